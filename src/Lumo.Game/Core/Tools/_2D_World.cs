namespace Lumo.Game.Utils;

/// <summary>Measures the visible screen in world units, afresh at every call.</summary>
public sealed class _2D_World : Component
{
    [Kept]
    public static Vector2 lowerLeft => Measure().Min;
    [Kept]
    public static Vector2 upperRight => Measure().Max;
    public static Vector2 screen => Measure().Size;

    [Kept]
    public static void Initialize() => Measure();

    /// <inheritdoc cref="UpdateSize(Vector2, SceneObject, Vector2)"/>
    [Kept]
    public static void UpdateSize(Rect frame, Image picture) => UpdateSize(frame.Size, picture.Object, picture.Object.WorldRect.Size);

    /// <inheritdoc cref="UpdateSize(Vector2, SceneObject, Vector2)"/>
    [Kept]
    public static void UpdateSize(Rect frame, SceneObject target, Vector2 pictureSize) => UpdateSize(frame.Size, target, pictureSize);

    /// <summary>Scales a picture, in its own proportions, to fit a frame that is given as a fraction of the screen.</summary>
    public static void UpdateSize(Vector2 frameSize, SceneObject target, Vector2 pictureSize)
    {
        var fit = frameSize * screen / pictureSize;
        target.Scale *= MathF.Min(fit.X, fit.Y);
    }

    protected override void OnCreate()
    {
        if (!Sole<_2D_World>.Claim(this))
        {
            Remove();
            return;
        }
        DoNotDestroyUtil.DontDestroyChildOnLoad(this);
    }

    static Rect Measure()
    {
        if (Sole<_2D_World>.Live is null) SceneObject.Spawn(nameof(_2D_World)).Add(new _2D_World());
        Log.Info("_2D_World::Updating variables.1");
        Log.Info("_2D_World::Updating variables.2");
        var view = Camera.Main.View;
        Log.Info($"_2D_World::Lower left: {view.Min}, Upper right: {view.Max}");
        return view;
    }
}
