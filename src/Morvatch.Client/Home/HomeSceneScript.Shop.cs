/*
 * Opens the shop, tells the player what is lacking, confirms store purchases and applies the
 * replies to shop requests. SetUpShop creates the screens and registers the handlers.
 * processPayment runs as a coroutine that posts a receipt, waits for the call and shows what was
 * bought. A bought card and a claimed daily reward both pass through TakeShopTotal, which stores
 * the gold and redraws an open shop.
 */
using System.Globalization;
using Morvatch.Client.Economy.Shop;
using Morvatch.Client.Economy.Shop.StarterPack;
using Morvatch.Client.Economy.Shop.Store;

namespace Morvatch.Client.Home;

// The shop and the store's purchases.
public sealed partial class HomeSceneScript
{
    /// <summary>
    /// The err of a refused card purchase that leads to the pop-up about missing gold. Other
    /// refusals only close the overlay.
    /// </summary>
    private const int ShopCardGoldLacking = 5;
    private const float PaymentTimeout = 25;

    public IAPManage iAPManage { get; private set; } = null!;

    public ShopScreenScript ShopScreen { get; private set; } = null!;

    public PopupEnoughtCoinGold popupEnoughtCoinGold { get; private set; } = null!;

    public PopupShopSuccess popupShopSuccess { get; private set; } = null!;

    public void showShopScreen(ShopSegment segment)
    {
        ShopScreen.show(segment);
        HideBars();
    }

    public void closeShopScreen() => CloseScreen(ShopScreen);

    /// <summary>Tells the player what is lacking: each amount that is above 0.</summary>
    public void ShowNotEnough(long gold = 0, long gems = 0, int cards = 0, int cardId = 0, int level = 0) =>
        popupEnoughtCoinGold.ShowPopup(gold, gems, cards, cardId, level);

    /// <summary>Has the payment service confirm a purchase by its receipt, and shows what it brought.</summary>
    public IEnumerable<Wait> processPayment(string? purchaseData, string? signature)
    {
        string salt = ClientSettings.Current.SignatureKey;
        // Read once, because the same text goes into t and into the hash in k; two readings could
        // fall in different seconds and disagree.
        string time = Clock.UtcNow.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        List<(string, string)> form =
        [
            ("uid", CurrentUser.PlayerID),
            ("ut", GuestUserType.ToString(CultureInfo.InvariantCulture)),
            ("t", time),
            ("k", Globals.Md5Sum(salt + CurrentUser.PlayerID + time + salt)),
        ];
        // A missing receipt or signature leaves its field out of the form instead of sending it
        // empty.
        if (purchaseData is not null)
            form.Add(("p", purchaseData));
        if (signature is not null)
            form.Add(("s", signature));

        WebCall call = Stage.Platform.Http.PostForm(CurrentScene.Links.link_payment_android, PaymentTimeout, [.. form]);
        yield return Wait.For(call);

        // A failed call, or a text that does not read as IAPSuccessData, shows no pop-up, but the
        // overlay closes in each case. The balances in CurrentUser are not changed here.
        if (call.IsSuccess && WireJson.ReadOrNull<IAPSuccessData>(call.Text) is { } paid)
            popupShopSuccess.ShowPopup(paid.pp, paid.pg, paid.pt);
        loadingLayer.close();
    }

    private void SetUpShop()
    {
        // Added with plain Add, so resetHome does not hide the shop; closeShopScreen does.
        ShopScreen = Add<ShopScreenScript>();
        popupEnoughtCoinGold = Add<PopupEnoughtCoinGold>();
        popupEnoughtCoinGold.initPopup(this, allSound);
        popupShopSuccess = Add<PopupShopSuccess>();
        popupShopSuccess.initPopup(this, allSound);
        iAPManage = IAPManage.Serve(this);
        ShopScreen.init(this);
        Add<PopupStarterPack>().ShowIfOffered();

        OnAnswer<ReceiveShopCardClaimDM>(Globals.COMMAND_GET_SHOP_CARD, OnShopCardBought, refused: reply =>
        {
            if (reply.err == ShopCardGoldLacking)
                ShowNotEnough(gold: reply.coi);
        });
        OnAnswer<ReceiveDailyRewardClaimDM>(Globals.COMMAND_GET_SHOP_CLAIM_REWARD, reply =>
        {
            (CurrentUser.dailyReardNextTime, CurrentUser.dailyReardIsClaim) = (reply.drt, reply.dric);
            TakeShopTotal(reply.mcoi);
        });
    }

    private void OnShopCardBought(ReceiveShopCardClaimDM reply)
    {
        // Refilled before TakeShopTotal, which shows the card segment again when the shop is open,
        // so that the new offers are in place by then.
        CurrentUser.allShopCards.Refill(reply.sc);
        CurrentUser.allShopCardsTime = reply.sct;
        TakeShopTotal(reply.mcoi);
        TakeStars(reply.ssl, reply.ssc, reply.ssed, reply.sslc);
        allSound.playSoundEffect("purchase");
    }

    /// <summary>Unlike the totals of other replies, this one may be 0.</summary>
    private void TakeShopTotal(long coins)
    {
        // Spending the last gold must be stored: with 300 gold and a reply of 0, Coins becomes 0,
        // where TakeBalances would keep 300. A negative total is ignored.
        if (coins >= 0)
            CurrentUser.Coins = coins;
        RefreshBalances();
        // Showing the segment is also what opens the shop, so without this test a reply could
        // reopen one already closed.
        if (ShopScreen.Node.IsActive)
            ShopScreen.show(ShopSegment.Card);
    }
}
