namespace Lumo.Game;

/// <summary>Scrolls decorative layers without end across its own rectangle, each at its own speed.</summary>
public sealed class ParallaxUI : Component
{
    public float Speed = 1;
    public bool StartParallax;
    public List<ParallaxElement> Layers = [];

    public Rect ScreenBounds { get; private set; }

    protected override void OnFirstFrame()
    {
        ScreenBounds = Object.Rect;
        foreach (var layer in Layers) layer.Init(this);
    }

    protected override void OnFrame()
    {
        if (!StartParallax) return;
        foreach (var layer in Layers) layer.Update(Time.Delta * Speed);
    }
}
