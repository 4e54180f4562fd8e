/*
 * Supplies the egg version of the steps in SortingGame. Each new set draws TOTAL_CAT colours from
 * the pool, and wagons and eggs are both painted from that one list by index, so an egg matches
 * the wagon at its own index. The draw has to come before either painting step.
 */
namespace Lumo.Game.Sorting;

/// <param name="audioClip">Names the colour.</param>
public sealed record ColorObject(Color color, AudioClip audioClip);

/// <summary>The egg train: each wagon takes the eggs of its own colour.</summary>
public sealed class EggTrainManager(IReadOnlyList<ColorObject> totalColors) : SortingGame<EggObject, BoogieObject>
{
    readonly DrawPool<ColorObject> randomizedColors = new(totalColors);
    List<ColorObject> currentColors = [];

    protected override Wait LayoutDelay => Wait.EndOfFrame;

    [Kept]
    public void OnBackButtonClicked() => GameSceneChanger.Instance.ChangeScene(Scenes.MainScene, true);

    protected override bool GetNewSetOfObjectCats()
    {
        // Fails only when the whole table holds fewer than TOTAL_CAT colours; the previous set
        // then stays in place.
        if (randomizedColors.Draw(TOTAL_CAT) is not { } drawn) return false;
        currentColors = drawn;
        return true;
    }

    protected override void SetBoogies()
    {
        foreach (var (wagon, paint) in boogies.Zip(currentColors)) wagon.SetColor(paint.color, paint.audioClip);
    }

    protected override void SetCategoryObjects()
    {
        // Colour and clip are set together, so the voice played on acceptance names the colour
        // shown.
        foreach (var (egg, paint) in currentCatObjects.Zip(currentColors))
        {
            egg.SetColor(paint.color);
            egg.SetAudio(paint.audioClip);
        }
    }

    protected override void OnObjectAccepted(EggObject item)
    {
        if (UserSettings.SoundsOn) yard.Voice.PlayOneShot(item.clip);
    }

    protected override void OnObjectReachedTarget()
    {
        HideHelper();
        base.OnObjectReachedTarget();
    }
}
