using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Chests;

/// <summary>What impatience and the shop's boxes cost, in gems.</summary>
public static class ChestPrices
{
    // By chest type, from 1.
    private static readonly (int Base, int Hourly)[] Haste = [(1, 2), (2, 4), (4, 8), (8, 8), (10, 10)];

    // From the plainest box on.
    private static readonly int[] Boxes = [40, 100, 260, 640];

    public static IReadOnlyList<ConfigChestGem> Rows { get; } =
        [.. Arenas.Numbers.SelectMany(arena => Haste.Select((_, place) => RowOf(arena, type: place + 1)))];

    public static int OfBox(int type) => Boxes[ChestTypes.PlainestBox - type];

    /// <summary>The full price is that of every hour that the whole timer starts.</summary>
    private static ConfigChestGem RowOf(int arena, int type)
    {
        var (basePrice, hourly) = Haste[type - 1];
        int hours = (int)Math.Ceiling(TimeSpan.FromMinutes(ChestSlots.MinutesToOpen[type - 1]).TotalHours);
        return new() { a = arena, t = type, m = basePrice, h = hourly, x = basePrice + hourly * hours };
    }
}
