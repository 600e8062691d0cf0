namespace Morvatch.StandIn.Dispatch;

/// <summary>A day or a week in UTC, numbered from the epoch's first Monday.</summary>
public readonly record struct Period(long Number, DateTimeOffset End)
{
    private static readonly DateTimeOffset FirstMonday = DateTimeOffset.UnixEpoch.AddDays(4);

    /// <summary>The end as most records carry it.</summary>
    public long EndMilliseconds => End.ToUnixTimeMilliseconds();

    public static Period DayOf(DateTimeOffset time) => Of(time, TimeSpan.FromDays(1));

    /// <summary>Weeks begin on Monday.</summary>
    public static Period WeekOf(DateTimeOffset time) => Of(time, TimeSpan.FromDays(7));

    private static Period Of(DateTimeOffset time, TimeSpan length)
    {
        long number = (time - FirstMonday).Ticks / length.Ticks;
        return new(number, FirstMonday.AddTicks((number + 1) * length.Ticks));
    }
}
