namespace Lumo.Game;

/// <summary>A promoted app's id in each store.</summary>
public sealed class PromoID
{
    public string googleMarketId = "", amazonMarketId = "", iosMarketId = "";

    public string GetUrl() => googleMarketId;
}
