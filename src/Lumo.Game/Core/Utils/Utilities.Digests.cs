using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Lumo.Game;

// Cache files and stored check values are named by these digests, so their bytes must never change.
public static partial class Utilities
{
    public static string GetMD5CheckSum(string input) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    [Kept]
    public static string GetMD5CheckSum(object input) => Convert.ToHexString(MD5.HashData(BinaryRecord(input)));

    /// <summary>Digests the binary record of the value. This is the id of cache files.</summary>
    public static string GenerateUniqueId(object data) => IdOf(BinaryRecord(data));

    /// <summary>Digests the bare UTF-8 bytes, and so differs from <see cref="GenerateUniqueId"/> for the same text.</summary>
    public static string GenerateUniqueID(string data) => IdOf(Encoding.UTF8.GetBytes(data));

    public static byte[]? ObjectToByteArray(object? obj) => obj is null ? null : BinaryRecord(obj);

    public static object ByteArrayToObject(byte[] bytes) => NrbfReader.Read(new MemoryStream(bytes));

    /// <summary>A deep copy of any type that <see cref="Json"/> knows.</summary>
    public static T Clone<T>(T objSource) => Json.Read<T>(Json.Write(objSource));

    // Only texts and byte arrays are ever stored; for the others any form that tells values apart will do.
    static byte[] BinaryRecord(object value) => value switch
    {
        null => throw new ArgumentNullException(nameof(value)),
        Guid guid => NrbfWriter.Write(guid.ToByteArray()),
        IEnumerable<string> texts => [.. texts.SelectMany(NrbfWriter.Write)],
        _ => NrbfWriter.Write(value),
    };

    static string IdOf(byte[] bytes) =>
        (BinaryPrimitives.ReadUInt64BigEndian(SHA256.HashData(bytes)) >> 16).ToString(CultureInfo.InvariantCulture);
}
