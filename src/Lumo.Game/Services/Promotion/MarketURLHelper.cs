namespace Lumo.Game;

/// <summary>Where a store link was opened from.</summary>
public enum PromotionType { MoreApps, Promo, RoundPromo, None }

public static class MarketURLHelper
{
    /// <summary>Opens the store page of an application id.</summary>
    public static void OpenMarketUrl(string marketId, PromotionType type)
    {
        AnalyticsManager.LogEvent("external_events", "selected", AppConstants.TARGET_MARKET.ToString().ToLowerInvariant());
        Links.Open("market://details?id=" + marketId);
    }
}
