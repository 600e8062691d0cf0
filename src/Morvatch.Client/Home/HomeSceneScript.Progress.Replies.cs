/*
 * Applies the server's replies about quests, achievements, stars, the trophy road and challenges
 * to CurrentUser and to the screens. SetUpProgress calls HearLists and HearClaims once to register
 * the handlers. A list only fills its own screen, while a claim is answered through OnAnswer,
 * which closes the loading overlay before the handler runs. Quest and achievement claims end in
 * FinishGoal; star, road and challenge claims can also present a prize.
 */
namespace Morvatch.Client.Home;

// The replies to the screens of progress.
public sealed partial class HomeSceneScript
{
    /// <summary>A list that arrives after its screen was closed is dropped.</summary>
    private void HearLists()
    {
        OnSuccess<ReceiveAchievementListDM>(Globals.COMMAND_ACHIEVEMENT_LIST, reply =>
        {
            // An achievement is listed while its s is below Achievement.Stages or its l is set.
            // One that has reached Stages with l false is left out.
            if (AchievementScreen.isShow)
                AchievementScreen.reloadList(isFirst: true, reply.al.Where(goal => goal.s < Achievement.Stages || goal.l));
        });
        OnSuccess<ReceiveQuestListDM>(Globals.COMMAND_QUEST_LIST, reply =>
        {
            if (QuestScreen.isShow)
                QuestScreen.reloadList(reply.ql);
        });
    }

    private void HearClaims()
    {
        OnAnswer<ReceiveAchievementClaimDM>(Globals.COMMAND_ACHIEVEMENT_CLAIM, OnAchievementClaimed);
        OnAnswer<ReceiveQuestClaimDM>(Globals.COMMAND_QUEST_CLAIM, OnQuestClaimed);
        OnAnswer<ReceiveClaimStarsDM>(Globals.COMMAND_CLAIM_STAR, OnStarsClaimed);
        OnAnswer<ReceiveThrophyClaimDM>(Globals.COMMAND_CLAIM_THROPHY, OnRoadStepClaimed);
        OnAnswer<ReceiveChallengeClaimDM>(Globals.COMMAND_CHALLENGE_CLAIM, OnChallengeClaimed);
        OnAnswer<ReceiveChallengeEnterDM>(
            Globals.COMMAND_CHALLENGE_ENTER, reply => RefreshChallenges(reply.coi, reply.gem), OnChallengeRefused);
        // SetUpShop registers another handler for this code, which closes the overlay and stores
        // the reward's state. Both run, so this one needs only OnSuccess and the redraw.
        OnSuccess<ReceiveDailyRewardClaimDM>(Globals.COMMAND_GET_SHOP_CLAIM_REWARD, _ => QuestScreen.RefreshDailyReward());
    }

    /// <summary>A claim is paid even if its list has been closed meanwhile.</summary>
    private void OnAchievementClaimed(ReceiveAchievementClaimDM reply)
    {
        TakeBalances(reply.coi, reply.gem);
        if (AchievementScreen.isShow)
            AchievementScreen.setAchievementData(reply.al);
        CurrentUser.myAchievement = reply.alm;
        homeMenuScreen.achievementRefresh();

        Report(
            Milestone.Complete, "end_achievement", "end_achievement", ("achievement", reply.al.i), ("slot", reply.al.s));
        FinishGoal(reply.ssl, reply.ssc, reply.ssed, reply.sslc);
    }

    private void OnQuestClaimed(ReceiveQuestClaimDM reply)
    {
        TakeBalances(reply.coi, reply.gem);
        if (QuestScreen.isShow)
            QuestScreen.setQuestData(reply.at, reply.m);
        CurrentUser.myQuest = reply.qq;
        homeMenuScreen.questRefresh();

        // Any mode other than daily or weekly gives null, which fails the pattern, so nothing is
        // reported for it.
        if (reply.m switch { Quests.Daily => "end_quest_daily", Quests.Weekly => "end_quest_weekly", _ => null } is { } name)
            Report(Milestone.Complete, name, name, ("quest", reply.at));
        FinishGoal(reply.ssl, reply.ssc, reply.ssed, reply.sslc);
    }

    /// <summary>
    /// The goal handlers call TakeBalances, which stores the totals without drawing them, so they
    /// rely on refreshUserInfo here to bring the header up to date.
    /// </summary>
    private void FinishGoal(int starLevel, int stars, long starTime, int starsToReach)
    {
        allSound.playSoundEffect("quest_complete");
        TakeStars(starLevel, stars, starTime, starsToReach);
        refreshUserInfo();
    }

    private void OnStarsClaimed(ReceiveClaimStarsDM reply)
    {
        TakePrize(reply);
        CurrentUser.StarChestType = reply.ssrc;
        TakeStars(reply.ssl, reply.ssc, reply.ssed, reply.sslc);
        // Comes last, once the chest type and the star counts of the reply are in CurrentUser.
        StarScreen.refresh();
    }

    private void OnRoadStepClaimed(ReceiveThrophyClaimDM reply)
    {
        // A new card is presented once the player has it, or its pop-up would offer it for sale.
        List<int> newCards = [];
        CardHaul cards = new CardHaul().Merge(reply.ca, newCards.Add).Merge(reply.oc);
        newCards.ForEach(throphyScreen.ShowPopupDelay);
        // The cards in ca do not count here. A reply with wcoi 0, wgem 0 and an empty oc shows no
        // prize even if ca holds cards; the new ones among them have their own pop-ups from the
        // loop above.
        if (reply.wcoi > 0 || reply.wgem > 0 || reply.oc.Length > 0)
        {
            ShowPrize(reply.wcoi, reply.wgem, cards, reply.ct);
            RefreshOpenDeck();
        }

        // The reply does not name the level, but a level that starts later is the next one.
        if (reply.les > CurrentUser.LevelExpStart)
            CurrentUser.Level++;
        // These are stored after the level test, which needs the old LevelExpStart. With 100
        // stored and les 250 the level rises by one and 250 is kept, so a second reply with 250
        // does not raise it again. A les of 0 changes neither.
        TakeIfSaid(ref CurrentUser.LevelExp, reply.le);
        TakeIfSaid(ref CurrentUser.LevelExpDif, reply.led);
        TakeIfSaid(ref CurrentUser.LevelExpStart, reply.les);
        // mcoi and mgem are totals that replace the stored ones, whereas wcoi and wgem above go
        // only to ShowPrize and are not added to anything here.
        TakeBalances(reply.mcoi, reply.mgem);
        refreshUserInfo();
        throphyScreen.reloadSameDataList(reply.tme);

        static void TakeIfSaid(ref int known, int said) => known = said > 0 ? said : known;
    }

    private void OnChallengeClaimed(ReceiveChallengeClaimDM reply)
    {
        CardHaul cards = new CardHaul().Merge(reply.ca);
        if (reply.coi > 0 || reply.gem > 0 || reply.ca.Length > 0)
        {
            ShowPrize(reply.coi, reply.gem, cards, ChestTypes.Challenge);
            RefreshOpenDeck();
        }

        RefreshChallenges(reply.mcoi, reply.mgem);
    }

    /// <summary>
    /// The coi and gem of this reply change meaning with err: on success RefreshChallenges stores
    /// them as totals, and on a refusal they are the amounts lacking. They must not reach
    /// TakeBalances from here.
    /// </summary>
    private void OnChallengeRefused(ReceiveChallengeEnterDM reply)
    {
        if (reply.err is ReceiveChallengeEnterDM.LacksGems or ReceiveChallengeEnterDM.LacksGold)
            ShowNotEnough(reply.coi, reply.gem);
    }

    private void RefreshChallenges(long coins, long gems)
    {
        TakeBalances(coins, gems);
        // The list is redrawn only while its screen is active, but the balances and the menu are
        // refreshed either way.
        if (challengeScript.Node.IsActive)
            challengeScript.reloadList(isFirst: true);
        refreshUserInfo();
        homeMenuScreen.menuRefresh();
    }
}
