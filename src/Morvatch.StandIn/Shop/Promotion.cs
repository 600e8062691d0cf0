using Morvatch.StandIn.Dispatch;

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
        IsOn = now.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;
        if (!IsOn)
            return;

        (login.pch, login.pgo, login.pge) = (BoxPercentOff, PackPercent, PackPercent);
        login.ped = Period.WeekOf(now).EndMilliseconds;
    }
}
