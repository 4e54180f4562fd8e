namespace Lumo.Game.VideoLibrary;

/// <summary>The control bar, which fades away by itself, and the switch between the framed video and the full screen.</summary>
public sealed class VideoControls : Component
{
    const float _activeDuration = 2.5f, _doubleClickThreshold = 0.35f, FadeSeconds = 0.5f, ZoomSeconds = 0.3f;

    /// <summary>Raised with the new state.</summary>
    [Kept]
    public static event Action<bool>? OnVideoFullScreen;

    /// <summary>On the surface that takes the taps on the video.</summary>
    public required EventBindings Trigger;

    /// <summary>The picture's rectangle, and the one that it fills in full screen.</summary>
    public required SceneObject VideoPlayer, RootTransform;
    public required Button FullscreenButton, MinimizeButton;
    public required AspectFitter aspectRatioFitter;
    public required float minimizedYSize, maximizedYSize;

    readonly List<float> _clickTimes = [];
    bool _fullscreen;
    Vector2 _defaultPlayerSize, _defaultPlayerPos, _defAnchorMax, _defAnchorMin;
    Tween? controlsSeq, zoom;

    CanvasGroup Group => field ??= Object.GetOrAdd<CanvasGroup>();

    /// <summary>For two clicks, the time between them.</summary>
    public static float Diff(List<float> floatList) => MathF.Abs(floatList.Aggregate(0f, (difference, entry) => entry - difference));

    public bool IsFullScreen() => _fullscreen;

    /// <param name="active">Shows the bar for a while; false hides it.</param>
    public void SetControlBar(bool active)
    {
        controlsSeq?.Kill();
        var steps = Tweens.Sequence(this);
        if (active)
            steps.Append(Group.TweenFade(1, FadeSeconds)).AppendCallback(() => Group.BlocksPointer = true).AppendInterval(_activeDuration);
        controlsSeq = steps.Append(Group.TweenFade(0, FadeSeconds)).AppendCallback(() => Group.BlocksPointer = false);
    }

    /// <summary>A tap on the video brings the bar back; a double tap also switches the full screen.</summary>
    public void OnPointerClick(PointerEvent e)
    {
        _clickTimes.Add((float)Time.Real);
        Log.Info($"Click data: {_clickTimes.Count}");
        SetControlBar(true);
        if (_clickTimes.TrueForAll(time => time > 0) && Diff(_clickTimes) < _doubleClickThreshold) FullScreen();
        StartTask(ResetClickCounter(_doubleClickThreshold));
    }

    public Steps ResetClickCounter(float delay)
    {
        yield return Wait.Seconds(delay);
        _clickTimes.Clear();
    }

    /// <summary>Switches to the other state.</summary>
    public void FullScreen()
    {
        StartTask(ResetClickCounter(0));
        _fullscreen = !_fullscreen;
        aspectRatioFitter.Enabled = !_fullscreen;

        zoom?.Kill();
        var barSize = Object.SizeDelta with { Y = _fullscreen ? maximizedYSize : minimizedYSize };
        var steps = Tweens.Sequence(this).Append(Object.TweenSizeDelta(barSize, ZoomSeconds));
        zoom = _fullscreen ? Grow(steps) : Shrink(steps);
        ShowSwitch();
        OnVideoFullScreen?.Invoke(_fullscreen);
    }

    protected override void OnFirstFrame()
    {
        Trigger[UIEventType.PointerClick] += OnPointerClick;
        (_defaultPlayerSize, _defaultPlayerPos) = (VideoPlayer.SizeDelta, VideoPlayer.AnchoredPosition);
        (_defAnchorMax, _defAnchorMin) = (VideoPlayer.AnchorMax, VideoPlayer.AnchorMin);
        (Group.Alpha, Group.BlocksPointer) = (0, false);
        ShowSwitch();
    }

    // The window may change its shape while a video fills it.
    protected override void OnLateFrame()
    {
        if (_fullscreen && zoom is { IsDone: true }) VideoPlayer.SizeDelta = RootTransform.Size;
    }

    Sequence Grow(Sequence steps)
    {
        var (size, place) = (VideoPlayer.Size, VideoPlayer.LocalPosition);
        VideoPlayer.AnchorMin = VideoPlayer.AnchorMax = Anchor.Center;
        (VideoPlayer.Size, VideoPlayer.LocalPosition) = (size, place);
        return steps.Join(VideoPlayer.TweenSizeDelta(RootTransform.Size, ZoomSeconds))
            .Join(VideoPlayer.TweenAnchored(Vector2.Zero, ZoomSeconds));
    }

    Sequence Shrink(Sequence steps) => steps
        .Join(Tweens.To(VideoPlayer, () => VideoPlayer.AnchorMax, anchor => VideoPlayer.AnchorMax = anchor, _defAnchorMax, ZoomSeconds))
        .Join(Tweens.To(VideoPlayer, () => VideoPlayer.AnchorMin, anchor => VideoPlayer.AnchorMin = anchor, _defAnchorMin, ZoomSeconds))
        .Join(VideoPlayer.TweenSizeDelta(_defaultPlayerSize, ZoomSeconds))
        .Join(VideoPlayer.TweenAnchored(_defaultPlayerPos, ZoomSeconds));

    void ShowSwitch()
    {
        FullscreenButton.Object.SetActive(!_fullscreen);
        MinimizeButton.Object.SetActive(_fullscreen);
    }
}
