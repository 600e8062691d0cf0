namespace Morvatch.StandIn.Players;

/// <summary>What reaching a level pays.</summary>
public readonly record struct LevelPrize(long Coins, long Gems, int CardId, int Copies);

/// <summary>The experience that each player level takes, and its prize. There is no last level.</summary>
public static class PlayerLevels
{
    private const int FirstSpan = 50, SpanGrowth = 25;
    private const int CoinsPerLevel = 60, GemsPerLevel = 3, CopiesPerLevel = 2;

    // Level 2's card comes first. All are of the first arena, so that any player can use them.
    private static readonly int[] PrizeCards = [2, 18, 3, 26, 4, 17, 1];

    public static int At(int experience)
    {
        int level = 1;
        while (experience >= StartOf(level + 1))
            level++;
        return level;
    }

    public static int StartOf(int level) => (level - 1) * FirstSpan + (level - 1) * (level - 2) / 2 * SpanGrowth;

    public static int SpanOf(int level) => StartOf(level + 1) - StartOf(level);

    /// <summary>The prize for reaching a level from 2 up.</summary>
    public static LevelPrize PrizeOf(int level) =>
        new(level * CoinsPerLevel, level * GemsPerLevel, PrizeCards[(level - 2) % PrizeCards.Length], level * CopiesPerLevel);
}
