namespace Lumo.Game.Colouring;

/// <summary>A book on the shelf.</summary>
public sealed class ColoringCat : Component
{
    public required ColoringActivity.ActivityColoring activity;

    /// <summary>The analytics label, and the book's name in the catalogue.</summary>
    public required string activityName, _assetBundleName;
    public AudioClip? clip;

    public void OnClick()
    {
        OtherAudioSources.Instance.PlayButtonClick();
        if (clip is not null) Talker.Instance.PlayAudio(clip);
        ZorvAdsHandler.HideBanner();
        AnalyticsManager.LogEvent("colouring", "selected", activityName.ToLowerInvariant());
        CallAfter(0.4f, () => activity.OpenBook(_assetBundleName));
    }
}
