using Lumo.Game.Gesture;

namespace Lumo.Game.SongsActivity;

/// <summary>The player as the child sees it: the picture, which takes taps, with its control bar and the up-next box.</summary>
public sealed partial class Player : GestureReceiver, ITapListener, IDoubleTapListener, IPlayer
{
    /// <summary>A bool of the animator on this object.</summary>
    public const string ScaleUp = "ScaleUp";

    public required VideoPlayerManager _player;
    public required Graphic _screen;

    IPlayerListener _playerListener = null!;
    Animator _anim = null!;
    bool isPreparedOnce;

    /// <summary>The one created last.</summary>
    public static Player? instance { get => Sole<Player>.Live; private set => Sole<Player>.Hold(value); }

    public bool isPlaying => _player.IsVideoPlaying();

    public bool IsVideoPlaying() => isPlaying;

    public void SetPrepared(Action onPrepared) => _player.SetPrepared(onPrepared);

    public void SetMediaEndReached(Action onEndReached) => _player.SetMediaEndReached(onEndReached);

    public void SetPlayerStartedAction(Action onPrepared) => _player.SetPlayerStartedAction(onPrepared);

    public void Seek(float sliderPos) => _player.Seek(sliderPos);

    public void EmptyPath() => _player.EmptyPath();

    public string CurrentTime() => _player.CurrentTime();

    public string GetTotalSeconds() => _player.GetTotalSeconds();

    public double GetSliderValue() => _player.GetSliderValue();

    public void SetVideoPath(ISong caller)
    {
        _player.EmptyPath();
        (slider.Value, isPreparedOnce) = (0, false);
        _player.SetVideoPath(caller);
    }

    public void VideoReady()
    {
        (_screen.Enabled, slider.Value) = (true, 0);
        Log.Info("Player::VideoReady");
        play_pause_image.Sprite = pauseSprite;
        PlayDelayed();
    }

    public void PlayDelayed()
    {
        ControlShow();
        _player.Play();
    }

    public void EndReached() => _playerListener.SongComplete();

    public void EnterFullscreen()
    {
        Log.Info("enterFullScren");
        _anim.SetBool(ScaleUp, true);
        _playerListener.FullScreenEnter();
        _screen.Enabled = true;
    }

    /// <summary>Unlike <see cref="ExitFullscreen"/>, lets the song go on.</summary>
    public void ToggleFullscreen()
    {
        if (_anim.GetBool(ScaleUp)) ScaleDown();
        else EnterFullscreen();
    }

    public void ExitFullscreen()
    {
        Log.Info("ExitFullScreen");
        ScaleDown();
        Hide();
    }

    [Kept]
    public void Show()
    {
        _screen.Enabled = true;
        SetControlsActive(true);
        ExitFullscreen();
    }

    public void Hide()
    {
        Log.Info("Hide()");
        _player.Stop();
        _player.EmptyPath();
        SetControlsActive(false);

        // A wait left over from this song would hide the next one's controls early.
        StopAllTasks();
        (slider.Value, _screen.Enabled, isSeeking) = (0, false, false);
    }

    protected override void OnCreate() =>
        (_anim, _playerListener, instance) = (Get<Animator>()!, Object.GetInParents<IPlayerListener>()!, this);

    protected override void OnFirstFrame()
    {
        _player.SetPrepared(OnPrepared);
        _player.SetMediaEndReached(EndReached);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        OnTimeChange();
    }

    void OnPrepared()
    {
        if (isPreparedOnce) return;
        isPreparedOnce = true;
        VideoReady();
    }

    void ScaleDown()
    {
        _anim.SetBool(ScaleUp, false);
        _playerListener.FullScreenExit();
    }
}
