namespace Morvatch.StandIn.Players;

/// <summary>The arenas that elo opens, numbered from 1.</summary>
public static class Arenas
{
    private static readonly int[] Thresholds = [0, 100, 250, 450, 700, 1000];

    public static IEnumerable<int> Numbers => Enumerable.Range(1, Thresholds.Length);

    /// <summary>An arena is open to players whose elo is above this.</summary>
    public static int ThresholdOf(int arena) => Thresholds[arena - 1];

    public static int At(int elo) => Math.Max(1, Thresholds.Count(threshold => threshold < elo));
}
