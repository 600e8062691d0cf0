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
    void IRewardedVideoListener.OnLoaded(IRewardedVideo video)
    {
        backGroundSound.stopSoundBG();
        video.Show();
    }

    void IRewardedVideoListener.OnFailedToLoad(string message) =>
        Stage.Platform.Analytics.Error("HandleRewardedAdFailedToLoad event received with message: " + message);

    void IRewardedVideoListener.OnOpening()
    {
    }

    void IRewardedVideoListener.OnFailedToShow(string message)
    {
        Stage.Platform.Analytics.Error("HandleRewardedAdFailedToShow event received with message: " + message);
        backGroundSound.playSoundBG();
    }

    void IRewardedVideoListener.OnRewardEarned()
    {
        if (ChestToSpeedUp is { } chest)
            sendRewardChestTime(chest.cid);
    }

    void IRewardedVideoListener.OnClosed() => backGroundSound.playSoundBG();
}
