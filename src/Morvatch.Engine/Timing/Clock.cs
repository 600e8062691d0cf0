namespace Morvatch.Engine.Timing;

/// <summary>The one source of time. Frame time and real time stand still during a frame.</summary>
public sealed class Clock(TimeProvider source)
{
    public const int TicksPerSecond = 60;
    public const float TickTime = 1f / TicksPerSecond;

    /// <summary>A longer stall counts as this long, which also bounds the ticks of one frame.</summary>
    public const float LongestFrame = 0.25f;

    /// <summary>Absorbs the rounding in a sum of frames, so that sixty sixtieths are a whole second.</summary>
    internal const double Tolerance = 1e-4;

    /// <summary>In ticks: how far a frame's length may stray from one, and the ticks from the time, before that shows.</summary>
    private const double Slack = 0.3;

    private readonly long origin = source.GetTimestamp();
    private long ticksRun;

    /// <summary>The length of this frame, in seconds.</summary>
    public float FrameTime { get; private set; }

    /// <summary>The sum of all frame times so far.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds since the start, stalls included.</summary>
    public double RealTime { get; private set; }

    public long FrameCount { get; private set; }

    public DateTimeOffset UtcNow => source.GetUtcNow();

    public DateTimeOffset LocalNow => source.GetLocalNow();

    /// <summary>Begins a frame and says how many ticks fall into it.</summary>
    internal int Advance()
    {
        double now = source.GetElapsedTime(origin).TotalSeconds;
        double elapsed = Math.Min(now - RealTime, LongestFrame);
        RealTime = now;
        FrameTime = (float)elapsed;
        Time += elapsed;
        FrameCount++;

        int due = TicksDue();
        ticksRun += due;
        return due;
    }

    /// <summary>
    /// Frames that fall close to the ticks would, by their jitter alone, get none and two by turns, and every moving body would
    /// stutter. So a frame of about one tick gets exactly one for as long as the ticks stay near the time.
    /// </summary>
    private int TicksDue()
    {
        double owed = (Time + Tolerance) * TicksPerSecond - ticksRun;
        bool isSteady = Math.Abs(FrameTime * TicksPerSecond - 1) < Slack;
        return isSteady && owed is > 1 - Slack and < 2 + Slack ? 1 : (int)owed;
    }
}
