using System.Formats.Nrbf;
using System.Text.Json;

namespace Lumo.Tests;

/// <summary>What must hold after anything went wrong: the next start works, and every file is wholly old or wholly new.</summary>
static class NextStart
{
    /// <summary>How many visits run side by side.</summary>
    public const int SideBySide = 8;

    /// <summary>LUMO_THOROUGH=1 fails every operation and harms every file, where the usual run takes a sample.</summary>
    public static bool IsThorough => Environment.GetEnvironmentVariable("LUMO_THOROUGH") is "1";

    /// <summary>A data folder of its own for the work, removed afterwards; a failure names what was being tried.</summary>
    public static T InFolder<T>(string trying, Func<string, T> work)
    {
        var data = Directory.CreateTempSubdirectory("lumo-").FullName;
        try
        {
            return work(data);
        }
        catch (Exception problem)
        {
            throw new InvalidOperationException($"{trying}: {problem.Message}", problem);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    public static void StartAgainAndCheck(string data, bool logsMayBeCut = false)
    {
        Fresh.Run(static data => StartAgain(data), data);

        foreach (string file in Directory.GetFiles(data, "*", SearchOption.AllDirectories))
        {
            string name = Path.GetRelativePath(data, file);
            try
            {
                CheckWhole(file, logsMayBeCut);
            }
            catch (Exception problem)
            {
                Assert.Fail($"{name} is damaged: {problem.Message}");
            }
        }
    }

    /// <summary>Starts on what a visit left, and opens the screens whose files it wrote.</summary>
    /// <param name="site">A server whose files may be harmed, so that the ferris wheel may be unable to start.</param>
    public static void StartAgain(string data, string? site = null)
    {
        using var app = Pilot.Start(data: data, site: site);
        app.WaitForScene("MainScene");
        foreach (string scene in new[] { "GameWordplay", "Town", "ColoringActivity" }) app.GoTo(scene);
        Assert.True(Errand.TryGoToWheel(app, "Video") || site is not null, "The ferris wheel's videos cannot be reached, or their library is empty");
        app.Quit();
    }

    static readonly Lazy<byte[][]> Videos = new(() =>
        [.. Directory.GetFiles(Path.Combine(Resources.ContentFolder, "site", "videos"), "*.mp4").Select(File.ReadAllBytes)]);

    /// <summary>Fails unless the file decodes as what its name says it is.</summary>
    public static void CheckWhole(string file, bool logsMayBeCut = false)
    {
        byte[] bytes = File.ReadAllBytes(file);
        switch (Path.GetExtension(file))
        {
            // Some catalogues are kept as a serialised record under their own name.
            case ".dat" or ".json" when NrbfDecoder.StartsWithPayloadHeader(bytes):
                NrbfDecoder.Decode(new MemoryStream(bytes));
                break;
            case ".dat":
                Assert.Fail("it is no serialised record");
                break;
            case ".json":
                JsonDocument.Parse(bytes).Dispose();
                break;
            case ".jsonl":
                string[] lines = File.ReadAllLines(file);
                foreach (string line in logsMayBeCut ? lines.SkipLast(1) : lines) JsonDocument.Parse(line).Dispose();
                break;
            case ".old":
                break;
            case ".mp4":
                Assert.True(Videos.Value.Any(video => video.AsSpan().SequenceEqual(bytes)), "it is no video of the site");
                break;
            case ".png" or ".jpg" or "" when bytes.Length > 0:
                Assert.NotNull(Texture.Decode(bytes));
                break;
        }
    }

    public static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

}
