/*
 * Decides whether the present moment counts as working time. The clock's time becomes a stamp in
 * seconds, then a date again, whose hour and weekday are tested. Until RequestSpecialDay has
 * filled the shared table, IsWorkDay rests on hours and weekends alone.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace FreshCoat.Game.Publisher.Gate;

public sealed partial class AreaAdMgr
{
    // Stamps count from the epoch as a clock eight hours ahead of universal time shows it, whatever the device's zone.
    private static readonly DateTime StampOrigin = new(1970, 1, 1, 8, 0, 0);
    private static readonly PerRun<SpecialDayList?> Table = new();

    /// <summary>Null until some gate has read the table.</summary>
    public static SpecialDayList? SpecialDayList => Table.Value;

    public static long BjNow => GetTimeStamp(Clock.Now);

    public static bool InFreeTime => BjNow != 0 && (IsFreeTime(BjNow) || IsWeekendIn(BjNow));

    public static bool IsWeekend => BjNow != 0 && IsWeekendIn(BjNow);

    public bool GotSpecialDayInfo { get; private set; }

    /// <summary>
    /// A table entry overrides the weekday but not the hours: at 10:00 on the make-up Sunday
    /// 2024-02-04 this is true, at 20:00 false. A listed holiday is false at every hour.
    /// </summary>
    public bool IsWorkDay =>
        BjNow == 0 || (SpecialDayList?.FindInfo(BjNow) is { } day ? !IsFreeTime(BjNow) && !day.Holiday : !InFreeTime);

    [GeneratedRegex("""{"holiday"[^}]*},?""")]
    private static partial Regex HolidayEntry { get; }

    public static long GetTimeStamp(DateTime time) => (long)Math.Round((time - StampOrigin).TotalSeconds);

    public static DateTime GetDateTime(long timeStamp) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Clock.Wall.LocalTimeZone).AddSeconds(timeStamp);

    public static DateTime GetDateTime(string timeStamp) =>
        GetDateTime(long.Parse(timeStamp, CultureInfo.InvariantCulture));

    public static bool IsFreeTime(DateTime time) => time.Hour is < 7 or >= 20;

    public static bool IsFreeTime(long timeStamp) => IsFreeTime(GetDateTime(timeStamp));

    public static bool IsWeekendIn(DateTime time) => time.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    public static bool IsWeekendIn(long timeStamp) => IsWeekendIn(GetDateTime(timeStamp));

    public void RequestSpecialDay()
    {
        if (GotSpecialDayInfo)
            return;
        // The outer object starts with "code", so only day entries match; each keeps its trailing
        // comma, which makes the joined text a valid array.
        var entries = string.Concat(HolidayEntry.Matches(HolidayMsg));
        Table.Value =
            JsonSerializer.Deserialize<SpecialDayList>($"{{\"specialDays\":[{entries}]}}", JsonSerializerOptions.Web);
        // Set last, so a parse that throws leaves the next call free to retry.
        GotSpecialDayInfo = true;
    }
}
