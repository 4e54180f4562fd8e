namespace Lumo.Engine;

/// <summary>
/// A component that places or sizes rectangles. All are run before first-frame hooks and after each late frame;
/// disable one to move its objects by hand.
/// </summary>
public abstract class Layout : Component
{
    /// <summary>Arranges a tree now, for code that must measure what it has just added.</summary>
    public static void Rebuild(SceneObject tree) => Arrange([.. tree.GetAllInChildren<Layout>().Where(layout => layout.Enabled)]);

    internal static void ArrangeAll() => Arrange(Lifecycle.Running);

    /// <summary>Sets the own object's size from what is below it. Children are measured before their parents.</summary>
    protected virtual void Measure() { }

    /// <summary>Places what depends on the size above. Parents are placed before their children.</summary>
    protected virtual void Place() { }

    static void Arrange(List<Component> components)
    {
        for (var i = components.Count - 1; i >= 0; i--) (components[i] as Layout)?.Measure();
        foreach (var component in components) (component as Layout)?.Place();
    }
}
