using Morvatch.Client.Economy.Shop.StarterPack;
using Morvatch.Client.Economy.Shop.Store;
using Morvatch.Client.Economy.Shop.Tiles;
using Morvatch.Client.Home;

namespace Morvatch.Client.Economy.Shop;

/// <summary>The shop: the day's cards for gold, boxes for gems, and the starter pack and the store's packs for money.</summary>
public sealed partial class ShopScreenScript : ScreenView
{
    /// <summary>Prices and the first purchase's bonus arrive unannounced, so the packs are redrawn this often.</summary>
    private const float PackRefreshInterval = 2;

    // In shares of the whole way.
    private const float ScrollSpeed = 5, SnapDistance = 0.1f;

    private const int SlideFrames = 30;
    private const float SlideRate = 10;

    /// <summary>The scroll offset that <see cref="Slide"/> makes for.</summary>
    public float targetShopPosition;

    private HomeSceneScript homeSceneScript = null!;

    /// <summary>Raised each time that the shop is left.</summary>
    public static event Action? ShopScreenReviewed;

    public void init(HomeSceneScript homeSceneScript)
    {
        this.homeSceneScript = homeSceneScript;
        BtnClose.AddListener(nameof(pressBtnClose), Node);
        refreshAllBoxBtn();
        refreshAllShopBtn();
    }

    public void show(ShopSegment segment)
    {
        SetActive(true);

        // The banner and the day's cards are drawn before the view scrolls, as they change the height of what it scrolls:
        // drawn after, they would move it off the segment that it was sent to.
        promotionObject.Refresh();
        refreshAllShopBtn();
        refreshShopCards();
        StopTasks();
        StartTask(ScrollTo(end: segment is ShopSegment.Card or ShopSegment.Box ? 0 : 1));
    }

    public void pressBtnClose() => close();

    public void close() => homeSceneScript.closeShopScreen();

    public void pressbtnshop(string productId) => homeSceneScript.iAPManage.BuyConsumable(productId);

    public void pressbtnbox(int boxId)
    {
        if (ShopBoxItem.IsGift(boxId))
        {
            CurrentUser.isFirstSpecialChest = 1;
            refreshAllBoxBtn();
            homeSceneScript.sendForceChestOpen(-boxId);
        }
        else if (CurrentScene.ConfigBoxprice.TryGetValue(boxId, out ChestDM? box))
        {
            homeSceneScript.showChestStartOpen(box);
        }
    }

    public void pressShopCard(int cardId, long gold) => homeSceneScript.sendShopCardClaimConfirm(cardId, gold);

    public void refreshAllBoxBtn() => shopBoxItems.ForEach(tile => tile.init(this));

    /// <summary>
    /// Goes on while the shop is closed, so that it opens on the amounts that the store has sent meanwhile. As it runs for good,
    /// it loops rather than make a lambda each time.
    /// </summary>
    public void refreshAllShopBtn()
    {
        foreach (ShopItem tile in shopItems)
            tile.init(this);
        CancelCalls(nameof(refreshAllShopBtn));
        CallLater(nameof(refreshAllShopBtn), PackRefreshInterval);
    }

    public void refreshShopCards()
    {
        shopCardObject.SetActive(CurrentUser.allShopCards.Count > 0);
        txtShopCardTime.Run(CurrentUser.allShopCardsTime);
        shopCardTransform.DestroyChildren();
        foreach (ShopCardDM offer in CurrentUser.allShopCards)
        {
            ShopCardObject tile = Node.With<ShopCardObject>();
            tile.initCardShop(this, offer);
            shopCardTransform.Append(tile);
            scrollRect.Adopt(tile);
        }
    }

    public IEnumerable<Wait> Slide()
    {
        for (int frame = 0; frame < SlideFrames; frame++)
        {
            scrollRect.Offset = float.Lerp(scrollRect.Offset, targetShopPosition, Math.Min(1, SlideRate * Clock.FrameTime));
            yield return Wait.Frame;
        }
    }

    protected override void OnCreate()
    {
        IAPManage.IsStarterPackBuy += RefreshStarterPack;
        IAPManage.ProductsUpdated += refreshAllShopBtn;
    }

    protected override void OnEnable() => RefreshStarterPack();

    protected override void OnDisable()
    {
        CurrentUser.homeSceneShopButtonBudget = true;
        homeSceneScript.HomeBottomScript.ShopCountObject.Show(0);
        Guard.Run(ShopScreenReviewed);
    }

    protected override void OnDestroy()
    {
        IAPManage.IsStarterPackBuy -= RefreshStarterPack;
        IAPManage.ProductsUpdated -= refreshAllShopBtn;
    }

    private void RefreshStarterPack() =>
        starterPackObj.SetActive(StarterPackShop.IsForSale && StarterPackShop.TimeLeft > TimeSpan.Zero);

    /// <param name="end">0 is the top and 1 the bottom.</param>
    private IEnumerable<Wait> ScrollTo(int end)
    {
        // The content has its height only once it has been laid out.
        yield return Wait.Frame;

        float share = scrollRect.Range > 0 ? scrollRect.Offset / scrollRect.Range : end;
        while (Math.Abs(end - share) > SnapDistance)
        {
            share += Math.Clamp(end - share, -ScrollSpeed * Clock.FrameTime, ScrollSpeed * Clock.FrameTime);
            scrollRect.Offset = share * scrollRect.Range;
            yield return Wait.Frame;
        }

        scrollRect.Offset = end * scrollRect.Range;
    }
}
