using Morvatch.StandIn.Cards;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Clans;

/// <summary>Serves a clan's feed page by page, and takes its chat.</summary>
public sealed class FeedFeature : IFeature
{
    public void Register(Routes on)
    {
        on.Request<SendClanGetActionListDM>(COMMAND_GET_CLAN_ACTION_LIST, Read);
        on.Request<SendClanMessageDM>(COMMAND_GET_CLAN_MESSAGE, Say);
    }

    /// <summary>A page also tells its reader's rank and who leads the clan, which no single row does.</summary>
    internal static ReceiveClanGetActionListDM PageFor(Player player, Clan clan, int cursor)
    {
        var world = player.World;
        var (rows, next) = new ClanFeed(world, clan).Page(cursor);
        var member = clan.Member(player.Id);
        return new()
        {
            ci = clan.Id,
            cn = clan.Name,
            cl = member?.Rank ?? 0,
            cf = clan.Flag,
            el = clan.TotalElo(world),
            ou = clan.Players(world).Count(mate => mate.IsOnline || mate.IsComputer),
            mu = ClanRules.Capacity,
            apdc1 = ClanRules.TermsOf(Rarity.Common).PerDonor,
            apdc2 = ClanRules.TermsOf(Rarity.Rare).PerDonor,
            apdc3 = ClanRules.TermsOf(Rarity.Epic).PerDonor,
            apdc4 = ClanRules.TermsOf(Rarity.Legendary).PerDonor,
            cow = world.Players[clan.LeaderId].IdFor(player),
            iauc = member is not null,
            lii = next,
            lli = cursor > 0 ? cursor : ClanFeedMark.FirstPage,
            ca = [.. rows.Select(row => row.ShownTo(player))],
        };
    }

    /// <summary>A refusal puts the client out of the clan, so no cursor is ever refused.</summary>
    private static void Read(Request request, SendClanGetActionListDM asked)
    {
        var player = request.Player;
        if (Clan.OfReader(player) is not { } clan)
        {
            request.Refuse();
            return;
        }

        request.Reply(PageFor(player, clan, asked.li));
        if (asked.li <= 0)
            player.Did(new FeedOpened(clan.Id));
    }

    /// <summary>The new row, which every reader gets, is the speaker's reply too.</summary>
    private static void Say(Request request, SendClanMessageDM said)
    {
        string text = said.m.Trim();
        if (Clan.Of(request.Player, said.cid) is { } clan && ClanRules.IsLine(text, ClanTextLimit.Chat))
            new ClanFeed(request.World, clan).Post(new() { Kind = ClanAction.Chat, PlayerId = request.Player.Id, Text = text });
        else
            request.Refuse();
    }
}
