namespace Lumo.Engine;

/// <summary>
/// What is delivered with the app, by a path with no extension such as "pictures/red-apple".
/// The host says where it is kept with <see cref="Use"/>; until it does, there is nothing.
/// </summary>
public static class Resources
{
    static readonly string[] PictureTypes = [".svg", ".png", ".jpg"], SoundTypes = [".ogg", ".wav", ".mp3"];
    static readonly string[] TextTypes = [".json", ".tsv", ".txt", ".csv", ".xml", ""];

    static readonly Lock gate = new();

    // Weak, so that an asset is one object for as long as anything uses it and costs nothing afterwards. Null: it is absent.
    static readonly Dictionary<(Type, string), WeakReference?> loaded = [];
    static readonly Dictionary<(Type, string), Func<object>> makers = [];
    static string? contentFolder;
    static IAssetSource source = new AssetFolders();

    /// <summary>Unless one is set, the nearest folder named "content" at or above the program's own.</summary>
    public static string ContentFolder => contentFolder ??= FindContentFolder();

    /// <summary>Where the assets are to be found. A host calls it before anything is loaded, since what is loaded stays.</summary>
    public static void Use(IAssetSource assets) => source = assets;

    /// <summary>Gives a path to something made in code. It is made anew at each load, as a template must be.</summary>
    public static void Register<T>(string path, Func<T> make) where T : class
    {
        lock (gate) makers[(typeof(T), path)] = make;
    }

    /// <summary>A <see cref="Sprite"/>, an <see cref="AudioClip"/> or something registered; null if absent or unreadable.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var key = (typeof(T), path);
        Func<object>? make;
        lock (gate)
        {
            if (!makers.TryGetValue(key, out make))
            {
                if (loaded.TryGetValue(key, out var known) && known is null) return null;
                if (known?.Target is T inUse) return inUse;
                var asset = Read(typeof(T), path);
                loaded[key] = asset is null ? null : new WeakReference(asset);
                return (T?)asset;
            }
        }

        return (T)make();
    }

    /// <summary>Forgets the pictures and clips that nothing uses any more, so that the table of loaded assets does not grow.</summary>
    public static void UnloadUnused()
    {
        lock (gate)
        {
            foreach (var (key, _) in loaded.Where(entry => entry.Value is { IsAlive: false }).ToList()) loaded.Remove(key);
        }
    }

    /// <summary>Every picture or clip of a folder, by name.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class => [.. List(folder).Select(Load<T>).OfType<T>()];

    public static string? LoadText(string path) => Open(path, TextTypes) is { } text ? Text(text.Stream) : null;

    /// <summary>The rows of a tab-separated list, without its header line, blank lines and lines that start with #.</summary>
    public static List<string[]> LoadTable(string path)
    {
        var text = LoadText(path);
        if (text is null) ReportMissing(path);
        var lines = (text ?? "").Split('\n').Where(line => !string.IsNullOrWhiteSpace(line) && line[0] != '#');
        return [.. lines.Skip(1).Select(line => line.Split('\t', StringSplitOptions.TrimEntries))];
    }

    /// <summary>The resource paths of a folder's files, in order of name.</summary>
    public static List<string> List(string folder) =>
    [
        .. source.Files(folder).Select(name => $"{folder}/{Path.GetFileNameWithoutExtension(name)}").Distinct()
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>The file on disk, where the host keeps its assets in files; null if absent or kept otherwise.</summary>
    public static string? FindFile(string path, params string[] extensions) =>
        extensions.Select(extension => source.FileOf(path + extension)).FirstOrDefault(file => file is not null);

    /// <summary>The first of the path's files with one of these extensions, opened, and the name it has.</summary>
    internal static (Stream Stream, string Name)? Open(string path, params string[] extensions)
    {
        foreach (var extension in extensions)
        {
            if (source.Open(path + extension) is { } stream) return (stream, path + extension);
        }

        return null;
    }

    internal static void ReportMissing(string path) => Log.Fault($"Missing asset: {path}");

    static object? Read(Type type, string path)
    {
        var extensions = type == typeof(Sprite) ? PictureTypes : type == typeof(AudioClip) ? SoundTypes : [];
        if (Open(path, extensions) is not { } found) return null;
        found.Stream.Dispose();
        var (from, name) = (source, found.Name);
        byte[] read()
        {
            using var again = from.Open(name) ?? throw new FileNotFoundException(name);
            using var bytes = new MemoryStream();
            again.CopyTo(bytes);
            return bytes.ToArray();
        }

        return type == typeof(Sprite) ? Sprite.FromAsset(name, path, read) : AudioClip.FromAsset(name, path, read);
    }

    /// <summary>Text as a file holds it, in UTF-8 unless a byte-order mark says otherwise.</summary>
    internal static string Text(Stream stream)
    {
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    static string FindContentFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Join(folder.FullName, "content");
            if (Directory.Exists(content)) return content;
        }

        throw new DirectoryNotFoundException("The content folder is missing.");
    }
}
