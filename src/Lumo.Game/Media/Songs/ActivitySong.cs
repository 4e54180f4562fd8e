namespace Lumo.Game.SongsActivity;

/// <summary>Switches a songs screen between its list and its player, and knows what Back means in each.</summary>
public sealed class ActivitySong : Component, IConnectivity
{
    /// <summary>The list. It stays active behind the player, so that its downloads go on.</summary>
    public required SceneObject screen;
    public required SceneObject screenBg, playlistViewParent;
    public SceneObject[] songItems = [];

    IPlayerView _playerView = null!;

    public Action? Back { get; private set; }
    public bool isPlayerView { get; private set; }
    [Kept]
    public bool connectivity => QuibInternet.Status;

    public void PlayerView()
    {
        GameSceneChanger.Instance.SetNone();
        screenBg.SetActive(true);
        _playerView.Show();
        (Back, isPlayerView) = (PlaylistView, true);
    }

    public void PlaylistView()
    {
        OtherAudioSources.Instance.PlayButtonClick();
        Log.Info("PlaylistView");
        screen.SetActive(true);
        screenBg.SetActive(false);
        _playerView.Hide();
        (Back, isPlayerView) = (HomeScreen, false);
        GameSceneChanger.Instance.SetHome();
    }

    public void HomeScreen() => GameSceneChanger.Instance.Home();

    public void FetchSongItems() => songItems = [.. playlistViewParent.Children];

    protected override void OnFirstFrame()
    {
        GameSceneChanger.Instance.SetHome();
        _playerView = Get<IPlayerView>()!;
        FetchSongItems();
        Back = HomeScreen;
        ZorvAdsHandler.ShowBanner();
    }

    protected override void OnRemove() => Talker.Instance.Stop();
}
