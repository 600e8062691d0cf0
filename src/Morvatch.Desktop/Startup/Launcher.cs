using Morvatch.Client.Core;
using Morvatch.Client.Core.Links;
using Morvatch.Client.Core.Notices;
using Morvatch.Client.Economy.Shop.Store;
using Morvatch.Client.Home.Videos;
using Morvatch.Desktop.Windowing;
using Morvatch.Engine;
using Morvatch.Engine.Diagnostics;
using Morvatch.Engine.Resources;
using Morvatch.Engine.Services;
using Morvatch.StandIn.Feedback;

namespace Morvatch.Desktop.Startup;

/// <summary>Puts the client, the stand-in and the window together, and takes them apart again in the opposite order.</summary>
public static class Launcher
{
    /// <summary>Starts the game and hands its window to <paramref name="run"/>. The game ends when that returns.</summary>
    /// <param name="server">The game-info host; without one, here or in the settings, a stand-in runs in this process.</param>
    public static void Play(DataFolder folder, string? server, WindowOptions options, Action<StageWindow> run)
    {
        // The stand-in, the content and the window each take a good part of a second, so they get ready side by side.
        var resources = new ResourceLibrary(ContentFolder.BesideProgram, folder.Drawings);
        WarmUp.Start(resources);
        ClientSettings settings = LoadSettings();
        string host = server?.TrimEnd('/') ?? settings.GameInfoHost;
        var notices = new FileNotices();
        using HostedStandIn? standIn =
            host.Length == 0 ? new HostedStandIn(folder, port: 0, settings.SignatureKey, notices) : null;
        using var platform = new Platform(folder.Location) { Browser = new LinkSheetBrowser(new SystemBrowser(TimeProvider.System)) };
        AppDomain.CurrentDomain.ProcessExit += (_, _) => platform.Preferences.Flush();
        platform.Videos = new TestVideos();
        platform.Store = new TestStore(platform.Files);

        using var stage = new Stage(TimeProvider.System, resources, platform);
        using var window = new StageWindow(stage, options);
        settings.GameInfoHost = standIn?.Url ?? host;
        if (settings.RatingHost.Length == 0)
            settings.RatingHost = settings.GameInfoHost;
        if (settings.CommunityLink.Length == 0)
            settings.CommunityLink = settings.GameInfoHost + PagesFeature.CommunityPath;
        if (settings.StoreLink.Length == 0)
            settings.StoreLink = settings.GameInfoHost + PagesFeature.StorePath;
        GameClient.Start(stage, settings);
        notices.Start(stage);
        stage.Scenes.Loaded += scene => Log.Info($"Scene: {scene.Name}");
        run(window);
    }

    /// <summary>Runs the stand-in alone, until the token says to stop.</summary>
    public static void Serve(DataFolder folder, int port, CancellationToken stop)
    {
        using var standIn = new HostedStandIn(folder, port, LoadSettings().SignatureKey, notices: null);
        Console.WriteLine(standIn.Url);
        stop.WaitHandle.WaitOne();
    }

    private static ClientSettings LoadSettings() =>
        ClientSettings.Load() is { SignatureKey.Length: > 0 } settings
            ? settings
            : throw new StartupException(
                $"There is no signature key. Mend {Path.Combine(AppContext.BaseDirectory, ClientSettings.FileName)}, "
                + "or set MORVATCH_SIGNATURE_KEY.");
}
