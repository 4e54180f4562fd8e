/*
 * Keeps a picture's category and spoken clip, both set by SetData, which must run before BelongsIn
 * is asked, as that compares the category with the trailer's.
 */
namespace Lumo.Game.Sorting;

/// <summary>A picture that belongs on the trailer of its category.</summary>
public sealed class CategoryObject : SortingItem
{
    public OBJECTCATEGORY currentObjectCat { get; private set; }

    public AudioClip? audioClip { get; private set; }

    public void SetData(Sprite sprite, OBJECTCATEGORY category, AudioClip clip) =>
        (look.Image.Sprite, currentObjectCat, audioClip) = (sprite, category, clip);

    public override bool BelongsIn(Wagon wagon) => wagon is TractorBoogie trailer && trailer.currentObjectCat == currentObjectCat;
}
