/*
 * Keeps a member's rank and weekly donations, and describes the member to a viewer. The weekly
 * count is never reset by a timer: it is read as 0 once its week has ended.
 */
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Clans;

/// <summary>A player's place in a clan.</summary>
public sealed class ClanMember
{
    public required string Id { get; init; }

    public int Rank { get; set; } = ClanRank.Lowest;

    /// <summary>The copies given in the week that ends at <see cref="WeekEnd"/>.</summary>
    public int Donated { get; set; }

    public DateTimeOffset WeekEnd { get; set; }

    internal int DonatedInWeekOf(DateTimeOffset now) => now < WeekEnd ? Donated : 0;

    /// <summary>
    /// The right side is worked out before either property is set, so the old week's end still
    /// decides. Five copies from a past week become 0 + 1 = 1; from the current week, 6.
    /// </summary>
    internal void CountDonation(DateTimeOffset now) => (Donated, WeekEnd) = (DonatedInWeekOf(now) + 1, Period.WeekOf(now).End);

    internal ClanUserListDM ShownTo(Player viewer)
    {
        var player = viewer.World.Players[Id];
        return new()
        {
            f = player.IdFor(viewer),
            n = player.Account.Nick,
            el = player.Standing.Elo,
            wd = DonatedInWeekOf(viewer.World.Now),
            l = Rank,
        };
    }
}
