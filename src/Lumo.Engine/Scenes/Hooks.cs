namespace Lumo.Engine;

/// <summary>Lets a layout bind a line or two to a hook without a component class of its own.</summary>
public sealed class Hooks : Component
{
    public Action? Activated { get; init; }
    public Action? FirstFrame { get; init; }
    public Action? Frame { get; init; }
    public Action? Deactivated { get; init; }

    protected override void OnActivate() => Activated?.Invoke();

    protected override void OnFirstFrame() => FirstFrame?.Invoke();

    protected override void OnFrame() => Frame?.Invoke();

    protected override void OnDeactivate() => Deactivated?.Invoke();
}
