/*
 * Answers the client's requests to list, view, found, edit and address clans, and adds clan
 * details to login, profile and summary records. Founding and editing both turn the form into a
 * Charter, which checks the values against the rules and other clans' names before it writes them
 * into the clan. Founding also checks the player's ties, trophies and coins, and leaves the
 * membership to Roster. Editing and news are open to the leader alone, through Clan.LedBy.
 */
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Clans;

/// <summary>Lists, founds and edits clans, and fills in the clan keys of other features' records.</summary>
public sealed class ClanRegistryFeature : IFeature
{
    // The errors for which the clan form has a text.
    private const int BadName = 1, NameTaken = 2, TooFewCoins = 3, TooLittleElo = 4, AlreadyInClan = 5;

    private const int ListLength = 50;
    /// <summary>
    /// Counts the newest item too: Announce puts one in front of at most nine older ones.
    /// </summary>
    private const int NewsKept = 10;

    public void Register(Routes on)
    {
        on.Request<SendClanGetBaseListDM>(COMMAND_GET_CLAN_LIST, List);
        on.Request<SendClanGetBaseListDM>(COMMAND_GET_CLAN_LIST_SEARCH, List);
        on.Request<SendClanGetInfoDM>(COMMAND_GET_CLAN_INFO, Describe);
        on.Request<SendClanNewDM>(COMMAND_CREATE_CLAN, Found);
        on.Request<SendClanUpdateDetailDM>(COMMAND_UPDATE_CLAN_DETAIL, DescribeForEditing);
        on.Request<SendClanUpdateDM>(COMMAND_UPDATE_CLAN, Edit);
        on.Request<SendClanMessageNewsDM>(COMMAND_SEND_CLAN_NEWS_MESSAGE, Announce);
        on.Fill<ReceiveAuthDM>(FillLogin);
        on.Fill<UserProfileDM>(FillProfile);
        on.Fill<UserDM>(FillSummary);
    }

    private static void List(Request request, SendClanGetBaseListDM filter)
    {
        // Told before the search runs, because a listener founds the computer clans at this point
        // and they should appear in this very list.
        request.Player.Did(new ClansBrowsed());
        // A door of 0 and a country of 0 or less match every clan. The trophy filter compares the
        // clan's own entry minimum, not the trophies of the player who asks.
        var found =
            from clan in Clan.All(request.World)
            where clan.Name.Contains(filter.tx.Trim(), StringComparison.OrdinalIgnoreCase)
                && (filter.ct == 0 || filter.ct == (int)clan.Door)
                && (filter.cnt <= 0 || filter.cnt == clan.Country)
                && clan.MinElo >= filter.me
                && clan.Members.Count >= filter.mu
            select clan.ShownTo(request.Player);
        // Sorted before it is cut, so that the clans left out are those with the fewest trophies
        // in total.
        request.Reply(new ReceiveClanGetBaseListDM { cl = [.. found.OrderByDescending(clan => clan.te).Take(ListLength)] });
    }

    private static void Describe(Request request, SendClanGetInfoDM asked)
    {
        // Membership is not required: a player may look at a clan before joining it.
        if (Clan.Find(request.World, asked.cid) is not { } clan)
        {
            request.Refuse();
            return;
        }

        ClanUserListDM[] members = [.. clan.Members.Select(member => member.ShownTo(request.Player))];
        request.Reply(new ReceiveClanGetInfoDM { ci = clan.ShownTo(request.Player), cu = members });
    }

    private static void Found(Request request, SendClanNewDM form)
    {
        var player = request.Player;
        var charter = new Charter(form.n.Trim(), form.d.Trim(), form.f, form.cnt, (ClanDoor)form.ct, form.me);
        // The first fault wins. OfReader counts an application as a tie too, so an applicant must
        // withdraw before founding a clan.
        int error = Clan.OfReader(player) is not null ? AlreadyInClan
            : player.Standing.Elo < ClanRules.FoundingElo ? TooLittleElo
            : charter.Fault(request.World, own: null);
        // The payment comes last in the condition, so coins are taken only if nothing else is
        // wrong. If the error is still 0 inside the block, the payment is what failed.
        if (error != 0 || !player.Wallet.TrySpend(ClanRules.FoundingCoins))
        {
            request.Refuse(error != 0 ? error : TooFewCoins);
            return;
        }

        // The charter fills in the clan as part of founding, so its values are in place when the
        // reply reads them.
        var clan = Roster.Found(player, charter.WriteInto);
        request.Reply(new ReceiveClanNewDM
        {
            ci = clan.Id,
            cn = clan.Name,
            cl = ClanRank.Leader,
            cf = clan.Flag,
            cow = player.Id,
            mcoi = player.Wallet.Coins,
        });
    }

    private static void DescribeForEditing(Request request, SendClanUpdateDetailDM asked)
    {
        if (Clan.LedBy(request.Player, asked.cid) is { } clan)
            request.Reply(new ReceiveClanUpdateDetailDM { ci = clan.ShownTo(request.Player) });
        else
            request.Refuse();
    }

    private static void Edit(Request request, SendClanUpdateDM form)
    {
        // The cast accepts any number; an undefined door is caught later, by the charter's own
        // check.
        var charter = new Charter(form.n.Trim(), form.d.Trim(), form.f, form.cnt, (ClanDoor)form.ct, form.me);
        var clan = Clan.LedBy(request.Player, form.cid);
        // Passing the clan itself exempts it from the search for equal names; otherwise an edit
        // that kept the name would be turned down.
        int error = clan is null ? Request.Refused : charter.Fault(request.World, clan);
        if (clan is null || error != 0)
        {
            request.Refuse(error);
            return;
        }

        charter.WriteInto(clan);
        request.Reply(new ReceiveClanUpdateDM { ci = clan.Id, cn = clan.Name, cf = clan.Flag, cow = clan.LeaderId, mcoi = -1 });
    }

    private static void Announce(Request request, SendClanMessageNewsDM news)
    {
        var (header, text) = (news.h.Trim(), news.d.Trim());
        // The header must be a single line, while the text may have line breaks. Both were trimmed
        // first, so one made of blanks alone counts as empty and is refused.
        if (Clan.LedBy(request.Player, news.cid) is not { } clan
            || !ClanRules.IsLine(header, ClanTextLimit.NewsHeader) || !ClanRules.IsLines(text, ClanTextLimit.News))
        {
            request.Refuse();
            return;
        }

        var latest = new ClanNews(request.World.Documents.NextId<ClanNews>(), header, text, request.World.Now);
        clan.News = [latest, .. clan.News.Take(NewsKept - 1)];
        request.Reply(new ReceiveClanNewsMessageDM());
    }

    /// <summary>An applicant is told of the clan too, as the application is withdrawn from within it.</summary>
    private static void FillLogin(Player player, ReceiveAuthDM login)
    {
        (login.cnel, login.cncoi) = (ClanRules.FoundingElo, ClanRules.FoundingCoins);
        (login.cnrc, login.lrct) = (ClanRules.RequestHours, player.State<ClanTies>().NextRequestTime);
        // Players without a tie still get the founding and request terms above. An applicant gets
        // the clan's details as well, but with rank 0, not being among its members.
        if (Clan.OfReader(player) is not { } clan)
            return;

        (login.ci, login.cn, login.cf, login.cl) = (clan.Id, clan.Name, clan.Flag, clan.Member(player.Id)?.Rank ?? 0);
        (login.cmm, login.cms) = (clan.Members.Count, ClanRules.Capacity);
        login.cow = player.World.Players[clan.LeaderId].IdFor(player);
    }

    /// <summary>The profile service turns the leader's id into what its caller may see.</summary>
    private static void FillProfile(Player player, UserProfileDM profile)
    {
        // Set before the membership check, as this total belongs to the player and outlasts any
        // clan.
        profile.dn = player.State<ClanTies>().Donated;
        if (Clan.Of(player) is not { } clan)
            return;

        (profile.ci, profile.cn, profile.cf, profile.clo) = (clan.Id, clan.Name, clan.Flag, clan.LeaderId);
        // Clan.Of returns a clan only if the player is among its members, so the lookup cannot
        // fail here.
        profile.l = clan.Member(player.Id)!.Rank;
    }

    /// <summary>Who will read a summary is not known here, so the leader goes by the alias.</summary>
    private static void FillSummary(Player player, UserDM user)
    {
        if (Clan.Of(player) is not { } clan)
            return;

        (user.ci, user.cn, user.cf) = (clan.Id, clan.Name, clan.Flag);
        user.clo = player.World.Players[clan.LeaderId].Account.Alias;
    }

    /// <summary>What the clan form says.</summary>
    private sealed record Charter(string Name, string Description, int Flag, int Country, ClanDoor Door, int MinElo)
    {
        /// <summary>
        /// The description may be empty. Enum.IsDefined is needed because the door comes from a
        /// cast number: 4, for example, would otherwise be stored though it names no door.
        /// </summary>
        private bool IsInRange => ClanRules.IsLines(Description, ClanTextLimit.Description, shortest: 0)
            && ClanRules.IsFlag(Flag) && ClanRules.IsCountry(Country) && Enum.IsDefined(Door) && MinElo >= 0;

        /// <summary>The error to answer with, or 0.</summary>
        public int Fault(World world, Clan? own) =>
            !ClanRules.IsLine(Name, ClanTextLimit.Name, ClanRules.ShortestName) ? BadName
            : Clan.All(world).Any(clan => clan != own && clan.Name.Equals(Name, StringComparison.OrdinalIgnoreCase)) ? NameTaken
            : IsInRange ? 0
            : Request.Refused;

        /// <summary>
        /// The record is taken apart in the order of its parameters, so the targets must keep that
        /// order. Flag and Country are both numbers: swapping them would compile and store each in
        /// the other's place.
        /// </summary>
        public void WriteInto(Clan clan) =>
            (clan.Name, clan.Description, clan.Flag, clan.Country, clan.Door, clan.MinElo) = this;
    }
}
