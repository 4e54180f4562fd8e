/*
 * Judges decoded clips: CheckAll gathers the faults of all baked .ogg files into one exception,
 * and Ogg.Write uses Fault to refuse a clip before saving it.
 */
namespace Lumo.Bake;

public static class ClipCheck
{
    /// <summary>
    /// An empty clip counts as silent, since its Loudness is 10 * log10(1e-12) = -120. Ogg.Read
    /// leaves samples unclamped, so peaks above 1 show.
    /// </summary>
    public static string? Fault(float[] samples) => samples.Loudness() < -45 ? "silent" : samples.Peak() >= 1 ? "clipped" : null;

    public static void CheckAll()
    {
        var files = Directory.GetFiles(ContentFolder.Baked(""), "*.ogg", SearchOption.AllDirectories);
        var faults = files.Select(file => (file, fault: Fault(Ogg.Read(File.ReadAllBytes(file)))))
            .Where(clip => clip.fault is not null)
            .Select(clip => $"{Path.GetRelativePath(ContentFolder.Root, clip.file)} is {clip.fault}.")
            .ToArray();
        if (faults.Length > 0)
            throw new BakeException(string.Join('\n', faults));
        Console.WriteLine($"{files.Length} clips, none silent or clipped.");
    }
}
