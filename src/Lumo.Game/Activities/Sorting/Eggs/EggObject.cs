/*
 * The picture's colour is the egg's category: SetColor paints it, and BelongsIn accepts only a
 * BoogieObject whose front has an equal colour, so egg and wagon need the same value.
 */
namespace Lumo.Game.Sorting;

/// <summary>An egg that belongs in the wagon of its colour.</summary>
public sealed class EggObject : SortingItem
{
    public Color currentColor => look.Image.Color;

    public AudioClip? clip { get; private set; }

    protected override SceneObject GrowingPart => look.Image.Object;

    public void SetColor(Color color) => look.Image.Color = color;

    public void SetAudio(AudioClip clip) => this.clip = clip;

    public override bool BelongsIn(Wagon wagon) => wagon is BoogieObject painted && painted.currentColor == currentColor;
}
