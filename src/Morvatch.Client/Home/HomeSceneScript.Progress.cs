namespace Morvatch.Client.Home;

// Quests, achievements, the trophy road, stars, events, challenges, news and the leaderboard.
public sealed partial class HomeSceneScript
{
    public void showQuestScreen()
    {
    }

    public void showAchiScreen()
    {
    }

    public void showThScreen()
    {
    }

    public void showEventsScreen()
    {
    }

    public void showChallengeScreen()
    {
    }

    public void showStarScreen()
    {
    }

    public void closeQuestScreen()
    {
    }

    public void closeAchiScreen()
    {
    }

    public void closeThScreen()
    {
    }

    public void closeEventsScreen()
    {
    }

    public void closeChallengeScreen()
    {
    }

    public void closeStarScreen()
    {
    }

    public void ShowNews()
    {
    }

    public void ShowLeaderBoard()
    {
    }

    public void pressLeaderBoard()
    {
    }

    private void SetUpProgress()
    {
    }
}
