namespace Lumo.Game.Offers;

/// <summary>A place of work, which asks who works there when it comes up and whenever it is touched.</summary>
public sealed class ProfessionObject : Asker, IPointerDown
{
    public required Sprite professionSprite;
    public required AudioClip audioClip;
    public ProfessionManager professionManager = null!;
    public bool isAnimating;

    public override Sprite Answer => professionSprite;

    public static Tween Pulse(SceneObject item) =>
        Tweens.Sequence(item).Append(item.TweenScale(1.1f, 0.3f)).Append(item.TweenScale(1, 0.3f));

    public void OnPointerDown(PointerEvent e) => OnClicked();

    public void OnClicked()
    {
        if (!UserSettings.SoundsOn || isAnimating) return;
        isAnimating = true;
        professionManager.audioSource.Play(audioClip);
        Pulse(Object).OnComplete(() => isAnimating = false);
    }

    protected override void OnCreate() => CallAfter(0.7f, OnClicked);
}
