/*
 * Plays the end of a page, from the last link to the report that it is complete. PuzzleSolved
 * starts a task that sends the sparkle trail round, fades out the drawing, reveals the picture
 * with its sound and one of two punches, and after WIN_DELAY calls Complete. InitSequences must
 * have run by then, because the task restarts a sequence built there.
 */
namespace Lumo.Game.Dots.New;

// From the closing link to the win.
public sealed partial class PuzzleObject
{
    public const float WIN_DELAY = JoinDotsActivityManager.WIN_DELAY;

    Sequence? _selectedSequence, _scaleSequence, _hybridSequence;

    /// <summary>
    /// Both sequences are built once and left paused, so that PuzzleSolvedEffects only has to pick
    /// one and restart it.
    /// </summary>
    public void InitSequences()
    {
        var picture = RevealImage.Object;
        _scaleSequence = Tweens.Sequence(this).Append(Swell());
        _hybridSequence = Tweens.Sequence(this).Append(Swell()).Join(picture.PunchRotation(15, 1, vibrations: 4).Eased(Ease.OutCubic));
        _scaleSequence.Pause();
        _hybridSequence.Pause();

        Tween Swell() => picture.PunchScale(new Vector2(0.15f, 0.2f), 1, vibrations: 5).Eased(Ease.OutCubic);
    }

    public void PuzzleSolved() => StartTask(PuzzleSolvedEffects());

    public Steps PuzzleSolvedEffects()
    {
        MoveSparkle.Instance?.StartSparkleEmit();
        foreach (var dot in _dots) dot.SetState(Dot.State.Joined, linkable: false, linked: false);
        JoinDotsActivityManager.Instance?.next.SetActive(false);

        // The dots and their numbers are gone before the picture comes, so nothing is printed over it.
        DrawingCanvasGroup.TweenFade(0, 0.3f);
        yield return Wait.Seconds(0.3f);

        DrawingCanvasGroup.Alpha = 0;
        MakingLines.Instance?.DeleteAllLines();
        CallAfter(0.5f, ObjectAudioPlay);
        // From here on Linking raises its event but leaves the dots' states alone.
        _puzzleSolved = true;
        RevealImage.Activate();
        backRawImage.Activate();
        _selectedSequence = Rng.Value < 0.5f ? _scaleSequence : _hybridSequence;
        _selectedSequence!.Delayed(1).Restart();
        JoinDotsNavigation.instance?.AllowNavigation = true;

        // The resting scale is read before the pop starts, so that the picture returns to exactly
        // that size. The pop takes 0.2 + 0.2 = 0.4 s and is over before the punch, delayed by 1 s,
        // works on the same scale.
        var (picture, scale) = (RevealImage.Object, RevealImage.Object.Scale);
        picture.TweenScale(scale + new Vector2(0.5f), 0.2f).OnComplete(() => picture.TweenScale(scale, 0.2f));
        yield return Wait.Seconds(WIN_DELAY);
        Complete();
    }

    public void ObjectAudioPlay()
    {
        OtherAudioSources.Instance.PlayAudio(_currentObjectAudio);
        Log.Info("Audio Delayed=================");
    }

    public void Complete()
    {
        Log.Info("I just completed");
        JoinDotsActivityManager.Instance?.Complete();
    }
}
