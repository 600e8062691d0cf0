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

public interface IRewardedVideoListener
{
    void OnLoaded(IRewardedVideo video);

    void OnFailedToLoad(string message);

    void OnOpening();

    void OnFailedToShow(string message);

    void OnRewardEarned();

    void OnClosed();
}

internal sealed class LoggedVideos : IRewardedVideos
{
    public void Initialize() => Log.Info("Video: initialised");

    public void Load(string adUnitId, IRewardedVideoListener listener)
    {
        Log.Info("Video: none here to show");
        listener.OnFailedToLoad("No video is available.");
    }
}
