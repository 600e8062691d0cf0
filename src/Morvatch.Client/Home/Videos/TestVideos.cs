namespace Morvatch.Client.Home.Videos;

/// <summary>The rewarded videos of a host that has no advertising service: each is a <see cref="TestVideoSheet"/>.</summary>
public sealed class TestVideos : IRewardedVideos
{
    public void Initialize() => Log.Info("Video: test sheets stand in for advertisements");

    public void Load(string adUnitId, IRewardedVideoListener listener) =>
        listener.HandleRewardedAdLoaded(Node.With(new TestVideoSheet(listener)));
}
