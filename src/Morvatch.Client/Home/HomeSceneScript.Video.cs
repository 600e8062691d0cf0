namespace Morvatch.Client.Home;

// The rewarded video that shortens a chest's wait.
public sealed partial class HomeSceneScript : IRewardedVideoListener
{
    /// <summary>The first chest whose timer runs and which may take one more video.</summary>
    public static ChestDM? ChestToSpeedUp => CurrentUser.myChests.Find(chest =>
        chest.is_wait == 0
        && chest.reward_count < CurrentScene.configPerChestRewardCount
        && chest.open_date > CurrentScene.CurrentTime);

    public void showChestRewardVideo() => Stage.Platform.Videos.Load(ClientSettings.Current.AdUnitId, this);

    /// <summary>The music stops first, since a video may fail or end before <see cref="IRewardedVideo.Show"/> returns.</summary>
    public void HandleRewardedAdLoaded(IRewardedVideo video)
    {
        backGroundSound.stopSoundBG();
        video.Show();
    }

    public void HandleRewardedAdFailedToLoad(string message) =>
        Stage.Platform.Analytics.Error("HandleRewardedAdFailedToLoad event received with message: " + message);

    public void HandleRewardedAdOpening()
    {
    }

    public void HandleRewardedAdFailedToShow(string message)
    {
        Stage.Platform.Analytics.Error("HandleRewardedAdFailedToShow event received with message: " + message);

        // A video that never shows is never closed either, and the music stopped for it would stay off.
        backGroundSound.playSoundBG();
    }

    public void HandleUserEarnedReward()
    {
        if (ChestToSpeedUp is { } chest)
            sendRewardChestTime(chest.cid);
    }

    public void HandleRewardedAdClosed() => backGroundSound.playSoundBG();
}
