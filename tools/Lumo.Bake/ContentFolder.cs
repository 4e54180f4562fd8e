using Lumo.Game;

namespace Lumo.Bake;

/// <summary>The repository's content folder, found from where this tool was built.</summary>
public static class ContentFolder
{
    public static string Root { get; } = Find();

    /// <summary>Lets the engine load pictures, lists and the font from the folders the game reads them from.</summary>
    public static void Supply()
    {
        Resources.Use(new AssetFolders(ContentNames.Folders));
        Fonts.Use(ContentNames.Font);
    }

    public static string At(string path) => Path.Combine(Root, path);

    public static string Baked(string path) => Path.Combine(Root, ContentNames.Baked, path);

    /// <summary>The files of a source folder, or only those whose name up to the first dot was asked for.</summary>
    public static string[] Sources(string folder, string extension, string[] names)
    {
        var files = Directory.GetFiles(At(folder), "*" + extension).Order().ToArray();
        if (names.Except(files.Select(Subject)).FirstOrDefault() is { } unknown)
            throw new BakeException($"There is no content/{folder}/{unknown}{extension}.");
        return names.Length == 0 ? files : [.. files.Where(file => names.Contains(Subject(file)))];
    }

    public static string Subject(string file) => Path.GetFileName(file).Split('.')[0];

    /// <summary>A source's lines without the blank ones and the comments, each with its place for error messages.</summary>
    public static IEnumerable<(string Place, string Text)> Lines(string name, string text) =>
        text.Split('\n')
            .Select((line, index) => (Place: $"{Path.GetFileName(name)}:{index + 1}", Text: line.TrimEnd()))
            .Where(line => line.Text.Length > 0 && !line.Text.TrimStart().StartsWith('#'));

    public static IEnumerable<(string Place, string Text)> Lines(string file) => Lines(file, File.ReadAllText(file));

    static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Lumo.slnx")))
                return Path.Combine(folder.FullName, "content");
        }
        throw new BakeException("This tool only runs inside the repository.");
    }
}
