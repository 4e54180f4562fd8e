namespace Lumo.Game.VideoLibrary;

// The playing itself, with its slider, its time texts and the buffering indicator.
public sealed partial class VideoPlayerManager_POC
{
    public required VideoPlayer videoPlayer;
    public required VideoScreen projector;
    public required Slider seekBarSlider;
    public required Text currentVideoTime, totalVideoTime;
    public required SceneObject bufferPanel;

    /// <summary>Lies over the play button while it is shown.</summary>
    public required SceneObject pauseButton;

    public Action? onEndReached, onPrepared, onSeekCompleted;

    /// <summary>Given the played share, once a second.</summary>
    public Action<float>? normalizedFrameTime;

    /// <summary>The whole second that a streamed video should have passed by the next check.</summary>
    public int bufferTime = 1;

    int videoTime;
    bool offlineVideo, isSliderAllowed = true;
    SteppedTask? timeTask;

    /// <param name="videoUrl">A web address, or the path of a cached file.</param>
    public void PlayVideo(string videoUrl)
    {
        videoPlayer.Stop();
        videoPlayer.Url = videoUrl;
        ToggleBuffer(false);
        seekBarSlider.Value = 0;
        Play();
    }

    public void Play()
    {
        videoPlayer.Play();
        StartTimeTask();
        TogglePause(true);
    }

    public void Pause()
    {
        timeTask?.Stop();
        videoPlayer.Pause();
        TogglePause(false);
    }

    [Kept]
    public void Stop()
    {
        Pause();
        videoPlayer.Url = "";
    }

    /// <summary>The slider is pressed: it stays under the finger.</summary>
    public void OnPointerDown()
    {
        CancelCalls(AllowSlider);
        isSliderAllowed = false;
    }

    public void OnPointerUp()
    {
        Seek(seekBarSlider.Value);
        CallAfter(0.2f, AllowSlider);
    }

    /// <param name="pct">From 0 to 1.</param>
    public void Seek(float pct)
    {
        if (!videoPlayer.IsPrepared) return;
        float frame = videoPlayer.FrameCount * pct;
        bufferTime = (int)Math.Round(frame / videoPlayer.FrameRate);
        videoPlayer.Frame = (long)frame;
        SetVideoTime();
    }

    public void MoveSliderWithFrame(float obj)
    {
        if (isSliderAllowed) MoveSlider(obj);
    }

    public void MoveSlider(float obj) => seekBarSlider.Value = obj;

    public void SetVideoTime() => normalizedFrameTime?.Invoke(videoPlayer.Progress);

    public void CurrentVideoTime()
    {
        currentVideoTime.Value = Clock(videoPlayer.Position);
        videoTime = (int)Math.Round(videoPlayer.Position);
    }

    public void TotalVideoTime() => totalVideoTime.Value = Clock(videoPlayer.Length);

    public void BufferingCheck()
    {
        if (videoTime < bufferTime && !offlineVideo)
        {
            ToggleBuffer(true);
        }
        else if (bufferTime < videoTime)
        {
            ToggleBuffer(false);
            bufferTime++;
        }
    }

    public void ResetTimeVariables() => bufferTime = 1;

    public void ToggleBuffer(bool show) => bufferPanel.SetActive(show);

    public void ToggleProjector() => projector.Color = Color.White;

    public void TogglePause(bool shouldShow) => pauseButton.SetActive(shouldShow);

    [Kept]
    public void SetPlayerPrepared(Action onPrepared) => this.onPrepared += onPrepared;

    [Kept]
    public void SetSeekCompleted(Action seekCompleted) => onSeekCompleted += seekCompleted;

    public void SetNormalizedFrameTime(Action<float> timeChanged) => normalizedFrameTime += timeChanged;

    public void SetActions() => SetNormalizedFrameTime(MoveSliderWithFrame);

    protected override void OnFirstFrame()
    {
        videoPlayer.Prepared += OnPrepared;
        videoPlayer.EndReached += OnEndReached;
        videoPlayer.Failed += OnFailed;
        SetActions();
        Media.VideoDecoder.Confirm();
    }

    static string Clock(double seconds) => TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss");

    void OnPrepared()
    {
        onPrepared?.Invoke();
        ToggleBuffer(false);
        ToggleProjector();
        TotalVideoTime();

        // One check serves every video that this player prepares.
        CancelCalls(BufferingCheck);
        CallRepeating(0, 1, BufferingCheck);
    }

    void OnEndReached()
    {
        onEndReached?.Invoke();
        if (!SaveData.Autoplay) Pause();
    }

    // A stream that cannot be reached stays on its indicator. A cached file that does not play would fail for ever, so it goes.
    void OnFailed(string reason)
    {
        Pause();
        bool wasStreamed = Web.IsHttp(videoPlayer.Url, out _);
        ToggleBuffer(wasStreamed);
        if (!wasStreamed) Files.Delete(videoPlayer.Url);
        if (!wasStreamed || QuibInternet.Status) ExplainFailure(EFailureReason.TECHNICAL);
        VideoSystem.VideoPanel.OfferAnother();
    }

    void AllowSlider() => isSliderAllowed = true;

    void StartTimeTask()
    {
        timeTask?.Stop();
        timeTask = StartTask(FollowTime());
    }

    Steps FollowTime()
    {
        while (true)
        {
            SetVideoTime();
            CurrentVideoTime();
            yield return Wait.Seconds(1);
        }
    }
}
