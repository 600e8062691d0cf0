/*
 * Fills the home page teasers from the current user and scene, and handles the presses that lead
 * away from the menu. init stores the controller and draws every teaser once; afterwards the
 * refresh methods can be called one by one when their data changes. Two countdowns, for the daily
 * reward and the chest, keep themselves going by scheduling their own next call through CountOn.
 * Handlers that open a screen first hide the floating menu, and CloseMenuBox brings it back with
 * fresh cards, clan and challenge.
 */
namespace Morvatch.Client.Home.Pages;

/// <summary>The teasers on the home pages, and the handlers of those that lead to a screen of their own.</summary>
public sealed partial class HomeMenuScreen : Component
{
    /// <summary>
    /// Day 7 is still on the ladder; from day 8 on rewardRefresh shows only the closing text.
    /// </summary>
    private const int LadderDays = 7;
    private const float CountdownStep = 1;

    /// <summary>The chest that <see cref="chestRefreshChestTimeInvoke"/> counts down to.</summary>
    public ChestDM? currentChestDM;

    private HomeSceneScript homeSceneScript = null!;

    public void init(HomeSceneScript homeSceneScript)
    {
        this.homeSceneScript = homeSceneScript;
        bool hasNews = CurrentScene.currentNewMessageCount > 0;
        newsMessageheader.Text = hasNews ? CurrentScene.currentNewMessageHeader : "";
        newsMessageDesc.Text = hasNews ? CurrentScene.currentNewMessageDesc : "";
        noNews.SetActive(!hasNews);
        questRefresh();
        achievementRefresh();
        menuRefresh();
        rewardRefresh();
    }

    // A reply that features nothing carries a blank record, whose target is 0.
    public void questRefresh()
    {
        // A missing quest or a target of 0 fails the pattern, and the teaser then keeps what it
        // last showed.
        if (CurrentUser.myQuest is { c: > 0 } quest)
        {
            string description = Globals.getQuestDesc(quest.i, quest.c, quest.qm);
            Quest.Show(Globals.getQuestName(quest.i, quest.qm), description, quest.m, quest.c, quest.g, quest.e);
        }
    }

    public void achievementRefresh()
    {
        if (CurrentUser.myAchievement is not { c: > 0 } goal)
            return;
        // The guard above has already left for a missing goal or a target of 0, so the stage and
        // the texts below change together or not at all.
        Achievement.ShowStage(goal.s);
        string description = Globals.getAchievementDesc(goal.i, goal.c);
        Achievement.Show(Globals.getAchievementName(goal.i), description, goal.m, goal.c, goal.g, goal.e);
    }

    /// <summary>
    /// Also run by CloseMenuBox, since cards, clan or challenge may have changed while another
    /// screen was open. The reward and the goals have refreshes of their own.
    /// </summary>
    public void menuRefresh()
    {
        RefreshCards();
        RefreshClan();
        RefreshChallenge();
    }

    public void rewardRefresh()
    {
        int day = CurrentUser.CurrentRewardDay;
        bool isOver = day > LadderDays;
        bool isClaimable = CurrentUser.CurrentRewardIsClaim == 1;
        txtDailyMessage1.SetActive(!isOver);
        txtDailyMessage2.SetActive(!isOver);
        txtDailyMessage3.SetActive(isOver);
        rewardGlow.SetActive(isClaimable && !isOver);
        // Past the last day the texts below are hidden, so they are not written and no countdown
        // is started from here.
        if (isOver)
            return;

        txtDailyMessage1.Text = isClaimable
            ? CLanguage.Format("TXT_DAILY_REWARD_M1", day)
            : $"{CLanguage.gLT("TXT_GLOBAL_DAY")} {day}";
        // When nothing can be claimed, this line is left to the countdown, which the call below
        // runs at once.
        if (isClaimable)
            txtDailyMessage2.Text = CLanguage.gLT("TXT_DAILY_REWARD_M2");
        rewardRefreshTimeInvoke();
    }

    /// <summary>
    /// Writes the time first and schedules the next step after, so the text is right at once and
    /// not only a second later.
    /// </summary>
    public void rewardRefreshTimeInvoke()
    {
        rewardRefreshTimeRefresh();
        CountOn(nameof(rewardRefreshTimeInvoke));
    }

    public void rewardRefreshTimeRefresh()
    {
        long remaining = CurrentUser.CurrentRewardNextRewardDate - CurrentScene.CurrentTime;
        // Writes only while the claim flag is 0 and time is left. Otherwise the text stays, so the
        // countdown does not overwrite the claim text that rewardRefresh has set.
        if (CurrentUser.CurrentRewardIsClaim == 0 && remaining > 0)
            txtDailyMessage2.Text = Globals.FormatTime(remaining);
    }

    public void chestRefreshChestTimeInvoke()
    {
        // With no chest the subtraction gives null, the pattern fails and the label stays as it
        // is. The chain still goes on, so a chest set later is picked up at the next step. At 0 or
        // below the fixed text replaces the time.
        if (currentChestDM?.open_date - CurrentScene.CurrentTime is { } remaining)
            chestBarTime.Text = remaining > 0 ? Globals.FormatTime(remaining) : CLanguage.gLT("TXT_BTN_HOME_BOX_H5");
        CountOn(nameof(chestRefreshChestTimeInvoke));
    }

    /// <summary>
    /// Also the first step of the handlers that open a screen. CloseMenuBox is the counterpart that
    /// shows the menu again.
    /// </summary>
    public void pressBtnMenuBox() => homeSceneScript.HomeMenuFloat.SetActive(false);

    public void CloseMenuBox()
    {
        homeSceneScript.HomeMenuFloat.SetActive(true);
        menuRefresh();
    }

    public void pressBtnMenuKillCount() => homeSceneScript.pressBtnHomeKillCount();

    public void pressBtnMenuRewards()
    {
        pressBtnMenuBox();
        homeSceneScript.ShowRewardLadder();
    }

    public void pressBtnMenuMessage()
    {
        pressBtnMenuBox();
        homeSceneScript.ShowNews();
    }

    public void pressBtnMenuLeaderBoard()
    {
        pressBtnMenuBox();
        homeSceneScript.ShowLeaderBoard();
    }

    public void pressBtnMenuChallenge()
    {
        if (CurrentUser.Level >= CurrentScene.configChallangeMinLevel)
            pressBtnMenuBox();
    }

    /// <summary>However often a countdown is started, one chain of calls runs.</summary>
    private void CountOn(string step)
    {
        // Each step schedules the next, so a second start without this cancel would leave two
        // chains running side by side.
        CancelCalls(step);
        CallLater(step, CountdownStep);
    }

    private void RefreshCards()
    {
        bool hasNew = CurrentUser.newCardCount > 0;
        // New cards go before upgrades: with 3 new, 5 to upgrade and 40 owned the teaser reads
        // 3/40, and with none new it reads 5/40. When both are 0 the count is hidden and the
        // second header shows.
        int count = hasNew ? CurrentUser.newCardCount : CurrentUser.getUpgradeCount();
        CardHeader1.SetActive(count > 0);
        CardCount.SetActive(count > 0);
        CardHeader2.SetActive(count == 0);
        CardHeader1.Showing(hasNew ? "TXT_BTN_HOME_CARD_H1" : "TXT_BTN_HOME_CARD_H3");
        CardCount.Text = $"{count}/{CurrentUser.mycards.Count}";
    }

    private void RefreshClan()
    {
        bool isOpen = CurrentUser.Level >= CurrentScene.configClanMinLevel;
        bool isMember = CurrentUser.isAvaibleClan();
        ClanText1.SetActive(isOpen);
        ClanText2.SetActive(isOpen);
        ClanEnterButton.SetActive(isOpen);
        ClanText3.SetActive(!isOpen);
        ClanText1.Showing(isMember ? "TXT_BTN_HOME_MENU_CLAN_H1" : "TXT_BTN_HOME_MENU_CLAN_H3");
        ClanText2.Showing(isMember ? "TXT_BTN_HOME_MENU_CLAN_H2" : "TXT_BTN_HOME_MENU_CLAN_H4");
        ClanText3.Text = CLanguage.Format("TXT_CLAN_MIN_LEVEL", CurrentScene.configClanMinLevel);
        // Membership is tested before the level, so a member sees the clan's flag even below the
        // minimum level. Others get the clan icon or, while the level is too low, the lock.
        clanEmblem.Sprite = Theme.Sprite(isMember ? ClanArt.FlagOf(CurrentUser.ClanFlag) : isOpen ? "icon_clan" : "icon_lock");
    }

    private void RefreshChallenge()
    {
        bool isOpen = CurrentUser.Level >= CurrentScene.configChallangeMinLevel;
        ChallengeText1.SetActive(isOpen);
        ChallengeText2.SetActive(!isOpen);
        // Below the minimum level both the button and the progress are hidden, whatever challenges
        // are listed.
        if (!isOpen)
        {
            progress.SetActive(false);
            ChallengeButton.SetActive(false);
            ChallengeText2.Text = CLanguage.Format("TXT_CHALLANGE_MIN_LEVEL", CurrentScene.configChallangeMinLevel);
            return;
        }

        // With no challenge listed, the button and the progress stay as they were.
        List<Challenge> challenges = CurrentUser.myChallenges;
        if (challenges.Count == 0)
            return;

        // If several challenges are running, the last one in the list is shown.
        Challenge? running = challenges.FindLast(challenge => challenge.ist == 1);
        progress.SetActive(running is not null);
        ChallengeButton.SetActive(running is null);
        if (running is not null)
        {
            WinCountProgress.Show(running.wc, running.twc);
            LostCountProgress.Show(running.lc, running.tlc);
            return;
        }

        // The second challenge is the one for gems, and its fee shows whatever it is. A lone one may ask for gold instead.
        Challenge offered = challenges[Math.Min(1, challenges.Count - 1)];
        // With one challenge, an efg of 0 and an efc of 50, the button shows 50 with the gold
        // icon. With two or more the index is 1 and the button shows the second one's efg with the
        // gem icon, even if that is 0.
        bool isForGold = challenges.Count == 1 && offered is { efg: 0, efc: > 0 };
        ChallengeText1.Showing("TXT_BTN_HOME_MENU_CHALLENGE_H3");
        ChallengeValue.Icon.Sprite = Theme.Sprite(isForGold ? "gold" : "gem");
        ChallengeValue.Text = Globals.FormatCoins(isForGold ? offered.efc : offered.efg);
    }
}
