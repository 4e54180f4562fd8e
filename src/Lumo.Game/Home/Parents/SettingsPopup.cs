/*
 * Lets a parent erase the stored videos, open the privacy page, read the version and switch the
 * sounds. The popup handles the first three, while SoundsSlider is a control of its own that works
 * on UserSettings.
 */
namespace Lumo.Game;

public sealed class SettingsPopup : SlidePopup
{
    public required Text versionText;

    public static SettingsPopup? Instance { get => Sole<SettingsPopup>.Live; private set => Sole<SettingsPopup>.Hold(value); }

    /// <summary>
    /// The event counts clicks, not erasures, as it is logged before the question is answered.
    /// Without a dialog creator nothing is asked and nothing is erased.
    /// </summary>
    public void OnDeleteOnAllContent()
    {
        AnalyticsManager.LogEvent("external_events", "selected", "erase_content_clicked");
        DialogBoxCreator.Instance?.CreateNewDialogBox("Erase all videos?", "Yes", "No", answer =>
        {
            if (answer == ButtonClickType.OPTION1) EraseVideos();
        }, DialogBoxType.Info);
    }

    public void Privacy()
    {
        Links.Open(AppSettings.PrivacyUrl);
        AnalyticsManager.LogEvent("external_events", "selected", "clicked_privacy");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        backgroundColor = Color.Hex(0x0a0a0a).WithAlpha(0.6f);
    }

    protected override void OnFirstFrame() => versionText.Value = $"V : {Device.Version}";

    /// <summary>
    /// A failure that Files.IsFailure recognises is logged and shown as a toast; another exception
    /// goes on to the caller.
    /// </summary>
    static void EraseVideos()
    {
        try
        {
            LocalStorage.DeleteFolder(Path.Combine(Device.DataFolder, "PlayLocalFolder"));
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Error($"The videos were not erased: {error.Message}");
            UIToastNotification.Instance.TriggerToast("The videos could not be erased.", 3);
        }
    }
}

public sealed class SoundsSlider : ButtonSlider
{
    public override void OnClickHandle()
    {
        // The base handles the click first, and the button's state is read only afterwards.
        base.OnClickHandle();
        AnalyticsManager.LogEvent("external_events", "selected", "sound_button_clicked");
        UserSettings.Instance?.SetSoundsVal(button.IsEnabled);
    }

    protected override void OnFirstFrame() => Show(UserSettings.SoundsOn);
}
