using Morvatch.Client.Economy.Shop;
using Morvatch.Client.Economy.Shop.StarterPack;
using Morvatch.Client.Economy.Shop.Store;
using Morvatch.Client.Economy.Shop.Tiles;
using Morvatch.Client.Home;
using Morvatch.Client.Tests.Chests;
using Morvatch.Client.Tests.Home;

namespace Morvatch.Client.Tests.Shop;

public sealed class ShopTests
{
    [Fact]
    public void BoxesAndDailyCardsAreBought() => Game.Play(game =>
    {
        // One opening and closing of the shop must count as a single visit, whatever is bought in
        // between.
        int visits = 0;
        ShopScreenScript.ShopScreenReviewed += () => visits++;
        HomeSceneScript home = HomeWithStore(game);
        ShopScreenScript shop = OpenShop(game, home.HomeBottomScript.BtnShop);
        game.Look("shop-top");

        game.Press(shop.shopBoxItems[0].button);
        game.WatchRewardShow();
        // The free box is used up now, so the second press on the same tile has to lead through
        // the two popups of a paid one.
        Assert.False(game.Shows("TXT_FREE"));
        game.Press(shop.shopBoxItems[0].button);
        game.Wait(0.3f);
        game.Look("shop-box");
        game.Press(home.ChestScreen.popupChestStartOpen.BtnStartOpen);
        game.Press(home.popupForceOpenChest.BtnBuy);
        game.WatchRewardShow();

        // Looks the card up at each call, so the state after a purchase is read from the tile that
        // is shown then.
        ShopCardObject Card(int place) => game.Shown<ShopCardObject>()[place];
        game.Press(Card(0).button);
        game.Press(home.popupDoYouWantCards.BtnYes);
        game.CatchUp();
        Assert.True(Card(0).isClaim);
        game.Look("shop-sold");
        // This card costs more gold than is left: Yes leads to the not-enough-gold popup instead
        // of a sale, and both sides must still agree afterwards.
        game.Press(Card(2).button);
        game.Press(home.popupDoYouWantCards.BtnYes);
        game.Wait(0.3f);
        game.Look("not-enough-gold");
        game.Press(home.popupEnoughtCoinGold.BtnOk);
        game.AssertAgreesWithStandIn();

        game.Press(shop.BtnClose);
        Assert.Equal(1, visits);
        Assert.False(home.HomeBottomScript.ShopCountObject.Node.IsActive);
    });

    /// <summary>
    /// Goes through the outcomes in turn on one gem pack. The failures come first, because the
    /// later totals show that none of them paid gems or used up the first-purchase bonus.
    /// </summary>
    [Fact]
    public void APurchaseCanBeCancelledFailBeRefusedAndSucceed() => Game.Play(game =>
    {
        HomeSceneScript home = HomeWithStore(game);
        ShopItem gems = OpenShop(game, home.BtnHomeGem).shopItems[0];
        game.Look("shop-bottom");
        game.Press(gems.button);
        game.Wait(0.5f);
        game.Look("store-sheet");
        game.Press(game.Find<TestStoreSheet>().BtnCancel);
        game.Press(gems.button);
        game.Press(game.Find<TestStoreSheet>().BtnFail);

        // As a real store's sheet does, it says so itself; the game has heard of the failure already.
        game.Wait(0.3f);
        Assert.True(game.Shows("TXT_TEST_STORE_FAILED"));
        Assert.False(home.loadingLayer.IsShown);
        game.Look("store-failed");
        game.Press(game.Find<TestStoreSheet>().BtnFailureOk);
        Assert.False(game.IsShown<TestStoreSheet>());
        // The last word of each log line is the reason, so the list also proves the order: the
        // cancelled sheet first, then the failed one.
        Assert.Equal(
            ["Cancelled", "NotOnSale"],
            game.LogLines.Where(line => line.StartsWith("OnPurchaseFailed", StringComparison.Ordinal)).Select(line => line.Split(' ')[^1]));
        // A purchase that the store itself ended must not reach the server.
        Assert.DoesNotContain(game.Sent, message => message.c == Globals.COMMAND_BUY_CONSUMABLE);

        // The real answer is held back, so that the test can give its own: a refusal that still
        // carries a value of 9, which must not be credited.
        game.Table.Withhold = message => message.c == Globals.COMMAND_BUY_CONSUMABLE;
        Buy(game, gems.button);
        game.Receive(Globals.COMMAND_BUY_CONSUMABLE, new JsonMessage<SendBuyConsumable> { err = 1, data = new() { value = 9 } });
        game.AssertAgreesWithStandIn();
        Assert.True(CurrentUser.IsFirstPurchase);

        game.Table.Withhold = null;
        // The first purchase pays double. From 50 gems the pack brings 160, which makes 210, and
        // the second time 80, which makes 290.
        foreach (long total in (long[])[50 + 160, 50 + 160 + 80])
        {
            Buy(game, gems.button);
            game.Wait(0.4f);
            game.Look("store-success");
            game.Press(home.popupShopSuccess.BtnClose);
            Assert.Equal(total, CurrentUser.Gems);
        }

        game.AssertAgreesWithStandIn();
    });

    /// <summary>
    /// The sheet is opened while the server runs and confirmed only after the connection is lost,
    /// so the store has sold something that the server has not heard of.
    /// </summary>
    [Fact]
    public void APurchaseThatCouldNotBeReportedIsPaidOutOnceAtTheNextStart() => Game.Play(game =>
    {
        game.Press(OpenShop(game, HomeWithStore(game).BtnHomeGem).shopItems[0].button);
        game.Table.StopServer();
        game.UntilScene(SceneNames.Login);
        game.Press(game.Find<TestStoreSheet>().BtnBuy);
        Peer next = game.Restart();
        game.Table.StartServer();

        next.Do(game =>
        {
            HomeWithStore(game);
            game.AssertAgreesWithStandIn();
            Assert.Equal(50 + 160, CurrentUser.Gems);
            // Another restart shows that the purchase is settled: paid out again, it would make
            // 370 gems instead of 210.
            game.Restart().Do(game =>
            {
                HomeWithStore(game);
                game.AssertAgreesWithStandIn();
                Assert.Equal(50 + 160, CurrentUser.Gems);
            });
        });
    });

    [Fact]
    public void TheStarterPackIsOfferedOnceAndBoughtInTheShop() => Game.Play(game =>
    {
        HomeWithStore(game);
        game.Receive(Globals.COMMAND_STARTER_PACK_SHOW, new ReceiveStarterPackShowDM());
        // The message alone is not expected to open the offer; it is looked for after the home
        // scene has loaded again. The next reload must not bring it back.
        ReloadHome(game);
        game.Look("starter-offer");
        game.Press(game.Find<PopupStarterPack>().BtnClose);
        HomeSceneScript home = ReloadHome(game);
        Assert.False(game.IsShown<PopupStarterPack>());

        ShopScreenScript shop = OpenShop(game, home.HomeBottomScript.BtnShop);
        game.Wheel(shop.scrollRect, -6);
        game.Look("shop-starter");
        // The offer runs for 72 hours and a moment of it has passed. The seconds are left out, as
        // they depend on how long the steps before took.
        Assert.StartsWith("71:59:", shop.starterPackObj.txtShopStarterPackTime.Text, StringComparison.Ordinal);
        Buy(game, shop.starterPackObj.buy_button);
        game.AssertAgreesWithStandIn();
        // The starter pack pays its coins but leaves the first-purchase bonus for a later pack.
        Assert.True(CurrentUser.Coins > 12500 && CurrentUser.IsFirstPurchase);
        Assert.False(shop.starterPackObj.Node.IsActive || home.loadingLayer.IsShown);

        // Without its product there is nothing to offer.
        game.Press(shop.BtnClose);
        // Clearing the used flag makes the missing product the only thing left to hide the pack.
        CurrentUser.starter_pack_used = false;
        CurrentScene.ConfigIAPList.Remove(StoreProducts.StarterPack);
        Assert.False(OpenShop(game, home.HomeBottomScript.BtnShop).starterPackObj.Node.IsActive);
    });

    [Fact]
    public void APromotionChangesWhatTheTilesSayAndWhatIsPaid() => Game.Play(game =>
    {
        // The clock is moved before the home scene opens, so the shop starts on a day with a sale.
        game.Table.Clock.Advance(TimeSpan.FromDays(5));
        HomeSceneScript home = HomeWithStore(game);
        ShopScreenScript shop = OpenShop(game, home.HomeBottomScript.BtnShop);
        game.Look("shop-sale");
        // Price holds what is paid now and Discount the price before: 75 instead of 100. The popup
        // that opens the box must ask for the same 75.
        Assert.Equal(("75", "100"), (shop.shopBoxItems[1].Price.Text, shop.shopBoxItems[1].Discount.Text));
        game.Press(shop.shopBoxItems[1].button);
        game.Press(home.ChestScreen.popupChestStartOpen.BtnStartOpen);
        game.CatchUp();
        Assert.Equal("75", home.popupForceOpenChest.openGemTxt.Text);
        game.Press(home.popupForceOpenChest.BtnClose);
        game.Wheel(shop.scrollRect, -30);
        game.Look("shop-sale-packs");

        ShopItem gold = shop.shopItems.Single(tile => tile.CurrentKey == StoreProducts.Gold[0]);
        // The base is 500 gold. A promotion of 50 shows 750 and one of 100 shows 1000, but 300
        // shows 1500, which is three times the base and not the base plus 300 percent.
        foreach ((int percent, string shown) in (ReadOnlySpan<(int, string)>)[(50, "750"), (100, "1000"), (300, "1500")])
        {
            CurrentUser.PromotionGold = percent;
            // Setting the value announces nothing, so the wait has to be long enough for the tiles
            // to redraw themselves.
            game.Wait(2.1f);
            Assert.Equal((shown, "500"), (gold.Value.Text, gold.Discount.Text));
        }
    });

    [Fact]
    public void ThePacksKeepUpWithTheStoreBeforeTheShopIsFirstOpened() => Game.Play(game =>
    {
        HomeSceneScript home = HomeWithStore(game);
        // Taken from the home scene's own reference, because the shop is never opened in this
        // test.
        ShopItem gold = home.ShopScreen.shopItems.Single(tile => tile.CurrentKey == StoreProducts.Gold[0]);
        ProductContext amount = new() { store_id = StoreProducts.Gold[0], type_id = StoreProducts.GoldType, value = 600 };
        game.Receive(Globals.COMMAND_GET_PRODUCTS, new JsonMessage<List<ProductContext>> { data = [amount] });
        game.Wait(2.1f);
        Assert.Contains("600", gold.Value.Text, StringComparison.Ordinal);

        // Nothing announces a promotion, so only the tiles' own redrawing brings it.
        CurrentUser.PromotionGold = 50;
        game.Wait(2.1f);
        Assert.False(home.ShopScreen.Node.IsActive);
        // 600 with 50 percent more is 900, and the plain 600 moves to the Discount label. That
        // label is asked for its own switch, since the screen around it is inactive.
        Assert.Equal(("900", "600", true), (gold.Value.Text, gold.Discount.Text, gold.Discount.Node.IsSwitchedOn));
    });

    [Fact]
    public void AValuePopupGrowsAndShrinksAway() => Game.Play(game =>
    {
        PopupRefreshCoins popup = game.Show(() => Node.With<PopupRefreshCoins>().Carrying(new AllSound()));
        // The popup stands alone here without a home scene, so the test hands it the sound object
        // before showing it.
        popup.initPopup(game.Find<AllSound>());
        popup.RefreshPopup(750);
        popup.ShowPopup();
        game.Wait(0.3f);
        game.Look("value-coins");
        game.Press(popup.BtnClose);
        game.Until(() => !popup.Node.IsActive, seconds: 0.3f);
    });

    /// <summary>
    /// The payload is JSON inside a JSON string and has to be parsed twice to reach the data and
    /// the signature. A receipt that is no JSON must be read without an exception, and neither may
    /// turn up in the log.
    /// </summary>
    [Theory]
    [InlineData("""{"Payload":"{\"json\":\"data\",\"signature\":\"signed\"}"}""", "data", "signed")]
    [InlineData("secret", "", "")]
    public void AReceiptIsReadButNeverLogged(string receipt, string data, string signature) => Game.Play(game =>
    {
        var read = new AndroidPurchaseData(receipt);
        Assert.Equal((data, signature), (read.inAppPurchaseData, read.inAppDataSignature));
        Assert.DoesNotContain(game.LogLines, line => line.Contains(receipt, StringComparison.Ordinal));
    });

    /// <summary>
    /// The store is set before the home scene opens and works on the platform's files. A restarted
    /// game has to call this again.
    /// </summary>
    private static HomeSceneScript HomeWithStore(Game game)
    {
        game.Stage.Platform.Store = new TestStore(game.Stage.Platform.Files);
        return game.Home();
    }

    /// <summary>
    /// Returns the newly loaded scene; a HomeSceneScript from before the call must not be used any
    /// more.
    /// </summary>
    private static HomeSceneScript ReloadHome(Game game)
    {
        game.Stage.Scenes.Load(SceneNames.Home);
        game.Wait(0.5f);
        return game.Find<HomeSceneScript>();
    }

    /// <summary>
    /// Takes the button as a parameter because the shop opens both from the bottom bar and from the
    /// gem counter. The wait lets the opening finish before tiles are pressed.
    /// </summary>
    private static ShopScreenScript OpenShop(Game game, Node button)
    {
        game.Press(button);
        game.Wait(0.5f);
        return game.Find<ShopScreenScript>();
    }

    /// <summary>
    /// Confirms the sheet but does not wait for the server's answer, so callers that look at the
    /// result popup wait themselves.
    /// </summary>
    private static void Buy(Game game, Node button)
    {
        game.Press(button);
        game.Press(game.Find<TestStoreSheet>().BtnBuy);
    }
}
