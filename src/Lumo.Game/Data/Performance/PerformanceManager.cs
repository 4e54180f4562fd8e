/*
 * Keeps running counts for one activity in memory and adds them to persistent totals on request.
 * The expected order is to select an activity, count attempts and successes and set the time, call
 * SaveData, then Clear. SaveData adds rather than replaces, so calling it twice without Clear
 * counts the same play twice. The GetTotal methods read the stored totals, not the counts in
 * progress.
 */
namespace Lumo.Game;

/// <summary>Counts attempts, successes and time for the selected activity, and adds them to its stored totals.</summary>
public sealed partial class PerformanceManager : GenericSingleton<PerformanceManager>
{
    /// <summary>
    /// These suffixes are joined to the activity name without a separator: an activity "abc" keeps
    /// its time under "abcspent_time". The spelling is part of the stored keys, so correcting it
    /// would orphan existing totals.
    /// </summary>
    const string SpentTime = "spent_time";
    const string SuccessCount = "sucess_count";
    const string TotalAttempts = "total_attempts";

    /// <summary>
    /// How many sub-successes make one success. Names are matched case-sensitively.
    /// </summary>
    static readonly Dictionary<string, int> SubActivityTargets = new()
    {
        ["alphabet"] = 4,
        ["number"] = 1,
        ["shapes"] = 1,
        ["colors"] = 1,
        ["vegetables"] = 1,
        ["household"] = 1,
        ["fruits"] = 1,
        ["profession"] = 1,
    };

    /// <summary>
    /// Static, unlike the other counts, so these two belong to the class and would outlive a
    /// replaced instance until Clear.
    /// </summary>
    static int attempts;
    static int successes;

    /// <summary>
    /// CheckSubSuccess judges by its argument, not by this field.
    /// </summary>
    public string selected_sub_activity = "";
    string selectedActivity = "";
    double timeSpent;
    int subSuccesses;

    /// <summary>
    /// The ! checks nothing, so the service must exist before a total is read or saved.
    /// </summary>
    static StoredSettingsService Store => StoredSettingsService.Instance!;

    /// <summary>
    /// Replaces the time instead of adding to it; the adding happens in SaveData.
    /// </summary>
    public void SetSpentTime(double t) => timeSpent = t;

    [Kept]
    public void SetSuccessCount(int n) => successes = n;

    [Kept]
    public void SetTotalAttempts(int n) => attempts = n;

    public void SetSelectedActivity(string name) => selectedActivity = name;

    [Kept]
    public void SetSelectedSubActivity(string name) => selected_sub_activity = name;

    /// <summary>Adds one, whatever the argument.</summary>
    public void IncrementAttempts(int n = 1)
    {
        Log.Info($"ATTEMPTS : {attempts}");
        attempts++;
        Log.Info($"ATTEMPTS AFTER : {attempts}");
    }

    /// <summary>Adds one, whatever the argument.</summary>
    public void IncrementSuccess(int n = 1)
    {
        successes++;
        Log.Info($"INcreMENT SUCCESSE : {successes}");
    }

    /// <summary>
    /// Does not touch the success count until CheckSubSuccess weighs it against the target.
    /// </summary>
    public void IncrementSubSuccess() => subSuccesses++;

    /// <summary>Ends a sub-activity, which counts as one success if it reached its target.</summary>
    public void CheckSubSuccess(string name)
    {
        Log.Info($"CHECK SUB SUCCESS : {name}");
        // A name outside the table changes neither count.
        if (!SubActivityTargets.TryGetValue(name, out int target)) return;

        // For "alphabet", four or five sub-successes both give one success, and three give none;
        // the count restarts at zero either way, so no surplus carries over.
        if (subSuccesses >= target) IncrementSuccess();
        subSuccesses = 0;
    }

    /// <summary>The current counts stay until <see cref="Clear"/>.</summary>
    public void SaveData()
    {
        Log.Info($"Performance Manager : {selectedActivity}{SpentTime} : {timeSpent} : {successes} : {attempts}");
        // The activity must be selected by now, since its name is the first half of each key.
        Store.IncrementDouble(selectedActivity + SpentTime, timeSpent);
        Store.IncrementInt(selectedActivity + SuccessCount, successes);
        Store.IncrementInt(selectedActivity + TotalAttempts, attempts);
    }

    public int GetTotalSuccess(string activity) => Store.GetIntValue(activity + SuccessCount, 0);

    public int GetTotalAttempts(string activity) => Store.GetIntValue(activity + TotalAttempts, 0);

    public double GetTotalTime(string activity) => Store.GetDoubleValue(activity + SpentTime, 0);

    [Kept]
    public void Clear()
    {
        Log.Info("FROM WHERE : ");
        // Stored totals remain, but an activity must be selected again before the next SaveData.
        selectedActivity = selected_sub_activity = "";
        attempts = successes = subSuccesses = 0;
        timeSpent = 0;
    }
}
