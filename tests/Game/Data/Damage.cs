/*
 * Rewrites a file in place with one damaged variant after another, runs the caller's check on
 * each, and writes the whole file back after the last. The two public methods supply the variants,
 * and `Apply` does the writing.
 */
namespace Lumo.Tests;

/// <summary>Runs a check on each damaged form of a file, and then puts the file back as it was.</summary>
static class Damage
{
    public static void EveryCut(string path, Action check) =>
        Apply(path, whole => whole.Select((_, length) => whole[..length]), check);

    public static void EveryFlippedBit(string path, Action check) =>
        Apply(path, whole => Enumerable.Range(0, whole.Length * 8).Select(bit => Flipped(whole, bit)), check);

    static byte[] Flipped(byte[] whole, int bit)
    {
        byte[] flipped = [.. whole];
        // Bit 11, for example, is in byte 1 with mask 1 << 3, which is 8.
        flipped[bit / 8] ^= (byte)(1 << (bit % 8));
        return flipped;
    }

    static void Apply(string path, Func<byte[], IEnumerable<byte[]>> variants, Action check)
    {
        byte[] whole = File.ReadAllBytes(path);
        foreach (byte[] variant in variants(whole))
        {
            using (var file = File.OpenWrite(path))
            {
                file.Write(variant);
                // `OpenWrite` does not truncate, so without this a cut file would keep the tail of
                // the longer one before it.
                file.SetLength(variant.Length);
            }

            check();
        }

        File.WriteAllBytes(path, whole);
    }
}
