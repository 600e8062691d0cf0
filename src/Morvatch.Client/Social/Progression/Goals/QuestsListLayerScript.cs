using Morvatch.Client.Home;

namespace Morvatch.Client.Social.Progression.Goals;

/// <summary>Lists the quests, those that can be claimed first, below the strip that offers the daily coins.</summary>
public sealed class QuestsListLayerScript() : RingScreen(Neighbour.Challenges, Neighbour.Quests, Neighbour.Achievements)
{
    private const float StripHeight = 144;

    private readonly List<Quests> questsData = [];

    /// <summary>What the time to the next daily reward reads, in whole seconds; none before its first frame.</summary>
    private long shownSecondsLeft = -1;

    /// <summary>Stays set after closing, so that a late reply still corrects the quest badge.</summary>
    public bool isShow { get; private set; }

    public QuestsListFloat questListFloat { get; private set; } = null!;
    public ListStatus loadingObject { get; private set; } = null!;
    public Button BtnDailyRewardClaim { get; private set; } = null!;
    public Label TxtDailyRewardEnsIN { get; private set; } = null!;
    public Label TxtDailyRewardNextDate { get; private set; } = null!;
    public Label TxtDailyRewardTakeNow { get; private set; } = null!;
    public Amount TxtDailyRewardGoldP { get; private set; } = null!;

    public void initLayer(HomeSceneScript home)
    {
        Bind(home, nameof(pressClose));
        BtnDailyRewardClaim.AddListener(nameof(pressBtnDailyRewardClaim), Node);
    }

    public void Show()
    {
        isShow = true;
        SetActive(true);
        questListFloat.RemoveAllChildren();
        questListFloat.Scroller.Offset = 0;
        loadingObject.ShowLoading();
        RefreshDailyReward();
    }

    public void reloadList(IEnumerable<Quests> quests)
    {
        questsData.Refill(quests.OrderBy(quest => !quest.l));
        ShowRows();
        RefreshDailyReward();
    }

    /// <summary>Drops a quest that has been claimed.</summary>
    public void setQuestData(int type, int mode)
    {
        if (questsData.Find(quest => quest.i == type && quest.qm == mode) is { } claimed)
            questsData.Remove(claimed);
        ShowRows();
    }

    public void RefreshDailyReward()
    {
        bool isTaken = CurrentUser.dailyReardIsClaim != 0;
        TxtDailyRewardGoldP.Text = Globals.FormatCoins(CurrentUser.dailyReardCoins);
        TxtDailyRewardEnsIN.SetActive(isTaken);
        TxtDailyRewardNextDate.SetActive(isTaken);
        TxtDailyRewardTakeNow.SetActive(!isTaken);
        BtnDailyRewardClaim.SetActive(!isTaken);
        ShowDailyRewardTime();
    }

    public void pressClaim(int type, int mode) => homeSceneScript.sendQuesttClaim(type, mode);

    public void pressBtnDailyRewardClaim() => homeSceneScript.sendDailyRewardClaim();

    public void pressClose() => Close();

    public void Close() => homeSceneScript.closeQuestScreen();

    /// <summary>The next daily reward may move whenever one is claimed, so the time to it is looked at every frame.</summary>
    protected override void OnFrame() => ShowDailyRewardTime();

    protected override Node Build() => Page(
        questListFloat = Node.With(new QuestsListFloat(ContentHeight - StripHeight)).At(0, ContentY - StripHeight / 2),
        loadingObject = Node.With(new ListStatus("TXT_QUEST_NONE", "mascot_cheering")),
        Theme.Panel(Theme.ContentWidth, StripHeight - 16,
            Theme.Icon("coins2", 116).At(-262, 6),
            Theme.Text("TXT_QUEST_DAILY_GOLD", 28).Left().Within(330).At(-196, 26),
            Theme.Row(14,
                TxtDailyRewardGoldP = Theme.Amount("icon_coin", 26),
                TxtDailyRewardTakeNow = Theme.Caption("TXT_QUEST_TAKE_NOW").Within(230)).Pivoted(0, 0.5f).At(-196, -18),
            BtnDailyRewardClaim = Theme.Button("TXT_CLAIM", Tone.Green, 152, 72).At(242, 2),
            TxtDailyRewardEnsIN = Theme.Caption("TXT_QUEST_NEXT_IN").Within(170).At(236, 24),
            TxtDailyRewardNextDate = Theme.Value(26).At(236, -12)).At(0, 438));

    private void ShowRows()
    {
        CurrentUser.claimQuestCount = questsData.Count(quest => quest.l);
        questListFloat.reloadList(questsData, this);
        loadingObject.ShowCount(questsData.Count);
    }

    /// <summary>Written only while it shows, and when the second that it reads has changed.</summary>
    private void ShowDailyRewardTime()
    {
        long left = Math.Max(0, CurrentUser.dailyReardNextTime - CurrentScene.CurrentTime);
        if (!TxtDailyRewardNextDate.IsRunning || left / TimeSpan.MillisecondsPerSecond == shownSecondsLeft)
            return;

        shownSecondsLeft = left / TimeSpan.MillisecondsPerSecond;
        TxtDailyRewardNextDate.Text = Globals.FormatTime(left);
    }
}
