namespace Lumo.Game;

/// <summary>Every few sessions, asks for an opinion at the second visit to its screen.</summary>
public sealed class RateUsSession : Component
{
    public const string IntervalKey = "rateUsSessionCount", RatedKey = "isRated", EntryCountKey = "isFirstEntry";

    public required UIPanel RateUsContainer;
    public required List<SceneObject> RateUsStars;

    /// <summary>A parent who says no is asked for feedback.</summary>
    public static void Ask(Action onYes) => UIPopupBox.Instance.SetDataYesNo(
        LocalizedText.GetLocalizedText("RateEnjoying") ?? "Enjoying Wendlo app ?", onYes, () => FeedbackSystem.Instance.Initialize());

    /// <summary>Shows a rating panel and makes its stars wiggle in turn.</summary>
    public static void ShowStars(UIPanel panel, List<SceneObject> stars)
    {
        // The popup box outlives the scene that asked.
        if (!panel.IsAlive) return;
        panel.ActivatePanel();
        Tweens.Kill(panel);
        var wiggle = Tweens.Sequence(panel);
        foreach (var star in stars) wiggle.Append(star.TweenRotate(-15, 0.25f)).Append(star.TweenRotate(15, 0.25f));
        wiggle.Looped(type: LoopType.Yoyo);
    }

    public void ShowRateUsBox() => Ask(OnClickRateUsDialog);

    public void OnClickRateUsDialog() => ShowStars(RateUsContainer, RateUsStars);

    protected override void OnFirstFrame()
    {
        if (StoredSettings.GetInt(RatedKey) == 1) return;
        var interval = StoredSettings.GetInt(IntervalKey, 5);
        var session = LocalDataManager.Instance.SaveData.FeedbackData.LocalAppSession;
        if ((interval == 0 ? session : session % interval) != 0) return;

        var entries = StoredSettings.GetInt(EntryCountKey) + 1;
        StoredSettings.SetInt(EntryCountKey, entries);
        if (entries == 2) ShowRateUsBox();
    }
}
