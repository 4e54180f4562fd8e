/*
 * Shows one app's name and picture and opens its link on a tap, directly or through the parental
 * lock. SetData must come first, since it stores the links and attaches the click handler.
 */
namespace Lumo.Game;

/// <summary>One of the other apps: a tap opens its store page.</summary>
public sealed class AppIcon : Component
{
    public required Text AppNameText;
    public required Button ClickButton;
    public required UIRemoteImage ThumbnailImage;

    bool askParentalControls;

    public GameData.OtherAppData Data { get; private set; } = new();

    public void SetData(string appName, string thumbnailURL, string gLink, string iLink, string amazonLink, bool askParentalControls)
    {
        Data = new GameData.OtherAppData(appName, thumbnailURL, gLink, iLink, amazonLink);
        AppNameText.Value = appName;
        ThumbnailImage.SetUrl(thumbnailURL, isLocal: false);
        ClickButton.Clicked = OnClick;
        this.askParentalControls = askParentalControls;
    }

    public void OnClick()
    {
        if (askParentalControls) ParentalLockSystem.Instance.InitializeLock(OpenLink);
        else OpenLink();
    }

    public void OpenLink()
    {
        // Only the Google Play link is opened, though Data holds the others too; when it is null
        // or empty, the tap does nothing.
        if (!string.IsNullOrEmpty(Data.GooglePlayLink)) Links.Open(Data.GooglePlayLink);
    }
}
