namespace Lumo.Game;

/// <summary>The spinner that blocks the screen while something is fetched.</summary>
public sealed class UILoader() : SpinnerOverlay<UILoader>(1000), IOverlayTemplate<UILoader>
{
    public static string ContainerName => "LoaderContainer";

    public static UILoader Template() => LoaderLayouts.Loader();

    public override void InitilizeLoader()
    {
        Log.Info("InitilizeLoader() . .. . ");
        base.InitilizeLoader();
    }
}
