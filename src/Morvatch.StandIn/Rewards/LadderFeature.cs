/*
 * Hands out a fixed row of seven gifts, in order, at most one per calendar day. The Ladder
 * document holds how many were claimed and when the next one opens. IsDue decides from these both
 * whether Claim pays and what LadderKeys tells the client, so the two agree.
 */
using Morvatch.StandIn.Chests;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Rewards;

/// <summary>A week of gifts, one to a calendar day. A day that is missed costs nothing.</summary>
public sealed class LadderFeature : IFeature
{
    private static readonly Protocol.Rewards[] Days =
    [
        new() { d = 1, go = 100, ci = 1 },
        new() { d = 2, go = 150, ge = 5 },
        new() { d = 3, el = 10, ci = 2 },
        new() { d = 4, go = 300, ge = 10 },
        new() { d = 5, go = 200, ci = 3 },
        new() { d = 6, go = 500, ge = 15, el = 20 },
        new() { d = 7, go = 750, ge = 30, ci = 4 },
    ];

    public void Register(Routes on)
    {
        on.FillKeys(player => new LadderKeys(player));
        on.Request(COMMAND_GET_REWARDS, request => request.Reply(new ReceiveRewardsListDM { r = Days }));
        on.Request(COMMAND_CLAIM_REWARDS, Claim);
    }

    /// <summary>
    /// A new ladder has a next time of 0, so its first gift is due at once. After the seventh the
    /// count alone keeps this false.
    /// </summary>
    private static bool IsDue(Player player) =>
        player.State<Ladder>() is var ladder
        && ladder.DaysClaimed < Days.Length
        && ladder.NextTime <= player.World.NowMilliseconds;

    private static void Claim(Request request)
    {
        var player = request.Player;
        if (!IsDue(player))
        {
            request.Refuse();
            return;
        }

        var ladder = player.State<Ladder>();
        var day = Days[ladder.DaysClaimed++];
        // The wait lasts until the current day ends, not 24 hours: a gift claimed an hour before
        // then is followed by the next an hour later. Staying away longer keeps the same gift
        // waiting.
        ladder.NextTime = ladder.DaysClaimed < Days.Length ? Period.DayOf(request.World.Now).EndMilliseconds : 0;

        var chest = day.ci > 0 ? Loot.Grant(player, day.ci) : Loot.None;
        player.Wallet.Earn(day.go, day.ge);
        // Without this test, a day that gives no elo would still announce a change of 0.
        if (day.el > 0)
            player.Standing.ChangeElo(day.el);

        request.Reply(new ReceiveRewardsClaimDM
        {
            ct = Math.Max(day.ci, ChestTypes.Plainest),
            wcoi = day.go + chest.Coins,
            wgem = day.ge + chest.Gems,
            oc = chest.Cards,
            mcoi = player.Wallet.Coins,
            mgem = player.Wallet.Gems,
            el = player.Standing.Elo,
        });
    }

    private sealed class Ladder
    {
        public int DaysClaimed { get; set; }
        public long NextTime { get; set; }
    }

    private sealed class LadderKeys(Player player)
    {
        /// <summary>
        /// The day to claim next, from 1. It is 8 once all seven are claimed.
        /// </summary>
        public int cud = player.State<Ladder>().DaysClaimed + 1;
        public int cic = IsDue(player) ? 1 : 0;
        public long cit = player.State<Ladder>().NextTime;
    }
}
