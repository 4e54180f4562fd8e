/*
 * Holds the rhymes and shows as named groups of videos, read from JSON or built in code from an
 * existing list.
 */
using System.Text.Json.Serialization;

namespace Lumo.Game;

public partial class GameData
{
    public sealed class VideoCollection
    {
        public List<VideoGroup>? Rhymes;
        public List<VideoGroup>? Shows;
    }

    public sealed class VideoGroup
    {
        [JsonRequired] public string GroupName = "$Group$";
        public string GroupThumbnail = "";
        [JsonRequired] public List<VideoData> VideosList = [];

        public VideoGroup() { }

        /// <summary>Holds copies of the videos, ordered by their upload dates as texts, greatest first.</summary>
        public VideoGroup(string groupName, List<VideoData> videoList, string groupThumbnail)
        {
            GroupName = groupName;
            GroupThumbnail = groupThumbnail;
            // Texts compare character by character, so dates sort by time only while they have
            // equally many digits: "999" comes before "1000" here.
            VideosList = [.. Utilities.Clone(videoList).OrderByDescending(video => video.UploadDate, StringComparer.Ordinal)];
        }
    }

    public sealed class VideoData
    {
        [JsonRequired] public string VideoName = "$Name$";
        public bool isFree = true;
        /// <summary>
        /// A video without a date in its JSON gets the time at which the record was made, so it
        /// sorts as newer than those with earlier dates.
        /// </summary>
        public string UploadDate = DateTimeExtensions.GetCurrentUnixTime();
        public string ThumbnailUrl = "";
        [JsonRequired] public string VideoUrl = "";
    }
}
