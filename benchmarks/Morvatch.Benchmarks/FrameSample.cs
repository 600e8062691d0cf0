using System.Diagnostics;

namespace Morvatch.Benchmarks;

/// <summary>What a run of frames cost, once the compiler and the caches have settled. Times are in milliseconds.</summary>
internal sealed record FrameSample(double Median, double SlowestInHundred, double BytesPerFrame)
{
    public const int SettlingFrames = 400;
    public const int Frames = 600;

    public static FrameSample Take(Action frame)
    {
        for (int i = 0; i < SettlingFrames; i++)
            frame();

        double[] times = new double[Frames];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return Of(times, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    public static FrameSample Of(double[] times, long allocated)
    {
        Array.Sort(times);
        return new FrameSample(times[times.Length / 2], times[times.Length * 99 / 100], (double)allocated / times.Length);
    }

    /// <summary>Prints the figures that every screen of the game is held to.</summary>
    public void Print()
    {
        new Figure(Figure.FrameTime, Median, "ms", Figure.FrameTime, Limit: 4).Print();
        new Figure("slowest frame in a hundred", SlowestInHundred / Median, "x median", Limit: 2).Print();
        new Figure("allocation", BytesPerFrame, "B/frame", Limit: 0).Print();
        new Figure(Figure.Memory, Figure.ResidentMegabytes, "MB", Figure.Memory, Limit: 3).Print();
    }
}
