using Morvatch.Client.Economy.Chests;
using Morvatch.Client.Economy.Chests.Reveal;
using static Morvatch.Client.Core.State.TutorialBase;

namespace Morvatch.Client.Home;

// The chest slots and the pop-ups that open chests.
public sealed partial class HomeSceneScript
{
    private const int ChestCostsGems = 3, ChestGemsLacking = 4;

    /// <summary>A chest that is ready sooner than this is not worth a notification.</summary>
    private const int ShortestNotifiedSeconds = 6;

    public ChestScreen ChestScreen { get; private set; } = null!;

    public PopupOpenedChest popupOpenedChest { get; private set; } = null!;

    public PopupForceOpenChest popupForceOpenChest { get; private set; } = null!;

    public void showBoxScreen()
    {
        AdvanceTutorial(OPEN_BOX1_1, OPEN_BOX1_2, TutorialStateOpenBox1, TutorialStateOpenBox2);
        AdvanceTutorial(OPEN_BOX2_1, OPEN_BOX2_2, TutorialStateOpenBox1, TutorialStateOpenBox2);
        if (CurrentUser.myChests.Count == 0)
            SkipChestLesson();
        ChestScreen.show();
        ChestScreen.chestRefresh();
        HideBars();
    }

    public void closeBoxScreen() => CloseScreen(ChestScreen);

    public void showChestStartOpen(ChestDM chest)
    {
        ChestScreen.popupChestStartOpen.refreshPopup(chest);
        ChestScreen.popupChestStartOpen.ShowPopup();
    }

    public void pressBtnOpenChest(int cid, bool isFirstChest)
    {
        loadingLayer.setLoading();
        SendAndWait(Globals.COMMAND_CHEST_OPEN, new SendOpenChestDM { cid = cid, ifc = isFirstChest });
    }

    public void pressBtnOpenWaitChest(int cid) => SendAndWait(Globals.COMMAND_CHEST_OPEN_WAIT, new SendOpenChestDM { cid = cid });

    /// <summary>Shows a prize as an opened chest of that type.</summary>
    public void ShowPrize(long gold, long gems, CardHaul cards, int chestType) =>
        popupOpenedChest.ShowPopup(gold, gems, cards.Counts, cards.Rarities, chestType, cards.IsNew);

    private static int SlotOf(int cid) => CurrentUser.myChests.FindIndex(chest => chest.cid == cid);

    /// <summary>Has the device say, after that many milliseconds, that a chest can be opened.</summary>
    private static void NotifyChestIn(long milliseconds) =>
        Globals.setLocalNotification(
            int.CreateSaturating(milliseconds / TimeSpan.MillisecondsPerSecond), "Morvatch", CLanguage.gLT("TXT_NOTIF_CHEST"));

    /// <summary>Takes a chest that has been opened out of its slot.</summary>
    private void RemoveChest(int cid)
    {
        if (SlotOf(cid) is >= 0 and var slot)
            CurrentUser.myChests.RemoveAt(slot);
        ChestScreen.chestRefresh();
    }

    private void SetUpChests()
    {
        ChestScreen = AddClosedByReset<ChestScreen>();
        Add(ChestScreen.popupChestStartOpen);
        ChestScreen.init(this);
        popupOpenedChest = Add<PopupOpenedChest>();
        Add(popupOpenedChest.cardInfoPopup);
        popupOpenedChest.initPopup(this, allSound);
        popupForceOpenChest = Add<PopupForceOpenChest>();
        popupForceOpenChest.initPopup(this, allSound);

        OnAnswer<ReceiveOpenChestDM>(Globals.COMMAND_CHEST_OPEN, OnChestOpened, OnChestRefused);
        OnAnswer<JsonMessage<ReceiveOpenWaitChestDM>>(Globals.COMMAND_CHEST_OPEN_WAIT, reply => OnChestTimerStarted(reply.data));
        OnAnswer<ReceiveChestRewardTimeChestDM>(Globals.COMMAND_SET_CHEST_REWARD_TIME, OnChestTimerShortened);
        On<ReceiveRefreshChestDM>(Globals.COMMAND_REFRESH_CHEST, _ =>
        {
            ChestScreen.chestRefresh();
            refreshHomeCounts();
        });
    }

    private void OnChestOpened(ReceiveOpenChestDM reply)
    {
        LeaveChestLesson(OPEN_BOX1_5, OPEN_BOX2_5, TutorialStateOpenBox4);

        TakeBalances(reply.mcoi, reply.mgem);
        (CurrentUser.KillCountStart, CurrentUser.KillCountTop) = (reply.kcs, reply.kct);
        ShowPrize(reply.wcoi, reply.wgem, new CardHaul().Merge(reply.oc), reply.ct);
        RemoveChest(reply.cid);
        RefreshBalances();
        Report(Milestone.Start, "chest_open", "chest_open", ("type", reply.ct), ("arena", reply.caa));
        TakeStars(reply.ssl, reply.ssc, reply.ssed, reply.sslc);
        refreshKillCount();
    }

    private void OnChestRefused(ReceiveOpenChestDM reply)
    {
        // A lesson's chest that is gone would leave the lesson pointing at nothing; one that the player cannot pay to open
        // now would hold them on the chest screen, where the lesson lets no other press through, until its timer ran out,
        // which can take hours. Only a chest that merely asks for gems first keeps its lesson.
        if (reply.err != ChestCostsGems)
            SkipChestLesson();
        if (reply.err == ChestGemsLacking)
            ShowNotEnough(gems: reply.ogem);
        else if (reply.err == ChestCostsGems)
            popupForceOpenChest.ShowPopup(reply.ogem, reply.cid, reply.rr, reply.ct);
    }

    private void OnChestTimerStarted(ReceiveOpenWaitChestDM? timer)
    {
        if (timer is null)
            return;

        if (CurrentUser.myChests.ElementAtOrDefault(SlotOf(timer.cid)) is { } chest)
        {
            (chest.is_wait, chest.open_date, chest.open_time) = (timer.iswait, timer.opendate, timer.opentime);
            long wait = timer.opendate - CurrentScene.CurrentTime;
            if (wait >= ShortestNotifiedSeconds * TimeSpan.MillisecondsPerSecond)
                NotifyChestIn(wait);
            Report(Milestone.Start, "chest_wait", "chest_wait", ("type", chest.chest_type), ("arena", chest.chest_arena));
        }

        AdvanceTutorial(OPEN_BOX1_3, OPEN_BOX1_4, TutorialStateOpenBox3, TutorialStateOpenBox2);
        AdvanceTutorial(OPEN_BOX2_3, OPEN_BOX2_4, TutorialStateOpenBox3, TutorialStateOpenBox2);
        CurrentScene.CurrentTime = timer.tst;
        ChestScreen.chestRefresh();
    }

    private void OnChestTimerShortened(ReceiveChestRewardTimeChestDM reply)
    {
        if (SlotOf(reply.ch.cid) is >= 0 and var slot)
            CurrentUser.myChests[slot] = reply.ch;
        CurrentScene.CurrentTime = reply.tst;
        ChestScreen.chestRefresh();
    }
}
