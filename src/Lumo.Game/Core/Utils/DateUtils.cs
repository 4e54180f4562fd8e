namespace Lumo.Game;

/// <summary>Keeps a UTC date and time in the stored settings, as six integers under a key prefix.</summary>
public static class DateUtils
{
    static readonly string[] Units = ["year", "month", "day", "hour", "minute", "second"];

    public static void SaveDateTime(string prefix, DateTime time)
    {
        int[] values = [time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second];
        for (int i = 0; i < Units.Length; i++) StoredSettings.SetInt(prefix + Units[i], values[i]);
        StoredSettings.Save();
    }

    /// <summary>The present moment when no valid date is stored.</summary>
    public static DateTime GetDateTime(string prefix)
    {
        int[] values = Array.ConvertAll(Units, unit => StoredSettings.GetInt(prefix + unit));
        try
        {
            return new DateTime(values[0], values[1], values[2], values[3], values[4], values[5], DateTimeKind.Utc);
        }
        catch (ArgumentOutOfRangeException)
        {
            return Time.UtcNow;
        }
    }

    public static int DifferenceInTimeFromNow_SEC(string prefix) => DifferenceInTimeFromNow_SEC(GetDateTime(prefix));

    public static int DifferenceInTimeFromNow_SEC(DateTime time) => (int)(Time.UtcNow - time).TotalSeconds;
}
