/*
 * Supplies the shared round with categories: one is drawn for each trailer, and its shuffled
 * pictures are handed out one per stage.
 */
namespace Lumo.Game.Sorting;

/// <summary>Tractor sorting: each trailer takes the pictures of one category.</summary>
public sealed class ObjectDroppingManager(IReadOnlyList<ObjectCategory> objectCategories) : SortingGame<CategoryObject, TractorBoogie>
{
    /// <summary>
    /// CURRENT_STAGE indexes objectData from 0 to 2, so a category with fewer than three pictures
    /// would run out in mid-round.
    /// </summary>
    readonly DrawPool<ObjectCategory> randomizedObjectCats =
        new([.. objectCategories.Where(each => each.objectData.Count >= TOTAL_STAGES)]);
    List<ObjectCategory> currentObjectCats = [];

    protected override bool GetNewSetOfObjectCats()
    {
        if (randomizedObjectCats.Draw(TOTAL_CAT) is not { } drawn) return false;
        // The copied record holds the shuffled list, so the pool's own record keeps its list.
        currentObjectCats = drawn.ConvertAll(category => category with { objectData = Rng.Shuffled(category.objectData) });
        return true;
    }

    protected override void SetBoogies()
    {
        foreach (var (trailer, category) in boogies.Zip(currentObjectCats))
        {
            trailer.SetData(category.catSprite, category.objectCatName, category.audioClip);
        }
    }

    protected override void SetCategoryObjects()
    {
        // Pairs by position, in the same order as SetBoogies, so every trailer has exactly one
        // picture that belongs on it.
        foreach (var (picture, category) in currentCatObjects.Zip(currentObjectCats))
        {
            var item = category.objectData[CURRENT_STAGE];
            picture.SetData(item.sprite, category.objectCatName, item.clip);
        }
    }

    protected override void OnObjectAccepted(CategoryObject item)
    {
        Talker.Instance.PlayAudio(item.audioClip);
        HideHelper();
    }
}
