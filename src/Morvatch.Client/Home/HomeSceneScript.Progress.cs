using Morvatch.Client.Social.Info;
using Morvatch.Client.Social.Progression.Contests;
using Morvatch.Client.Social.Progression.Goals;
using Morvatch.Client.Social.Progression.Road;
using Morvatch.Client.Social.Progression.Stars;

namespace Morvatch.Client.Home;

// Quests, achievements, the trophy road, stars, events, challenges, news and the leaderboard.
public sealed partial class HomeSceneScript
{
    public QuestsListLayerScript QuestScreen { get; private set; } = null!;
    public AchievementListLayerScript AchievementScreen { get; private set; } = null!;
    public ThrophyScreen throphyScreen { get; private set; } = null!;
    public EventsScript eventsScreenObject { get; private set; } = null!;
    public ChallengeScript challengeScript { get; private set; } = null!;
    public StarScreenScript StarScreen { get; private set; } = null!;
    public NewsListLayerScript NewsScreen { get; private set; } = null!;
    public NewsDetailLayerScript NewsDetailScreen { get; private set; } = null!;
    public LeaderBoardListLayerScript LeaderBoardScreen { get; private set; } = null!;

    public void showQuestScreen()
    {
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

    public void showMessageScreen()
    {
        HideBars();
        ShowNews();
    }

    public void ShowNews()
    {
        NewsScreen.Show();
        sendNewsMessageData(CurrentUser.ClanID);
    }

    public void pressLeaderBoard()
    {
        HideBars();
        ShowLeaderBoard();
    }

    public void ShowLeaderBoard()
    {
        LeaderBoardScreen.Show();
        sendLeaderBoardList();
    }

    public void closeQuestScreen() => CloseScreen(QuestScreen);

    public void closeAchiScreen() => CloseScreen(AchievementScreen);

    public void closeThScreen() => CloseScreen(throphyScreen);

    public void closeEventsScreen() => CloseScreen(eventsScreenObject);

    public void closeChallengeScreen() => CloseScreen(challengeScript);

    public void closeStarScreen() => CloseScreen(StarScreen);

    public void closeMessageScreen() => CloseScreen(NewsScreen);

    public void closeLeaderBoard()
    {
        ShowBars();
        LeaderBoardScreen.SetActive(false);
    }

    public void sendQuestData() => Send(Globals.COMMAND_QUEST_LIST, new SendQuestListDM());

    public void sendQuesttClaim(int at, int mode) =>
        Send(Globals.COMMAND_QUEST_CLAIM, new SendQuestClaimDM { at = at, m = mode });

    public void sendAchievementData() => Send(Globals.COMMAND_ACHIEVEMENT_LIST, new SendAchievementListDM());

    public void sendAchievementClaim(int at) => Send(Globals.COMMAND_ACHIEVEMENT_CLAIM, new SendAchievementClaimDM { at = at });

    public void sendLeaderBoardList() => Send(Globals.COMMAND_GET_LEADERBOARD_ELO, new SendLeaderBoardListDM());

    public void sendNewsMessageData(int clanid) =>
        Send(Globals.COMMAND_GET_NEWS_MESSAGE_LIST, new SendNewsMessageDM { cid = clanid });

    public void sendAndShowNewsDetail(int id, int type)
    {
        Send(
            Globals.COMMAND_GET_NEWS_MESSAGE_DETAIL, new SendNewsMessageDetailDM { cid = CurrentUser.ClanID, id = id, t = type });
        NewsDetailScreen.show();
    }

    private void SetUpProgress()
    {
        (QuestScreen = AddClosedByReset<QuestsListLayerScript>()).initLayer(this);
        (AchievementScreen = AddClosedByReset<AchievementListLayerScript>()).initLayer(this);
        (throphyScreen = AddClosedByReset<ThrophyScreen>()).init(this, allSound);
        (eventsScreenObject = AddClosedByReset<EventsScript>()).init(this);
        (challengeScript = AddClosedByReset<ChallengeScript>()).init(this);
        (StarScreen = AddClosedByReset<StarScreenScript>()).initLayer(this);
        (NewsScreen = AddClosedByReset<NewsListLayerScript>()).initLayer(this);
        (NewsDetailScreen = AddClosedByReset<NewsDetailLayerScript>()).initLayer();
        (LeaderBoardScreen = Add<LeaderBoardListLayerScript>()).initLayer(this);
        HearLists();
        HearClaims();
    }
}
