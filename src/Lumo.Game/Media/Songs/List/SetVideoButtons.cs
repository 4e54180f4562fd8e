/*
 * Holds the song buttons as an array, puts the hint hand on the first one and picks the next song
 * to download. OnCreate collects the buttons already under the panel; for items made later,
 * SetButtons gathers them again from the scene and runs Initiate. The downloading itself is left
 * to VideoButton.
 */
namespace Lumo.Game.LumoSongsActivity;

/// <summary>A panel of song buttons.</summary>
public sealed class SetVideoButtons : Component
{
    public required SceneObject panel;
    public VideoButton[] buttons = [];
    public ButtonType type;
    public Helper2D? helper;

    /// <summary>The one created last.</summary>
    public static SetVideoButtons? Instance { get => Sole<SetVideoButtons>.Live; private set => Sole<SetVideoButtons>.Hold(value); }

    public void SetButtons()
    {
        // Replaced before Initiate, because RefreshList reads this array through Instance.
        buttons = [.. Scene.FindAll<VideoButton>()];
        Initiate();
    }

    public void Initiate()
    {
        if (type == ButtonType.Big) PlaylistHandler.Instance?.RefreshList();
        // On the first song, which is in sight whatever the length of the list.
        if (buttons is not [var first, ..]) return;

        // Kept in the field so that OnRemove can withdraw the same hint by its id.
        helper = first.Object.GetInChildren<Helper2D>();
        helper?.ShowHelper(SceneDelegates.Instance.GetCurrentSceneName(), shouldMove: false);
    }

    /// <summary>Fetches the first missing song, unless a download is running.</summary>
    public void AutoDownloadNextVideo()
    {
        // A song whose download failed has its action set back to Download, so it can be found
        // here again.
        if (Array.Find(buttons, button => button.action == CurrentAction.Download && !button.IsReady()) is not { } missing) return;
        // Nothing is queued: when a download is running the request is dropped, and the caller has
        // to ask again.
        if (PlaylistHandler.Instance?.IsAnyVideoDownloading() == true) Log.Info("return");
        else missing.AutoDownloadHandler();
    }

    [Kept]
    public void MoveTo(SetVideoButtons setButtons)
    {
        foreach (var button in buttons)
        {
            button.Object.SetParent(setButtons.panel, keepWorldPlacement: false);
            button.AdjustVideoButton(setButtons.type);
        }
    }

    [Kept]
    public void UnHighlightAll() => Array.ForEach(buttons, button => button.thumbnail.Color = Color.White);

    protected override void OnCreate() => (Instance, buttons) = (this, [.. panel.GetAllInChildren<VideoButton>()]);

    protected override void OnRemove()
    {
        if (helper is not null) HelperManager.Instance?.RemoveHelper(helper.id, isShown: true);
    }
}
