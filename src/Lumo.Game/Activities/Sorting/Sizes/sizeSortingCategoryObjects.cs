namespace Lumo.Game.Sorting;

/// <summary>
/// One of a stage's three copies of an item. Until its turn it is a shadow on the shelf at its own size, which shows
/// what is coming; then it grows to full size like the others, and takes its own.
/// </summary>
public sealed class sizeSortingCategoryObjects : SortingItem
{
    /// <summary>The spoken sizes, small to big.</summary>
    public required IReadOnlyList<AudioClip> alist;

    public required AudioSource optionAudioplay;

    public required Image shadow;

    public SIZECATEGORY currentObjectCat { get; private set; }

    protected override SceneObject GrowingPart => look.Image.Object;

    public static float ScaleOf(SIZECATEGORY size) => size switch { SIZECATEGORY.SMALL => 0.5f, SIZECATEGORY.MEDIUM => 0.8f, _ => 1 };

    public void SetData(Sprite sprite, SIZECATEGORY size)
    {
        (look.Image.Sprite, shadow.Sprite, currentObjectCat) = (sprite, sprite, size);
        shadow.Object.Scaled(ScaleOf(size));
    }

    public override bool BelongsIn(Wagon wagon) => wagon is SizeSoringBoogie sized && sized.currentObjectCat == currentObjectCat;

    public override void ResizeEggObject()
    {
        Grow().OnComplete(() =>
        {
            Object.Scaled(ScaleOf(currentObjectCat));
            shadow.Object.Hidden();
            look.Drag.Enabled = true;
        });
        if (UserSettings.SoundsOn) optionAudioplay.Play(alist[(int)currentObjectCat]);
        OtherAudioSources.Instance.PlayButtonClick();
    }

    // A shadow is not yet a thing to carry.
    protected override void OnCreate()
    {
        base.OnCreate();
        look.Drag.Enabled = false;
    }
}
