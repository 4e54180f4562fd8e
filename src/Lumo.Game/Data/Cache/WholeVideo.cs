using System.Buffers.Binary;

namespace Lumo.Game;

/// <summary>
/// Whether a downloaded MP4 is all there. Its top-level boxes must fill the file exactly and hold the film's description
/// and its frames: a body cut short, even one whose announced length was cut to match, leaves its last box unfinished.
/// </summary>
public static class WholeVideo
{
    public static bool IsWhole(byte[] video) => IsWhole(new MemoryStream(video, writable: false));

    public static bool IsWhole(Stream video)
    {
        bool hasDescription = false, hasFrames = false;
        Span<byte> header = stackalloc byte[16];
        long at = 0, length = video.Length;
        while (at < length)
        {
            video.Position = at;
            if (length - at < 8 || video.ReadAtLeast(header[..8], 8, throwOnEndOfStream: false) < 8) return false;
            long size = BinaryPrimitives.ReadUInt32BigEndian(header);
            string type = System.Text.Encoding.ASCII.GetString(header[4..8]);
            if (size == 1)
            {
                if (video.ReadAtLeast(header[8..16], 8, throwOnEndOfStream: false) < 8) return false;
                size = (long)Math.Min(BinaryPrimitives.ReadUInt64BigEndian(header[8..16]), long.MaxValue);
            }
            else if (size == 0)
            {
                // The last box may say that it runs to the end of the file.
                size = length - at;
            }

            if (size < 8 || size > length - at) return false;
            hasDescription |= type == "moov";
            hasFrames |= type == "mdat";
            at += size;
        }
        return hasDescription && hasFrames;
    }
}
