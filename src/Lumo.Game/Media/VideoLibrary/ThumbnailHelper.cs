namespace Lumo.Game.VideoLibrary;

/// <summary>A tile stands for a group of videos or for one video.</summary>
public enum ThumbnailTypes { Gallery, Video }

public sealed record ThumbnailFrameDetail(Sprite FrameSprite, VideoContentTypes RelativeContentType);

public sealed record FilmstripThumbnailState(Sprite ActiveSprite, Sprite DeactiveSprite)
{
    public Sprite For(bool isActive) => isActive ? ActiveSprite : DeactiveSprite;
}

public delegate void TEvent(float value);

public delegate void BEvent(bool value);

/// <summary>A tile of the group list, the grid or the filmstrip. A group tile has no status icons and no heart.</summary>
public sealed class ThumbnailHelper : Component
{
    static readonly Color RhymesTitle = Color.Hex(0xff0000), ShowsTitle = Color.Hex(0xffeb04);

    public ThumbnailTypes ThumbnailType;
    public required Text TitleText;
    public float ClickResetTime = 1;

    public CanvasGroup? StatusGroup;
    public Image? LoaderImage;
    public SceneObject? PlayPanel, DownloadIcon;
    public Toggle? FavToggle;
    public GameData.VideoData? VideoData;

    /// <summary>A download is attached to this tile, so that its progress is shown.</summary>
    public bool IsDownloading;

    public Action? OnDownloadStarts, OnDownloadCompleted;
    public TEvent? Downloading;
    public BEvent? IfDownloading;

    /// <summary>One picture serves both halves of the frame, the right one mirrored.</summary>
    public Image? FrameR, FrameL;
    public List<ThumbnailFrameDetail> Frames = [];
    public Image? FilmstripState;
    public FilmstripThumbnailState? FilmstripSprites, PlaySprites;

    bool _isDownloaded, _alreadyClicked;

    /// <summary>The hand that asks for the tap that plays a video just downloaded.</summary>
    SceneObject? invitation;

    public VideoContentTypes ContentType
    {
        get;
        set
        {
            field = value;
            TitleText.Color = (ThumbnailType, value) switch
            {
                (ThumbnailTypes.Video, _) => Color.White,
                (_, VideoContentTypes.Rhymes) => RhymesTitle,
                (_, VideoContentTypes.Shows) => ShowsTitle,
                _ => TitleText.Color,
            };
        }
    }

    public Button clickButton => Get<Button>()!;

    static VideoPlayerManager_POC Manager => VideoPlayerManager_POC.Instance;

    public void SetContentType(ThumbnailTypes thumbType, VideoContentTypes contentType)
    {
        if (FrameR is null || FrameL is null) return;
        ThumbnailType = thumbType;
        ContentType = contentType;
        if (Frames.FindLast(frame => frame.RelativeContentType == contentType) is { } match)
            FrameR.Sprite = FrameL.Sprite = match.FrameSprite;
    }

    public void SetThumbnailDetails(string thumbnailName, string thumbnailUrl, Action? onInitAction, Action? onClickAction)
    {
        onInitAction?.Invoke();
        TitleText.Value = thumbnailName;
        Object.GetInChildren<UIRemoteImage>()?.SetUrl(thumbnailUrl);
        clickButton.Clicked = () => Click(onClickAction);
    }

    public void SetVideoDetails(bool isDownloaded, bool resetFavoriteButton = false, bool isFavorite = false,
        Action<bool>? onFavoriteToggle = null)
    {
        _isDownloaded = isDownloaded;
        if (StatusGroup is null) return;

        StatusGroup.TweenFade(1, 0.5f).Delayed(0.3f);
        LoaderImage?.FillAmount = 0;
        LoaderImage?.Object.SetActive(false);
        ShowPlayable(true);
        if (VideoPlayerManager_POC.IsDownloadMode)
        {
            ShowDownloadState();
        }
        else
        {
            NetStatusChange(QuibInternet.Status);
            PlayPanel?.SetActive(true);
        }

        if (resetFavoriteButton) BindHeart(isFavorite, onFavoriteToggle);
        _alreadyClicked = false;
    }

    public void ShowStatusIcon()
    {
        bool needsDownload = VideoPlayerManager_POC.IsDownloadMode && !_isDownloaded;
        PlayPanel?.SetActive(!needsDownload);
        if (needsDownload) DownloadIcon?.SetActive(true);
        LoaderImage?.Object.SetActive(false);
    }

    /// <param name="progress">In percent.</param>
    public void ShowProgress(float progress)
    {
        if (!IsDownloading)
        {
            IfDownloading?.Invoke(false);
            return;
        }

        if (LoaderImage is { Object.IsActiveSelf: false })
        {
            LoaderImage.Object.SetActive(true);
            DownloadIcon?.SetActive(false);
            OnDownloadStarts?.Invoke();
            IfDownloading?.Invoke(true);
        }
        if (LoaderImage is not null)
        {
            LoaderImage.FillAmount = progress / 100;
            Downloading?.Invoke(LoaderImage.FillAmount);
        }
        _alreadyClicked = true;
    }

    /// <param name="val">Whether the device is online. It only matters when videos are streamed.</param>
    public void NetStatusChange(bool val)
    {
        if (!VideoPlayerManager_POC.IsDownloadMode) ShowPlayable(val || _isDownloaded);
    }

    public void SetFilmstripState(bool isActive) => FilmstripState?.Sprite = FilmstripSprites?.For(isActive);

    [Kept]
    public void SetVideoData(GameData.VideoData vData) => VideoData = vData;

    public bool IsReady() => _isDownloaded || QuibInternet.Status;

    /// <summary>
    /// A finished download waits for the tap that plays it: a hand taps on the picture, and once Lumo has said the line
    /// that announced the download he asks for that tap.
    /// </summary>
    public void InviteToPlay()
    {
        if (StatusGroup is null) return;

        // The fingertip above the middle, so that the hand hangs over the picture and leaves the title clear.
        invitation ??= Object.Add(GuideHand.Tapping("Invitation").At(0, 0.15f * Object.Size.Y));
        invitation.SetActive(true);
        StartTask(AskToPlay());
    }

    Steps AskToPlay()
    {
        var announcing = Manager.AudioController.AudioEvents.GetValueOrDefault("OnVideoDownload");
        yield return Wait.Until(() => announcing is not { IsPlaying: true });
        if (invitation is { IsActive: true }) Manager.AudioController.TriggerAudio("OnVideoReady");
    }

    // At creation, since a tile is filled before its first frame, which must not hide again what the filling has shown.
    protected override void OnCreate()
    {
        FavToggle?.Object.SetActive(false);
        StatusGroup?.Alpha = 0;
        PlayPanel?.SetActive(false);
        DownloadIcon?.SetActive(false);
        LoaderImage?.Object.SetActive(false);
    }

    void Click(Action? onClick)
    {
        invitation?.SetActive(false);
        if (_alreadyClicked) return;
        Manager.ResetTimeVariables();
        Manager.AudioController.TriggerAudio("OnClick");
        onClick?.Invoke();
        _alreadyClicked = true;
        CallAfter(ClickResetTime, () => _alreadyClicked &= LoaderImage is { Object.IsActiveSelf: true });
    }

    void ShowPlayable(bool isPlayable) => PlayPanel?.Get<Image>()!.Sprite = PlaySprites?.For(isPlayable);

    void ShowDownloadState()
    {
        PlayPanel?.SetActive(_isDownloaded);
        DownloadIcon?.SetActive(!_isDownloaded);
        if (!_isDownloaded) return;
        OnDownloadCompleted?.Invoke();
        IfDownloading?.Invoke(false);
    }

    void BindHeart(bool isFavorite, Action<bool>? onToggle)
    {
        if (FavToggle is null) return;
        FavToggle.SetWithoutNotice(isFavorite);
        FavToggle.Changed = isOn =>
        {
            onToggle?.Invoke(isOn);
            Manager.AudioController.TriggerAudio("OnArrow");
        };
        FavToggle.Object.SetActive(true);
    }
}
