using System.Globalization;
using System.Text.RegularExpressions;

namespace Milvet;

/// <summary>Small tools that the whole game shares: the debug log, the server clock and localized texts here; chance and space beside.</summary>
public static partial class GameUtils
{
    static readonly AppLocal<bool> isLog = new();

    public static bool IsLog { get => isLog.Value; set => isLog.Value = value; }

    public static void Log(string l)
    {
        if (IsLog)
            App.Log.Print(l);
    }

    public static void Log(ref DebugLine l)
    {
        if (IsLog)
            App.Log.Print(l.Finish());
    }

    /// <summary>
    /// The latest time a server may claim. A room counts minutes in an int, which lasts into the year 4083;
    /// the years in between leave room for a battle's start and its timetable, which the end of the calendar would not.
    /// </summary>
    public static readonly DateTime LatestServerTime = new(4000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The server's time, estimated from its last reply.</summary>
    public static DateTime GetGameTime()
    {
        var anchor = Core.Instance.staticSet;
        var ticks = App.Time.UtcNow.Ticks - anchor.ClientDateTime.Ticks + anchor.ServerDateTime.Ticks;
        return new(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    public static long GetServerTimeMs() => GetGameTime().Ticks / TimeSpan.TicksPerMillisecond;

    public static int GetServerTimeMin() => (int)(GetGameTime().Ticks / TimeSpan.TicksPerMinute);

    public static int SecToMin(int sec) => sec / 60;

    /// <summary>Days and hours until a time; zeros once it has passed.</summary>
    public static int[] GetCompareTime(DateTime timeValue)
    {
        var left = TimeUntil(timeValue);
        return [left.Days, left.Hours];
    }

    /// <summary>Hours and minutes until a time; zeros once it has passed.</summary>
    public static int[] GetCompareTimeMinutes(DateTime timeValue)
    {
        var left = TimeUntil(timeValue);
        return [(int)left.TotalHours, left.Minutes];
    }

    /// <summary>A term with "{[0]}", "{[1]}" and so on filled in. One pass, so an argument is never taken for a placeholder.</summary>
    public static string I2Format(string key, params object[] args) => Placeholder().Replace(App.Terms[key], match =>
        int.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture) is var index && index < args.Length
            ? Convert.ToString(args[index], CultureInfo.InvariantCulture) ?? ""
            : match.Value);

    public static IDisposable Action_AfterCondition(bool condition, Action action, Action? complete) =>
        condition ? Core.Instance.After(0.01, action) : Timers.None;

    static TimeSpan TimeUntil(DateTime time) => new(Math.Max((time - GetGameTime()).Ticks, 0));

    [GeneratedRegex(@"\{\[(0|[1-9][0-9]{0,3})\]\}")]
    private static partial Regex Placeholder();
}
