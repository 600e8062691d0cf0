namespace Morvatch.StandIn.Shop;

/// <summary>
/// The weekend sale as a player was last told of it. Only a login tells, so these terms hold until the next one: nobody pays
/// another price than the one that they see.
/// </summary>
public sealed class Promotion
{
    private const int BoxPercentOff = 25, PackPercent = 200;

    public bool IsOn { get; set; }

    public int Discounted(int price) => IsOn ? price - price * BoxPercentOff / 100 : price;

    public int Increased(int amount) => IsOn ? amount * PackPercent / 100 : amount;

    internal void Announce(ReceiveAuthDM login, DateTimeOffset now)
    {
        int daysLeft = now.DayOfWeek switch { DayOfWeek.Saturday => 2, DayOfWeek.Sunday => 1, _ => 0 };
        IsOn = daysLeft > 0;
        if (!IsOn)
            return;

        (login.pch, login.pgo, login.pge) = (BoxPercentOff, PackPercent, PackPercent);
        login.ped = MidnightAfter(now, daysLeft);
    }

    /// <summary>In milliseconds since the epoch. The shop's days are those of UTC.</summary>
    internal static long MidnightAfter(DateTimeOffset now, int days = 1) =>
        new DateTimeOffset(now.UtcDateTime.Date.AddDays(days)).ToUnixTimeMilliseconds();
}
