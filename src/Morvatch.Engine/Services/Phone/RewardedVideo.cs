using Morvatch.Engine.Diagnostics;

namespace Morvatch.Engine.Services.Phone;

/// <summary>Advertisements that reward the player for watching to the end.</summary>
public interface IRewardedVideos
{
    void Initialize();

    /// <summary>Loads one video. The listener hears of it on the main thread, at once or later.</summary>
    void Load(string adUnitId, IRewardedVideoListener listener);
}

/// <summary>A video that has loaded. It can be shown once.</summary>
public interface IRewardedVideo
{
    void Show();
}

/// <summary>Hears how the loading and the showing of a video go.</summary>
public interface IRewardedVideoListener
{
    void HandleRewardedAdLoaded(IRewardedVideo video);

    void HandleRewardedAdFailedToLoad(string message);

    void HandleRewardedAdOpening();

    void HandleRewardedAdFailedToShow(string message);

    void HandleUserEarnedReward();

    void HandleRewardedAdClosed();
}

internal sealed class LoggedVideos : IRewardedVideos
{
    public void Initialize() => Log.Info("Video: initialised");

    public void Load(string adUnitId, IRewardedVideoListener listener)
    {
        Log.Info("Video: none here to show");
        listener.HandleRewardedAdFailedToLoad("No video is available.");
    }
}
