/*
 * Checks the session count, install date and rating prompt that LocalStorage keeps in
 * StoredSettings. The first test stores what an earlier run would have left before it touches
 * LocalStorage, because first use changes those values; the second moves the session counter by
 * hand.
 */
namespace Lumo.Tests;

public class LocalStorageTests
{
    /// <summary>
    /// 77 hours are 3 whole days, and -50 hours round towards zero to -2. With no earlier run the
    /// stored date does not count, so the days are 0.
    /// </summary>
    [Theory]
    [InlineData(0, 77, 0)]
    [InlineData(1, 77, 3)]
    [InlineData(1, -50, -2)]
    [InlineData(1, 0, 0)]
    public void First_use_counts_the_session_and_the_days(int earlierRuns, int hoursAgo, int days) => Fresh.Run(
        static (earlierRuns, hoursAgo, days) =>
        {
            using var app = Pilot.Bare();
            StoredSettings.SetInt("SessionCounter", earlierRuns);
            StoredSettings.SetInt("hastouredmainscene", 1);
            if (hoursAgo != 0) DateUtils.SaveDateTime("InstallTimeStamp_", Time.UtcNow.AddHours(-hoursAgo));

            // The stored flag was 1, so first use must have reset it.
            Assert.False(LocalStorage.HasTouredMainScene());
            Assert.Equal((earlierRuns + 1, days), (LocalStorage.GetSessionCount(), LocalStorage.GetDaysSinceInstalled()));
            Assert.NotEqual(0, StoredSettings.GetInt("InstallTimeStamp_year"));
        }, earlierRuns, hoursAgo, days);

    [Fact]
    public void The_rating_prompt_waits_for_its_session_and_never_follows_a_rating() => Fresh.Run(static () =>
    {
        using var app = Pilot.Bare();
        bool IsDueIn(int session)
        {
            LocalStorage.SetCounter("SessionCounter", session);
            return LocalStorage.IsRateUsApplicable();
        }

        Assert.Equal([false, true, true], new[] { 4, 5, 7 }.Select(IsDueIn));
        // The count is added to the current session, left at 7 by the last check, so the prompt is
        // next due in 27.
        LocalStorage.SetNextRateUsCount(20);
        Assert.Equal([false, true], new[] { 26, 27 }.Select(IsDueIn));
        LocalStorage.SetIsAppRated(true);
        // Session 27 was due a moment ago; only the rating has changed.
        Assert.False(IsDueIn(27));
    });
}
