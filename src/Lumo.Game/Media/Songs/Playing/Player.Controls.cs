namespace Lumo.Game.SongsActivity;

public sealed partial class Player
{
    /// <summary>A bool of the animators <see cref="controls"/> and <see cref="upNext"/>.</summary>
    public const string Shown = "Show";

    const float SEEK_UPDATE_TIME = 1, CONTROLS_FADE_DELAY = 10;

    public required Slider slider;
    public required Image play_pause_image;
    public required Sprite playSprite, pauseSprite;
    public required Animator controls, upNext;

    bool isSeeking;
    TimedCall? seekEnd;

    public void Play()
    {
        _player.Play();
        ShowState(pauseSprite);
    }

    public void Pause()
    {
        _player.Pause();
        ShowState(playSprite);
    }

    public void Stop()
    {
        _player.Stop();
        ShowState(playSprite);
    }

    public void PlayPause()
    {
        if (isPlaying) Pause();
        else Play();
    }

    // A tap is reported late, by when the child may be back at the list.
    public void OnTap()
    {
        if (_screen.Enabled) ControlToggle();
    }

    public void OnDoubleTap() => ControlShow();

    /// <summary>The finger has come down on the slider.</summary>
    public void OnPointerDown()
    {
        seekEnd?.Cancel();
        isSeeking = true;
        ControlShow();
    }

    /// <summary>The finger has left the slider.</summary>
    public void OnPointerUp()
    {
        if (!isSeeking) return;
        _player.Seek(slider.Value);
        seekEnd = CallAfter(SEEK_UPDATE_TIME, () => isSeeking = false);
        Play();
    }

    public void OnTimeChange()
    {
        if (isPlaying && !isSeeking) slider.Value = (float)_player.GetSliderValue();
    }

    public void ControlToggle()
    {
        if (!controls.GetBool(Shown))
        {
            ControlShow();
            return;
        }

        controls.SetBool(Shown, false);
        upNext.SetBool(Shown, !upNext.GetBool(Shown));
    }

    public void ControlShow()
    {
        SetControlsActive(true);
        SetShown(true);
        StartTask(ControlDelayedHide(CONTROLS_FADE_DELAY));
    }

    public Steps ControlDelayedHide(float time)
    {
        yield return Wait.Seconds(time);
        if (isPlaying && !isSeeking) SetShown(false);
    }

    void ShowState(Sprite sign)
    {
        play_pause_image.Sprite = sign;
        ControlShow();
    }

    void SetShown(bool shown)
    {
        controls.SetBool(Shown, shown);
        upNext.SetBool(Shown, shown);
    }

    void SetControlsActive(bool active)
    {
        controls.Object.SetActive(active);
        upNext.Object.SetActive(active);
    }
}
