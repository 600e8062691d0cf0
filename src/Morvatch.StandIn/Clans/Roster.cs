/*
 * Keeps three records in step whenever someone comes or goes: the clan's lists of members and
 * applicants, the ClanId in the player's own ClanTies, and the feed. Enrol and Strike are the
 * shared steps that change the lists and the tie, and the public and internal methods add the feed
 * row or the message that fits the case. An application is one row whose kind changes with its
 * outcome, not a new row for each step.
 */
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;
using Morvatch.StandIn.Storage;

namespace Morvatch.StandIn.Clans;

/// <summary>The comings and goings of one clan, as its feed tells them. The caller checks that they are allowed.</summary>
public sealed class Roster(World world, Clan clan)
{
    private readonly ClanFeed feed = new(world, clan);

    public static Clan Found(Player leader, Action<Clan> describe)
    {
        var clan = new Clan { Id = leader.World.Documents.NextId<Clan>() };
        describe(clan);
        // The clan is described and stored before its founder is admitted, since Admit already
        // posts to its feed.
        leader.World.Documents.Put(Documents.Key(clan.Id), clan);
        new Roster(leader.World, clan).Admit(leader, ClanRank.Leader);
        return clan;
    }

    public void Admit(Player player, int rank = ClanRank.Lowest)
    {
        Enrol(player, rank);
        feed.Post(ClanAction.Joined, player);
    }

    internal void TakeApplication(Player player)
    {
        // An applicant is tied to the clan without being a member, so Leave must also handle
        // players who are only in Applicants.
        player.State<ClanTies>().ClanId = clan.Id;
        clan.Applicants.Add(player.Id);
        feed.Post(ClanAction.Applied, player);
    }

    internal void Approve(Player applicant)
    {
        clan.Applicants.Remove(applicant.Id);
        Enrol(applicant, ClanRank.Lowest);
        SettleApplication(applicant, ClanAction.Approved);
    }

    internal void Reject(Player applicant)
    {
        SettleApplication(applicant, ClanAction.Rejected);
        TurnOut(applicant);
    }

    internal void SetRank(ClanMember member, int rank)
    {
        // Compared before the rank is overwritten, or the two would be equal and each change would
        // count as Demoted.
        var kind = rank > member.Rank ? ClanAction.Promoted : ClanAction.Demoted;
        member.Rank = rank;
        feed.Post(new() { Kind = kind, PlayerId = member.Id, Rank = rank });
        // The feed row does not update the member's own rank on a page, so an online member is
        // sent a fresh first page.
        if (world.Players[member.Id] is { IsOnline: true } player)
            player.Push(COMMAND_GET_CLAN_ACTION_LIST, FeedFeature.PageFor(player, clan, ClanFeedMark.FirstPage));
    }

    internal void Kick(Player player)
    {
        TurnOut(player);
        feed.CloseCardRequestOf(player);
        feed.Post(ClanAction.Kicked, player);
    }

    /// <summary>A leader is followed by the oldest member of the highest rank. The last to leave ends the clan.</summary>
    internal void Leave(Player player)
    {
        // Fetched before Strike removes it, because its rank is needed below. Null means that the
        // player had only applied.
        var member = clan.Member(player.Id);
        Strike(player);
        if (member is null)
        {
            SettleApplication(player, ClanAction.Withdrawn);
            return;
        }

        // Enrol appends, and MaxBy keeps the first of equals, so of ranks 1, 2, 2 the earlier 2 is
        // chosen. With no members left it gives null.
        if (clan.Members.MaxBy(other => other.Rank) is not { } highest)
        {
            Disband();
            return;
        }

        feed.CloseCardRequestOf(player);
        feed.Post(ClanAction.Left, player);
        if (member.Rank == ClanRank.Leader)
            SetRank(highest, ClanRank.Leader);
    }

    private void Enrol(Player player, int rank)
    {
        player.State<ClanTies>().ClanId = clan.Id;
        clan.Members.Add(new() { Id = player.Id, Rank = rank });
        player.Did(new JoinedClan(clan.Id));
    }

    private void SettleApplication(Player applicant, ClanAction outcome) =>
        feed.Change(feed.FindOpen(ClanAction.Applied, applicant.Id), row => row.Kind = outcome);

    /// <summary>
    /// Works for members and applicants alike, as removing an id that is not in a list does
    /// nothing.
    /// </summary>
    private void Strike(Player player)
    {
        player.State<ClanTies>().ClanId = 0;
        clan.Applicants.Remove(player.Id);
        clan.Members.RemoveAll(member => member.Id == player.Id);
    }

    /// <summary>A refused feed is the one message from which a client learns that it has lost its clan.</summary>
    private void TurnOut(Player player)
    {
        Strike(player);
        player.Push(COMMAND_GET_CLAN_ACTION_LIST, new ReceiveClanGetActionListDM { err = Request.Refused });
    }

    private void Disband()
    {
        // Walks a copy, because TurnOut removes each id from Applicants on the way.
        clan.Applicants.ToList().ForEach(id => TurnOut(world.Players[id]));
        feed.Erase();
        world.Documents.Delete<Clan>(Documents.Key(clan.Id));
    }
}
