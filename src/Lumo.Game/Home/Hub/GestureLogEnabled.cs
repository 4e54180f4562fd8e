using Lumo.Game.Gesture;

namespace Lumo.Game;

/// <summary>A hidden switch for testers: a double tap turns diagnostic logging on or off, and its image shows while it is on.</summary>
public sealed class GestureLogEnabled : GestureReceiver, IDoubleTapListener
{
    static bool IsOn => StoredSettings.HasKey(AppConstants.APP_LOGEVENT);

    public void OnDoubleTap()
    {
        if (Scene.Active.Name != AppConstants.MAIN_SCENE) return;
        if (IsOn)
        {
            Log.Info("LOG Enabled End");
            Log.Verbose = false;
            StoredSettings.DeleteKey(AppConstants.APP_LOGEVENT);
        }
        else
        {
            StoredSettings.SetInt(AppConstants.APP_LOGEVENT, 1);
            Log.Verbose = true;
            Log.Info("LOG Enabled started");
        }
        ShowState();
    }

    protected override void OnCreate() => ShowState();

    void ShowState() => Get<Image>()?.Color = Color.White.WithAlpha(IsOn ? 1 : 0);
}
