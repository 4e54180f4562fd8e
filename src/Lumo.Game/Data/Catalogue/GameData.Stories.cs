/*
 * Holds the stories with their artwork, voice-over and pages, where the text of a page goes with
 * its word timings.
 */
namespace Lumo.Game;

public partial class GameData
{
    public sealed class StoryCollection
    {
        public List<StoryData>? Stories;
    }

    public sealed class StoryData
    {
        public string? StoryName;
        /// <summary>
        /// False when the JSON leaves it out, unlike the pages of the picture catalogues, which
        /// default to free.
        /// </summary>
        public bool IsFree;
        /// <summary>
        /// Parsed as a number when thumbnails are sorted; null counts as 0, the oldest.
        /// </summary>
        public string? UploadDate;
        public string? ThumbnailUrl;
        public string? VoiceOverUrl;
        public string? PageBackgroundUrl;
        public string? BookCoverUrl;
        public string? BookCoverLeftPageUrl;
        public List<StoryPageData>? PageList;
    }

    public sealed class StoryPageData
    {
        public string? ImageUrl;
        public string? PageStory;

        /// <summary>When each word starts, in seconds into the voice-over.</summary>
        public List<float>? TimeStamp;
    }
}
