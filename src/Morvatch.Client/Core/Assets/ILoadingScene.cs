namespace Morvatch.Client.Core.Assets;

/// <summary>What the registry's loading tasks report to.</summary>
public interface ILoadingScene
{
    /// <summary>One more clip or sprite is loaded.</summary>
    void refreshProgress();

    /// <summary>The clips are done.</summary>
    void initResource1();

    /// <summary>The sprites are done.</summary>
    void onLoadedResource();
}
