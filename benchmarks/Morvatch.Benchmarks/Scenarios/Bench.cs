using Morvatch.Client.Core.State;
using Morvatch.Desktop.Startup;
using Morvatch.Desktop.Windowing;
using Morvatch.Engine;
using Morvatch.Engine.Resources;
using Morvatch.Engine.Services;

namespace Morvatch.Benchmarks.Scenarios;

/// <summary>What the scenarios stand on: the yardstick's window size, unpaced, and a data folder that is thrown away.</summary>
internal static class Bench
{
    private static readonly WindowOptions Window = new() { Size = (BareWindow.Width, BareWindow.Height), IsPaced = false };

    /// <summary>The real game with its stand-in and without the tutorial, about to show its first frame.</summary>
    public static void InGame(Action<StageWindow> measure) =>
        InFreshFolder(folder => Launcher.Play(folder, server: null, Window, window =>
        {
            TutorialBase.TutorialProgress = TutorialBase.NOPE;
            measure(window);
        }));

    public static void OnEmptyStage(Action<StageWindow> measure) => WithoutWindow(TimeProvider.System, stage =>
    {
        using var window = new StageWindow(stage, Window);
        measure(window);
    });

    public static void WithoutWindow(TimeProvider time, Action<Stage> measure) => InFreshFolder(folder =>
    {
        using var platform = new Platform(folder.Location);
        using var stage = new Stage(time, new ResourceLibrary(ContentFolder.BesideProgram), platform);
        measure(stage);
    });

    private static void InFreshFolder(Action<DataFolder> measure)
    {
        DirectoryInfo place = Directory.CreateTempSubdirectory("morvatch-bench-");
        using (var folder = new DataFolder(place.FullName))
            measure(folder);
        place.Delete(recursive: true);
    }
}
