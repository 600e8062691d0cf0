/*
 * Draws one slot of the chest grid and passes its presses on to the owning ChestScreen.
 * setChestData comes first: it stores the chest, wires the buttons and either draws an empty slot
 * and stops, or fills in the chest and starts a loop in which HomeRefreshTime redraws through
 * chestRefreshChestTime and books itself again. The slots share CurrentUser.myChests, so a timer
 * started in one locks the unlock button of the others.
 */
using Morvatch.Client.Home;
using static Morvatch.Client.Core.State.TutorialBase;

namespace Morvatch.Client.Economy.Chests;

/// <summary>One chest slot: for sale, empty, or with a chest that waits, counts down or is ready.</summary>
public sealed partial class ChestObject(ChestScreen chestScreen) : View
{
    private const string PlainBackground = "chest_bg_h";
    private const float CountdownStep = 1;

    public ChestDM chestDM { get; private set; } = new();

    /// <summary>The chest's timer has been started.</summary>
    public bool isForceOpen { get; private set; }

    /// <summary>
    /// Looks at is_wait alone and not at the time, so a chest that has counted down but is still in
    /// the list keeps the next timer from starting.
    /// </summary>
    private static bool IsAnyTimerRunning => CurrentUser.myChests.Exists(chest => chest.is_wait == 0);

    public void setChestData(ChestDM chestDM, bool isForceOpen, bool canIAddSlot)
    {
        (this.chestDM, this.isForceOpen) = (chestDM, isForceOpen);
        BtnOpenNow.AddListener(nameof(pressOpenChest), Node);
        BtnUnLockNow.AddListener(nameof(pressBtnUnLockNow), Node);
        BtnAddSlot.AddListener(nameof(AddSlotAction), Node);

        // ChestScreen marks a slot without a chest by cid -1. Returning here leaves
        // HomeRefreshTime unbooked, so such a slot has no countdown loop.
        if (chestDM.cid < 1)
        {
            AddSlotObj.SetActive(canIAddSlot);
            BtnAddSlot.SetAvailable(CurrentUser.Gems >= IncreaseResponse.SlotPrice);
            emptyHint.SetActive(!canIAddSlot);
            title.Showing(canIAddSlot ? "TXT_BOX_ADD_SLOT" : "TXT_BOX_EMPTY_SLOT").Tinted(Palette.Muted);
            chestImg.Sprite = ResourceUI.getResourceSprite("n_chest1s");
            return;
        }

        title.Text = Globals.getChestRare(chestDM.chest_type);
        duration.Text = $"{chestDM.open_time} {CLanguage.gLT("TXT_GLOBAL_MIN")}";
        duration.Node.Parent!.SetActive(chestDM.open_time > 0);
        chestImg.Sprite = ChestArt.PictureOf(chestDM.chest_type);
        // Draws once regardless, since HomeRefreshTime redraws only while some timer runs; a
        // waiting chest would otherwise not get its buttons set.
        chestRefreshChestTime();
        HomeRefreshTime();
    }

    public void pressOpenChest() => chestScreen.pressOpenChest(chestDM.cid);

    public void pressBtnUnLockNow()
    {
        HomeSceneScript home = chestScreen.homeSceneScript;
        (Node hint, Node next) = (home.TutorialStateOpenBox2, home.TutorialStateOpenBox3);
        HomeSceneScript.AdvanceTutorial(OPEN_BOX1_2, OPEN_BOX1_3, hint, next);
        HomeSceneScript.AdvanceTutorial(OPEN_BOX2_2, OPEN_BOX2_3, hint, next);
        // The button's state is only as fresh as the last redraw, so the rule of one timer at a
        // time is checked again at the press.
        if (!IsAnyTimerRunning)
            chestScreen.pressOpenWaitChest(chestDM);
    }

    /// <summary>The overlay keeps a double press from buying two slots.</summary>
    public void AddSlotAction() =>
        chestScreen.homeSceneScript.SendAndWait(Globals.COMMAND_INCREASE_CHEST_SLOT_SIZE, new SendBaseDM());

    public void chestRefreshChestTime()
    {
        bool isWaiting = chestDM.is_wait == 1;
        long timeLeft = chestDM.open_date - CurrentScene.CurrentTime;
        // With open_date 1000, a started chest has 60 left at time 940 and is ready at 1000, where
        // 0 is below 1. A waiting chest is not ready, whatever its date.
        bool isReady = !isWaiting && timeLeft < 1;

        chestSlotBg.Sprite = (isWaiting ? null : ChestArt.BackgroundOf(chestDM.chest_type)) ?? Theme.Sprite(PlainBackground);
        UnlockObject.SetActive(isWaiting && !isForceOpen);
        // The exact opposite of the line above, so one of the two buttons shows, and not both.
        OpenNowObject.SetActive(!isWaiting || isForceOpen);
        TimeObject.SetActive(!isWaiting && !isReady);
        TxtOpenTimeValue.Text = Globals.FormatTimeLive(timeLeft);
        btnOpenValue.Text = $"{ConfigChestGem.PriceToOpen(CurrentScene.ConfigListChestGem, chestDM, CurrentScene.CurrentTime)}";
        ShowReady(isReady);

        BtnUnLockNow.SetAvailable(!IsAnyTimerRunning);
        BtnUnLockNow.Caption.Showing(IsAnyTimerRunning ? "HOME_EVENT_LOCK" : "TXT_BOX_UNLOCK");
        if (isReady)
            chestScreen.RefreshVideoOffer();
    }

    protected override void OnEnable()
    {
        if (IsCallPending(nameof(HomeRefreshTime)))
            HomeRefreshTime();
    }

    /// <summary>Nothing changes without a timer, and a row that is out of sight catches up when it shows again.</summary>
    private void HomeRefreshTime()
    {
        if (IsRunning && IsAnyTimerRunning)
            chestRefreshChestTime();
        // OnEnable can come here while a call is still booked; without the cancel, two loops would
        // run side by side.
        CancelCalls(nameof(HomeRefreshTime));
        CallLater(nameof(HomeRefreshTime), CountdownStep);
    }
}
