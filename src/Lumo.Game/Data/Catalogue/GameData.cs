using System.Text.Json.Serialization;

namespace Lumo.Game;

/// <summary>The records of the content catalogues. Field names are the JSON keys on the server, odd spellings included.</summary>
public partial class GameData
{
    /// <summary>The main configuration. Its defaults are placeholders, not addresses.</summary>
    public sealed class GameConfigData
    {
        public string LocalizationUrl = "LocalizationUrl";
        public string VideoDataUrl = "VideoDataUrl";
        public string StoryDataurl = "StoryDataurl";
        public string ColouringBookUrl = "ColouringBookUrl";
        public string JoinDotsUrl = "JoinDotsUrl";
        public string PrecutPuzzleUrl = "PrecutPuzzleUrl";
        public string PianoDataUrl = "PianoMusicData";
        public string OtherAppUrl = "OtherAppsUrl";

        /// <summary>Every link with the name of its field, in the order in which they are fetched.</summary>
        public (string Field, string Url)[] Links() =>
        [
            (nameof(LocalizationUrl), LocalizationUrl),
            (nameof(VideoDataUrl), VideoDataUrl),
            (nameof(StoryDataurl), StoryDataurl),
            (nameof(ColouringBookUrl), ColouringBookUrl),
            (nameof(JoinDotsUrl), JoinDotsUrl),
            (nameof(PrecutPuzzleUrl), PrecutPuzzleUrl),
            (nameof(PianoDataUrl), PianoDataUrl),
            (nameof(OtherAppUrl), OtherAppUrl),
        ];
    }

    public sealed class OtherAppCollection
    {
        public List<OtherAppData>? OtherApps;
    }

    public sealed class OtherAppData
    {
        [JsonRequired] public string AppName = "other App";
        public string ThumbnailLink = "";
        public string AppStoreLink = "";
        public string GooglePlayLink = "";
        public string AmazonAppsLink = "";

        public OtherAppData() { }

        public OtherAppData(string name, string thumbnailURL, string gLink, string iLink, string amazonLink)
        {
            AppName = name;
            ThumbnailLink = thumbnailURL;
            GooglePlayLink = gLink;
            AppStoreLink = iLink;
            AmazonAppsLink = amazonLink;
        }
    }
}
