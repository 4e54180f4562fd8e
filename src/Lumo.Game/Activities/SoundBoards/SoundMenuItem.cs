/*
 * Takes a press on a category: the manager is told first, then come the burst, the click and the
 * spoken name, and last the choice is logged.
 */
namespace Lumo.Game.SoundBoards;

/// <summary>A category's button in the menu.</summary>
public sealed class SoundMenuItem : Component
{
    public required AnimalSoundManager parentManager;
    public required SoundParentPanel parentPanel;

    /// <summary>The category's name, for the ear and for analytics.</summary>
    public required AudioClip audioClip;

    public void OnPointerDown()
    {
        parentManager.OnCatButtonClicked(this);
        AnimalSoundManager.Starburst(Object);
        OnClicked();
        // Any scene but Science counts as "sounds"; a clip named Farm is logged as
        // "farm_sub_category".
        var board = Scene.Active.Name == Scenes.Science ? "science" : "sounds";
        AnalyticsManager.LogEvent(board, "selected", $"{audioClip.Name.ToLowerInvariant()}_sub_category");
    }

    /// <summary>
    /// The scale is set to exactly one after the callback, whatever the bounce left behind.
    /// </summary>
    public void ResizeAndRunMethod(Action onComplete) => Object.PunchScale(0.1f, 1, 1, 0.5f).OnComplete(() =>
    {
        onComplete();
        Object.Scale = Vector2.One;
    });

    public void OnClicked()
    {
        OtherAudioSources.Instance.PlayButtonClick();
        if (UserSettings.SoundsOn) parentManager.audioSource.Play(audioClip);
    }
}
