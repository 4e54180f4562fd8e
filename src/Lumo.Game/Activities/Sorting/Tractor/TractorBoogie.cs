/*
 * Holds the category that decides which pictures belong here, and the clip for a tap; SetData
 * replaces both along with the emblem and label when a round begins.
 */
namespace Lumo.Game.Sorting;

/// <summary>A trailer, which shows its category and names it when tapped.</summary>
public sealed class TractorBoogie : Wagon
{
    public required Image image;
    public required Text text;
    public required AudioSource audioSource;

    AudioClip? clip;

    public OBJECTCATEGORY currentObjectCat { get; private set; }

    public void SetData(Sprite sprite, OBJECTCATEGORY category, AudioClip clip) =>
        (image.Sprite, text.Value, currentObjectCat, this.clip) = (sprite, $"{category}", category, clip);

    public override void OnClicked() => Say(audioSource, clip);
}
