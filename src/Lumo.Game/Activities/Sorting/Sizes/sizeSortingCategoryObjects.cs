namespace Lumo.Game.Sorting;

/// <summary>One of a stage's three copies of an item. It grows to full size like the others, and then takes its own.</summary>
public sealed class sizeSortingCategoryObjects : SortingItem
{
    /// <summary>The spoken sizes, small to big.</summary>
    public required IReadOnlyList<AudioClip> alist;

    public required AudioSource optionAudioplay;

    public SIZECATEGORY currentObjectCat { get; private set; }

    public static float ScaleOf(SIZECATEGORY size) => size switch { SIZECATEGORY.SMALL => 0.5f, SIZECATEGORY.MEDIUM => 0.8f, _ => 1 };

    public void SetData(Sprite sprite, SIZECATEGORY size) => (look.Image.Sprite, currentObjectCat) = (sprite, size);

    public override bool BelongsIn(Wagon wagon) => wagon is SizeSoringBoogie sized && sized.currentObjectCat == currentObjectCat;

    public override void ResizeEggObject()
    {
        Grow().OnComplete(() => Object.Scaled(ScaleOf(currentObjectCat)));
        if (UserSettings.SoundsOn) optionAudioplay.Play(alist[(int)currentObjectCat]);
        OtherAudioSources.Instance.PlayButtonClick();
    }
}
