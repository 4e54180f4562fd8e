namespace Lumo.Game.InteractiveRhymes;

/// <summary>The layer of all that can be touched in a rhyme.</summary>
public static class RhymeLayer
{
    public const string Name = "RhymeLayer";

    /// <summary>Of things that overlap, the one drawn on top.</summary>
    public static SceneObject? At(Vector2 screenPoint) =>
        Physics.OverlapPointAll(Camera.Main.ScreenToWorld(screenPoint)).Find(collider => collider.Object.Layer == Name)?.Object;
}

/// <summary>Plays the action of whatever animated thing is tapped, or of the thing that it is a part of.</summary>
public sealed class AnimatorInputController : Component
{
    public const string Trigger = "Action";

    Animator? anim;

    protected override void OnActivate() => HardwareInputManager.OnClick += OnClick;

    protected override void OnDeactivate() => HardwareInputManager.OnClick -= OnClick;

    void OnClick(Vector2 position)
    {
        if (RhymeLayer.At(position) is not { } tapped) return;
        anim = tapped.Get<Animator>() ?? tapped.Parent?.Get<Animator>();
        Tweens.Delay(0.1f, () => anim?.SetTrigger(Trigger), this);
    }
}

/// <summary>Fires a trigger of its own animator as soon as its collider is pressed.</summary>
public sealed class NewAnimController : Component, IPointerDown
{
    public required string TriggerName;

    Animator? Girl_Animator;

    public void OnPointerDown(PointerEvent e) => Girl_Animator?.SetTrigger(TriggerName);

    protected override void OnFirstFrame() => Girl_Animator = Get<Animator>();
}

/// <summary>Sets off every sprite character that the finger rests on or slides over.</summary>
public sealed class SpriteInputController : Component
{
    protected override void OnFrame()
    {
        if (Input.IsHeld) OnClick(Input.Position);
    }

    static void OnClick(Vector2 position) => RhymeLayer.At(position)?.Get<RhymeSpriteController>()?.OnPointerClick();
}
