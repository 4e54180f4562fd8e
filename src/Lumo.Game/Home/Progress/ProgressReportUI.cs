namespace Lumo.Game;

/// <summary>The parents' report: a page of scores and a page of play times, for the games that keep records.</summary>
public sealed class ProgressReportUI : Component
{
    // The week bars are measured against at least 35 hours, so that a little play does not look like a lot.
    const float FullWeek = 126000;

    public required ProgressTimeEntity thisWeekTime, previousWeekTime;

    /// <summary>The records of the scored games, in the order of their rows.</summary>
    public required IReadOnlyList<SGameBinary> games;

    /// <summary>One of each for every game of <see cref="games"/>.</summary>
    public required ProgressTimeEntity[] scorebars, timebars;
    public required CanvasGroup cgScore, cgTime;
    public required Sprite timeIcon, scoreIcon;
    public required IReadOnlyList<Color> colors;

    public event Action? switchToScore, switchToTime;

    /// <summary>"45.0s", "12.5m" or "1.0h".</summary>
    public static string TimeText(float seconds) =>
        seconds <= 60 ? $"{seconds:0.0}s" : seconds / 60 <= 60 ? $"{seconds / 60:0.0}m" : $"{seconds / 3600:0.0}h";

    public void SwitchToScore() => Switch(cgScore, cgTime, switchToScore);

    public void SwitchToTime() => Switch(cgTime, cgScore, switchToTime);

    protected override void OnFirstFrame()
    {
        float maxScore = games.Max(game => game.score);
        var weekTime = games.Sum(game => (float)game.GetThisWeekTime());
        var lastWeekTime = games.Sum(game => (float)game.GetLastWeekTime());
        foreach (var (k, game) in games.Index())
        {
            switchToScore += Fill(scorebars[k], game.score, maxScore, $"{game.score}");
            switchToTime += Fill(timebars[k], game.GetThisWeekTime(), weekTime, TimeText(game.GetThisWeekTime()));
            Dress(scorebars[k], game, scoreIcon, colors[k % colors.Count]);
            Dress(timebars[k], game, timeIcon, colors[k % colors.Count]);
        }

        var longest = MathF.Max(FullWeek, MathF.Max(weekTime, lastWeekTime));
        switchToTime += Fill(thisWeekTime, weekTime, longest, TimeText(weekTime));
        switchToTime += Fill(previousWeekTime, lastWeekTime, longest, TimeText(lastWeekTime));
        previousWeekTime.labelText.Value = "Previous Week";
        AnalyticsManager.LogEvent("screen_view", "selected", "progressreport");
    }

    protected override void OnFrame()
    {
        if (Input.BackPressed) GameSceneChanger.Instance.Home();
    }

    /// <summary>Starts the bar growing, and gives what makes it grow again.</summary>
    static Action Fill(ProgressTimeEntity bar, float value, float whole, string text)
    {
        (bar.valueFloat, bar.valueText.Value) = (whole > 0 ? value / whole : 0, text);
        bar.SetUI();
        return bar.ResetUI;
    }

    static void Dress(ProgressTimeEntity bar, SGameBinary game, Sprite icon, Color color)
    {
        (bar.labelText.Value, bar.icon.Sprite) = (game.name ?? "", icon);
        bar.icon.Color = bar.colorBar.Color = color;
    }

    static void Switch(CanvasGroup shown, CanvasGroup hidden, Action? switched)
    {
        (hidden.Alpha, hidden.Interactable, hidden.BlocksPointer) = (0, false, false);
        (shown.Alpha, shown.Interactable, shown.BlocksPointer) = (1, true, true);
        switched?.Invoke();
    }
}
