namespace Lumo.Game.Colouring;

/// <summary>Glides sideways to lie behind the chosen crayon.</summary>
public sealed class CrayonHighlight : Component
{
    const float CRAYON_SPEED = 10;

    public SceneObject? Crayon { get; set; }

    protected override void OnFrame()
    {
        if (Crayon is null) return;
        var target = Object.AnchoredPosition with { X = Crayon.AnchoredPosition.X };
        var next = Approach.Share(Object.AnchoredPosition, target, Time.Delta * CRAYON_SPEED);
        Object.AnchoredPosition = Vector2.Distance(next, target) < 0.1f ? target : next;
    }
}
