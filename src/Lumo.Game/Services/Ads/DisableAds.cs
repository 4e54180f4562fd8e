namespace Lumo.Game;

/// <summary>A scene that carries this starts without the banner.</summary>
public sealed class DisableAds : Component
{
    protected override void OnCreate() => ZorvAdsHandler.HideBanner();
}
