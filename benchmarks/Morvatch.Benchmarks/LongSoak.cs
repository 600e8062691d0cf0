using System.Diagnostics;
using Morvatch.Harness.Soaking;

namespace Morvatch.Benchmarks;

/// <summary>Plays many moves between pairs of whole clients, and prints what they covered. It measures nothing.</summary>
internal static class LongSoak
{
    public const string Name = "soak";
    public const int UsualMoves = 12_000;

    /// <summary>Each table has its own seed, and with it other card levels and another wild hand.</summary>
    private const int MovesToATable = 750;

    private const int MovesToAMatch = 40, TablesAtOnce = 2;

    /// <summary>Tells whether every pair of reports agreed and every strike ended.</summary>
    public static bool Run(int moves)
    {
        var coverage = new Coverage();
        var watch = Stopwatch.StartNew();
        int failures = 0, tables = (moves + MovesToATable - 1) / MovesToATable;
        Parallel.For(0, tables, new ParallelOptions { MaxDegreeOfParallelism = TablesAtOnce }, seed =>
        {
            try
            {
                using var soak = new Soak(seed, coverage);
                soak.Play(Math.Min(MovesToATable, moves - seed * MovesToATable), MovesToAMatch);
                Console.WriteLine($"{coverage.Count} of {moves} moves after {watch.Elapsed.TotalSeconds:0} s");
            }
            catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
            {
                Interlocked.Increment(ref failures);
                Console.WriteLine($"Table {seed} FAILED: {failure}");
            }
        });

        Console.WriteLine($"\n{coverage}\n{coverage.Count} moves, the longest of {coverage.LongestTicks} ticks.");
        Console.WriteLine(failures == 0 ? "No two reports differed, and every strike ended." : $"{failures} tables FAILED.");
        return failures == 0;
    }
}
