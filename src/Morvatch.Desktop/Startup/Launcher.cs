using Morvatch.Desktop.Windowing;
using Morvatch.Engine;
using Morvatch.Engine.Diagnostics;
using Morvatch.Engine.Resources;
using Morvatch.Engine.Services;

namespace Morvatch.Desktop.Startup;

/// <summary>Puts the client, the stand-in and the window together, and takes them apart again in the opposite order.</summary>
public static class Launcher
{
    /// <summary>Starts the game and hands its window to <paramref name="run"/>. The game ends when that returns.</summary>
    /// <param name="server">The game-info host; without one a stand-in runs inside this process.</param>
    public static void Play(DataFolder folder, string? server, WindowOptions options, Action<StageWindow> run)
    {
        // The stand-in, the content and the window each take a good part of a second, so they get ready side by side.
        var resources = new ResourceLibrary(ContentFolder.BesideProgram);
        WarmUp.Start(resources);
        using HostedStandIn? standIn = server is null ? new HostedStandIn(folder, port: 0, "") : null;
        using var platform = new Platform(folder.Location) { Browser = new SystemBrowser() };
        AppDomain.CurrentDomain.ProcessExit += (_, _) => platform.Preferences.Flush();

        using var stage = new Stage(TimeProvider.System, resources, platform);
        using var window = new StageWindow(stage, options);
        Log.Info($"The game-info host is {server ?? standIn!.Url}");
        run(window);
    }

    /// <summary>Runs the stand-in alone, until the token says to stop.</summary>
    public static void Serve(DataFolder folder, int port, CancellationToken stop)
    {
        using var standIn = new HostedStandIn(folder, port, "");
        Console.WriteLine(standIn.Url);
        stop.WaitHandle.WaitOne();
    }
}
