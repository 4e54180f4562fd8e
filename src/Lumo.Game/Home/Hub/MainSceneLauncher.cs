namespace Lumo.Game;

/// <summary>Records which version of the app last opened the hub.</summary>
public sealed class MainSceneLauncher : Component
{
    protected override void OnFirstFrame() => StoredSettings.SetInt(AppConstants.SETTINGS_KEY_VERSION, AppConstants.BUNDLEVERSION);
}
