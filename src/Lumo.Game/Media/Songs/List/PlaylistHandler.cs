/*
 * Answers which song buttons can be played, by filtering those that SetVideoButtons holds.
 * RefreshList stores the result in availableButtons, and GetNextVideo steps through that stored
 * list, while the other queries look at the buttons afresh. The list therefore has to be refreshed
 * after a button's action changes, as SetVideoButtons.Initiate and a finished download do.
 */
namespace Lumo.Game.LumoSongsActivity;

/// <summary>Keeps track of the buttons that can be played.</summary>
public sealed class PlaylistHandler : Component
{
    public List<VideoButton> availableButtons = [];

    public static PlaylistHandler? Instance { get => Sole<PlaylistHandler>.Live; private set => Sole<PlaylistHandler>.Hold(value); }

    /// <summary>
    /// Empty while there is no SetVideoButtons; buttons that have been removed are skipped.
    /// </summary>
    static IEnumerable<VideoButton> Existing => SetVideoButtons.Instance?.buttons.Where(button => button.IsAlive) ?? [];
    static IEnumerable<VideoButton> Playable => Existing.Where(button => button.action == CurrentAction.Play);

    public void RefreshList() => availableButtons = [.. Playable];

    public bool IsAnyVideoDownloading() => Existing.Any(button => button.isDownloading);

    [Kept]
    public int GetAvailableVideos() => Playable.Count();

    /// <summary>After the last, and after one that is not listed, comes the first.</summary>
    [Kept]
    public VideoButton? GetNextVideo(VideoButton currentVideo)
    {
        Log.Info($"{availableButtons.Count} of {Existing.Count()} songs can be played");
        // IndexOf gives -1 for an unlisted button, which becomes 0; with three buttons, index 2
        // becomes 3 % 3 = 0.
        return availableButtons is [] ? null : availableButtons[(availableButtons.IndexOf(currentVideo) + 1) % availableButtons.Count];
    }

    protected override void OnCreate() => Instance = this;
}
