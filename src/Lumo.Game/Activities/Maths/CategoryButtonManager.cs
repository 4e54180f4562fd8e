/*
 * Turns a menu button's number into a category and, after OpenDelay, logs it, plays the click and
 * opens the matching game in MathManager.
 */
namespace Lumo.Game.MathGame;

/// <summary>
/// MathManager casts these to MathOperator by number, so the values of the two enums must keep
/// matching.
/// </summary>
public enum CategoryType { ADD, SUB, COMPARE, SELECT }

/// <summary>Serves the menu's buttons for adding, taking away and comparing.</summary>
public sealed class CategoryButtonManager : Component
{
    public const float OpenDelay = 0.4f;

    public required MathManager _mathManager;

    public void OnCategoryButtonClicked(int categoryType)
    {
        Log.Info($"{categoryType}: Clicked");
        var category = (CategoryType)categoryType;
        CallAfter(OpenDelay, () =>
        {
            AnalyticsManager.LogEvent("math", "selected", $"{category.ToString().ToLowerInvariant()}_sub_category");
            OtherAudioSources.Instance.PlayButtonClick();
            _mathManager.EnableMathPanel(category);
        });
    }

    protected override void OnFirstFrame()
    {
        ZorvAdsHandler.ShowBanner();
        GameSceneChanger.Instance.SetHome();
    }
}
