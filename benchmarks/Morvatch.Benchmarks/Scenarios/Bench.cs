using Morvatch.Desktop.Windowing;
using Morvatch.Engine;
using Morvatch.Engine.Resources;
using Morvatch.Engine.Services;

namespace Morvatch.Benchmarks.Scenarios;

/// <summary>What the scenarios stand on: the yardstick's window size, unpaced, and a stage with the game's content.</summary>
internal static class Bench
{
    public static readonly WindowOptions Window = new() { Size = (BareWindow.Width, BareWindow.Height), IsPaced = false };

    public static void OnEmptyStage(Action<StageWindow> measure) => WithoutWindow(TimeProvider.System, stage =>
    {
        using var window = new StageWindow(stage, Window);
        measure(window);
    });

    public static void WithoutWindow(TimeProvider time, Action<Stage> measure)
    {
        using var platform = new Platform(Scenario.Folder);
        using var stage = new Stage(time, new ResourceLibrary(ContentFolder.BesideProgram), platform);
        measure(stage);
    }
}
