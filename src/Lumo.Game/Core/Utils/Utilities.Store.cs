using System.Security.Cryptography;
using System.Text;

namespace Lumo.Game;

/// <summary>
/// General helpers. This file is the store: a text saved under a key, read back only while its check value holds.
/// </summary>
public static partial class Utilities
{
    public enum ESaveTypes { Json, Binary, JsonBinary, Readable, Unreadable }

    public const string SaveExtensionName = ".wendlo";

    public static string SavePath => Path.Combine(Device.DataFolder, "Save");

    /// <summary>A failure is thrown and leaves the old file and its check value as they were.</summary>
    /// <param name="extension">With its dot.</param>
    public static string SaveJson(string data, string key, ESaveTypes saveType, string? location = null, string? extension = null)
    {
        Files.CreateFolder(location ?? SavePath);
        if (!Enum.IsDefined(saveType)) return "";

        string text = saveType is ESaveTypes.Json or ESaveTypes.JsonBinary ? Json.Write(data) : data;
        string body = IsRecord(saveType) ? Convert.ToBase64String(NrbfWriter.Write(text)) : text;
        byte[] file = IsRecord(saveType) ? NrbfWriter.Write(body) : Encoding.UTF8.GetBytes(body);
        Files.WriteBytes(StorePath(key, location, extension), file);

        StoredSettings.SetString(CheckKey(key), CheckValue(saveType, text, body, IsRecord(saveType) ? [] : file));
        StoredSettings.Save();
        return saveType is ESaveTypes.Readable or ESaveTypes.Unreadable ? body : "";
    }

    /// <summary>
    /// Null for a file that is missing, damaged or fails its check. The JSON formats give the text in its quotes.
    /// </summary>
    public static string? LoadJsonData(string key, ESaveTypes loadType, string? location = null, string? extension = null)
    {
        string path = StorePath(key, location, extension);
        if (!Files.Exists(path) || !Enum.IsDefined(loadType)) return null;

        try
        {
            var (text, check) = IsRecord(loadType) ? ReadRecordFile(path, loadType) : ReadTextFile(path, loadType);
            if (check == StoredSettings.GetString(CheckKey(key))) return text;
        }
        catch (Exception error) when (error is InvalidDataException or InvalidCastException or FormatException)
        {
            // Damaged, as one that fails its check is.
        }
        catch (Exception error) when (Files.IsFailure(error) && !IsRecord(loadType))
        {
            return null;
        }
        DamagedFiles.SetAside(path);
        return null;
    }

    /// <exception cref="System.Text.Json.JsonException">The stored text is not a <typeparamref name="T"/>.</exception>
    [Kept]
    public static T? LoadJsonData<T>(string key, ESaveTypes loadType, string? location = null, string? extension = null) =>
        LoadJsonData(key, loadType, location, extension) is { } text ? Json.Read<T>(text) : default;

    static (string Text, string Check) ReadTextFile(string path, ESaveTypes format)
    {
        byte[] file = Files.ReadBytes(path);
        string text = new StreamReader(new MemoryStream(file)).ReadToEnd();
        return (text, CheckValue(format, text, text, file));
    }

    static (string Text, string Check) ReadRecordFile(string path, ESaveTypes format)
    {
        byte[] file = Files.ReadBytes(path);
        var stream = new MemoryStream(file);
        string body = (string)NrbfReader.Read(stream);
        string text = (string)ByteArrayToObject(Convert.FromBase64String(body));
        return (text, CheckValue(format, text, body, file[(int)stream.Position..]));
    }

    /// <param name="loose">The file's bytes outside any record. For an Unreadable file that is normally none at all.</param>
    static string CheckValue(ESaveTypes format, string text, string body, byte[] loose) => format switch
    {
        ESaveTypes.Json or ESaveTypes.JsonBinary => GetMD5CheckSum(text),
        ESaveTypes.Binary => GetMD5CheckSum(body),
        _ => GenerateUniqueId(MD5.HashData(loose)),
    };

    static bool IsRecord(ESaveTypes format) => format is ESaveTypes.Binary or ESaveTypes.JsonBinary or ESaveTypes.Unreadable;

    static string CheckKey(string key) => key + "MD5";

    static string StorePath(string key, string? location, string? extension) =>
        Path.Combine(location ?? SavePath, key + (extension ?? SaveExtensionName));
}
