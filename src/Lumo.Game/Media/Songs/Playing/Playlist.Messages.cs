namespace Lumo.Game.SongsActivity;

public sealed partial class Playlist
{
    public const string OfflineMessage = "Please check your internet connection.";

    public required SceneObject panelParent;

    UI.IPanel? _downloadError, _copyError, _unexpectedError;

    public void NoInternet() => PopUp.PopIn(OfflineMessage);

    public void DownloadFailed()
    {
        Log.Info("[Songs]DownloadFailed");
        if (_downloadError is null) Talker.Instance.PlayOnNoInternetConnection();
        ShowError(ref _downloadError, "No internet connection");
    }

    public void CopyFailed()
    {
        Log.Info("[Songs]CopyFailed");
        ShowError(ref _copyError, "Sorry, not enough memory to download the video.");
    }

    public void UnExpectedError()
    {
        Log.Info("[Songs]UnExpectedError");
        ShowError(ref _unexpectedError, "We encountered an unexpected error, sorry for the inconvinence.");
    }

    void ShowError(ref UI.IPanel? panel, string body) => (panel ??= BuildPanel(body)).Show();

    UI.IPanel BuildPanel(string body)
    {
        var creator = new UI.PanelCreator();
        creator.SetParent(panelParent);
        creator.SetHead("Error");
        creator.SetBody(body);
        creator.SetCornerClose(false);
        creator.AddCloseButton("OK");
        return creator.Create();
    }
}
