namespace Morvatch.StandIn.Players;

/// <summary>A player's coins and gems. Neither ever goes below 0.</summary>
public sealed class Wallet(Player player)
{
    public const long StartingCoins = 300, StartingGems = 50;

    private readonly Balances balances = player.State<Balances>();

    public long Coins => balances.Coins;

    public long Gems => balances.Gems;

    public void Earn(long coins = 0, long gems = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(Math.Min(coins, gems));
        balances.Coins += coins;
        balances.Gems += gems;
        player.Did(new Earned(coins, gems));
    }

    /// <summary>Takes both amounts or neither.</summary>
    public bool TrySpend(long coins = 0, long gems = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(Math.Min(coins, gems));
        if (coins > Coins || gems > Gems)
            return false;

        balances.Coins -= coins;
        balances.Gems -= gems;
        player.Did(new Spent(coins, gems));
        return true;
    }

    /// <summary>Sends both totals. Most replies cannot say 0, which the client reads as "unchanged"; these can.</summary>
    public void PushTotals()
    {
        player.Push(COMMAND_REFRESH_COINS, new ReceiveRefreshCoinsDM { coi = Coins });
        player.Push(COMMAND_REFRESH_GEM, new ReceiveRefreshGemDM { gem = Gems });
    }

    private sealed class Balances
    {
        public long Coins { get; set; } = StartingCoins;

        public long Gems { get; set; } = StartingGems;
    }
}
