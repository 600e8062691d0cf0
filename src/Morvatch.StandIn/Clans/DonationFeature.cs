using Morvatch.StandIn.Cards;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Clans;

/// <summary>Members ask for copies of a hero, and their clan mates give them one at a time, for coins.</summary>
public sealed class DonationFeature : IFeature
{
    public void Register(Routes on)
    {
        on.Request<SendClanCardRequestDM>(COMMAND_CLAN_CARD_REQUEST, Ask);
        on.Request<SendClanCardDonateDM>(COMMAND_CLAN_CARD_DONATE, Donate);
    }

    /// <summary>A member has one request at a time: a new one closes the old.</summary>
    internal static FeedRow PostRequest(Player player, Clan clan, int cardId)
    {
        var feed = new ClanFeed(player.World, clan);
        feed.CloseCardRequestOf(player);
        return feed.Post(
            new() { Kind = ClanAction.CardRequest, PlayerId = player.Id, CardId = cardId, Wanted = TermsOf(cardId).Wanted });
    }

    internal static bool TakesFrom(FeedRow row, Player donor) =>
        row.Kind == ClanAction.CardRequest && row.PlayerId != donor.Id
        && row.Gifts.GetValueOrDefault(donor.Id) < TermsOf(row.CardId).PerDonor;

    /// <summary>Hands one copy to the asker, and counts it to the donor's name.</summary>
    internal static void Deliver(Player donor, Clan clan, FeedRow request)
    {
        var asker = donor.World.Players[request.PlayerId];
        asker.Push(COMMAND_REFRESH_CARDS, new ReceiveRefreshCardsDM { oc = [asker.Cards.Grant(request.CardId, copies: 1)] });
        clan.Member(donor.Id)!.CountDonation(donor.World.Now);
        donor.State<ClanTies>().Donated++;
        new ClanFeed(donor.World, clan).Change(request, row =>
        {
            row.Gifts[donor.Id] = row.Gifts.GetValueOrDefault(donor.Id) + 1;
            if (row.Collected >= row.Wanted)
                row.Kind = ClanAction.ClosedCardRequest;
        });
    }

    private static DonationTerms TermsOf(int cardId) => ClanRules.TermsOf(Catalogue.Get(cardId).Rarity);

    private static void Ask(Request request, SendClanCardRequestDM asked)
    {
        var (player, ties) = (request.Player, request.Player.State<ClanTies>());
        if (Clan.Of(player, asked.cid) is not { } clan || request.World.NowMilliseconds < ties.NextRequestTime
            || !player.Cards.Owns(asked.crd) || Catalogue.Get(asked.crd).Type != CardType.Hero)
        {
            request.Refuse();
            return;
        }

        ties.NextRequestTime = request.World.Now.AddHours(ClanRules.RequestHours).ToUnixTimeMilliseconds();
        var row = PostRequest(player, clan, asked.crd);
        request.Reply(new ReceiveClanCardRequestDM { ci = clan.Id, lrct = ties.NextRequestTime, ca = row.ShownTo(player) });
        player.Did(new CardsRequested(clan.Id, row.Id));
    }

    /// <summary>Nobody gives the last copy away.</summary>
    private static void Donate(Request request, SendClanCardDonateDM asked)
    {
        var donor = request.Player;
        if (Clan.Of(donor, asked.cid) is not { } clan
            || new ClanFeed(request.World, clan).Find(asked.aid) is not { } row || !TakesFrom(row, donor)
            || !donor.Cards.Owns(row.CardId) || donor.Cards[row.CardId].ca <= 1)
        {
            request.Refuse();
            return;
        }

        donor.Cards.TryTake(row.CardId, copies: 1);
        donor.Wallet.Earn(TermsOf(row.CardId).Coins);

        // Before the changed row, which the client draws with the copies that it has left.
        request.Reply(new ReceiveClanCardDonateDM { ci = clan.Id, dc = row.CardId, dcc = -1, mcoi = (int)donor.Wallet.Coins });
        Deliver(donor, clan, row);
    }
}
