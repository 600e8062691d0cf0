/*
 * Answers requests to join, apply, leave, approve, reject, promote, demote and kick. Each handler
 * first finds the clan and checks the asker's right, and refuses if a check fails. Only then does
 * it call Roster, which changes the members and writes the feed but checks no permission itself.
 * The reply comes last, so it can show the state after the change.
 */
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Clans;

/// <summary>Judges who may join and leave a clan, and what its leader may do to the others.</summary>
public sealed class MembershipFeature : IFeature
{
    public void Register(Routes on)
    {
        on.Request<SendClanJoinExitDM>(COMMAND_GET_CLAN_JOIN_EXIT, JoinOrLeave);
        on.Request<SendClanUserApproveDM>(COMMAND_CLAN_JOIN_APPROVE, Decide);
        // Both commands carry the same message, so the direction and the type of the reply are
        // bound here.
        on.Request<SendClanLevelPlusDM>(COMMAND_CLAN_PLUS_LEVEL, (request, asked) =>
            Rerank(request, asked, step: 1, member => new ReceiveClanLevelPlusDM { cu = member }));
        on.Request<SendClanLevelPlusDM>(COMMAND_CLAN_MINUS_LEVEL, (request, asked) =>
            Rerank(request, asked, step: -1, member => new ReceiveClanLevelMinusDM { cu = member }));
        on.Request<SendClanKickDM>(COMMAND_CLAN_KICK, Kick);
    }

    private static void JoinOrLeave(Request request, SendClanJoinExitDM asked)
    {
        var player = request.Player;
        if (Clan.Find(request.World, asked.cid) is not { } clan || !May(player, clan, asked.jt))
        {
            request.Refuse();
            return;
        }

        var roster = new Roster(request.World, clan);
        // May lets through just Join, Apply and Leave, so the last branch is a leave. Any other
        // type that May came to allow would land there too.
        if (asked.jt == ClanJoinType.Join)
            roster.Admit(player);
        else if (asked.jt == ClanJoinType.Apply)
            roster.TakeApplication(player);
        else
            roster.Leave(player);

        // Read after the change: a joiner already has the lowest rank, while an applicant or a
        // leaver is no member and gets 0.
        int rank = clan.Member(player.Id)?.Rank ?? 0;
        request.Reply(new ReceiveClanJoinExitDM { ci = clan.Id, cn = clan.Name, cl = rank, cf = clan.Flag, jt = asked.jt });
    }

    /// <summary>
    /// Join fits only an Open door and Apply only a ByRequest one; any other pairing is false. Elo
    /// equal to MinElo is enough.
    /// </summary>
    private static bool May(Player player, Clan clan, int joinType) => (joinType, clan.Door) switch
    {
        (ClanJoinType.Leave, _) => Clan.OfReader(player) == clan,
        (ClanJoinType.Join, ClanDoor.Open) or (ClanJoinType.Apply, ClanDoor.ByRequest) =>
            Clan.OfReader(player) is null && !clan.IsFull && player.Standing.Elo >= clan.MinElo,
        _ => false,
    };

    private static void Decide(Request request, SendClanUserApproveDM asked)
    {
        // The row must still be of kind Applied. Roster changes the kind when it settles an
        // application, so a second verdict on the same row is refused. A full clan blocks
        // approval, not rejection.
        if (Clan.LedBy(request.Player, asked.cid) is not { } clan
            || new ClanFeed(request.World, clan).Find(asked.aid) is not { Kind: ClanAction.Applied } application
            || !(asked.apt == ClanVerdict.Reject || (asked.apt == ClanVerdict.Approve && !clan.IsFull)))
        {
            request.Refuse();
            return;
        }

        var (roster, applicant) = (new Roster(request.World, clan), request.World.Players[application.PlayerId]);
        if (asked.apt == ClanVerdict.Approve)
            roster.Approve(applicant);
        else
            roster.Reject(applicant);
        request.Reply(new ReceiveClanUserApproveDM());
    }

    private static void Rerank(Request request, SendClanLevelPlusDM asked, int step, Func<ClanUserListDM, ReceiveBaseDM> reply)
    {
        // The range is tested on the new rank, so a member at Lowest cannot go down, nor one at
        // Highest up.
        if (Follower(request.Player, asked.cid, asked.uid) is not var (roster, member)
            || member.Rank + step is < ClanRank.Lowest or > ClanRank.Highest)
        {
            request.Refuse();
            return;
        }

        roster.SetRank(member, member.Rank + step);
        request.Reply(reply(member.ShownTo(request.Player)));
    }

    private static void Kick(Request request, SendClanKickDM asked)
    {
        if (Follower(request.Player, asked.cid, asked.uid) is not var (roster, member))
        {
            request.Refuse();
            return;
        }

        roster.Kick(request.World.Players[member.Id]);
        request.Reply(new ReceiveClanKickDM());
    }

    /// <summary>Another member of the clan that the player leads.</summary>
    private static (Roster, ClanMember)? Follower(Player leader, int clanId, string seenId) =>
        Clan.LedBy(leader, clanId) is { } clan && leader.Resolve(seenId) is { } other && other != leader
        && clan.Member(other.Id) is { } member
            ? (new Roster(leader.World, clan), member)
            : null;
}
