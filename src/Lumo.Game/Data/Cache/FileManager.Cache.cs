using System.Diagnostics.CodeAnalysis;

namespace Lumo.Game;

// A cached file is Save/<kind>/<id of its address>.<format>. The format is one of a fixed few and the id is a number,
// so no text of an address ever reaches a path.
public sealed partial class FileManager
{
    const Utilities.ESaveTypes DataSaveType = Utilities.ESaveTypes.Unreadable;

    // A catalogue that has not come by then counts as not come, so a trickling server leads to the offer to try again.
    // At the slowest pace any request may keep (1 KB/s) that carries 30 KB, twice the largest file the site serves.
    const double TextSeconds = 30;

    // Texts fetched in a run whose data folder cannot be written, or whose cache write failed (a full disk, a Save folder
    // that is a file or cannot be read), by the path they would have had: the run still uses its catalogues, and nothing
    // of them is kept.
    static readonly Dictionary<string, string> HeldTexts = [];

    static readonly Dictionary<string, EFileType> KindOfFormat = Enum.GetValues<EFileType>()
        .Where(kind => kind != EFileType.Invalid)
        .SelectMany(kind => kind.GetDescription().Split('|').Select(format => (format.TrimStart('.'), kind)))
        .ToDictionary();

    public static EFileType GetFileType(string? url) => KindOfFormat.GetValueOrDefault(GetFileFormat(url), EFileType.Invalid);

    /// <summary>What lies between the first and second dot of the last segment; empty if that is not a web address.</summary>
    public static string GetFileFormat(string? url) =>
        Web.IsHttp(url, out var address) && address.Segments[^1].Split('.') is [_, var format, ..]
            ? Uri.UnescapeDataString(format)
            : "";

    public static string GetFileName(string url) => Utilities.GetFileName(url);

    public static string GetLocalFileName(string url) => url[(url.LastIndexOf('/') + 1)..];

    /// <summary>Null for an address of kind <see cref="EFileType.Invalid"/>.</summary>
    public static string? GetFilePath(string? url) =>
        GetFileType(url) is var kind and not EFileType.Invalid
            ? Path.Combine(FolderOf(kind), $"{CacheId(url!)}.{GetFileFormat(url)}")
            : null;

    public static bool IsFileDownloaded([NotNullWhen(true)] string? url) =>
        GetFilePath(url) is { } path && (HeldTexts.ContainsKey(path) || Files.Exists(path));

    public static bool IsFileDownloaded(IEnumerable<string> urls) => urls.All(url => IsFileDownloaded(url));

    public static void RemoveFile(string? url)
    {
        if (GetFilePath(url) is not { } path) return;
        HeldTexts.Remove(path);
        Files.Delete(path);
    }

    public static void RemoveFolder(EFileType folderType)
    {
        string folder = FolderOf(folderType);
        foreach (string path in HeldTexts.Keys.Where(path => Path.GetDirectoryName(path) == folder).ToList()) HeldTexts.Remove(path);
        Files.DeleteFolder(folder);
    }

    /// <summary>Null when the address is not cached or its file does not decode.</summary>
    public static string? LoadTextFromCache(string? url) =>
        !IsFileDownloaded(url) ? null
        : HeldTexts.TryGetValue(GetFilePath(url)!, out string? held) ? held
        : Utilities.LoadJsonData(CacheId(url), DataSaveType, FolderOf(GetFileType(url)), "." + GetFileFormat(url));

    /// <summary>Null when the address is not cached or its file is no picture. The pixels are decoded on another core.</summary>
    public static Sprite? LoadImageFromCache(string url) =>
        IsFileDownloaded(url) ? Sprite.Decoding(GetFileName(url), Files.ReadBytes(GetFilePath(url)!)) : null;

    [Kept]
    public static Steps LoadAudioFromCache(string path, Action<AudioClip> onLoad, Action<EFailureReason>? onFail = null)
    {
        yield return Wait.Frame;
        if (LoadClip(path) is { } clip) onLoad(clip);
        else onFail?.Invoke(EFailureReason.TECHNICAL);
    }

    [Kept]
    public static void SaveImageToGallery(string fileName, byte[] bytes) => Gallery.Save(bytes, "Wendlo", fileName + ".jpg");

    /// <summary>Media stream straight into their cache file; a text is held until <see cref="SaveToCache"/> encodes it.</summary>
    internal static WebRequest Request(string url, char variation)
    {
        // The changing parameter keeps caches along the way from answering with an old copy.
        var address = new Uri(url);
        string varied = $"{address.GetLeftPart(UriPartial.Query)}{(address.Query == "" ? '?' : '&')}p={variation}";
        return GetFileType(url) == EFileType.Data ? WebRequest.Get(varied).Within(TextSeconds) : WebRequest.Download(varied, GetFilePath(url)!);
    }

    internal static void SaveToCache(string url, WebRequest request)
    {
        if (GetFileType(url) != EFileType.Data) return;
        string path = GetFilePath(url)!;
        if (Device.CanKeepData)
        {
            try
            {
                Utilities.SaveJson(request.Text, CacheId(url), DataSaveType, FolderOf(EFileType.Data), "." + GetFileFormat(url));
                HeldTexts.Remove(path);
                return;
            }
            catch (Exception error) when (Files.IsFailure(error))
            {
                Log.Warn($"A fetched text is held for this run alone, since it cannot be cached: {error.Message}");
            }
        }
        HeldTexts[path] = request.Text;
    }

    /// <summary>False for a cached MP4 that is not all there, which leaves the cache so that it is offered again.</summary>
    internal static bool IsWhole(string url)
    {
        if (GetFileType(url) != EFileType.Video || GetFileFormat(url) != "mp4") return true;
        bool isWhole;
        using (var video = Files.OpenRead(GetFilePath(url)!)) isWhole = WholeVideo.IsWhole(video);
        if (!isWhole)
        {
            Log.Warn($"{GetLocalFileName(url)} is not kept: the video is not all there.");
            RemoveFile(url);
        }
        return isWhole;
    }

    static AudioClip? LoadClip(string path)
    {
        Log.Info($"fileUrl = {path}");
        return Files.Exists(path) ? AudioClip.Decode(Path.GetFileNameWithoutExtension(path), Files.ReadBytes(path)) : null;
    }

    static string FolderOf(EFileType kind) => Path.Combine(Utilities.SavePath, kind.ToString());

    static string CacheId(string url) => Utilities.GenerateUniqueId(Web.IsHttp(url, out var address) ? address.AbsoluteUri : url);
}
