namespace Morvatch.Protocol;

/// <summary>What it costs in gems to open one kind of chest without waiting.</summary>
public sealed class ConfigChestGem
{
    public int a, t; // arena, chest type
    public int m, h, x; // base price, price of each started hour, full price

    /// <summary>The price by the last row that fits the chest, or 0 when none does.</summary>
    public static int PriceToOpen(IEnumerable<ConfigChestGem> rows, ChestDM chest, long nowMilliseconds)
    {
        if (rows.LastOrDefault(row => row.a == chest.chest_arena && row.t == chest.chest_type) is not { } price)
            return 0;
        if (chest.is_wait == 1)
            return price.x;

        // Counted in 64 bits: in 32, a timer of more than 24 days would wrap round to a negative price.
        long wholeHoursLeft = Math.Max(0, chest.open_date - nowMilliseconds) / TimeSpan.MillisecondsPerHour;
        return (int)Math.Min(price.x, price.m + price.h * (wholeHoursLeft + 1));
    }
}
