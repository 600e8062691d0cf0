using System.Diagnostics;
using Morvatch.Client.Core;
using Morvatch.Desktop.Windowing;

namespace Morvatch.Benchmarks.Scenarios;

/// <summary>The real game on a fresh data folder, left alone until it has logged in and shows the home screen.</summary>
internal static class HomeScreen
{
    private const double PatienceSeconds = 20;

    public static void Measure() => Bench.InGame(window =>
    {
        TimeSpan arrival = RunUntilHome(window);
        new Figure("launch to home", Figure.SecondsSinceLaunch, "s", Figure.FirstFrame, Limit: 10).Print();
        new Figure("change of scene", arrival.TotalMilliseconds, "ms", Figure.FrameTime, Limit: 60).Print();
        FrameSample.Take(window.Frame).Print();
        new Figure("draw calls", window.DrawCalls, "").Print();
    });

    /// <summary>Says how long the frame took that built the scene and first showed it.</summary>
    private static TimeSpan RunUntilHome(StageWindow window)
    {
        while (window.Stage.Clock.RealTime < PatienceSeconds)
        {
            long start = Stopwatch.GetTimestamp();
            window.Frame();
            if (window.Stage.Scenes.Active?.Name == SceneNames.Home)
                return Stopwatch.GetElapsedTime(start);
        }

        throw new TimeoutException($"The game stayed in the scene {window.Stage.Scenes.Active}.");
    }
}
