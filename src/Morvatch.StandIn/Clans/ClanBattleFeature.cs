/*
 * Carries a clan battle from the request to enter up to its result, and mirrors each stage in one
 * row of the clan's feed. Judge runs when entry is asked: it refuses outsiders and picks a
 * computer opponent. After that, the search and match handlers open the row, cancel it, mark it as
 * fighting or finish it. No handler keeps a reference to the row; each looks it up again among the
 * feed's open rows by player id. FeedOf gives null for other kinds of match, which turns those
 * handlers into no-ops.
 */
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Matches;
using Morvatch.StandIn.Matches.Entering;
using Morvatch.StandIn.Matches.Results;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Clans;

/// <summary>Lets only members into a clan's battles, and follows each battle in a row of the feed.</summary>
public sealed class ClanBattleFeature : IFeature
{
    public void Register(Routes on)
    {
        on.Deed<EntryAsked>((player, asked) => Judge(player, asked.Entry));
        on.Deed<SearchBegan>((player, search) => Post(player, search.Entry));
        on.Deed<SearchAbandoned>((player, search) => Withdraw(player, FeedOf(player, search.Entry)));
        on.Deed<MatchBegan>((player, match) => Begin(player, match.Entry, match.RivalId));
        on.Deed<MatchFinished>((player, match) => Finish(player, match.Outcome));
        on.Started(CancelInterrupted);
    }

    /// <summary>A guest who comes too late finds the computer in the host's seat.</summary>
    private static void Judge(Player player, Entry entry)
    {
        if (entry.Kind != MatchKind.Clan)
            return;
        if (Clan.Of(player, entry.ClanId) is not { } clan)
        {
            entry.Refuse();
            return;
        }

        var mates = clan.Players(player.World).Where(mate => mate != player).ToList();
        // Without an invitation the comparison holds for each computer mate, and one is drawn at
        // random. With one, only the inviting member can match, so a person's invitation leaves
        // this null.
        entry.ComputerId = mates.Where(mate => mate.IsComputer && (entry.InvitedId ?? mate.Id) == mate.Id)
            .OrderBy(_ => player.World.Random.Next()).FirstOrDefault()?.Id;
        // With no other member online the patience drops to zero; otherwise it keeps the value it
        // came with.
        if (!mates.Exists(mate => mate.IsOnline))
            entry.Patience = TimeSpan.Zero;
    }

    private static void Post(Player player, Entry entry)
    {
        // An entry with an invitation answers a row that its host has already posted, so it must
        // not add a second.
        if (entry.InvitedId is not null || FeedOf(player, entry) is not { } feed)
            return;

        // FindOpen returns the oldest match, so an earlier battle of this host has to be closed
        // first, or later lookups would find it instead of the new row.
        Withdraw(player, feed);
        feed.Post(new() { Kind = ClanAction.Battle, PlayerId = player.Id, Arena = entry.Arena });
    }

    private static void Withdraw(Player host, ClanFeed? feed) =>
        feed?.Change(feed.FindOpen(ClanAction.Battle, host.Id), row => row.Battle = ClanBattleState.Cancelled);

    /// <summary>Two people both report the start, and the second finds the row no longer open.</summary>
    private static void Begin(Player player, Entry entry, string rivalId)
    {
        // Both reports must name the same host. If A posts and B accepts, A has no invitation and
        // B's names A, so each side arrives at (A, B).
        var (hostId, guestId) = entry.InvitedId is null ? (player.Id, rivalId) : (rivalId, player.Id);
        var feed = FeedOf(player, entry);
        if (feed?.FindOpen(ClanAction.Battle, hostId) is { Battle: ClanBattleState.Open } open)
            feed.Change(open, row => (row.Battle, row.GuestId) = (ClanBattleState.Fighting, guestId));
    }

    private static void Finish(Player player, MatchOutcome outcome)
    {
        string winnerId = outcome.IsWon ? player.Id : outcome.Rival.PlayerId;
        var feed = FeedOf(player, outcome.Entry);
        // Open rows stand in the order of posting, so the last match is the newest. Once one side
        // has reported, the row is no longer fighting, and the other side's report changes
        // nothing.
        var fought = feed?.OpenRows.LastOrDefault(row =>
            row.Battle == ClanBattleState.Fighting && (row.PlayerId == player.Id || row.GuestId == player.Id));
        feed?.Change(fought, row => (row.Battle, row.WinnerId) = (ClanBattleState.Finished, winnerId));
    }

    /// <summary>No search and no match outlives the server.</summary>
    private static void CancelInterrupted(World world)
    {
        foreach (var feed in Clan.All(world).Select(clan => new ClanFeed(world, clan)))
        {
            foreach (var battle in feed.OpenRows.Where(row => row.Kind == ClanAction.Battle))
            {
                // A computer's offer that nobody has taken up survives a restart, as it depends on
                // no running search. A person's battle, or one with a guest, cannot go on.
                if (battle.GuestId is not null || !world.Players[battle.PlayerId].IsComputer)
                    feed.Change(battle, row => row.Battle = ClanBattleState.Cancelled);
            }
        }
    }

    private static ClanFeed? FeedOf(Player player, Entry entry) =>
        entry.Kind == MatchKind.Clan && Clan.Find(player.World, entry.ClanId) is { } clan ? new(player.World, clan) : null;
}
