/*
 * Keeps a weekly track of stars for each player and pays out when it is full. Finished matches
 * feed Add; Claim empties a full track and raises its level, which raises both the next goal and
 * the next prize. Add, Claim and the filled keys all reach the track through TrackOf, which starts
 * a new week when one is due, so no timer is needed.
 */
using Morvatch.StandIn.Chests;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Matches;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Ranking;

/// <summary>Wins earn stars, and a level's worth of stars a chest. The levels begin afresh each week.</summary>
public sealed class StarFeature : IFeature
{
    /// <summary>
    /// Level 1 needs 6 stars, level 2 needs 8 and level 3 needs 10.
    /// </summary>
    private const int FirstGoal = 6, GoalGrowth = 2;
    private const int CoinsPerLevel = 30, GemsPerLevel = 1;

    public void Register(Routes on)
    {
        on.Request(COMMAND_CLAIM_STAR, Claim);
        on.Deed<MatchFinished>((player, finished) => Add(player, finished.Outcome.Stars));
        on.FillKeys(player => new StarKeys(TrackOf(player), player.World.Now));
        on.Fill<ReceiveAuthDM>((_, login) => login.ssrc = ChestTypes.Plainest);
    }

    /// <summary>The count stops at the goal, as the client offers the chest only when the two are equal.</summary>
    public static void Add(Player player, int stars)
    {
        var track = TrackOf(player);
        // With 5 of 6 stars, 3 more leave the count at 6, and the other 2 are not carried over.
        track.Stars = Math.Min(track.Stars + stars, track.Goal);
    }

    private static void Claim(Request request)
    {
        var player = request.Player;
        var track = TrackOf(player);
        if (!track.IsFull)
        {
            request.Refuse();
            return;
        }

        // Worked out before the level rises: claiming level 3 pays 90 coins and 3 gems on top of
        // the chest.
        var (coins, gems) = (CoinsPerLevel * track.Level, GemsPerLevel * track.Level);
        var loot = Loot.Grant(player, ChestTypes.Plainest);
        player.Wallet.Earn(coins, gems);
        (track.Level, track.Stars) = (track.Level + 1, 0);
        request.Reply(new ReceiveClaimStarsDM
        {
            ct = ChestTypes.Plainest,
            ssrc = ChestTypes.Plainest,
            wcoi = loot.Coins + coins,
            wgem = loot.Gems + gems,
            oc = loot.Cards,
            mcoi = player.Wallet.Coins,
            mgem = player.Wallet.Gems,
            el = player.Standing.Elo,
        });
    }

    /// <summary>A chest that has been earned waits to be claimed, however old its week is.</summary>
    private static StarTrack TrackOf(Player player)
    {
        var track = player.State<StarTrack>();
        long week = Period.WeekOf(player.World.Now).Number;
        // A full track keeps its old week. Claiming empties it, so the next call here finds the
        // week outdated and goes back to level 1.
        if (track.Week != week && !track.IsFull)
            (track.Week, track.Level, track.Stars) = (week, 1, 0);
        return track;
    }

    private sealed class StarTrack
    {
        public long Week;
        public int Level = 1, Stars;

        public int Goal => FirstGoal + GoalGrowth * (Level - 1);

        public bool IsFull => Stars >= Goal;
    }

    private sealed class StarKeys(StarTrack track, DateTimeOffset now)
    {
        public int ssl = track.Level, ssc = track.Stars, sslc = track.Goal;
        /// <summary>
        /// A span in milliseconds, not a point in time. It runs to the end of the current week even
        /// while a full track from an older one waits.
        /// </summary>
        public long ssed = (long)(Period.WeekOf(now).End - now).TotalMilliseconds;
    }
}
