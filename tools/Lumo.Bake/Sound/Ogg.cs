using NVorbis;

namespace Lumo.Bake;

public static class Ogg
{
    /// <summary>Encodes a clip, and keeps it only if it decodes to something neither silent nor clipped.</summary>
    public static void Write(string file, float[] samples, int quality, Stamp stamp)
    {
        // The fixed serial number makes the same sound give the same bytes on every branch.
        var encoded = ExternalProgram.Run("oggenc",
            ["-Q", "--raw", "-C", "1", "-R", $"{Samples.Rate}", "-q", $"{quality}", "--serial", "1", "-c", $"stamp={stamp.Text}", "-"],
            input => input.Write(samples.ToPcm16()));
        if (ClipCheck.Fault(Read(encoded)) is { } fault)
            throw new BakeException($"The clip would be {fault}.");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, encoded);
    }

    public static float[] ReadBaked(string resource) => File.Exists(ContentFolder.Baked(resource + ".ogg"))
        ? Read(File.ReadAllBytes(ContentFolder.Baked(resource + ".ogg")))
        : throw new BakeException($"There is no baked clip \"{resource}\".");

    /// <summary>Decodes one of our own clips, which are all mono at <see cref="Samples.Rate"/>.</summary>
    public static float[] Read(byte[] encoded)
    {
        using var reader = new VorbisReader(new MemoryStream(encoded)) { ClipSamples = false };
        var samples = new List<float>();
        var block = new float[Samples.Rate];
        for (int count; (count = reader.ReadSamples(block, 0, block.Length)) > 0;)
            samples.AddRange(block.AsSpan(0, count));
        return [.. samples];
    }
}
