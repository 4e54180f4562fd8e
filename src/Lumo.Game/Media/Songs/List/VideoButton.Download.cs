/*
 * Downloads a song's video and stores it on the device, keeping the button's action and progress
 * ring in step. AutoDownloadHandler starts StartVideoDownload, which checks the connection and the
 * space, then fetches the bytes into memory. A whole video goes to Keep, which writes the file and
 * announces it; anything else goes to OnDownloadFailed, which makes the button offer the download
 * again. isDownloading stays true until either has finished.
 */
using Lumo.Game.SongsActivity;

namespace Lumo.Game.LumoSongsActivity;

public partial class VideoButton
{
    /// <summary>
    /// DiskFull is also a marker: WriteFile puts it into its message and Keep searches for it to
    /// choose which failure to report.
    /// </summary>
    const string DiskFull = "Disk full.", NoSpace = "There is not enough space on the device.";
    const long Megabyte = 1024 * 1024;
    const float SettleSeconds = 0.1f;

    // A song is held in memory before it is written, so an endless one must stop well before it fills the memory.
    const long LargestSong = 256 * Megabyte;

    public bool isDownloading;
    public long requiredSpaceInMB = 200;

    WebRequest? request;

    public static bool CheckIfExist(string path) => Files.Exists(path);

    [Kept]
    public static long GetTotalSpace() => Device.TotalBytes;

    public static long GetAvailableSpace() => Device.FreeBytes;

    public static string FormatMegabytes(long bytes)
    {
        // The second number is the remaining megabytes, not a decimal fraction: 1536 MB gives
        // 1(GB).512(MB). Less than a megabyte gives 0(MB).
        var (gigabytes, megabytes) = Math.DivRem(bytes / Megabyte, 1024);
        return gigabytes >= 1 ? $"{gigabytes}(GB).{megabytes}(MB)" : $"{megabytes}(MB)";
    }

    /// <summary>
    /// The name serves as folder and as file, so a song called abc is kept at
    /// PlayLocalFolder/abc/abc.mp4.
    /// </summary>
    public string GetVideoFolderPath() => Path.Combine(Device.DataFolder, "PlayLocalFolder", identicalFileName);

    public string GetVideoFilePath() => Path.Combine(GetVideoFolderPath(), identicalFileName + ".mp4");

    public bool IsStorageFull()
    {
        // Exactly the required space still counts as enough.
        var isFull = GetAvailableSpace() < requiredSpaceInMB * Megabyte;
        Log.Info(isFull ? NoSpace : "There is enough space on the device.");
        return isFull;
    }

    /// <summary>Starts the download, unless it is running.</summary>
    public void AutoDownloadHandler()
    {
        // The check is made here only; StartVideoDownload does not look at isDownloading itself.
        if (!isDownloading) StartTask(StartVideoDownload());
    }

    public Steps StartVideoDownload()
    {
        // Being offline is reported first, and the space is measured only when online. Nothing has
        // been changed yet, so stopping here needs no undoing.
        var obstacle = !QuibInternet.Status ? Playlist.OfflineMessage : IsStorageFull() ? NoSpace : null;
        if (obstacle is not null)
        {
            PopUp.PopIn(obstacle);
            yield break;
        }

        Log.Info($"Downloading {videoUrl}");
        Talker.Instance.PlayOnVideoDownload();
        isDownloading = true;
        // The action is Play from the start of the download, which is why SongTile also checks
        // isDownloading before it shows the play badge.
        SetAction(CurrentAction.Play);
        request = WebRequest.Get(videoUrl, LargestSong);
        slider.Object.SetActive(true);
        // The ring empties as the download proceeds: at a quarter done it is 0.75 full.
        for (; !request.IsDone; slider.FillAmount = 1 - request.Progress) yield return Wait.Frame;

        // A failed request has no bytes; nor would an empty answer, or one cut short, make a song.
        var video = request.Bytes;
        // Cleared once the bytes are taken, so OnRemove aborts only a request that is still being
        // waited for.
        request = null;
        // Waits for Keep to end before isDownloading falls, so AutoDownloadHandler cannot start a
        // second download while the file is being written.
        if (WholeVideo.IsWhole(video)) yield return Wait.For(Keep(video));
        else OnDownloadFailed();
        isDownloading = false;
    }

    /// <summary>The file appears whole or not at all.</summary>
    /// <returns>Empty on success, else what went wrong.</returns>
    public string WriteFile(string name, byte[] bytes)
    {
        try
        {
            // Checks the song's name rather than the path passed in, since that name forms both
            // the folder and the file.
            if (!Files.IsPlainName(identicalFileName)) throw new IOException($"'{identicalFileName}' is no name for a file.");
            Files.WriteBytes(name, bytes);
            return "";
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Warn(error.Message);
            return Files.IsDiskFull(error) ? $"{DiskFull} {error.Message}" : error.Message;
        }
    }

    protected override void OnRemove() => request?.Abort();

    Steps Keep(byte[] video)
    {
        yield return Wait.Seconds(SettleSeconds);
        // Entered only on failure, with the message bound to error.
        if (WriteFile(GetVideoFilePath(), video) is not "" and var error)
        {
            SetAction(CurrentAction.Download);
            if (error.Contains(DiskFull)) _playlist?.CopyFailed();
            else _playlist?.UnExpectedError();
            yield break;
        }

        yield return Wait.Seconds(SettleSeconds);
        // Must come before RefreshList, which lists only buttons whose action is Play.
        SetAction(CurrentAction.Play);
        PopUp.PopIn("successfully downloaded");
        PlaylistHandler.Instance?.RefreshList();
        // During playback the new song only updates the up-next choice; otherwise sparkles and an
        // invitation draw attention to it.
        if (Player.instance is { isPlaying: true })
        {
            _playlist?.SetUpNext();
        }
        else
        {
            Effects.Burst(Effects.Sparkles, slider.Object);
            StartTask(InviteToPlay());
        }
        // Filled again for the next download, whose ring counts down from 1.
        slider.Hidden().FillAmount = 1;
    }

    void OnDownloadFailed()
    {
        // Takes back the Play action that was set when the download began.
        SetAction(CurrentAction.Download);
        Talker.Instance.PlayOnNoInternetConnection();
        _playlist?.DownloadFailed();
        slider.Hidden().FillAmount = 1;
    }
}
