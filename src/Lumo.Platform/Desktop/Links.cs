namespace Lumo.Platform;

/// <summary>Hands links to the system's browser or mail program. A link may come from a server, so few kinds pass.</summary>
public static class Links
{
    const string MarketScheme = "market://";

    /// <summary>In a simulated run, every address that would have been opened, oldest first.</summary>
    public static List<string> Opened { get; } = [];

    /// <summary>In a simulated run, whether the machine has a program for links.</summary>
    public static bool HasOpener { get; set; } = true;

    /// <summary>Opens an http, https, mailto or market link. False when it is of another kind or no program took it.</summary>
    public static bool Open(string? url)
    {
        if (url != null && url.StartsWith(MarketScheme, StringComparison.OrdinalIgnoreCase))
            url = AppSettings.StoreUrl + url[MarketScheme.Length..];
        if (!IsAllowed(url, out bool isMail))
        {
            Log.Warn($"Refused to open the link '{url}'.");
            return false;
        }

        string address = url!.Replace(" ", "%20").Replace("\"", "%22");
        if (Device.Options.Simulated)
        {
            if (HasOpener)
                Opened.Add(address);
            return HasOpener;
        }

        // The opener tells of a missing mail program only by its exit code, and the parent's message depends on that.
        var patience = TimeSpan.FromSeconds(isMail ? 1.5 : 0);
        if (OperatingSystem.IsWindows())
            return Programs.Start("rundll32", ["url.dll,FileProtocolHandler", address], patience);
        return Programs.Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address], patience);
    }

    static bool IsAllowed(string? url, out bool isMail)
    {
        isMail = url != null && url.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase);
        if (url is null || url.Any(char.IsControl))
            return false;
        return isMail || (url.StartsWith("http", StringComparison.OrdinalIgnoreCase) && Web.IsHttp(url, out _));
    }
}
