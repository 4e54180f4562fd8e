namespace Lumo.Game.Sorting;

/// <summary>A group of things to sort by size, and a picture for a wagon.</summary>
public sealed record SortingObjectCategories(Sprite catSprite, List<Word> objectData);

/// <summary>Size sorting: one thing comes in three sizes, and each wagon takes one of them.</summary>
public sealed class SizeSortingManager(IReadOnlyList<SortingObjectCategories> objectCategories)
    : SortingGame<sizeSortingCategoryObjects, SizeSoringBoogie>
{
    /// <summary>Sounds while the finger is down.</summary>
    public required AudioSource draggingSound;

    /// <summary>It pops in at each activation, since this train does not drive in.</summary>
    public required SceneObject engine;

    readonly DrawPool<SortingObjectCategories> randomizedObjectCats =
        new([.. objectCategories.Where(each => each.objectData.Count >= TOTAL_STAGES)]);
    List<SortingObjectCategories> currentObjectCats = [];
    List<Word> items = [];
    int rounds;

    protected override float WinSeconds => 4;

    protected override bool PraisesWin => false;

    public override void NewGame()
    {
        ResetBoogies();
        base.NewGame();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Input.WasPressed && UserSettings.SoundsOn) draggingSound.Play();
        if (Input.WasReleased) draggingSound.Stop();
    }

    // Only the first of the three groups supplies the round's items; the others lend their wagon pictures.
    protected override bool GetNewSetOfObjectCats()
    {
        if (randomizedObjectCats.Draw(TOTAL_CAT) is not { } drawn) return false;
        (currentObjectCats, items) = (drawn, Rng.Shuffled(drawn[0].objectData));
        return true;
    }

    protected override void SetBoogies()
    {
        foreach (var (wagon, category) in boogies.Zip(currentObjectCats)) wagon.SetData(category.catSprite);
    }

    // The first stage's shadows are on the shelf from the start, so that the wait shows what is coming.
    protected override void StartRound()
    {
        LayOutStage();
        StartTask(ActivateBoogies());
    }

    protected override void SetCategoryObjects()
    {
        foreach (var (copy, size) in currentCatObjects.Zip(Enum.GetValues<SIZECATEGORY>()))
        {
            copy.SetData(items[CURRENT_STAGE].Picture, size);
        }
    }

    protected override void ResizeAllOptionsObjects() => StartTask(createoptions());

    protected override void OnObjectAccepted(sizeSortingCategoryObjects item) => HideHelper();

    void ResetBoogies()
    {
        foreach (var wagon in boogies) wagon.Hidden();
        engine.Hidden().SetActive(true);
    }

    // The wagons come one by one before the items grow: meanwhile the child hears what is coming and sees its shadows,
    // and in the first round the hand already shows the way from the small one to its wagon.
    Steps ActivateBoogies()
    {
        // The first round has the same line as its introduction.
        if (rounds++ > 0) Sounds.Say("sorting/sizes");
        foreach (var wagon in boogies)
        {
            yield return Wait.Seconds(1);
            wagon.Object.SetActive(true);
            OtherAudioSources.Instance.PlayButtonClick();
            if (rounds == 1 && wagon == boogies[0]) PointFromShelf(wagon);
        }
        yield return Wait.Seconds(0.5f);
        ResizeAllOptionsObjects();
    }

    void PointFromShelf(SizeSoringBoogie wagon)
    {
        var small = currentCatObjects.Find(copy => copy.currentObjectCat == SIZECATEGORY.SMALL)!;
        (yard.Hand.currentTransform, yard.Hand.targetTransform) = (small.Object, wagon.Object);
        yard.Hand.Object.SetActive(true);
        yard.Hand.ShowHelper(shouldMove: true);
    }

    Steps createoptions()
    {
        var bySize = currentCatObjects.OrderBy(copy => copy.currentObjectCat).ToList();
        (yard.Hand.currentTransform, yard.Hand.targetTransform) = (bySize[0].Object, bySize[0].boogie?.Object);
        foreach (var copy in bySize)
        {
            yield return Wait.Seconds(1);
            copy.ResizeEggObject();
        }
        yield return Wait.Seconds(0.5f);
        ShowHelper();
    }
}
