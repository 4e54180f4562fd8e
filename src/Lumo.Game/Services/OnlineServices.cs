namespace Lumo.Game;

public static class OnlineServices
{
    /// <summary>
    /// Starts the ads, push messages and remote settings for the rest of the run. Call it no later than the frame in which
    /// <see cref="Master"/> is made, or push messaging misses its init-done event.
    /// </summary>
    public static void Spawn()
    {
        MobileAds.Surface = new AdSurface();
        var ads = new AdManager();
        var services = new SceneObject("OnlineServices")
            .With(ads, new ZorvAdsHandler { AdManager = ads }, new AdsMaster(), new PushMessaging(), new RemoteSettingsService());
        SceneObject.Spawn(services).MakePersistent();
        SceneObject.Spawn(AdDebugger.Create());
    }
}
