namespace Lumo.Game.Colouring;

/// <summary>Glides sideways to lie behind the chosen crayon, which stands up a little out of the row.</summary>
public sealed class CrayonHighlight : Component
{
    const float CRAYON_SPEED = 10, Lift = 8, LiftSeconds = 0.25f;

    // Each crayon's place in the row, taken before it first moves.
    readonly Dictionary<SceneObject, Vector2> rests = [];
    SceneObject? crayon;

    public SceneObject? Crayon
    {
        get => crayon;
        set
        {
            if (value == crayon) return;
            if (Body(crayon) is { } lowered) Glide(lowered, rests[lowered]);
            crayon = value;
            if (Body(crayon) is { } raised)
            {
                rests.TryAdd(raised, raised.AnchoredPosition);
                Glide(raised, rests[raised] + new Vector2(0, Lift)).Eased(Ease.OutBack);
            }
        }
    }

    protected override void OnFrame()
    {
        if (Crayon is null) return;
        var target = Object.AnchoredPosition with { X = Crayon.AnchoredPosition.X };
        var next = Approach.Share(Object.AnchoredPosition, target, Time.Delta * CRAYON_SPEED);
        Object.AnchoredPosition = Vector2.Distance(next, target) < 0.1f ? target : next;
    }

    static Tween Glide(SceneObject body, Vector2 to)
    {
        body.KillTweens();
        return body.TweenAnchored(to, LiftSeconds);
    }

    // The picture moves, not the button, whose scale the tap's punch has.
    static SceneObject? Body(SceneObject? crayon) => crayon?.Get<ColorPrefab>()?.PaletteColor.Object;
}
