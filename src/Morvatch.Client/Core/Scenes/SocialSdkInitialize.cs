/*
 * The first instance leaves its scene to live on and reports at each resume, initializing the
 * service first if need be, with the report as its callback. A later copy destroys itself while
 * that instance lives.
 */
namespace Morvatch.Client.Core.Scenes;

/// <summary>Tells the social service of each start and each return from the background. It outlives its scene.</summary>
public sealed class SocialSdkInitialize : Component
{
    private static SocialSdkInitialize? _instance;

    private static ISocial Social => Stage.Platform.Social;

    protected override void OnCreate()
    {
        if (_instance is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }

        if (!Social.IsInitialized)
            Social.Initialize(Social.ReportActive);
        _instance = this;
        Node.KeepAcrossScenes();
        Stage.Paused += OnPaused;
    }

    /// <summary>
    /// A rejected copy never subscribed, and removing an absent handler does nothing.
    /// </summary>
    protected override void OnDestroy() => Stage.Paused -= OnPaused;

    private void OnPaused(bool isPaused)
    {
        if (isPaused)
            return;

        if (Social.IsInitialized)
            Social.ReportActive();
        else
            Social.Initialize(Social.ReportActive);
    }
}
