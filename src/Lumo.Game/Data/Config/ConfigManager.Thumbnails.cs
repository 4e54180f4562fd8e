using System.Globalization;

namespace Lumo.Game;

public sealed partial class ConfigManager
{
    public const int MAXTHUMBNAILDOWNLOADVIDEOS = 5;
    public const int MAXTHUMBNAILDOWNLOADSTORIES = 6;

    /// <summary>Prefetches the thumbnails that the menus show first. Nothing waits for it.</summary>
    public void DownloadAllImages()
    {
        var videos = LocalData.GetConfig<GameData.VideoCollection>(EConfigFileName.Video);
        var stories = LocalData.GetLocalConfig<GameData.StoryCollection>(EConfigFileName.Stories)?.Stories;
        var apps = LocalData.GetConfig<GameData.OtherAppCollection>(EConfigFileName.OtherApps)?.OtherApps ?? [];
        string[] thumbnails =
        [
            .. apps.Select(app => app.ThumbnailLink),
            .. GetAllSortedStoryThumbnails(stories),
            .. FirstGroups(videos?.Rhymes).Concat(FirstGroups(videos?.Shows)).Select(group => group.GroupThumbnail),
            .. GetAllSortedVideoThumbnails(videos?.Rhymes),
            .. GetAllSortedVideoThumbnails(videos?.Shows),
        ];

        // A built-in picture needs no fetching, and its path would fail the whole batch.
        string[] remote = Array.FindAll(thumbnails, url => Web.IsHttp(url, out _));
        FileManager.Instance.GetImage(
            _ => Log.Info("Batch Download Success"), this, _ => Log.Info("Batch Download Failed"), null, false, remote);
    }

    /// <summary>From each of the first groups, its first videos: the free ones first, newest first.</summary>
    public static List<string> GetAllSortedVideoThumbnails(List<GameData.VideoGroup>? inVideoGroups) =>
    [
        .. FirstGroups(inVideoGroups)
            .SelectMany(group => group.VideosList
                .OrderByDescending(video => video.isFree)
                .ThenByDescending(video => UploadTime(video.UploadDate))
                .Take(MAXTHUMBNAILDOWNLOADVIDEOS))
            .Select(video => video.ThumbnailUrl),
    ];

    /// <summary>The free stories first, oldest first.</summary>
    public static List<string> GetAllSortedStoryThumbnails(List<GameData.StoryData>? allStories) =>
    [
        .. (allStories ?? [])
            .OrderByDescending(story => story.IsFree)
            .ThenBy(story => UploadTime(story.UploadDate))
            .Take(MAXTHUMBNAILDOWNLOADSTORIES)
            .Select(story => story.ThumbnailUrl ?? ""),
    ];

    static IEnumerable<GameData.VideoGroup> FirstGroups(List<GameData.VideoGroup>? groups) =>
        (groups ?? []).Take(MAXTHUMBNAILDOWNLOADVIDEOS);

    /// <summary>A date that is no number counts as the oldest.</summary>
    static double UploadTime(string? date) => double.TryParse(date, CultureInfo.InvariantCulture, out double seconds) ? seconds : 0;
}
