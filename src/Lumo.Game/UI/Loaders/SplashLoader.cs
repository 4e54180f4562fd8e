namespace Lumo.Game;

/// <summary>The small spinner of the start-up, which leaves the tutorial pictures in view.</summary>
public sealed class SplashLoader() : SpinnerOverlay<SplashLoader>(1000), IOverlayTemplate<SplashLoader>
{
    public required Text VersionText;

    public static string ContainerName => UILoader.ContainerName;

    public static SplashLoader Template() => LoaderLayouts.Splash();

    public override void StartLoader()
    {
        LoaderText?.Object.SetActive(false);
        VersionText.Object.SetActive(false);
        base.StartLoader();
    }

    /// <summary>Only the first call after a start takes effect.</summary>
    public void SetVersion(string versionInfo)
    {
        if (VersionText.Object.IsActiveSelf) return;
        VersionText.Object.SetActive(true);
        VersionText.Value = "Content Version: " + versionInfo;
    }

    public void OnAppFirstRun()
    {
        StoredSettings.SetInt(RateUsSession.EntryCountKey, 0);
        Stage.TargetFrameRate = 60;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnAppFirstRun();
    }
}
