namespace Lumo.Game.SongsActivity;

public interface ISong
{
    /// <summary>The position in the list.</summary>
    int index { get; }

    string name { get; }

    /// <summary>Whether the video is on the device.</summary>
    bool IsReady();

    string GetPath();

    [Kept]
    string GetVideoName();

    Sprite? GetThumbnail();
}

public interface IPlaylist
{
    void PlaySong(ISong v);

    [Kept]
    void Stop();

    /// <summary>None when no song is on the device.</summary>
    ISong? GetNext();
}

public interface IPlayerView
{
    void Show();

    void Hide();
}

public interface IPlayerListener
{
    void SongComplete();

    void FullScreenEnter();

    void FullScreenExit();
}

public interface IConnectivity
{
    [Kept]
    bool connectivity { get; }
}
