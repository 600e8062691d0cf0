namespace Morvatch.Client.Home;

// The reward ladder, the login and play-time rewards, and the mascot's quests.
public sealed partial class HomeSceneScript
{
    public void pressBtnDailyReward()
    {
    }

    public void ShowRewardLadder()
    {
    }

    private void SetUpRewards()
    {
    }
}
