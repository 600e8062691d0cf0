/*
 * Sells three cards a day for coins, one of each listed rarity, and gives out free coins once a
 * day. Both rest on the player's DailyShop, whose two times mark when the cards and the coins are
 * next due. Login restocks if needed and tells the client of the offers, the coins and the
 * promotion; a sale or a claim then works on that same state and replies with the new coin total.
 * Login also sets the Promotion that the store later reads for its prices.
 */
using Morvatch.StandIn.Cards;
using Morvatch.StandIn.Chests;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Shop;

/// <summary>What changes with the day: the cards on sale, the free coins and the promotion.</summary>
public sealed class DailyShopFeature : IFeature
{
    /// <summary>
    /// Sent as the error of a sale that the wallet can't cover, together with the number of coins
    /// missing.
    /// </summary>
    private const int TooFewCoins = 5;
    private const int DailyCoins = 100;

    /// <summary>
    /// The coins buy all copies of a place at once: 100 for 10 common cards, not for one.
    /// </summary>
    private static readonly (Rarity Rarity, int Copies, int Coins)[] Places =
        [(Rarity.Common, 10, 100), (Rarity.Rare, 4, 240), (Rarity.Epic, 2, 800)];

    public void Register(Routes on)
    {
        on.Fill<ReceiveAuthDM>(FillLogin);
        on.Request<SendShopCardClaimDM>(COMMAND_GET_SHOP_CARD, SellCard);
        on.Request(COMMAND_GET_SHOP_CLAIM_REWARD, PayDailyCoins);
    }

    private static void FillLogin(Player player, ReceiveAuthDM login)
    {
        var shop = Restocked(player);
        (login.sc, login.sct) = (shop.Cards, shop.RestockTime);
        login.drc = DailyCoins;
        login.drt = Period.DayOf(player.World.Now).EndMilliseconds;
        // 1 while the coins of the current day are already taken, 0 when they can be claimed.
        login.dric = shop.NextCoinsTime > player.World.NowMilliseconds ? 1 : 0;
        player.State<Promotion>().Announce(login, player.World.Now);
    }

    /// <summary>Only for a message that tells of the new cards: the old ones stay on sale while a client shows them.</summary>
    private static DailyShop Restocked(Player player)
    {
        var shop = player.State<DailyShop>();
        // The time starts at 0, so a new player's first call always stocks the shop.
        if (shop.RestockTime > player.World.NowMilliseconds)
            return shop;

        shop.RestockTime = Period.DayOf(player.World.Now).EndMilliseconds;
        // Each rarity needs at least one candidate for the player's arena, as indexing an empty
        // list throws.
        shop.Cards =
        [
            .. from place in Places
               let candidates = ChestContents.Candidates(place.Rarity, player.Standing.Arena)
               let cardId = candidates[player.World.Random.Next(candidates.Count)]
               select new ShopCardDM { c = cardId, cn = place.Copies, g = place.Coins },
        ];
        return shop;
    }

    private static void SellCard(Request request, SendShopCardClaimDM message)
    {
        var player = request.Player;
        // A sold card has ic set to 1 and no longer matches, so each offer sells once.
        if (Array.Find(player.State<DailyShop>().Cards, card => card.c == message.ci && card.ic == 0) is not { } offer)
        {
            request.Refuse();
        }
        else if (!player.Wallet.TrySpend(offer.g))
        {
            // With a price of 240 and 200 coins in the wallet, coi is 40. TrySpend failed, so the
            // offer stays open.
            request.Reply(new ReceiveShopCardClaimDM { err = TooFewCoins, coi = offer.g - player.Wallet.Coins });
        }
        else
        {
            offer.ic = 1;
            player.Push(COMMAND_REFRESH_CARDS, new ReceiveRefreshCardsDM { oc = [player.Cards.Grant(offer.c, offer.cn)] });
            // Comes after the sale because a restock replaces the array. If the day has ended, the
            // reply brings new cards; otherwise it shows the same ones with this one marked as
            // sold.
            var shop = Restocked(player);
            request.Reply(new ReceiveShopCardClaimDM { mcoi = player.Wallet.Coins, sc = shop.Cards, sct = shop.RestockTime });
        }
    }

    private static void PayDailyCoins(Request request)
    {
        var shop = request.Player.State<DailyShop>();
        if (shop.NextCoinsTime > request.World.NowMilliseconds)
        {
            request.Refuse();
            return;
        }

        // The wait ends with the day, not 24 hours after the claim, so coins taken late in one day
        // can be followed soon by the next.
        shop.NextCoinsTime = Period.DayOf(request.World.Now).EndMilliseconds;
        request.Player.Wallet.Earn(DailyCoins);
        request.Reply(new ReceiveDailyRewardClaimDM { drt = shop.NextCoinsTime, dric = 1, mcoi = request.Player.Wallet.Coins });
    }

    private sealed class DailyShop
    {
        public ShopCardDM[] Cards { get; set; } = [];

        public long RestockTime { get; set; }

        public long NextCoinsTime { get; set; }
    }
}
