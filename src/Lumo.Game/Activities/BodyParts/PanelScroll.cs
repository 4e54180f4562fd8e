namespace Lumo.Game.BodyParts;

/// <summary>The panel's scroll bar: 0 is the top of the list and 1 its end. The list glides to a new value.</summary>
public sealed class PanelScroll : Component
{
    public required ScrollView list;
    public required SceneObject handle;

    Tween? glide;
    float goal;

    public float Value
    {
        get => glide is { IsDone: false } ? goal : Shown;
        set
        {
            glide?.Kill();
            goal = Math.Clamp(value, 0, 1);
            glide = Tweens.To(this, () => Shown, at => list.VerticalPosition = 1 - at, goal, 0.2f);
        }
    }

    float Shown => list.Content.Size.Y > list.Object.Size.Y ? Math.Clamp(1 - list.VerticalPosition, 0, 1) : 0;

    protected override void OnLateFrame() => handle.At(0, (0.5f - Shown) * (Object.Size.Y - handle.Size.Y));
}
