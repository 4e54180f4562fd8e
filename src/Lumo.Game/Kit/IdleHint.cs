namespace Lumo.Game;

/// <summary>When the child has not touched the screen for a while, a hand shows one right move.</summary>
public sealed class IdleHint : Component
{
    const float ShowSeconds = 2.2f;

    /// <summary>What to drag where, or to tap when both are the same; null while there is nothing to do.</summary>
    public required Func<(SceneObject From, SceneObject To)?> move;
    public float patience = 5;

    SceneObject hand = null!;
    CanvasGroup veil = null!;
    (SceneObject From, SceneObject To)? shown;
    float idle;

    /// <summary>Shows this move at once, as to a child who has just tried and missed.</summary>
    public void Show((SceneObject From, SceneObject To) move) => (shown, idle) = (move, patience);

    protected override void OnCreate()
    {
        hand = Scene.Active.Canvas.Add(GuideHand.Still("Hint").Hidden());
        veil = hand.Add(new CanvasGroup());
    }

    protected override void OnFrame()
    {
        idle = Input.IsHeld ? 0 : idle + Time.Delta;
        if (idle >= patience) shown ??= move();
        if (idle >= patience && (idle >= patience + ShowSeconds || shown is not ({ IsActive: true }, { IsActive: true }))) idle = patience / 2;
        if (idle < patience) shown = null;

        hand.SetActive(shown is not null);
        if (shown is var (from, to)) Pose(from.ScreenPosition, to.ScreenPosition, (idle - patience) / ShowSeconds);
    }

    protected override void OnDeactivate() => hand.SetActive(false);

    void Pose(Vector2 from, Vector2 to, float t)
    {
        hand.ScreenPosition = Vector2.Lerp(from, to, Ease.InOutSine.Apply((t - 0.25f) * 2));
        hand.Scaled(from == to ? Keyframes.Through(t, 1, 1, 0.8f, 1, 0.8f, 1, 1) : Keyframes.Through(t, 1.1f, 0.88f, 0.88f, 0.88f, 1.1f));
        veil.Alpha = 8 * MathF.Min(t, 1 - t);
    }
}
