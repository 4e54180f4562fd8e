namespace Lumo.Engine;

/// <summary>Plays its clip, and any number of one-shots over it. Deactivating or removing it stops them all.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    Playback? main;
    float startAt;

    /// <summary>Setting another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) main?.IsStopped = true;
            field = value;
        }
    } = clip;

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed: 2 is an octave higher.</summary>
    public float Pitch { get; set => field = MathF.Max(0, value); } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlaysOnActivate { get; set; }

    /// <summary>True while the clip or a one-shot sounds or waits out its delay; false while paused.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var playback in Mixer.Playbacks)
            {
                if (playback.Source == this && playback is { IsOver: false, IsPaused: false }) return true;
            }

            return false;
        }
    }

    /// <summary>Seconds into the clip. Set while nothing plays, it is where the next play starts.</summary>
    public float Position
    {
        get => main is { IsOver: false } ? (float)main.Position : startAt;
        set
        {
            value = Math.Clamp(value, 0, Clip?.Length ?? 0);
            if (main is { IsOver: false }) Seek(main, value);
            else startAt = value;
        }
    }

    /// <summary>Plays the clip from its start, after a delay in seconds.</summary>
    public void Play(float delay = 0)
    {
        main?.IsStopped = true;
        if (Clip is null || !CanPlay) return;
        main = Mixer.Start(new Playback(this, Clip, 1, isOneShot: false) { Delay = delay });
        if (startAt > 0) Seek(main, startAt);
        startAt = 0;
    }

    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null && CanPlay) Mixer.Start(new Playback(this, clip, volume, isOneShot: true));
    }

    public void Stop()
    {
        startAt = 0;
        ForEachPlayback(static playback => playback.IsStopped = true);
    }

    public void Pause() => ForEachPlayback(static playback => playback.IsPaused = true);

    public void Resume() => ForEachPlayback(static playback => playback.IsPaused = false);

    protected override void OnActivate()
    {
        if (PlaysOnActivate && !IsPlaying) Play();
    }

    protected override void OnDeactivate() => Stop();

    protected override void OnRemove() => Stop();

    // Not IsRunning: a neighbour's creation hook may play before this source has been activated.
    bool CanPlay => IsAlive && Enabled && Object is { IsActive: true };

    static void Seek(Playback playback, float seconds)
    {
        lock (Mixer.Gate)
        {
            playback.Position = seconds;
            playback.Resync();
        }
    }

    void ForEachPlayback(Action<Playback> change)
    {
        foreach (var playback in Mixer.Playbacks)
        {
            if (playback.Source == this) change(playback);
        }
    }
}
