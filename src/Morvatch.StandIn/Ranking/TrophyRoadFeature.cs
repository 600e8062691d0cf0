/*
 * Lists the steps of the road and pays out the one a player claims. The steps are one fixed table
 * shared by all players, numbered once at start, and only the ids a player has claimed are stored,
 * in RoadClaims. Claim checks a step against the player's elo and those ids, pays each kind of
 * prize it holds, and reports the sums with the new totals.
 */
using Morvatch.StandIn.Chests;
using Morvatch.StandIn.Dispatch;

namespace Morvatch.StandIn.Ranking;

/// <summary>Prizes along the elo scale, each paid once.</summary>
public sealed class TrophyRoadFeature : IFeature
{
    // A step's id is its place, from 1, and is stored once claimed: add steps only at the end. No card comes before its arena.
    private static readonly Thropyh[] Road = Numbered(
    [
        new() { el = 0, go = 50 },
        new() { el = 30, ge = 5 },
        new() { el = 60, ca = 10, cc = 4 },
        new() { el = 90, cht = 1 },
        new() { el = 120, ca = 13, cc = 6 },
        new() { el = 160, exp = 30 },
        new() { el = 200, go = 250 },
        new() { el = 240, cht = 2 },
        new() { el = 280, ca = 11, cc = 4 },
        new() { el = 330, ge = 20 },
        new() { el = 380, exp = 60 },
        new() { el = 430, cht = 3 },
        new() { el = 490, ca = 22, cc = 2 },
        new() { el = 560, go = 800 },
        new() { el = 640, ge = 40 },
        new() { el = 720, ca = 23, cc = 2 },
        new() { el = 800, cht = 4 },
        new() { el = 900, exp = 120 },
        new() { el = 1020, ca = 25, cc = 1 },
        new() { el = 1150, go = 2500 },
        new() { el = 1300, ge = 100 },
        new() { el = 1500, cht = 5 },
    ]);

    public void Register(Routes on)
    {
        on.Request(COMMAND_THROPHY_LIST, request =>
            request.Reply(new ReceiveThrophyListDM { tl = Road, tme = [.. request.Player.State<RoadClaims>().Steps] }));
        on.Request<SendThrophyClaimDM>(COMMAND_CLAIM_THROPHY, Claim);
    }

    /// <summary>
    /// Writes the ids into the given steps themselves and returns the same array, so index 0
    /// becomes id 1.
    /// </summary>
    private static Thropyh[] Numbered(Thropyh[] steps)
    {
        foreach (var (place, step) in steps.Index())
            step.eid = place + 1;
        return steps;
    }

    private static void Claim(Request request, SendThrophyClaimDM message)
    {
        var player = request.Player;
        var claimed = player.State<RoadClaims>().Steps;
        // Add must stay last: it records the claim, and gives false if the id was there already.
        // Tested earlier, it would use up a step that the elo then refuses. The current elo
        // counts, not the best one.
        if (Array.Find(Road, step => step.eid == message.tid) is not { } step
            || player.Standing.Elo < step.el
            || !claimed.Add(step.eid))
        {
            request.Refuse();
            return;
        }

        player.Wallet.Earn(step.go, step.ge);
        // Amounts that a step leaves out are 0, so each kind of prize can be handled in turn
        // without asking which one the step holds.
        CardAll[] cards = step.ca > 0 ? [player.Cards.Grant(step.ca, step.cc)] : [];
        var chest = step.cht > 0 ? Loot.Grant(player, step.cht) : Loot.None;
        // Experience can bring level prizes, which GainExperience pays into the wallet itself.
        // Going from 40 to 70 passes 50 and reaches level 2, worth 120 coins and 6 gems. The reply
        // must come after this, or its totals would miss them.
        var levelUp = player.Standing.GainExperience(step.exp);
        request.Reply(new ReceiveThrophyClaimDM
        {
            wcoi = step.go + chest.Coins + levelUp.Coins,
            wgem = step.ge + chest.Gems + levelUp.Gems,
            ca = cards,
            oc = [.. chest.Cards, .. levelUp.Cards],
            ct = Math.Max(step.cht, ChestTypes.Plainest),
            mcoi = player.Wallet.Coins,
            mgem = player.Wallet.Gems,
            tme = [.. claimed],
        });
    }

    private sealed class RoadClaims
    {
        /// <summary>
        /// Being sorted, the ids go to the client in rising order.
        /// </summary>
        public SortedSet<int> Steps { get; init; } = [];
    }
}
