/*
 * Fills the grid with the player's slots, hands presses on to HomeSceneScript and books a bought
 * slot when the server answers. init wires the buttons and the start pop-up once; chestRefresh
 * then rebuilds the rows from CurrentUser. A row's unlock press goes through pressOpenWaitChest,
 * and the pop-up's confirmation comes back through openWaitChest.
 */
using Morvatch.Client.Economy.Shop;
using Morvatch.Client.Home;
using static Morvatch.Client.Core.State.TutorialBase;

namespace Morvatch.Client.Economy.Chests;

/// <summary>The chest slots: the player's chests, the empty slots and those that are still for sale.</summary>
public sealed partial class ChestScreen() : RingScreen(Neighbour.Skills, Neighbour.Chests, Neighbour.Community)
{
    /// <summary>The tutorial's first chest needs neither waiting nor gems.</summary>
    public static bool OpensForFree => TutorialProgress is OPEN_BOX1_2 or OPEN_BOX1_4;

    public List<ChestObject> Rows { get; } = [];

    public void init(HomeSceneScript homeSceneScript)
    {
        Bind(homeSceneScript, nameof(pressBtnClose));
        BtnShowRewardAd.AddListener(nameof(pressBtnShowRewardAd), Node);
        shop_reviewed_button.AddListener(nameof(ShopReviewedAction), Node);
        popupChestStartOpen.initPopup(this);
    }

    public void show() => SetActive(true);

    /// <summary>
    /// With 2 chests, a slot size of 4 and a MostSlots of 6, this would give 2 chest rows, 2 empty
    /// ones and 2 for sale. Rows is cleared together with the nodes, so that it holds no destroyed
    /// row.
    /// </summary>
    public void chestRefresh()
    {
        ChestListTransform.DestroyChildren();
        Rows.Clear();
        foreach (ChestDM chest in CurrentUser.myChests)
            AddRow(chest, canIAddSlot: false);
        for (int slot = CurrentUser.myChests.Count; slot < CurrentUser.chest_slot_size; slot++)
            AddRow(new ChestDM { cid = -1 }, canIAddSlot: false);
        for (int slot = CurrentUser.chest_slot_size; slot < IncreaseResponse.MostSlots; slot++)
            AddRow(new ChestDM { cid = -1 }, canIAddSlot: true);

        TxtShowRewardAd.Text = CLanguage.Format("TXT_BOX_VIDEO", CurrentScene.configPerChestRewardTime);
        RefreshVideoOffer();
    }

    public void RefreshVideoOffer() => BtnShowRewardAd.SetActive(HomeSceneScript.ChestToSpeedUp is not null);

    public void pressOpenChest(int cid) => homeSceneScript.pressBtnOpenChest(cid, isFirstChest: OpensForFree);

    public void pressOpenWaitChest(ChestDM chestDM) => homeSceneScript.showChestStartOpen(chestDM);

    public void openWaitChest(int cid) => homeSceneScript.pressBtnOpenWaitChest(cid);

    public void pressBtnShowRewardAd() => homeSceneScript.showChestRewardVideo();

    public void pressBtnClose() => close();

    public void close()
    {
        HomeSceneScript home = homeSceneScript;
        Node hint = home.TutorialStateOpenBox5;
        home.closeBoxScreen();
        HomeSceneScript.AdvanceTutorial(CARD_UPGRADE1_1, CARD_UPGRADE1_2, hint, home.TutorialStateCardUpgrade1);
        HomeSceneScript.AdvanceTutorial(CARD_SELECT1, CARD_SELECT2, hint, home.TutorialStateCardSelect0);
    }

    /// <summary>
    /// Hides the screen directly and not through close, so the tutorial steps there do not run on
    /// the way to the shop.
    /// </summary>
    public void ShopReviewedAction()
    {
        homeSceneScript.showShopScreen(ShopSegment.Card);
        SetActive(false);
    }

    /// <summary>
    /// Paired with OnDisable: a second subscription left behind would take the price of one slot
    /// twice.
    /// </summary>
    protected override void OnEnable() => SocketService.Instance.DataReceived += DataHandler;

    protected override void OnDisable() => SocketService.Instance.DataReceived -= DataHandler;

    private void DataHandler(ReceiveBaseDM obj)
    {
        if (obj is not IncreaseResponse reply)
            return;

        // Comes before the check for a refusal, which would otherwise return with the overlay
        // still up.
        homeSceneScript.loadingLayer.close();

        // A refused slot costs nothing. Taking its gems, or a count of no slots, would leave the balances and the rows wrong
        // until the next login.
        if (reply is not { err: 0, data: > 0 })
            return;

        // The gems go first: the new rows judge by them whether a further slot is within reach.
        CurrentUser.Gems -= IncreaseResponse.SlotPrice;
        // The reply carries the new total, not an increase: 5 means five slots. It must be stored
        // before chestRefresh, which counts its rows by it.
        CurrentUser.chest_slot_size = reply.data;
        chestRefresh();
        homeSceneScript.refreshUserInfo();
        homeSceneScript.allSound.playSoundEffect("purchase");
    }

    private void AddRow(ChestDM chest, bool canIAddSlot)
    {
        ChestObject row = Node.With(new ChestObject(this));
        Rows.Add(row);
        ChestListTransform.Append(row);
        // isForceOpen is settled here for the life of the row, while the row reads is_wait anew at
        // each redraw.
        row.setChestData(chest, isForceOpen: chest.is_wait == 0, canIAddSlot);
        scrollView.Adopt(row);
    }
}
