/*
 * Feeds small JSON texts to SiteJson.Read and compares what survives with a one-line text. Each
 * row of Damages names a kind of catalogue, Read picks the type for that kind, and a Summary
 * overload flattens the result, so a row needs only three strings. Other tests use the overload
 * with an out flag, which tells whether the text could be taken without mending, and cover the
 * size limits and the lines sent to Log.Written. The last test runs the shipped catalogues through
 * the same reader and expects nothing to mend.
 */
using Lumo.Game.Media;

namespace Lumo.Tests;

/// <summary>What a catalogue from the content site gives when one thing in it is wrong.</summary>
public class SiteReadingTests
{
    /// <summary>
    /// With two dollar signs only doubled braces are holes, so the single ones stay JSON.
    /// Video("A") has both fields an entry needs: the name A and the address A.mp4.
    /// </summary>
    static string Video(string name) => $$"""{"VideoName": "{{name}}", "VideoUrl": "{{name}}.mp4"}""";

    /// <summary>
    /// The entries are joined as raw text, so a row can slip in "[]" or "5" as a damaged entry
    /// among good ones.
    /// </summary>
    static string Videos(params string[] videos) => $$"""{"Rhymes": [{"GroupName": "G", "VideosList": [{{string.Join(',', videos)}}]}]}""";

    /// <summary>
    /// A null Rhymes gives an empty text. Trim drops the blank left behind when a video has no
    /// thumbnail.
    /// </summary>
    static string Summary(GameData.VideoCollection videos) => string.Join(" | ", (videos.Rhymes ?? []).Select(group =>
        $"{group.GroupName}: {string.Join(", ", group.VideosList.Select(video => $"{video.VideoName}{(video.isFree ? "" : " (paid)")} {video.ThumbnailUrl}".Trim()))}"));

    /// <summary>
    /// A null text shows as "-", so a hole in a list of translations stays visible. The semicolon
    /// is there even with no languages, which is why one expected text starts with it.
    /// </summary>
    static string Summary(GameData.LocalizationData table) =>
        $"{string.Join(", ", table.Languages)}; {string.Join(", ", table.LocalizationTextBindings.Select(b => $"{b.Key}={string.Join('/', b.Value.Select(text => text ?? "-"))}"))}";

    static string Summary(GameData.OtherAppCollection apps) =>
        string.Join(", ", (apps.OtherApps ?? []).Select(app => $"{app.AppName} {app.ThumbnailLink}".Trim()));

    /// <summary>
    /// An entry that was left out shows as "-", so the row also proves that C keeps the fourth
    /// place.
    /// </summary>
    static string Summary(Root songs) => string.Join(", ", songs.rhymes.Select(song => song is null ? "-" : song.fileNameToSave));

    static string Summary(GameData.PianoMusicCollection music) =>
        string.Join(", ", music.Music.Select(tune => string.Join(' ', tune.Tab.Select(note => $"{note.Key}:{note.Value}"))));

    /// <summary>
    /// "none" means that Read returned null, while an empty text means a catalogue was returned
    /// with nothing in it. The rows at the end of Damages depend on that difference.
    /// </summary>
    static string Read(string kind, string text) => kind switch
    {
        "Videos" => SiteJson.Read<GameData.VideoCollection>(text, kind) is { } read ? Summary(read) : "none",
        "Languages" => SiteJson.Read<GameData.LocalizationData>(text, kind) is { } read ? Summary(read) : "none",
        "Apps" => SiteJson.Read<GameData.OtherAppCollection>(text, kind) is { } read ? Summary(read) : "none",
        "Songs" => SiteJson.Read<Root>(text, kind) is { } read ? Summary(read) : "none",
        "Piano" => SiteJson.Read<GameData.PianoMusicCollection>(text, kind) is { } read ? Summary(read) : "none",
        _ => throw new ArgumentException(kind),
    };

    /// <summary>
    /// Each row holds the kind, the damaged text and the expected summary. In the Piano row the key
    /// "x" and the value "loud" are unusable, so only 1:3 is left of the first tune. The tunes with
    /// an empty or wrongly typed Tab are gone altogether, or the summary would end in commas.
    /// </summary>
    public static TheoryData<string, string, string> Damages => new()
    {
        // A wrong or missing value gives its field the default; an entry with nothing to play or no name goes, or
        // leaves a hole where the list may hold one, so the places of the others stay.
        { "Videos", Videos(Video("A"), """{"VideoName": null, "VideoUrl": "x.mp4"}""", Video("B")), "G: A, B" },
        { "Videos", Videos(Video("A"), """{"VideoName": "B", "VideoUrl": 7}"""), "G: A" },
        { "Videos", Videos("""{"VideoName": "A", "VideoUrl": "a", "ThumbnailUrl": null, "UploadDate": 5, "isFree": "yes"}"""), "G: A" },
        { "Videos", Videos("""{"VideoName": "A", "VideoUrl": "a", "ThumbnailUrl": "a.jpg", "isFree": false}""", "[]", "5", "null"), "G: A (paid) a.jpg" },
        { "Videos", """{"Rhymes": [{"GroupName": "G", "VideosList": {}}, {"GroupName": null, "VideosList": [{"VideoName": "A", "VideoUrl": "a"}]}, 3]}""", "" },
        { "Videos", """{"Rhymes": {"GroupName": "G"}, "Shows": [[]]}""", "" },
        { "Videos", """{"Rhymes": []}""", "" },
        { "Languages", """{"Languages": [null, "Spanish", 5, "", {}, "French"], "LocalizationTextBindings": {"Yes": ["Sí", null]}}""", "Spanish, French; Yes=Sí/-" },
        { "Languages", """{"Languages": ["Spanish", "French"], "LocalizationTextBindings": 5}""", "Spanish, French; " },
        { "Languages", """{"Languages": "Spanish", "LocalizationTextBindings": {"Yes": ["Sí", 7], "No": "No"}}""", "; Yes=Sí/-" },
        { "Apps", """{"OtherApps": [{"AppName": null}, {"AppName": "B", "ThumbnailLink": 5}, {"AppName": "C", "ThumbnailLink": "c.png"}]}""", "B, C c.png" },
        { "Songs", """{"rhymes": [{"fileNameToSave": null, "videoDownloadURL": "a"}, {"fileNameToSave": "B", "videoDownloadURL": 5}, null, {"fileNameToSave": "C", "videoDownloadURL": "c"}]}""", "-, -, -, C" },
        { "Songs", """{"rhymes": {"fileNameToSave": "A", "videoDownloadURL": "a"}}""", "" },
        { "Piano", """{"Music": [{"Key": "high", "Tab": {"x": 1, "0.5": "loud", "1": 3}}, {"Tab": {}}, {"Tab": []}]}""", "1:3" },

        // What the top of a catalogue cannot be.
        { "Videos", "null", "none" },
        { "Videos", "[]", "none" },
        { "Videos", """{"Rhymes": [""", "none" },
        { "Songs", "5", "none" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_bad_value_costs_its_field_or_its_entry_never_the_catalogue(string kind, string text, string expected) =>
        Assert.Equal(expected, Read(kind, text));

    // What is not whole is used, but fetched again on the next start.
    [Theory]
    [InlineData("""{"Rhymes": [{"GroupName": "G", "VideosList": [{"VideoName": "A", "VideoUrl": "a"}]}]}""", true)]
    [InlineData("""{"Rhymes": [{"GroupName": "G", "VideosList": [{"VideoName": "A", "VideoUrl": "a", "isFree": 1}]}]}""", false)]
    [InlineData("""{"Rhymes": []}""", false)]
    [InlineData("""{"coins": [1, 2], "name": 7}""", false)]
    public void A_catalogue_that_needed_mending_or_came_empty_is_not_whole(string text, bool isWhole)
    {
        // Even the texts that count as not whole must give an object, including the one without a
        // single known field; only the flag tells them apart.
        Assert.NotNull(SiteJson.Read<GameData.VideoCollection>(text, "Videos", out bool wasWhole));
        Assert.Equal(isWhole, wasWhole);
    }

    [Fact]
    public void Lists_and_texts_past_any_real_catalogue_are_cut_and_a_catalogue_past_its_weight_is_refused()
    {
        // The count has to lie above MostEntries, or the list would come back uncut and the
        // equality below would fail.
        string many = $$"""{"Languages": [{{string.Join(',', Enumerable.Repeat("\"Welsh\"", 100_000))}}]}""";
        Assert.Equal(SiteJson.MostEntries, SiteJson.Read<GameData.LocalizationData>(many, "many", out bool isWhole)!.Languages.Length);
        Assert.False(isWhole);

        string name = new('a', 50_000);
        // The quoted "G" occurs only as the group's name, so the replacement leaves the rest of
        // the JSON alone.
        var group = SiteJson.Read<GameData.VideoCollection>(Videos(Video("A")).Replace("\"G\"", $"\"{name}\""), "long")!.Rhymes![0];
        Assert.Equal(SiteJson.MostCharacters, group.GroupName.Length);

        // The name alone is MostBytes letters of one byte each, so the JSON around it takes the
        // text over the limit. Such a text gives null instead of a shortened catalogue.
        string heavy = Videos(Video("A")).Replace("\"G\"", $"\"{new string('a', SiteJson.MostBytes)}\"");
        Assert.Null(SiteJson.Read<GameData.VideoCollection>(heavy, "heavy"));
    }

    [Fact]
    public void Each_mended_value_is_logged_once()
    {
        var lines = new List<string>();
        // The listener is kept in a variable because the same delegate is needed to take it off
        // again.
        Action<LogLevel, string> listen = (_, line) => lines.Add(line);
        Log.Written += listen;
        try
        {
            SiteJson.Read<GameData.VideoCollection>(Videos("""{"VideoName": "A"}""", """{"VideoName": "B", "VideoUrl": "b", "UploadDate": 5}"""), "Videos");
        }
        finally
        {
            // Log.Written outlives this test, so a listener left on it would go on collecting the
            // lines of others, even after a failed read.
            Log.Written -= listen;
        }
        // The second line still says VideosList[1] although entry 0 was dropped: places are
        // counted as in the text, not in the mended list.
        Assert.Equal(["Videos: Rhymes[0].VideosList[0] left out: no VideoUrl", "Videos: Rhymes[0].VideosList[1].UploadDate is unusable: it keeps its default"], lines);
    }

    [Theory]
    [InlineData("catalogues/Videos.json", typeof(GameData.VideoCollection))]
    [InlineData("catalogues/Localization.json", typeof(GameData.LocalizationData))]
    [InlineData("catalogues/OtherApps.json", typeof(GameData.OtherAppCollection))]
    [InlineData("catalogues/PianoMusic.json", typeof(GameData.PianoMusicCollection))]
    [InlineData("pelk/rhymes/android/lumo/learning.json", typeof(Root))]
    [InlineData("pelk/rhymes/android/lumorhymes/nursery_new.json", typeof(Root))]
    [InlineData("pelk/rhymes/android/lumorhymes/moreapps.json", typeof(AllAppsData))]
    [InlineData("pelk/wendlo/android/JSONs/Version.json", typeof(ConfigInfo))]
    public void A_shipped_catalogue_reads_whole(string path, Type type)
    {
        string text = File.ReadAllText(Site.Find(path, overlay: "")!);
        // The type is known only at run time, so the generic method is closed by reflection. Three
        // parameters single out the overload with the flag; Single would throw if SiteJson got
        // another public method with three.
        var read = typeof(SiteJson).GetMethods().Single(method => method.GetParameters().Length == 3).MakeGenericMethod(type);
        // Invoke writes the out value back into the third slot, where the last assertion reads it.
        object?[] arguments = [text, path, null];
        Assert.NotNull(read.Invoke(null, arguments));
        Assert.True((bool)arguments[2]!, $"{path} needed mending");
    }
}
