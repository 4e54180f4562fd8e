using System.Globalization;
using System.Text.RegularExpressions;

namespace Lumo.Game;

// The bell and the panel that announce a newer version of the app.
public sealed partial class MainButton
{
    public required SceneObject NotificationBtn, NotificationPopUpPanel;
    public required Text UpdateContentText;

    /// <summary>Versions are compared as decimal numbers; null when the app's own is not one.</summary>
    public static bool? IsOutOfDate => float.TryParse(Device.Version, NumberStyles.Float, CultureInfo.InvariantCulture, out var version)
        ? version < RemoteSettingsService.REMOTE_VERSION
        : null;

    public void CheckNotificationCondition()
    {
        if (RemoteSettingsService.DISABLE_APP_UPDATE_UI || IsOutOfDate is not { } isOld) return;
        NotificationBtn.SetActive(isOld);
        Log.Info(isOld ? "Bell Icon appeared-------------------" : "Bell Icon disappeared-------------------");
    }

    [Kept]
    public void BellIconDisabling() => NotificationBtn.SetActive(false);

    public void NotificationParental()
    {
        Report("notification_button_clicked");
        ButtonAnimatorHandler.Instance?.OpenButtonHandler(passed =>
        {
            if (passed) CallAfter(0.6f, NotificationIcon);
        });
    }

    public void NotificationIcon()
    {
        NotificationPopUpPanel.SetActive(true);
        Report("app_update_panel_opened");
        AppUpdateProperties();
    }

    public void AppUpdateProperties() =>
        UpdateContentText.Value = string.Join('\n', RemoteSettingsService.UPDATE_CONTENT_TEXT.Split('\n').Select(Decoded));

    public void CloseNotificationPanelButton()
    {
        Report("app_update_close_button_clicked");
        OtherAudioSources.Instance.PlayButtonClick();
        NotificationPopUpPanel.SetActive(false);
    }

    public void OnUpdateClick()
    {
        Report("update_now_button_clicked");
        OtherAudioSources.Instance.PlayButtonClick();
        Links.Open(AppConstants.GOOGLE_MARKET_PREURL + AppConstants.APPID);
    }

    // The text comes from a server, so a stray backslash must not cost the whole notice.
    static string Decoded(string line)
    {
        try
        {
            return Regex.Unescape(line);
        }
        catch (ArgumentException)
        {
            return line;
        }
    }
}
