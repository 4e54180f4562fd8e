using Lumo.Game.LumoSongsActivity;

namespace Lumo.Game.SongsActivity;

/// <summary>Plays the tapped song and, with autoplay, goes on through those on the device. The ad gate is asked before each.</summary>
public sealed partial class Playlist : Component, IPlaylist, IPlayerListener, IPlayerView
{
    const float MIN_ASPECT_RATIO = 1.75f, UpNextDelay = 1;

    /// <summary>A play tap is pending, and no other counts.</summary>
    public static bool isVideoPlayClicked;

    public required Image upNextImage, fullScreenPlayerBG;

    /// <summary>The button that <see cref="upNextImage"/> lies on.</summary>
    public required SceneObject upNextCard;
    public required SceneObject navigationButtons;

    readonly List<ISong> _songsListBasedOnThumbnails = [];
    ISong? _currentSong;
    IPlayer _player = null!;
    ActivitySong _activity = null!;
    bool _autoplay;

    [Kept]
    public ActivitySong GetActivityObject() => _activity;

    public void AddVideosOnceCreated()
    {
        _songsListBasedOnThumbnails.AddRange(Object.GetAllInChildren<ISong>().Except(_songsListBasedOnThumbnails).ToList());
        Log.Info($"{_songsListBasedOnThumbnails.Count} songs in the playlist");
        SetVideoButtons.Instance?.SetButtons();
    }

    public void PlaySong(ISong v)
    {
        _player.Stop();
        Choose(v);
        OpenPlayerView();
        ZorvAdsHandler.ShowInterstitial(() =>
        {
            if (!IsAlive) return;
            StartCurrentSong();
            ZorvAdsHandler.ShowBanner();
        });
    }

    public void SongComplete()
    {
        _player.Stop();
        if (_autoplay && _activity.isPlayerView && GetNext() is { } next)
        {
            Choose(next);
            ShowAd();
        }
        else
        {
            _activity.PlaylistView();
        }
    }

    public void ShowAd()
    {
        _player.Stop();
        _player.EmptyPath();
        ZorvAdsHandler.ShowInterstitial(() =>
        {
            if (!IsAlive) return;
            StartTask(Play());
            ZorvAdsHandler.ShowBanner();
        });
    }

    public Steps Play()
    {
        yield return Wait.EndOfFrame;
        OpenPlayerView();
        Log.Info($"IEnumerator Play :-{_currentSong?.name}");
        StartCurrentSong();
    }

    [Kept]
    public void Stop() => _player.Stop();

    /// <summary>Round the list from the current song, which itself comes last.</summary>
    public ISong? GetNext()
    {
        var (songs, after) = (_songsListBasedOnThumbnails, (_currentSong?.index ?? -1) + 1);
        return songs.Skip(after).Concat(songs.Take(after)).FirstOrDefault(song => song.IsReady());
    }

    public void SetUpNext()
    {
        if (GetNext() is { } next) upNextImage.Sprite = next.GetThumbnail();
    }

    public void OnPrepared()
    {
        Log.Info("Playlist OnPrepared");
        CallAfter(UpNextDelay, () => upNextCard.SetActive(true));
    }

    public void OnUpNextButtonClicked()
    {
        upNextCard.SetActive(false);
        if (GetNext() is { } next) PlaySong(next);
    }

    public void Show() => navigationButtons.SetActive(true);

    public void Hide()
    {
        _player.ExitFullscreen();
        navigationButtons.SetActive(false);
    }

    public void FullScreenEnter() => navigationButtons.SetActive(false);

    public void FullScreenExit() => navigationButtons.SetActive(true);

    [Kept]
    public void LeaveFullscreen() => TogglePlayerBG(false);

    public void TogglePlayerBG(bool shouldShow) => fullScreenPlayerBG.Enabled = shouldShow;

    protected override void OnCreate()
    {
        (_player, _activity) = (Object.GetInChildren<Player>()!, Object.GetInParents<ActivitySong>()!);
        _autoplay = UserSettings.Instance is not { isAutoPlayOn: false };
        PlaceObjects();
        _player.SetPrepared(OnPrepared);
    }

    // The task that would clear the flag goes with the scene.
    protected override void OnRemove() => isVideoPlayClicked = false;

    void PlaceObjects()
    {
        if (Screen.Aspect < MIN_ASPECT_RATIO) navigationButtons.At(navigationButtons.AnchoredPosition.X, 0);
    }

    void Choose(ISong song)
    {
        _currentSong = song;
        SetUpNext();
    }

    void OpenPlayerView()
    {
        if (!_activity.isPlayerView) _activity.PlayerView();
    }

    void StartCurrentSong()
    {
        _player.SetVideoPath(_currentSong!);
        AnalyticsManager.LogEvent("video_played", "selected", _currentSong!.name.ToLowerInvariant());
    }
}
