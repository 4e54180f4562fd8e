/*
 * Tests the tracker that turns play totals into skill scores and exchanges them as `UserData`. The
 * first test loads weights through `GameData_Deserialize`, plays a few rounds, saves and
 * calculates, in that order. The second restores a stored user and compares the next snapshot with
 * it. Both work on shared instances, so each runs inside `Fresh`.
 */
namespace Lumo.Tests;

public class PerformanceTests
{
    [Fact]
    public void Totals_become_skill_scores() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var weights = GameData_Deserialize.instance;
        weights.StartParsing();
        app.Wait(0.1f);
        Assert.All(Enum.GetNames<ACTIVITY_TYPE>(), name => Assert.NotNull(GameData_Deserialize.Get_Bubble(name)));
        Assert.Null(GameData_Deserialize.Get_Bubble("LumoSongs"));
        weights.OnSuccess("""{"bubbles": {"math": {"m": 40, "s": 1}}}""");
        weights.StartParsing();

        var tracker = PerformanceManager.Instance;
        tracker.SetSelectedActivity("math");
        tracker.Calculate("math");
        // With nothing counted yet, the score is a plain 0.
        Assert.Equal(0, tracker.GetMemory());

        foreach (int letters in new[] { 3, 4, 4, 5 })
        {
            for (int i = 0; i < letters; i++) tracker.IncrementSubSuccess();
            tracker.CheckSubSuccess("alphabet");
            tracker.IncrementAttempts(99);
        }

        tracker.SetSpentTime(100.9);
        tracker.SaveData();
        tracker.SaveData();
        tracker.Calculate("math");
        Assert.Equal(6, StoredSettings.GetInt("mathsucess_count"));
        // Both scores are the same 0.15 times their weight: 0.15 × 40 is 6 for memory, and 0.15 ×
        // 1 is 0.15 for solving.
        Assert.Equal((6, 0.15), (tracker.GetMemory(), tracker.GetSolve()));
    });

    [Fact]
    public void A_restored_snapshot_is_what_the_next_one_holds() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        var tracker = PerformanceManager.Instance;
        // 3.2 days must be reported as 3 whole days, and restoring counts as a new session, so 4
        // becomes 5.
        var saved = new UserData { id = "a", coins = 70, sessionCount = 4, installDate = $"{Time.UtcNow.AddDays(-3.2):s}" };
        saved.activities["story"] = new() { ["spent_time"] = 90, ["sucess_count"] = 2, ["total_attempts"] = 3 };
        tracker.OnGetSuccess(saved);
        // A user with an empty id must be ignored, or the coins would drop from 70 to 1.
        tracker.OnGetSuccess(new UserData { id = "", coins = 1 });
        tracker.StartTask(tracker.SaveDataToServer());
        app.Wait(2.1f);

        var taken = tracker.Snapshot!;
        Assert.Equal((70, 5, 3, saved.installDate), (taken.coins, taken.sessionCount, taken.daysSinceInstalled, taken.installDate));
        Assert.Equal(saved.activities["story"], taken.activities["story"]);
    });
}
