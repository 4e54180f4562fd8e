/*
 * Copies the content site into a folder of the caller's choice. Run reads the arguments, Collect
 * maps site paths to source files, and Write copies them, pointing their links at a given address
 * if there is one. Collecting is finished before writing begins, so a link to a missing file stops
 * the export with nothing written.
 */
using System.Text.RegularExpressions;
using Lumo.Platform;

namespace Lumo.Bake;

/// <summary>Writes the content site as a plain tree for any web server.</summary>
static partial class SiteExport
{
    public const string Arguments = "[--url URL] [--samples] DIR";

    public static void Run(string[] args)
    {
        string? url = null, target = null;
        string overlay = "";
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--samples")
                overlay = "samples/site";
            else if (args[i] == "--url")
                url = Web.IsHttp(args.ElementAtOrDefault(++i), out var address)
                    ? address.AbsoluteUri.TrimEnd('/')
                    : throw new BakeException("--url needs an http or https address.");
            else if (target is null && !args[i].StartsWith('-'))
                target = args[i];
            else
                throw new BakeException($"\"{args[i]}\" is not expected: tools/bake site {Arguments}");
        }
        if (target is null)
            throw new BakeException($"The folder to write is missing: tools/bake site {Arguments}");
        // A file within the target is tested, so that naming the content folder itself is caught
        // as well.
        if (Files.IsInside(ContentFolder.Root, Path.Combine(target, "index.html")))
            throw new BakeException("The site cannot be written into the content folder that it is made from.");

        var files = Collect(overlay);
        Write(files, target, url);
        Console.WriteLine($"{files.Count} files written to {target}");
    }

    /// <summary>Site path to source file, for the whole tree and whatever it links.</summary>
    static Dictionary<string, string> Collect(string overlay)
    {
        var files = new Dictionary<string, string>();

        void Add(string path, string linkedFrom)
        {
            string file = Site.Find(path, overlay) ?? throw new BakeException($"{linkedFrom} links {path}, which does not exist.");
            // A path already in the map ends the search here, which also stops JSON files that
            // link each other from recursing for ever.
            if (!files.TryAdd(path, file) || !IsJson(file))
                return;
            // The link's path ends at a quote or question mark and is unescaped to find the file:
            // media/a%20b.mp3?v=2 looks up "media/a b.mp3".
            foreach (Match link in OwnLink().Matches(File.ReadAllText(file)))
                Add(Uri.UnescapeDataString(link.Groups["path"].Value), path);
        }

        // Without --samples the overlay is empty and is dropped here. The folders only supply
        // paths; Site.Find decides which source file serves each one.
        foreach (string folder in new[] { "site", overlay }.Where(name => name.Length > 0).Select(ContentFolder.At))
        {
            foreach (string file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
                Add(Path.GetRelativePath(folder, file).Replace('\\', '/'), folder);
        }
        return files;
    }

    static void Write(Dictionary<string, string> files, string target, string? url)
    {
        try
        {
            // Devices take a new version to mean that all the rest is in place, so on a live server it must come last.
            foreach (var (path, file) in files.OrderBy(entry => entry.Key.EndsWith("/Version.json")))
            {
                string copy = Path.Combine(target, path);
                // Only the host is replaced: the path keeps its escapes, and a query after it is
                // left alone. Without an address the JSON is copied byte for byte.
                if (url != null && IsJson(file))
                    Files.WriteText(copy, OwnLink().Replace(File.ReadAllText(file), link => $"{url}/{link.Groups["path"]}"));
                else
                    Files.WriteBytes(copy, File.ReadAllBytes(file));
            }
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            throw new BakeException(error.Message);
        }
    }

    static bool IsJson(string file) => Path.GetExtension(file) == ".json";

    [GeneratedRegex("""https?://[\w.-]+\.invalid/(?<path>[^"?]+)""")]
    private static partial Regex OwnLink();
}
