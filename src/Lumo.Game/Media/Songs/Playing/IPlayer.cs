using Lumo.Game.SongsActivity;

namespace Lumo.Game;

/// <summary>What a playlist needs of a player. Each setter adds its callback to the earlier ones.</summary>
public interface IPlayer
{
    /// <summary>Opens the song and starts it.</summary>
    void SetVideoPath(ISong caller);

    void Play();

    void Pause();

    void Stop();

    bool IsVideoPlaying();

    void SetMediaEndReached(Action onEndReached);

    void SetPlayerStartedAction(Action onPrepared);

    void SetPrepared(Action onPrepared);

    /// <param name="sliderPos">From 0 to 1.</param>
    void Seek(float sliderPos);

    void EmptyPath();

    string CurrentTime();

    string GetTotalSeconds();

    double GetSliderValue();

    /// <summary>Also closes the song.</summary>
    void ExitFullscreen();
}
