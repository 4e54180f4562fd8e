namespace Lumo.Platform;

/// <summary>
/// The content site. Every host under ".invalid" names the one tree content/site/, whose folder "media" stands for
/// content/baked/ and content/resources/, so that a file the app ships is not stored a second time to be served.
/// </summary>
public static class Site
{
    /// <summary>How the files of the tree link to each other. Exporting the site puts the real address in its place.</summary>
    public const string OwnAddress = "https://content.lumo.invalid";

    const string MediaFolder = "media/";

    internal static bool IsOnThisMachine =>
        Web.IsHttp(AppSettings.ContentHost, out var host) && (host.IsLoopback || IsEmbedded(host));

    /// <summary>
    /// What a decoder that does its own reading should open for an address or a path: the full path of a file of the
    /// embedded site or of the app's own folders, the http(s) address of a real server, or none when there is no such thing.
    /// </summary>
    public static string? Locate(string? url)
    {
        if (url is null)
            return null;
        if (!Web.IsHttp(url, out var address))
            return OwnFile(url.StartsWith("file://", StringComparison.Ordinal) ? url["file://".Length..] : url);
        if (Device.IsOffline)
            return null;
        address = Route(address);
        return IsEmbedded(address) ? FileAt(address) : address.AbsoluteUri;
    }

    /// <summary>The file behind a path of the tree, such as "media/apps/ocean-icon.png".</summary>
    /// <param name="overlay">A folder under content/ that is looked in first; empty for none.</param>
    public static string? Find(string sitePath, string overlay) =>
        (overlay.Length > 0 ? Under(overlay, sitePath) : null) ?? Under("site", sitePath) ?? Media(sitePath);

    internal static bool IsEmbedded(Uri address) => address.Host.EndsWith(".invalid", StringComparison.Ordinal);

    internal static string? FileAt(Uri address) =>
        Find(Uri.UnescapeDataString(address.AbsolutePath).TrimStart('/'), AppSettings.SiteOverlay);

    /// <summary>With a real server in use, links to the embedded site (built in, or cached by an earlier run) lead there too.</summary>
    internal static Uri Route(Uri address) => Device.Options.Site is { } site && IsEmbedded(address)
        ? new Uri(site.AbsoluteUri.TrimEnd('/') + address.PathAndQuery)
        : address;

    /// <summary>A path may come from a catalogue, so only the app's own folders are open to it.</summary>
    internal static string? OwnFile(string path)
    {
        // "file:///" is put before full paths too, which leaves a slash too many.
        path = OperatingSystem.IsWindows() ? path.TrimStart('/') : "/" + path.TrimStart('/');
        return new[] { path, Uri.UnescapeDataString(path) }.FirstOrDefault(file =>
            File.Exists(file) && (Files.IsInside(Device.DataFolder, file) || Files.IsInside(Resources.ContentFolder, file)));
    }

    static string? Media(string sitePath) => sitePath.StartsWith(MediaFolder, StringComparison.Ordinal)
        ? Under("baked", sitePath[MediaFolder.Length..]) ?? Under("resources", sitePath[MediaFolder.Length..])
        : null;

    static string? Under(string folderName, string relativePath)
    {
        string folder = Path.Combine(Resources.ContentFolder, folderName);
        string file = Path.Combine(folder, relativePath);
        return File.Exists(file) && Files.IsInside(folder, file) ? Path.GetFullPath(file) : null;
    }
}
