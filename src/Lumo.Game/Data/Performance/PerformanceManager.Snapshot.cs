/*
 * Turns the stored activity totals, coins, session count and install date into a UserData object,
 * and writes such an object back to local storage. SaveDataToServer runs in steps and leaves its
 * result in Snapshot; OnGetSuccess works the other way and overwrites the coins and totals with
 * what it is handed. Both use the Store and the counter suffixes of the rest of
 * PerformanceManager, so a total is read and restored under the same key.
 */
using System.Globalization;

namespace Lumo.Game;

// No server keeps snapshots: they are assembled and restored here, and nothing leaves the device.
public sealed partial class PerformanceManager
{
    /// <summary>
    /// Stored values are found by these exact strings, so changing one loses sight of what is
    /// already saved.
    /// </summary>
    const string DeviceIdKey = "device_id";
    const string InstallationIdKey = "fid_id";

    /// <summary>What <see cref="SaveDataToServer"/> last assembled.</summary>
    public UserData? Snapshot { get; private set; }

    /// <summary>
    /// Looked up on each use, because profileManager.profile can be reassigned and a cached
    /// reference would go stale.
    /// </summary>
    static ProfileClass Profile => Master.Instance.profileManager.profile;

    public string GetDeviceId() => Store.GetStringValue(DeviceIdKey);

    [Kept]
    public void SetDeviceId(string id) => Store.SetStringValue(DeviceIdKey, id);

    [Kept]
    public string GetFIDId() => Store.GetStringValue(InstallationIdKey);

    [Kept]
    public void SetDeviceFID(string id) => Store.SetStringValue(InstallationIdKey, id);

    /// <summary>
    /// Has one entry per ACTIVITY_TYPE name, with zeros for an activity never saved; totals stored
    /// under a name outside the enum are left out.
    /// </summary>
    public Dictionary<string, Dictionary<string, double>> GetData() =>
        Enum.GetNames<ACTIVITY_TYPE>().ToDictionary(activity => activity, activity => new Dictionary<string, double>
        {
            [TotalAttempts] = GetTotalAttempts(activity),
            [SuccessCount] = GetTotalSuccess(activity),
            [SpentTime] = GetTotalTime(activity),
        });

    public Steps SaveDataToServer()
    {
        // Nothing runs until the caller steps the iterator, and the values are read after this
        // wait, so totals saved meanwhile are included. Counts not yet passed through SaveData are
        // not.
        yield return Wait.Seconds(2);
        Snapshot = new UserData
        {
            id = GetDeviceId(),
            activities = GetData(),
            coins = Profile.coins,
            daysSinceInstalled = LocalStorage.GetDaysSinceInstalled(),
            sessionCount = LocalStorage.GetSessionCount(),
            installDate = DateUtils.GetDateTime(AppConstants.INSTALL_TIME_STAMP).ToString("s", CultureInfo.InvariantCulture),
            activeDate = Time.UtcNow.ToUnixTimeDouble(),
            dToken = Store.GetStringValue("d_token"),
        };
    }

    [Kept]
    public void GetDataFromServer() => GetDeviceId();

    public void OnGetSuccess(UserData data)
    {
        Log.Info($"FETCH SUCESS: {data.id}");
        // Without an id nothing is restored, and the local values stay as they are.
        if (string.IsNullOrEmpty(data.id)) return;

        Profile.coins = data.coins;
        Profile.Save();
        // Counting comes first: on a first run it stamps today as the install date.
        LocalStorage.IncreaseCounter(AppConstants.SESSION_COUNTER, data.sessionCount);
        // The "s" format carries no offset, so parsing shifts no hours. A missing or unreadable
        // date leaves the stored install date alone.
        if (DateTime.TryParse(data.installDate, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var installed))
            DateUtils.SaveDateTime(AppConstants.INSTALL_TIME_STAMP, installed);
        LocalStorage.UpdateDaysSinceInstalled();

        // Totals are replaced, not added to, and an activity absent from the data keeps its own. A
        // missing counter becomes 0, and halves round to the even number: 12.5 is stored as 12.
        foreach (var (activity, counters) in data.activities)
        {
            Log.Info($"Key : {activity} Val : {counters.GetValueOrDefault(SpentTime)}");
            foreach (string counter in new[] { SpentTime, SuccessCount, TotalAttempts })
                Store.SetIntValue(activity + counter, (int)Math.Round(counters.GetValueOrDefault(counter)));
        }
    }

    [Kept]
    public void OnGetFail(string message) => Log.Info($"Fetch FAILED : {message}");

    [Kept]
    public void SaveSuccess() => Log.Info("SAVE SUCCESS : ");

    [Kept]
    public void SaveFail(string text) => Log.Info($"SAVE FAIL : {text}");
}
