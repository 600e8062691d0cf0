using System.Diagnostics;

namespace Morvatch.Benchmarks;

/// <summary>What a run of frames cost. Times are in milliseconds.</summary>
internal sealed record FrameSample(double Median, double SlowestInHundred, double BytesPerFrame)
{
    public const int SettlingFrames = 400;
    public const int Frames = 600;

    /// <summary>Measures once the compiler and the caches have settled.</summary>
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

    public static FrameSample Of(IReadOnlyCollection<ShownFrame> frames) =>
        Of([.. frames.Select(frame => frame.Milliseconds)], frames.Sum(frame => frame.Bytes));

    public static FrameSample Of(double[] times, long allocated)
    {
        Array.Sort(times);
        return new FrameSample(times[times.Length / 2], times[times.Length * 99 / 100], (double)allocated / times.Length);
    }

    /// <summary>Prints the times that every screen of the game is held to.</summary>
    public void Print(string name = Figure.FrameTime)
    {
        Figure.OfFrameTime(name, Median).Print();
        new Figure("slowest frame in a hundred", SlowestInHundred, "ms").Print();
        new Figure("slowest frame in a hundred", SlowestInHundred / Median, "x median", Limit: 2).Print();
    }
}
