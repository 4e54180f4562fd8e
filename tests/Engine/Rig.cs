using SkiaSharp;

namespace Lumo.Tests;

/// <summary>The bare engine, with no device and no game.</summary>
static class Rig
{
    public static List<string> Faults { get; } = [];

    static Rig() => Log.Faulted += Faults.Add;

    public static void Load(Action<Scene> layout, string name = "Test")
    {
        Faults.Clear();
        SceneLoader.Register(name, layout);
        SceneLoader.Load(name);
        Step();
    }

    public static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Stage.Step(1 / 60f);
    }

    public static void Pass(float seconds) => Step((int)MathF.Round(seconds * 60));

    /// <summary>Presses at the first point, slides through the others and lets go. Points count from the screen's middle.</summary>
    public static void Gesture(params (float X, float Y)[] points)
    {
        Input.Press(Screen.Center + new Vector2(points[0].X, points[0].Y));
        Step();
        foreach (var (x, y) in points.Skip(1))
        {
            Input.Move(Screen.Center + new Vector2(x, y));
            Step();
        }

        Input.Release(Input.Position);
        Step();
    }

    /// <summary>Draws the screen and gives the pixel at a point counted from its middle, y up.</summary>
    public static Func<int, int, Color32> Shot()
    {
        var picture = new Texture(1280, 720);
        picture.Paint(Stage.Draw);
        return (x, y) => picture[640 + x, 360 - y];
    }

    public static Image Box(string name, Color color, float size = 100) => new Image(Sprite.White) { Color = color }.On(name).Sized(size);

    public static Sprite Disc() => Sprite.Painted("disc", 100, 100, canvas => canvas.DrawCircle(50, 50, 50, new SKPaint()));

    public static void Near(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.02f, $"{actual} is not {expected}");
}
