namespace Morvatch.StandIn.Cards;

/// <summary>What cards and their upgrades cost.</summary>
public static class CardLevels
{
    // For a common card, from level 1 up. Rarer cards take fewer copies and more coins.
    private static readonly (int Copies, int Coins, int PlayerLevel)[] Steps =
    [
        (2, 20, 1),
        (4, 50, 1),
        (8, 120, 2),
        (14, 250, 3),
        (22, 500, 4),
        (32, 900, 5),
        (46, 1500, 6),
        (64, 2400, 8),
        (90, 3600, 10),
    ];

    // By rarity, from common up.
    private static readonly int[] GemPrices = [40, 100, 250, 600];

    public static int Max => Steps.Length + 1;

    public static (int Copies, int Coins, int PlayerLevel) CostFrom(int level, Rarity rarity)
    {
        var step = Steps[level - 1];
        return (Math.Max(Steps[0].Copies, step.Copies / (int)rarity), step.Coins * (int)rarity, step.PlayerLevel);
    }

    public static int GemPrice(Rarity rarity) => GemPrices[(int)rarity - 1];
}
