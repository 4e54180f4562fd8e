namespace Lumo.Game.MathGame;

/// <summary>The ready-made arrangements of one tray: container n, counted from 1, holds n pictures.</summary>
public sealed class ItemManager : Component
{
    public required SceneObject[] itemContainers;

    public MathQuestion[] GetItems(int containerNum) => Show<MathQuestion>(containerNum);

    public Question[] GetQuestionItems(int containerNum) => Show<Question>(containerNum);

    public void ResetPanels() => Array.ForEach(itemContainers, container => container.SetActive(false));

    T[] Show<T>(int containerNum) where T : class
    {
        var container = itemContainers[containerNum - 1];
        container.SetActive(true);
        return [.. container.GetAllInChildren<T>(includeInactive: true)];
    }
}

/// <summary>Points at a picture until the child has tapped one.</summary>
public sealed class GuideHelper : Component
{
    public required SceneObject helperHand;

    public void ShowHelperHand(SceneObject transformPos) => transformPos.Add(helperHand).At(0, 0).Scaled(1).SetActive(true);

    public void HideHelperHand() => helperHand.SetActive(false);
}

/// <summary>The answer slot's pulse. Once stopped, it stays still.</summary>
public sealed class ZoomAnimator : Component
{
    Tween? seq;

    public void Animate() => seq = Tweens.Sequence(Object).Append(Object.TweenScale(1.3f, 1)).Append(Object.TweenScale(1, 1)).Looped();

    public void StopAnimating()
    {
        Log.Info("Stop animating");
        seq?.Pause();
        Object.KillTweens();
        Object.Scaled(1);
    }

    protected override void OnFirstFrame() => Animate();
}
