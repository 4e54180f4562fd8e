namespace Lumo.Game;

/// <summary>The narrator. There is one voice: a new line stops the one that is being spoken.</summary>
public sealed partial class Talker : Component
{
    const float WordGap = 0.8f, HeldGap = 1;

    public float delaybetweenClips = 0.1f;

    SteppedTask? line, word;
    bool isHolding, isCarrying;
    int spokeInFrame = -1;
    AudioClip? lastClip;

    public static Talker Instance => Sole<Talker>.Live ?? SceneObject.Spawn(new Talker().On(nameof(Talker)));

    public AudioSource audioSource => field ??= Object.Add(new AudioSource());

    /// <summary>
    /// Set by a game whose Next button must wait for its prompts. For as long as that button lives, the clips of a sequence
    /// start a second apart, and the button is out of use until a second after the last has started, or until the last
    /// has ended if it is longer.
    /// </summary>
    public Button? HeldButton { get => field is { IsAlive: true } ? field : null; set; }

    /// <summary>The clip of the line that was let run on into this scene, while it can still be heard.</summary>
    public AudioClip? Carried => isCarrying && audioSource.IsPlaying ? lastClip : null;

    public void PlayAudio(AudioClip? clip) => Speak(Sequence([clip]));

    public void PlayAudio(IReadOnlyList<AudioClip?> clips)
    {
        Log.Info("Stopping audio");
        Speak(Sequence([.. clips]));
    }

    [Kept]
    public void PlayWordplayObjectName(IReadOnlyList<AudioClip?> clips)
    {
        word?.Stop();
        word = StartTask(AfterCarried(Word([.. clips])));
    }

    public AudioClip? GetRandomAudioClip(IReadOnlyList<AudioClip?>? clips) => CommonAudios.AnyOf(clips);

    public void Stop()
    {
        isCarrying = false;
        StopLine();
        word?.Stop();
        audioSource.Stop();
        audioSource.Clip = null;
    }

    public void DelayClick() => HeldButton?.Interactable = true;

    /// <summary>Whether a prompt keeps this button out of use: from its first clip until its last has been spoken.</summary>
    public bool Holds(Button button) => button == HeldButton && (isHolding || HasPendingCall(DelayClick));

    protected override void OnCreate()
    {
        if (!Sole<Talker>.Claim(this))
        {
            Object.Destroy();
            return;
        }
        Object.MakePersistent();

        SceneLoader.Leaving += OnLeaving;
    }

    protected override void OnRemove()
    {
        if (Sole<Talker>.Live == this) SceneLoader.Leaving -= OnLeaving;
    }

    // The narrator outlives scenes, but what he says belongs to the one he says it in. A line begun as the change was
    // asked for, such as the name of the bubble that was tapped, is about the next scene, so it runs on to its end.
    void OnLeaving()
    {
        if (SceneLoader.AskedInFrame is { } asked && spokeInFrame >= asked && audioSource.IsPlaying) isCarrying = true;
        else Stop();
    }

    void Speak(Steps routine)
    {
        StopLine();
        line = StartTask(AfterCarried(routine));
    }

    // One voice at a time still: the next scene's first words wait until the carried line has been heard out.
    Steps AfterCarried(Steps routine)
    {
        spokeInFrame = Time.Frame;
        if (Carried is not null) yield return Wait.Until(() => Carried is null);
        isCarrying = false;
        yield return Wait.For(routine);
    }

    // A prompt that is cut short still gives its button back.
    void StopLine()
    {
        line?.Stop();
        if (isHolding) EndHold();
    }

    void EndHold()
    {
        isHolding = false;
        CallAfter(HeldGap, DelayClick);
    }

    Steps Single(AudioClip? clip)
    {
        Log.Info("ITs coming2");
        if (!UserSettings.SoundsOn || clip is null) yield break;
        audioSource.Play(lastClip = clip);
        yield return Wait.Seconds(clip.Length + delaybetweenClips);
    }

    Steps Sequence(AudioClip?[] clips)
    {
        if (!UserSettings.SoundsOn) yield break;
        audioSource.Stop();
        var present = clips.OfType<AudioClip>().ToList();
        foreach (var (index, clip) in present.Index())
        {
            audioSource.Play(lastClip = clip);
            if (HeldButton is { } button && index == 0)
            {
                Log.Info("start");
                (button.Interactable, isHolding) = (false, true);
            }
            if (isHolding && index == present.Count - 1)
            {
                Log.Info("end");

                // A word longer than the second that follows it keeps the button until it has been heard out.
                if (clip.Length > HeldGap) yield return Wait.Seconds(clip.Length - HeldGap);
                EndHold();
            }
            yield return Wait.Seconds(HeldButton is null ? clip.Length + delaybetweenClips : HeldGap);
        }
    }

    Steps Word(AudioClip?[] clips)
    {
        if (!UserSettings.SoundsOn) yield break;
        foreach (var clip in clips.OfType<AudioClip>())
        {
            audioSource.Stop();
            audioSource.PlayOneShot(lastClip = clip);
            yield return Wait.Seconds(WordGap);
        }

        // Clearing the clip would cut off a line that has begun meanwhile.
        if (line is not { IsDone: false }) audioSource.Clip = null;
    }
}
