using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// The local calendar the menus count days and cool-downs on. Days are the day of the year (1..366); a
/// cool-down clock value is the day of the year × 86400 + the seconds since local midnight, and is stored
/// as decimal text. Tests put their own time in through <see cref="Source"/>.
/// </summary>
public static class CalendarClock
{
    private static readonly RunLocal<Func<DateTime>?> source = new(() => null);

    /// <summary>The local time to use; none means the machine's clock. Belongs to one engine run.</summary>
    public static Func<DateTime>? Source
    {
        get => source.Value;
        set => source.Value = value;
    }

    public static DateTime Now => Source is { } s ? s() : DateTime.Now;

    /// <summary>Today's day of the year, 1..366.</summary>
    public static int Today => Now.DayOfYear;

    /// <summary>The cool-down clock: day of the year × 86400 + seconds since local midnight.</summary>
    public static double CoolDownNow
    {
        get
        {
            var now = Now;
            return now.DayOfYear * 86400.0 + now.TimeOfDay.TotalSeconds;
        }
    }

    /// <summary>
    /// Seconds until a deadline written on the cool-down clock, for a wait that was at most
    /// <paramref name="longestWait"/> long. The clock starts again each New Year, so a deadline from last
    /// year reads as a year away: it is measured against last year's count instead. No answer exceeds the
    /// longest wait, so a clock set back (or an hour of daylight saving) never lengthens a wait.
    /// </summary>
    public static double SecondsLeft(double deadline, double longestWait)
    {
        var now = Now;
        var left = deadline - (now.DayOfYear * 86400.0 + now.TimeOfDay.TotalSeconds);
        // Half a year ahead can only be a deadline written before New Year.
        if (left > 183 * 86400.0)
        {
            var daysLastYear = DateTime.IsLeapYear(now.Year - 1) ? 366 : 365;
            left -= daysLastYear * 86400.0;
        }
        return Math.Min(left, Math.Max(0, longestWait));
    }

    /// <summary>A stored cool-down deadline; a missing or unreadable text counts as already passed.</summary>
    public static double ReadDeadline(string key)
    {
        var text = Preferences.GetString(key, "");
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)) return value;
        if (text.Length > 0) Log.Error("Bad cool-down time under " + key + ": \"" + text + "\"; the wait is over.");
        return 0;
    }

    public static void WriteDeadline(string key, double deadline)
        => Preferences.SetString(key, deadline.ToString("R", CultureInfo.InvariantCulture));

    // ---------------------------------------------------------------- days kept under a preference key

    /// <summary>The key beside a day key that holds that day's year; saves written before it carry none.</summary>
    public static string YearKey(string dayKey) => dayKey + "_Year";

    /// <summary>
    /// The stored day is today. A stored day without a year is taken as this year's, as it always was; one
    /// with last year's number is another day, so the same date a year later is a new day.
    /// </summary>
    public static bool IsToday(string dayKey)
        => Preferences.GetInt(dayKey, 0) == Today && StoredYearIsThisYear(dayKey);

    /// <summary>The stored day is yesterday within this year; a year change never counts as yesterday.</summary>
    public static bool IsYesterday(string dayKey)
        => Preferences.GetInt(dayKey, 0) == Today - 1 && StoredYearIsThisYear(dayKey);

    public static void StoreToday(string dayKey)
    {
        var now = Now;
        Preferences.SetInt(dayKey, now.DayOfYear);
        Preferences.SetInt(YearKey(dayKey), now.Year);
    }

    private static bool StoredYearIsThisYear(string dayKey)
    {
        var year = Preferences.GetInt(YearKey(dayKey), 0);
        return year == 0 || year == Now.Year;
    }
}
