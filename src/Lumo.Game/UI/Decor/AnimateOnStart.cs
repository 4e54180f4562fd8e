/*
 * Staggers the appearance of a list of objects and puts them back to nothing on deactivation.
 */
namespace Lumo.Game;

/// <summary>Grows its objects in, one after another, each time it is activated.</summary>
[Kept]
public sealed class AnimateOnStart : Component
{
    public required IReadOnlyList<SceneObject> animatingObjects;

    protected override void OnActivate() => StartTask(GrowIn());

    protected override void OnDeactivate()
    {
        foreach (var item in animatingObjects)
        {
            item.KillTweens();
            // Back to scale 0, so the next activation has something to grow from.
            item.Scaled(0).Hidden();
        }
    }

    Steps GrowIn()
    {
        foreach (var item in animatingObjects)
        {
            item.SetActive(true);
            item.TweenScale(1, 0.5f);
            // Shorter than the 0.5 s growth, so neighbours overlap: three objects finish after
            // about 0.7 s.
            yield return Wait.Seconds(0.1f);
        }
    }
}
