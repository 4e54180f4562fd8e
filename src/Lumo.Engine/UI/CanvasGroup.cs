namespace Lumo.Engine;

/// <summary>Fades, and switches the input of, its object and all below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Whether the controls below react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowsInteraction(SceneObject item) => !AnyAbove(item, static group => !group.Interactable);

    internal static bool TakesPointer(SceneObject item) => !AnyAbove(item, static group => !group.BlocksPointer);

    internal (float Alpha, bool TakesPointer) Narrow(float alpha, bool takesPointer) => (alpha * Alpha, takesPointer && BlocksPointer);

    static bool AnyAbove(SceneObject? item, Predicate<CanvasGroup> test) =>
        item is not null && ((item.Get<CanvasGroup>() is { Enabled: true } group && test(group)) || AnyAbove(item.Parent, test));
}
