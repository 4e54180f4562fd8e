using Lumo.Game.Media;
using Lumo.Game.SongsActivity;

namespace Lumo.Game.LumoSongsActivity;

public enum CurrentAction { Play, Download }

public enum ButtonType { Big, Small }

/// <summary>A song in the list. Songs play only from the device, so the first tap downloads and the next one plays.</summary>
public partial class VideoButton : CustomButton, ISong
{
    const float PlayDelay = 0.2f;

    public required Image thumbnail;
    public required SceneObject download_btn, freeStickerObj;
    public SceneObject? helper;

    /// <summary>The download ring, which empties as the video arrives.</summary>
    public required Image slider;

    public string identicalFileName = "", videoUrl = "";
    public CurrentAction action;

    Playlist? _playlist;

    public int index => Object.SiblingIndex;
    public string name => identicalFileName;

    public bool IsReady() => Files.IsPlainName(identicalFileName) && CheckIfExist(GetVideoFilePath());

    public string GetPath() => GetVideoFilePath();

    [Kept]
    public string GetVideoName() => identicalFileName;

    public Sprite? GetThumbnail() => thumbnail.Sprite;

    public void SetData(string downloadVideoUrl, string fileName)
    {
        (videoUrl, identicalFileName) = (downloadVideoUrl, fileName);
        SetValues();
    }

    public void EnableNewTag(bool val) => freeStickerObj.SetActive(val);

    public void SetValues()
    {
        slider.Hidden();
        SetAction(IsReady() ? CurrentAction.Play : CurrentAction.Download);
    }

    public void SetAction(CurrentAction action)
    {
        this.action = action;
        download_btn.SetActive(action == CurrentAction.Download);
        if (action == CurrentAction.Play) EnableNewTag(false);
    }

    public virtual void AdjustVideoButton(ButtonType type)
    {
        download_btn.Scaled(type == ButtonType.Small ? 0.4f : 0.64f);
        freeStickerObj.Scaled(type == ButtonType.Small ? 0.5f : 1);
    }

    public override void OnClickHandle()
    {
        helper?.SetActive(false);
        if (!VideoDecoder.Confirm()) return;

        if (action == CurrentAction.Download)
        {
            AutoDownloadHandler();
        }
        else if (!Playlist.isVideoPlayClicked && IsReady() && _playlist is not null)
        {
            Playlist.isVideoPlayClicked = true;
            StartTask(WaitPlay());
            if (SongsActivity.Constants.autoDownloadEnabled) SetVideoButtons.Instance?.AutoDownloadNextVideo();
        }
    }

    public Steps WaitPlay()
    {
        yield return Wait.Seconds(PlayDelay);
        Playlist.isVideoPlayClicked = false;
        _playlist!.PlaySong(this);
    }

    /// <summary>
    /// A finished download waits for the tap that plays it: the hand taps on this song alone, and once Lumo has said the
    /// line that announced the download he asks for that tap.
    /// </summary>
    Steps InviteToPlay()
    {
        if (helper?.Get<Helper2D>() is not { } hint) yield break;
        foreach (var song in SetVideoButtons.Instance?.buttons ?? []) song.helper?.SetActive(false);
        helper.SetActive(true);
        hint.helperTransform.Scaled(1).SetActive(true);
        yield return Wait.Until(() => !Sounds.IsNarratorSpeaking);
        if (helper.IsActive && Player.instance is not { isPlaying: true }) Sounds.Say("video/ready");
    }

    protected override void OnCreate() => SetValues();

    protected override void OnFirstFrame()
    {
        _playlist = Object.GetInParents<Playlist>();
        SetValues();
    }
}
