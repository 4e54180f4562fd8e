namespace Lumo.Game;

public static class AdBreak
{
    /// <summary>Asks for an interstitial, and afterwards for the banner. If the scene is left meanwhile, nothing follows the ad.</summary>
    public static void AfterAdBreak(this Component game, Action? next = null) => ZorvAdsHandler.ShowInterstitial(() =>
    {
        if (!game.IsAlive) return;
        next?.Invoke();
        ZorvAdsHandler.ShowBanner();
    });
}
