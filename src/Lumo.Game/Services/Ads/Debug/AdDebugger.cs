/*
 * Shows a box of ad unit ids and counters above the game, refreshed every frame. OnFrame shows it
 * only while the log-event key is stored and the ad units have been read, and hides it otherwise.
 * The box and label are built on first use and then kept, so later frames change only the text.
 */
namespace Lumo.Game;

/// <summary>For testers: the ad units and counters, over every screen while diagnostic logging is switched on.</summary>
public sealed class AdDebugger : Component
{
    /// <summary>
    /// Above the 3000 and 3010 that AdSurface uses, so ads do not cover the counters.
    /// </summary>
    const int OverlayOrder = 3100;

    public Vector2 boxSize = new(440, 290), textSize = new(390, 240);
    public int fontsize = 22;

    SceneObject? box;
    Text? label;

    public static AdDebugger Create() => Canvas.Overlay("AdDebugger", OverlayOrder).Add(new AdDebugger());

    /// <summary>
    /// Only one debugger lives on: a copy that cannot claim the place destroys its own object.
    /// </summary>
    protected override void OnCreate()
    {
        if (Sole<AdDebugger>.Claim(this)) Object.MakePersistent();
        else Object.Destroy();
    }

    protected override void OnFrame()
    {
        // The key's presence is enough; its value is not read.
        if (StoredSettings.HasKey(AppConstants.APP_LOGEVENT) && AdManager.Instance is { isPriorityIDReady: true })
            showAdRequestIDs();
        else
            box?.SetActive(false);
    }

    public void showAdRequestIDs()
    {
        if (ZorvAdsHandler.Instance is not { } gate)
            return;
        // Refills the gate's two id texts, which the label reads below.
        gate.showRequestedAdID();
        label ??= Label.Body("Counters", size: fontsize).Tinted(Color.White);
        box ??= Object.Add(Box(label));
        box.SetActive(true);
        label.Value = $"""
            Inter ID :{gate.InterstitialAdIDs},
            Banner ID :{gate.BannerAdIDs},
            Interstitial Request Count :{AdManager.interstitialRequestCount},
            Banner Request Count :{AdManager.bannerRequestCount},
            Interstitial Response Count :{AdManager.interstitialResponseCount},
            Banner Response Count :{AdManager.bannerResponseCount},
            Interstitial Show Count :{AdManager.interstitialShowCount},
            Banner Show Count :{AdManager.bannerShowCount}
            """;
    }

    SceneObject Box(Text counters)
    {
        counters.Alignment = Anchor.Left;
        return Plate.Flat(16).Shown("AdCounters", boxSize.X, boxSize.Y).Tinted(Palette.Ink.WithAlpha(0.85f))
            .Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 50, -50).With(
                Label.Body("Title", "Interstitial && Banner IDS", 20).Tinted(Palette.Yellow).Sized(boxSize.X, 30).At(Anchor.Top, y: -20),
                counters.Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 30, -30).Sized(textSize.X, textSize.Y)).Object;
    }
}
