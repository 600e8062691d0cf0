/*
 * Times a start of the game with a player who already has progress. Prepare runs in the parent
 * process and leaves a data folder in which the device's id and the seeded player belong together.
 * Measure runs in the child, starts the game on that folder and steps its window until the loading
 * layer of the home scene is gone.
 */
using Morvatch.Client.Core;
using Morvatch.Client.Core.State;
using Morvatch.Client.Home;
using Morvatch.Desktop.Startup;
using Morvatch.Engine.Services;
using Morvatch.StandIn;

namespace Morvatch.Benchmarks.Scenarios;

/// <summary>The game as a player starts it, on the real clock and at sixty frames a second.</summary>
internal static class Launch
{
    private const double PatienceSeconds = 60;

    public static void Prepare(string folder)
    {
        string id = Guid.NewGuid().ToString();
        using var platform = new Platform(folder);
        // The same id is used for seeding below. With another one the game would not meet the
        // seeded player.
        platform.Preferences.SetString(PreferenceKeys.DeviceId, id);
        platform.Preferences.SetInt(PreferenceKeys.TutorialPlayed, TutorialBase.NOPE);

        var options = new StandInOptions { SignatureKey = ClientSettings.Load().SignatureKey, DataFolder = folder };
        StandInServer server = StandInServer.StartAsync(options).GetAwaiter().GetResult();
        server.Run(world => Veteran.Seed(world.Players.FindOrCreate(id)));
        // The server is shut down before Prepare returns, so it no longer runs when the child
        // starts on the same folder.
        server.DisposeAsync().AsTask().Wait();
        Sitting.Prepare(folder);
    }

    public static void Measure()
    {
        using var folder = new DataFolder(Scenario.Folder);
        // Only the pacing differs from the window of the other scenarios.
        Launcher.Play(folder, server: null, Bench.Window with { IsPaced = true }, window =>
        {
            // The pattern also fails while there is no home script or its loading layer is null,
            // so the loop covers the whole way from the first frame.
            while (window.Stage.Scenes.Find<HomeSceneScript>() is not { loadingLayer.Node.IsActive: false })
            {
                // Patience is checked before each frame, so a game that never gets home ends in an
                // exception and prints no figures.
                if (window.Stage.Clock.RealTime > PatienceSeconds)
                    throw new TimeoutException($"The game stayed in the scene {window.Stage.Scenes.Active}.");
                window.Frame();
            }

            new Figure("launch to home", Figure.SecondsSinceLaunch, "s", Figure.FirstFrame, Limit: 10).Print();
            Figure.OfMemory().Print();
        });
    }
}
