namespace Lumo.Game.Offers;

/// <summary>A hungry animal: it asks for its food, calls when it is touched, and opens its mouth and chews.</summary>
public sealed class AnimalObject : Asker, IPointerDown
{
    const float FrameSeconds = 0.5f;

    /// <summary>From the open mouth, through the chewing, to the face at rest.</summary>
    public required Sprite[] animationSprites;
    public required Image mainImage;
    public required SceneObject mouthPlaceHolder;

    /// <summary>The thought bubble, which goes once the animal is fed.</summary>
    public required SceneObject wish;
    public required Sprite animalFood;
    public required AudioClip? audioClip, animalSound;
    public AnimalFeedManager animalFeedManager = null!;
    public bool isAnimating;

    SteppedTask? frames;

    public override Sprite Answer => animalFood;

    public void OnPointerDown(PointerEvent e)
    {
        if (!isAnimating) OnClicked();
    }

    public void OnClicked() => StartTask(PlayAnimationWithSound(0.1f));

    public void ScenePlay()
    {
        var voice = animalFeedManager.audioSource;
        voice.Stop();
        if (UserSettings.SoundsOn && audioClip is not null) voice.Play(audioClip);
        StartTask(PlayAnimationWithSound(2));
    }

    public Steps PlayAnimationWithSound(float value)
    {
        isAnimating = true;
        if (!UserSettings.SoundsOn || animalSound is null) yield break;
        yield return Wait.Seconds(value);
        animalFeedManager.audioSource.PlayOneShot(animalSound);
        RunAnimation();
    }

    public void RunAnimation()
    {
        frames?.Stop();
        frames = StartTask(ShowFrames());
    }

    /// <summary>An animal that is fed before it has asked no longer asks.</summary>
    public void Eat()
    {
        CancelCalls();
        StopAllTasks();
        wish.PopOut();
        RunAnimation();
    }

    protected override void OnFirstFrame() => CallAfter(1, ScenePlay);

    Steps ShowFrames()
    {
        isAnimating = true;
        foreach (var frame in animationSprites)
        {
            mainImage.Sprite = frame;
            if (frame != animationSprites[^1]) mainImage.Object.PunchScale(new Vector2(0.03f, -0.04f), FrameSeconds, 8);
            yield return Wait.Seconds(FrameSeconds);
        }

        isAnimating = false;
    }
}
