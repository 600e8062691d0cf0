using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Chests;

/// <summary>What impatience, the shop's boxes and a further slot cost, in gems.</summary>
public static class ChestPrices
{
    public const int Slot = 1500;

    // By chest type, from 1. No timer is longer than an hour, so the full price is that of one started hour.
    private static readonly (int Base, int Hourly)[] Haste = [(1, 2), (2, 4), (4, 8), (8, 16), (12, 28)];

    // From the plainest box on.
    private static readonly int[] Boxes = [40, 100, 260, 640];

    public static IReadOnlyList<ConfigChestGem> Rows { get; } =
    [
        .. Arenas.Numbers.SelectMany(arena => Haste.Select((price, place) =>
            new ConfigChestGem { a = arena, t = place + 1, m = price.Base, h = price.Hourly, x = price.Base + price.Hourly })),
    ];

    public static int OfBox(int type) => Boxes[ChestTypes.PlainestBox - type];
}
