namespace Lumo.Game.VideoLibrary;

/// <summary>How videos are found and ordered. The catalogue comes from a server, so no date in it is trusted.</summary>
static class VideoLists
{
    const double SecondsWhileNew = 7 * AppConstants.SECONDSINADAY;

    /// <summary>By address, since names can repeat; -1 when it is not there.</summary>
    public static int PositionOf(this List<GameData.VideoData> videos, GameData.VideoData? video) =>
        videos.FindIndex(other => other.VideoUrl == video?.VideoUrl);

    /// <summary>Equal dates keep their order.</summary>
    public static IEnumerable<GameData.VideoData> NewestFirst(this IEnumerable<GameData.VideoData> videos) =>
        videos.OrderByDescending(UploadSeconds);

    public static bool IsNew(this GameData.VideoData video) =>
        double.Parse(DateTimeExtensions.GetCurrentUnixTime()) - UploadSeconds(video) < SecondsWhileNew;

    /// <summary>A list of the groups that the screen may add to, also when the catalogue has none.</summary>
    public static List<GameData.VideoGroup> Usable(this List<GameData.VideoGroup>? groups) => [.. groups ?? []];

    static double UploadSeconds(GameData.VideoData video) =>
        double.TryParse(video.UploadDate, out double seconds) && double.IsFinite(seconds) ? seconds : double.NegativeInfinity;
}
