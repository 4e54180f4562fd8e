namespace Lumo.Platform;

/// <summary>Hands links to the system's browser or mail program. A link may come from a server, so few kinds pass.</summary>
public static class Links
{
    const string MarketScheme = "market://";

    /// <summary>In a simulated run, every address that would have been opened, oldest first.</summary>
    public static List<string> Opened { get; } = [];

    /// <summary>In a simulated run, whether the machine has a program for links.</summary>
    public static bool HasOpener { get; set; } = true;

    /// <summary>
    /// Stands in front of every link: it is given the opening and either runs it at once, answering with its result, or
    /// keeps it until a grown-up lets it through (and answers true) or drops it. Without one, links open at once.
    /// </summary>
    public static Func<Func<bool>, bool>? Gate { get; set; }

    /// <summary>
    /// Opens an http, https, mailto or market link, once the gate lets it. False when it is of another kind or no program
    /// took it; a link kept by the gate counts as taken.
    /// </summary>
    public static bool Open(string? url)
    {
        if (url != null && url.StartsWith(MarketScheme, StringComparison.OrdinalIgnoreCase))
            url = AppSettings.StoreUrl + url[MarketScheme.Length..];
        if (!IsAllowed(url, out bool isMail))
        {
            Log.Warn($"Refused to open the link '{url}'.");
            return false;
        }

        string address = (isMail ? MailOf(url!) : url!).Replace(" ", "%20").Replace("\"", "%22");
        return Gate is { } gate ? gate(() => Hand(address, isMail)) : Hand(address, isMail);
    }

    static bool Hand(string address, bool isMail)
    {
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

    // A mail program would also take fields that attach files or add readers, so only the subject and body pass.
    static string MailOf(string url)
    {
        int start = url.IndexOf('?');
        if (start < 0)
            return url;
        string fields = string.Join('&', url[(start + 1)..].Split('&')
            .Where(field => field.Split('=')[0].ToLowerInvariant() is "subject" or "body"));
        return fields.Length > 0 ? $"{url[..start]}?{fields}" : url[..start];
    }

    static bool IsAllowed(string? url, out bool isMail)
    {
        isMail = url != null && url.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase);
        if (url is null || url.Any(char.IsControl))
            return false;
        return isMail || (url.StartsWith("http", StringComparison.OrdinalIgnoreCase) && Web.IsHttp(url, out _));
    }
}
