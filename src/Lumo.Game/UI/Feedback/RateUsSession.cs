namespace Lumo.Game;

/// <summary>Every few sessions, asks for an opinion at the second visit to its screen.</summary>
public sealed class RateUsSession : Component
{
    public const string IntervalKey = "rateUsSessionCount", RatedKey = "isRated", EntryCountKey = "isFirstEntry";

    public required UIPanel RateUsContainer;
    public required List<SceneObject> RateUsStars;

    Sequence? wiggle;

    public void ShowRateUsBox() =>
        UIPopupBox.Instance.SetDataYesNo("Enjoying Wendlo app ?", OnClickRateUsDialog, () => FeedbackSystem.Instance.Initialize());

    public void OnClickRateUsDialog()
    {
        // The popup box outlives the scene that asked.
        if (!IsAlive) return;
        RateUsContainer.ActivatePanel();
        wiggle?.Kill();
        wiggle = Tweens.Sequence(this);
        foreach (var star in RateUsStars) wiggle.Append(star.TweenRotate(-15, 0.25f)).Append(star.TweenRotate(15, 0.25f));
        wiggle.Looped(type: LoopType.Yoyo);
    }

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
