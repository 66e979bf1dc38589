/*
 * Turns dates into second counts, measures them against the current time, and converts between
 * seconds and short labels. The DateTime and int overloads go through the double versions, which
 * read the clock from Time.LocalNow.
 */
using System.Globalization;

/// <summary>Timestamps and countdown labels. A timestamp is the seconds since 1970 on the device's local clock.</summary>
public static class TimeExtensions
{
    private const int MINUTE = 60;
    private const int HOUR = 60 * MINUTE;
    private const int DAY = 24 * HOUR;

    /// <summary>
    /// The subtraction ignores the kind of the DateTime, so pass local time to match the clock used
    /// below.
    /// </summary>
    public static double ToTimestamp(this DateTime value) => (value - DateTime.UnixEpoch).TotalMilliseconds / 1000;

    public static double SecondsSinceTimestamp(this double timeStamp) => Time.LocalNow.ToTimestamp() - timeStamp;

    public static double SecondsUntilTimestamp(this double timeStamp) => timeStamp - Time.LocalNow.ToTimestamp();

    /// <summary>
    /// The cast drops the fraction towards zero, so 1.9 becomes 1.
    /// </summary>
    public static int SecondsSinceTimestamp(this int timeStamp) => (int)SecondsSinceTimestamp((double)timeStamp);

    public static int SecondsUntilTimestamp(this int timeStamp) => (int)SecondsUntilTimestamp((double)timeStamp);

    public static double SecondsSince(this DateTime value) => value.ToTimestamp().SecondsSinceTimestamp();

    public static double SecondsUntil(this DateTime value) => value.ToTimestamp().SecondsUntilTimestamp();

    /// <summary>
    /// Without hours the minutes run past 59: 3725 gives 62:05, and 01:02:05 with them.
    /// </summary>
    public static string ToCountdownString(this int seconds, bool hasHours) => hasHours
        ? $"{seconds / HOUR:00}:{seconds % HOUR / MINUTE:00}:{seconds % MINUTE:00}"
        : $"{seconds / MINUTE:00}:{seconds % MINUTE:00}";

    /// <summary>
    /// The bounds are exclusive, so 3600 reads 60min and 7199 reads 1h.
    /// </summary>
    public static string ToTimeLeftString(this int seconds) => seconds switch
    {
        > HOUR => $"{seconds / HOUR}h",
        > MINUTE => $"{seconds / MINUTE}min",
        _ => $"{seconds}s",
    };

    /// <summary>The seconds of a label like days:hours:minutes:seconds, whose leading parts may be left out.</summary>
    public static int FromCountdownString(this string countdown)
    {
        var parts = Array.ConvertAll(countdown.Split(':'), part => int.Parse(part, CultureInfo.InvariantCulture));
        // Reversing pairs the last part with seconds: 1:02:05 gives 5 + 120 + 3600 = 3725.
        return Enumerable.Reverse(parts).Zip([1, MINUTE, HOUR, DAY], (count, unit) => count * unit).Sum();
    }
}
