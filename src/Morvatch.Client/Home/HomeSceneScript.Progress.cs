/*
 * Opens and closes the screens of quests, achievements, the trophy road, events, challenges and
 * stars, and sends the requests for lists and claims. SetUpProgress must run first: it creates the
 * screens, all hidden by resetHome, and registers the reply handlers. The show methods hide the
 * bars, and the close methods go through CloseScreen, which restores them.
 */
using Morvatch.Client.Social.Progression.Contests;
using Morvatch.Client.Social.Progression.Goals;
using Morvatch.Client.Social.Progression.Road;
using Morvatch.Client.Social.Progression.Stars;

namespace Morvatch.Client.Home;

// Quests, achievements, the trophy road, stars, events and challenges.
public sealed partial class HomeSceneScript
{
    /// <summary>
    /// Null until SetUpProgress has run, despite the non-nullable type; the same holds for the
    /// screens below.
    /// </summary>
    public QuestsListLayerScript QuestScreen { get; private set; } = null!;
    public AchievementListLayerScript AchievementScreen { get; private set; } = null!;
    public ThrophyScreen throphyScreen { get; private set; } = null!;
    public EventsScript eventsScreenObject { get; private set; } = null!;
    public ChallengeScript challengeScript { get; private set; } = null!;
    public StarScreenScript StarScreen { get; private set; } = null!;

    public void showQuestScreen()
    {
        // The screen has to be shown by the time the list arrives, or HearLists drops it;
        // achievements follow the same order.
        QuestScreen.Show();
        sendQuestData();
        HideBars();
    }

    public void showAchiScreen()
    {
        AchievementScreen.Show();
        sendAchievementData();
        HideBars();
        refreshHomeCounts();
    }

    public void showThScreen()
    {
        // Paging is switched on only when AdvanceTutorial returns true; otherwise
        // isMenuFloatActive keeps its value.
        if (AdvanceTutorial(TutorialBase.THROPHY1, TutorialBase.THROPHY2, hide: TutorialStateThrophy1))
            HomeMenuFloat.isMenuFloatActive = true;
        throphyScreen.show();
        HideBars();
    }

    public void showEventsScreen()
    {
        eventsScreenObject.show();
        HideBars();
    }

    public void showChallengeScreen()
    {
        challengeScript.show();
        HideBars();
    }

    public void showStarScreen()
    {
        StarScreen.show();
        HideBars();
    }

    public void closeQuestScreen() => CloseScreen(QuestScreen);

    public void closeAchiScreen() => CloseScreen(AchievementScreen);

    public void closeThScreen() => CloseScreen(throphyScreen);

    public void closeEventsScreen() => CloseScreen(eventsScreenObject);

    public void closeChallengeScreen() => CloseScreen(challengeScript);

    public void closeStarScreen() => CloseScreen(StarScreen);


    public void sendQuestData() => Send(Globals.COMMAND_QUEST_LIST, new SendQuestListDM());

    /// <summary>
    /// OnQuestClaimed tells daily from weekly by the m of the reply, not by the mode sent here.
    /// </summary>
    public void sendQuesttClaim(int at, int mode) =>
        Send(Globals.COMMAND_QUEST_CLAIM, new SendQuestClaimDM { at = at, m = mode });

    public void sendAchievementData() => Send(Globals.COMMAND_ACHIEVEMENT_LIST, new SendAchievementListDM());

    public void sendAchievementClaim(int at) => Send(Globals.COMMAND_ACHIEVEMENT_CLAIM, new SendAchievementClaimDM { at = at });

    /// <summary>
    /// The order of creation is also the order of drawing: a screen added later lies over the
    /// earlier ones.
    /// </summary>
    private void SetUpProgress()
    {
        (QuestScreen = AddClosedByReset<QuestsListLayerScript>()).initLayer(this);
        (AchievementScreen = AddClosedByReset<AchievementListLayerScript>()).initLayer(this);
        (throphyScreen = AddClosedByReset<ThrophyScreen>()).init(this, allSound);
        (eventsScreenObject = AddClosedByReset<EventsScript>()).init(this);
        (challengeScript = AddClosedByReset<ChallengeScript>()).init(this);
        (StarScreen = AddClosedByReset<StarScreenScript>()).initLayer(this);
        HearLists();
        HearClaims();
    }
}
