namespace Lumo.Game.SongsActivity;

/// <summary>The bare player, with no controls. A video that cannot be opened raises nothing: its picture just stays off.</summary>
public sealed class VideoPlayerManager : Component, IPlayer
{
    public required VideoPlayer videoPlayer;

    Action? onPlayerStarted;

    public static string GetTimeFromSeconds(double seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return $"{time.Minutes:D2}:{time.Seconds:D2}";
    }

    public void SetPrepared(Action onPrepared) => videoPlayer.Prepared += onPrepared;

    public void SetPlayerStartedAction(Action onPrepared) => onPlayerStarted += onPrepared;

    public void SetMediaEndReached(Action onEndReached) => videoPlayer.EndReached += onEndReached;

    public void SetVideoPath(ISong caller)
    {
        Log.Info("SetVideoPath");
        videoPlayer.Url = caller.GetPath();
        onPlayerStarted?.Invoke();
        Play();
    }

    public void Play() => videoPlayer.Play();

    public void Pause() => videoPlayer.Pause();

    public void Stop()
    {
        videoPlayer.Stop();
        Log.Info("Videoplayermanager stop function!!!!!!!!");
    }

    public void EmptyPath() => videoPlayer.Url = "";

    public void ExitFullscreen() => EmptyPath();

    public bool IsVideoPlaying() => videoPlayer.IsPlaying;

    public void Seek(float sliderPos)
    {
        var target = videoPlayer.Length * sliderPos;
        Log.Info($"SEEEKING TO :- {target}  TOTAL TIME :- {videoPlayer.Length}");
        videoPlayer.Seek(target);
    }

    public string CurrentTime() => GetTimeFromSeconds(videoPlayer.Position);

    public string GetTotalSeconds() => GetTimeFromSeconds(videoPlayer.Length);

    public double GetSliderValue() => videoPlayer.Progress;

    protected override void OnCreate() => videoPlayer.Started += () => onPlayerStarted?.Invoke();
}
