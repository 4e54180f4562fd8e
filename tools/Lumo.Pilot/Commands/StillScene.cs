namespace Lumo.Piloting;

/// <summary>
/// A screen of the engine alone on which nothing moves: a backdrop, pictures and outlined texts. No screen of the app is
/// still, for its mascot and its sparkles are never at rest; this is what one would cost in the window's own loop.
/// </summary>
static class StillScene
{
    public const string Name = "Still";

    static readonly string[] Pictures = ["red-apple", "frog", "tractor", "balloon", "rabbit", "banana"];

    public static void Build(Scene scene)
    {
        scene.Canvas.Add(new Image(Sprite.Named("art/backdrops/dawn")).On("Place").Sized(Screen.Width, Screen.MaxHeight));
        for (int i = 0; i < 12; i++)
        {
            var picture = new Image(Sprite.Named($"pictures/{Pictures[i % Pictures.Length]}")).On("Picture").Sized(140);
            scene.Canvas.Add(picture.At(i % 6 * 200 - 500, i / 6 * 220 - 40));
        }

        for (int i = 0; i < 4; i++)
        {
            var text = new Text($"Well done {i}!") { FontSize = 44, OutlineWidth = 5, OutlineColor = Color.Hex(0x3b2f63) };
            scene.Canvas.Add(text.On("Text").Sized(300, 60).At(i * 300 - 450, -280));
        }
    }
}
