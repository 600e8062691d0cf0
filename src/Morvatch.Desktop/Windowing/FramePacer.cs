using System.Diagnostics;

namespace Morvatch.Desktop.Windowing;

/// <summary>Holds the game to sixty frames a second on any display, as several motions go by the frame.</summary>
internal sealed class FramePacer
{
    private const int FramesPerSecond = 60;

    private static readonly long Interval = Stopwatch.Frequency / FramesPerSecond;

    private long due;

    /// <summary>Oversleeping comes off the next wait, but a slow frame is never made up for with a burst of quick ones.</summary>
    public void WaitForNextFrame()
    {
        long now = Stopwatch.GetTimestamp();
        due = Math.Max(due + Interval, now);
        if (due > now)
            Thread.Sleep((int)Math.Ceiling(Stopwatch.GetElapsedTime(now, due).TotalMilliseconds));
    }
}
