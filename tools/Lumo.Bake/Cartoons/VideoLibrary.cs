/*
 * Reads the table of cartoons and writes the JSON lists that offer them. Load turns rows into
 * entries, and an entry derives its paths from its id and its title from its script. WriteLists
 * builds one catalogue grouped by shelf and a flat list for each file in SongLists, both from the
 * same entries. Scripts are read from disk again at each call, so a title costs a full reading.
 */
using System.Text.Json;

namespace Lumo.Bake;

/// <summary>A row of content/videos/library.tsv: where one cartoon is offered.</summary>
public sealed record LibraryEntry(string Id, string SongList, string Shelf, string Group, DateOnly Added)
{
    public string VideoPath => $"videos/{Id}.mp4";

    public string ThumbnailPath => $"videos/{Id}.jpg";

    /// <summary>
    /// The common file and the cartoon's own must hold exactly one title line between them; Single
    /// throws on none or on two.
    /// </summary>
    public string Title => Script().Single(line => line.Text.StartsWith("title: ")).Text["title: ".Length..];

    public List<(string Place, string Text)> Script()
    {
        var files = new[] { "common", Id }.Select(name => ContentFolder.At($"videos/{name}.cartoon"));
        var lines = Macros.Expand(files.SelectMany(file => ContentFolder.Lines(file)));
        // Without the roles that it does not use, a change to the common cast remakes only the cartoons that it touches.
        var roles = lines.Where(line => line.Text[0] == ' ').SelectMany(line => Options.Words(line.Text)).ToHashSet();
        // A cast line such as "cast cat: ..." stays only if "cat" is a word of some line that
        // begins with a space.
        lines.RemoveAll(line => Options.Words(line.Text) is ["cast", [.. var role, ':'], ..] && !roles.Contains(role));
        return lines;
    }
}

/// <summary>Writes the site's video catalogue and song lists, which all point at the one copy of each video.</summary>
public static class VideoLibrary
{
    const string Host = "https://content.lumo.invalid/";

    static readonly (string File, string SongList)[] SongLists =
    [
        ("lumorhymes/nursery_new.json", "nursery"),
        ("lumorhymes/nursery.json", "nursery"),
        ("lumo/learning.json", "learning"),
        ("lumo/funandlaugh.json", "funny"),
    ];

    public static LibraryEntry[] Load(params string[] ids)
    {
        // Blank lines and comments are already gone, so the one skipped is the heading row, even
        // when comments stand above it.
        var entries = ContentFolder.Lines(ContentFolder.At("videos/library.tsv")).Skip(1)
            .Select(row => row.Text.Split('\t') is [var id, var list, var shelf, var group, var added]
                ? new LibraryEntry(id, list, shelf, group, DateOnly.Parse(added))
                : throw new BakeException($"{row.Place}: a row has five columns."))
            .ToArray();
        if (ids.Except(entries.Select(entry => entry.Id)).FirstOrDefault() is { } unknown)
            throw new BakeException($"\"{unknown}\" is not in content/videos/library.tsv.");
        // The table's order is kept, whatever the order of the ids, and an id given twice still
        // yields one entry.
        return ids.Length == 0 ? entries : [.. entries.Where(entry => ids.Contains(entry.Id))];
    }

    public static string SiteFile(string path) => ContentFolder.At($"site/{path}");

    public static void WriteLists()
    {
        // Each list is written whole, so this loads every row, even after a run that filmed only a
        // few.
        var entries = Load();
        Write("catalogues/Videos.json", new { Rhymes = Groups(entries, "Rhymes"), Shows = Groups(entries, "Shows") });
        foreach (var (file, list) in SongLists)
        {
            var rhymes = entries.Where(entry => entry.SongList == list).Select(entry => new
            {
                thumbnailSpriteURL = Host + entry.ThumbnailPath,
                videoDownloadURL = Host + entry.VideoPath,
                fileNameToSave = entry.Title,
            });
            Write($"pelk/rhymes/android/{file}", new { rhymes });
        }
    }

    /// <summary>
    /// Groups appear in the order of their first rows, and that first row lends the group its
    /// thumbnail. The upload date is midnight UTC in Unix seconds, written as text: 2 January 1970
    /// gives "86400". Property names become the JSON keys as they stand, so renaming one changes
    /// the file.
    /// </summary>
    static IEnumerable<object> Groups(LibraryEntry[] entries, string shelf) =>
        entries.Where(entry => entry.Shelf == shelf).GroupBy(entry => entry.Group).Select(group => new
        {
            GroupName = group.Key,
            GroupThumbnail = Host + group.First().ThumbnailPath,
            VideosList = group.Select(entry => new
            {
                VideoName = entry.Title,
                isFree = true,
                UploadDate = new DateTimeOffset(entry.Added, TimeOnly.MinValue, TimeSpan.Zero).ToUnixTimeSeconds().ToString(),
                ThumbnailUrl = Host + entry.ThumbnailPath,
                VideoUrl = Host + entry.VideoPath,
            }),
        });

    static void Write(string path, object list)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SiteFile(path))!);
        File.WriteAllText(SiteFile(path), JsonSerializer.Serialize(list, new JsonSerializerOptions { WriteIndented = true }) + "\n");
    }
}
