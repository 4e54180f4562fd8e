namespace Lumo.Platform;

public enum AdRating { G, PG, T, MA }

public enum AdPosition { Bottom, Top }

public sealed record AdConfiguration(bool ChildDirected, AdRating MaxRating);

/// <summary>Carries nothing, since no ad is ever chosen by who is watching.</summary>
public sealed record AdRequest;

public sealed record AdError(int Code, string Message, string Domain, string ResponseInfo)
{
    public override string ToString() => $"{Domain} {Code}: {Message}";
}

/// <summary>Draws ads. The game supplies it, so that they are shown with its own buttons and behind its own gate.</summary>
public interface IAdSurface
{
    /// <summary>The ad stays until the result is disposed. None when its picture cannot be shown.</summary>
    IDisposable? ShowBanner(AdCreative creative, AdPosition position, Action clicked);

    /// <inheritdoc cref="ShowBanner"/>
    IDisposable? ShowInterstitial(AdCreative creative, Action clicked, Action closeAsked);
}

/// <summary>
/// Ads from the site: a unit is the file "/ads/UNIT.json", and a unit with no file has no fill. Every callback and event
/// comes on the main thread.
/// </summary>
public static class MobileAds
{
    public static AdConfiguration Configuration { get; set; } = new(ChildDirected: true, AdRating.G);
    public static IAdSurface? Surface { get; set; }

    public static void Initialize(Action done) => Later.Frames(1, done);
}
