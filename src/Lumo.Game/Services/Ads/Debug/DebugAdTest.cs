namespace Lumo.Game;

/// <summary>Two labels for trying ads out. It removes itself when created, so that a scene it is left in never shows it.</summary>
public sealed class DebugAdTest : Component
{
    public static DebugAdTest? instance { get => Sole<DebugAdTest>.Live; set => Sole<DebugAdTest>.Hold(value); }

    public required Text banner, inter;

    protected override void OnCreate()
    {
        Object.Destroy();
        Object.MakePersistent();
        instance = this;
    }

    [Kept]
    public void SetBanner(string text) => banner.Value = text;

    [Kept]
    public void SetIter(string text) => inter.Value = text;
}
