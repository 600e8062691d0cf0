/*
 * Lists the gold and gem packs and credits the one that a client says it bought. The Packs table
 * feeds the game info, the product list and the payout alike, so an amount changed there changes
 * in all three. The payout also depends on the player's purchase count and on the Promotion set at
 * the last login.
 */
using System.Globalization;
using Morvatch.StandIn.Dispatch;
using static Morvatch.Protocol.StoreProducts;

namespace Morvatch.StandIn.Shop;

/// <summary>Says what the store's packs are worth and pays them out. No receipt travels, so the client's word is taken.</summary>
public sealed class StoreFeature : IFeature
{
    private const int FirstPurchaseFactor = 2;

    /// <summary>
    /// Amounts pair with the store ids by position, so their order must follow that of the ids in
    /// StoreProducts.
    /// </summary>
    private static readonly ProductContext[] Packs =
    [
        .. PacksOf(GoldType, Gold, [500, 1400, 3000, 6500, 18000, 40000]),
        .. PacksOf(GemType, Gems, [80, 220, 500, 1100, 3000, 6500]),
    ];

    public void Register(Routes on)
    {
        on.GameInfo((document, _) => (document.iaps_c, document.iaps_g) = (Rows(GoldType), Rows(GemType)));
        on.Request(COMMAND_GET_PRODUCTS, request => request.Reply(new JsonMessage<List<ProductContext>> { data = [.. Packs] }));
        // True until the first payout, whichever pack it was for.
        on.Request(COMMAND_FIRST_IAP, request =>
            request.Reply(new JsonMessage<bool> { data = request.Player.State<Purchases>().Count == 0 }));
        on.Request<JsonMessageSend<string>>(COMMAND_BUY_CONSUMABLE, PayOut);
    }

    /// <summary>
    /// Zip stops at the shorter side: an id without an amount, or the reverse, is dropped without
    /// an error.
    /// </summary>
    private static IEnumerable<ProductContext> PacksOf(int type, IEnumerable<string> ids, int[] amounts) =>
        ids.Zip(amounts, (id, amount) => new ProductContext { store_id = id, type_id = type, value = amount });

    /// <summary>
    /// The type in these rows is one higher than the type_id used in the product list and the
    /// payout.
    /// </summary>
    private static ConfigIAPData[] Rows(int type) =>
    [
        .. Packs.Where(pack => pack.type_id == type).Select(pack => new ConfigIAPData
        {
            key = pack.store_id,
            value = pack.value.ToString(CultureInfo.InvariantCulture),
            type = type + 1,
        }),
    ];

    // The client adds the amount itself, so no total is pushed.
    private static void PayOut(Request request, JsonMessageSend<string> message)
    {
        if (Array.Find(Packs, pack => pack.store_id == message.data) is not { } pack)
        {
            request.Refuse();
            return;
        }

        var player = request.Player;
        // Counted only once the pack is known, so a refused id doesn't use up the first purchase.
        // A purchase during a promotion does. The pack of 500 pays 1000 as a first purchase, 1000
        // in a promotion at 200 percent, and 500 otherwise; the two bonuses never multiply.
        int number = ++player.State<Purchases>().Count;

        // As on the shop's tiles, a promotion takes the place of the first purchase's bonus.
        int amount = player.State<Promotion>() is { IsOn: true } promotion ? promotion.Increased(pack.value)
            : number == 1 ? pack.value * FirstPurchaseFactor
            : pack.value;
        player.Wallet.Earn(coins: pack.type_id == GoldType ? amount : 0, gems: pack.type_id == GemType ? amount : 0);
        request.Reply(new JsonMessage<SendBuyConsumable>
        {
            data = new() { id = number, store_id = pack.store_id, type_id = pack.type_id, value = amount },
        });
    }

    private sealed class Purchases
    {
        public int Count { get; set; }
    }
}
