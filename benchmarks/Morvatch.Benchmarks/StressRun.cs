using System.Diagnostics;
using Morvatch.Harness.Stress;
using Morvatch.Testbed;

namespace Morvatch.Benchmarks;

/// <summary>A long run that looks for faults and measures nothing. It is cut into batches, each with its own seed.</summary>
/// <param name="RunBatch">Takes the seed and how much to do.</param>
internal sealed record StressRun(string Name, string Unit, int UsualCount, int BatchSize, Action<int, int, Tally> RunBatch)
{
    private const int BatchesAtOnce = 2;

    /// <summary>The killed process plays in a window of its own, as a player's does.</summary>
    private const int VictimWindowHeight = 960;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);

    /// <summary>Every other batch of kills has the desktop game play the same data now and then, on the same display.</summary>
    private static readonly (string, string)? DesktopGame =
        Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display
            ? (Path.Combine(AppContext.BaseDirectory, "Morvatch.Desktop.dll"), display)
            : null;

    /// <summary>MORVATCH_SEED gives the first batch's, so that one which met a fault can be run alone.</summary>
    private static readonly int FirstSeed =
        int.TryParse(Environment.GetEnvironmentVariable("MORVATCH_SEED"), out int seed) ? seed : 0;

    public static IReadOnlyList<StressRun> All { get; } =
    [
        new("input", "presses, drags and keys", 200_000, 5_000, RandomInput.Run),
        new("messages", "forged messages", 2 * ForgedMessages.Scenes.Count * ForgedMessages.LinesToARound,
            ForgedMessages.LinesToARound, ForgedMessages.Run),
        new("kills", "kills", 200, 10, (seed, kills, tally) => new Kills(typeof(StressRun).Assembly, tally)
        {
            WindowHeight = VictimWindowHeight,
            Desktop = seed % 2 == 1 ? DesktopGame : null,
        }.Run(seed, kills)),
    ];

    /// <summary>Tells whether it met no fault.</summary>
    public bool Run(int count)
    {
        var tally = new Tally { Found = fault => Console.WriteLine($"FAULT: {fault}\n") };
        var watch = Stopwatch.StartNew();
        int batches = (count + BatchSize - 1) / BatchSize;
        Parallel.For(0, batches, new ParallelOptions { MaxDegreeOfParallelism = BatchesAtOnce }, batch =>
        {
            int seed = FirstSeed + batch, size = Math.Min(BatchSize, count - batch * BatchSize);
            Task work = Task.Factory.StartNew(
                () => tally.Try(() => RunBatch(seed, size, tally), () => $"seed {seed}"), TaskCreationOptions.LongRunning);
            if (!work.Wait(Patience))
                tally.Fault($"The batch of seed {seed} hangs.", Name);
            Console.WriteLine($"Seed {seed} done: {tally.Total} of {count} after {watch.Elapsed.TotalSeconds:0} s");
        });

        Console.WriteLine($"\n{tally}\n{tally.Total} {Unit}, {tally.Faults.Count} distinct faults.");
        return tally.Faults.Count == 0;
    }
}
