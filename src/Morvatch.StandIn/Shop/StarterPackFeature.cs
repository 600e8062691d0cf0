/*
 * Lists the starter pack among the products, shows its offer after a player's third counted match,
 * and grants its contents when the client reports the purchase. The player's StarterPack state
 * ties these together: the match count triggers the offer, and IsBought ends it, blocks a second
 * payout and is told to the client at login. The contents are recast as a chest so that the common
 * loot code can grant them.
 */
using Morvatch.StandIn.Chests;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Matches;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Shop;

/// <summary>Offers a new player the starter pack, once, and pays it out, once.</summary>
public sealed class StarterPackFeature : IFeature
{
    /// <summary>Not counting the lessons, so that the offer never meets the tutorial.</summary>
    private const int MatchesBeforeOffer = 3;

    /// <summary>
    /// The max_diff given to every card line of the pack.
    /// </summary>
    private const int KindsPerLine = 3;

    private static readonly TimeSpan OfferLength = TimeSpan.FromHours(72);

    public void Register(Routes on)
    {
        on.GameInfo((document, _) => document.iaps_p = [new() { key = StoreProducts.StarterPack, value = "1" }]);
        on.Fill<ReceiveAuthDM>((player, login) => login.starter_pack_used = player.State<StarterPack>().IsBought);
        on.Deed<MatchFinished>(OfferWhenDue);
        on.Notice<JsonMessageSend<int>>(COMMAND_PACK_BUY, (request, _) => PayOut(request.Player));
    }

    private static void OfferWhenDue(Player player, MatchFinished match)
    {
        var pack = player.State<StarterPack>();
        // The time runs from the creation of the account, not from the first match.
        bool isOpen = !pack.IsBought && player.World.Now < player.Account.CreatedAt + OfferLength;
        // The order of the tests matters: the count goes up only for a match that is no lesson,
        // played while the offer is open. Testing for equality shows the offer once, at count 3,
        // and not again at 4.
        if (isOpen && !match.Outcome.IsLesson && ++pack.MatchesPlayed == MatchesBeforeOffer)
            player.Push(COMMAND_STARTER_PACK_SHOW, new ReceiveStarterPackShowDM { data = 1 });
    }

    // The store has been paid by now, so an offer that ran out meanwhile is still honoured.
    private static void PayOut(Player player)
    {
        var pack = player.State<StarterPack>();
        // A repeated notice ends here, with nothing granted or pushed.
        if (pack.IsBought)
            return;

        pack.IsBought = true;
        var loot = Loot.Grant(player, ContentsOf(new PackData()));
        player.Push(COMMAND_REFRESH_CARDS, new ReceiveRefreshCardsDM { oc = loot.Cards });
        player.Wallet.PushTotals();
    }

    /// <summary>
    /// A guaranteed line gets the same minimum and maximum, so a count of 5 gives the range 5 to 5;
    /// other lines keep their own range.
    /// </summary>
    private static ChestClass ContentsOf(PackData pack) => new()
    {
        min_gold = pack.min_gold,
        max_gold = pack.max_gold,
        min_gem = pack.min_gem,
        max_gem = pack.max_gem,
        r_cards =
        [
            .. pack.rewards.Values.Select(line => new RCard
            {
                min_card = line.is_guaranteed ? line.count : line.min_count,
                max_card = line.is_guaranteed ? line.count : line.max_count,
                max_diff = KindsPerLine,
                cards = line.cards,
            }),
        ],
    };

    private sealed class StarterPack
    {
        public bool IsBought { get; set; }

        public int MatchesPlayed { get; set; }
    }
}
