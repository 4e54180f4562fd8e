/*
 * Turns Unix times into local dates and back, reading texts through Seconds and writing them under
 * the invariant culture, so the device's language cannot change the decimal point.
 */
using System.Globalization;

namespace Lumo.Game;

/// <summary>Unix times as the catalogues hold them: seconds, written as decimal texts.</summary>
public static class DateTimeExtensions
{
    /// <summary>From milliseconds, unlike the text form, to local time.</summary>
    public static DateTime FromUnixTime(this long unixTime) => DateTime.UnixEpoch.AddMilliseconds(unixTime).ToLocalTime();

    /// <summary>
    /// "1.5" becomes 1500 milliseconds for the overload above; null reads as 0, the epoch, and a
    /// result beyond long throws.
    /// </summary>
    public static DateTime FromUnixTime(this string? unixTime) =>
        FromUnixTime(checked((long)Math.Round(Seconds(unixTime) * 1000, MidpointRounding.AwayFromZero)));

    public static string ToUnixTime(this DateTime unixTime) =>
        ToUnixTimeDouble(unixTime).ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>
    /// A date of unspecified kind is taken as local time here.
    /// </summary>
    public static double ToUnixTimeDouble(this DateTime unixTime) => (unixTime.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

    public static string GetCurrentUnixTime() => ((long)ToUnixTimeDouble(Time.UtcNow)).ToString(CultureInfo.InvariantCulture);

    [Kept]
    public static double DifferenceBetweenTwoUnixTime(string? laterUnixTime, string? formerUnixTime) =>
        Seconds(laterUnixTime) - Seconds(formerUnixTime);

    static double Seconds(string? text) => Convert.ToDouble(text, CultureInfo.InvariantCulture);
}
