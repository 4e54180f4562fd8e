namespace Lumo.Game;

public sealed partial class GameSceneChanger
{
    /// <summary>The loading pictures, children of the cover; one of them shows at a time.</summary>
    public required List<SceneObject> load;

    /// <summary>The cover's sheet, and the group that fades it with its pictures.</summary>
    public required Image overlay;
    public required CanvasGroup overlayGroup;

    public float fadeToBlack = 0.2f, fadeInClear = 0.2f;

    int activeLoad = -1;

    /// <summary>From the request for a change until the cover has gone again.</summary>
    public bool IsCovering => overlay.Enabled;

    /// <summary>Lifts the cover, unless it is on its way down for the next change.</summary>
    public void Loaded()
    {
        if (nextScene == "") Fade(FadeToClear());
    }

    [Kept]
    public void MainSceneLoader()
    {
        Log.Info("Loader came-------------------------");
        (overlayGroup.Alpha, overlay.Enabled) = (1, true);
    }

    void LeaveFor(string sceneName)
    {
        nextScene = sceneName;
        SceneLoader.Ask();
        Fade(FadeToOpaque());
    }

    // One fade at a time: a child can tap again while the last cover is still lifting.
    void Fade(Steps fade)
    {
        StopAllTasks();
        (overlay.Enabled, overlay.CatchesPointer) = (true, true);
        StartTask(fade);
    }

    Steps FadeToOpaque()
    {
        if (activeLoad >= 0) load[activeLoad].Deactivate();
        activeLoad = Rng.Range(0, load.Count);
        load[activeLoad].Activate();
        overlayGroup.Alpha = 0;
        for (var elapsed = 0f; overlayGroup.Alpha < 1; elapsed += Time.Delta)
        {
            overlayGroup.Alpha = elapsed / fadeToBlack;
            yield return Wait.Frame;
        }

        Log.Guard(prepareForSceneChange);
        var request = SceneLoader.Load(nextScene);
        nextScene = "";
        if (request is null) Loaded();
    }

    Steps FadeToClear()
    {
        if (activeLoad < 0) activeLoad = Rng.Range(0, load.Count);
        load[activeLoad].Activate();
        for (var elapsed = 0f; elapsed < fadeInClear; elapsed += Time.Delta)
        {
            overlayGroup.Alpha = 1 - elapsed / fadeInClear;
            overlay.CatchesPointer = overlayGroup.Alpha > 0.5f;
            yield return Wait.Frame;
        }
        (overlayGroup.Alpha, overlay.Enabled, navButton.Enabled) = (0, false, true);
        load[activeLoad].Deactivate();
    }
}
