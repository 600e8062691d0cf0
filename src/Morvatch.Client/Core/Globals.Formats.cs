using System.Globalization;

namespace Morvatch.Client.Core;

// Lengths of time are in milliseconds; one that has run out counts as 0.
public abstract partial class Globals
{
    /// <summary>The largest unit alone.</summary>
    public static string FormatTimeFull(long ttime) => Split(ttime) switch
    {
        { Days: > 0 } time => DayPrefix(time),
        { Hours: > 0 } time => $"{time.Hours} {CLanguage.gLT("TXT_GLOBAL_HOUR")} ",
        { Minutes: > 0 } time => $"{time.Minutes} {CLanguage.gLT("TXT_GLOBAL_MIN")} ",
        { Seconds: > 0 } time => $"{time.Seconds} {CLanguage.gLT("TXT_GLOBAL_SEC")}",
        _ => "",
    };

    /// <summary>As 01:02:05, after the days if there are any.</summary>
    public static string FormatTime(long ttime)
    {
        TimeParts time = Split(ttime);
        return $"{DayPrefix(time)}{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}";
    }

    /// <summary>Like <see cref="FormatTime"/>, without the leading units that are 0.</summary>
    public static string FormatTimeLive(long ttime) => Split(ttime) switch
    {
        { Days: > 0 } or { Hours: > 0 } => FormatTime(ttime),
        { Minutes: > 0 } time => $"{time.Minutes:00}:{time.Seconds:00}",
        { Seconds: > 0 } time => $"{time.Seconds:00}",
        _ => "",
    };

    /// <summary>The minutes within the hour, a whole hour being 60.</summary>
    public static string FormatMinutes(long ttime)
    {
        long minutes = Split(ttime).Minutes;
        return $"{(minutes == 0 ? TimeSpan.MinutesPerHour : minutes)} {CLanguage.gLT("TXT_TIME_REWARD_MIN")}";
    }

    /// <summary>An amount of coins or gems, shortened from ten thousand on, with the device's marks.</summary>
    public static string FormatCoins(long chips) => chips switch
    {
        >= 1_000_000_000 => $"{chips / 1e9m:N2}B",
        >= 1_000_000 => $"{chips / 1e6m:N2}M",
        >= 10_000 => $"{chips / 1e3m:N1}K",
        _ => chips.ToString("N0", CultureInfo.CurrentCulture),
    };

    /// <summary>Two days or more take the plural word, where a language has one: "2 Tag" would read wrong.</summary>
    private static string DayPrefix(TimeParts time) =>
        time.Days > 0 ? $"{time.Days} {CLanguage.gLT(time.Days == 1 ? "TXT_GLOBAL_DAY" : "TXT_GLOBAL_DAYS")} " : "";

    private static TimeParts Split(long milliseconds)
    {
        long wholeSeconds = Math.Max(0, milliseconds) / TimeSpan.MillisecondsPerSecond;
        (long minutes, long seconds) = Math.DivRem(wholeSeconds, TimeSpan.SecondsPerMinute);
        (long days, long hours) = Math.DivRem(minutes / TimeSpan.MinutesPerHour, TimeSpan.HoursPerDay);
        return new TimeParts(days, hours, minutes % TimeSpan.MinutesPerHour, seconds);
    }

    private readonly record struct TimeParts(long Days, long Hours, long Minutes, long Seconds);
}
