namespace Morvatch.StandIn.Players;

/// <summary>How far a player has come: elo, and experience with the level that it makes.</summary>
public sealed class Standing(Player player)
{
    /// <summary>The client opens an arena only above its threshold, and the first one's is 0.</summary>
    public const int LowestElo = 1;

    private readonly Points points = player.State<Points>();

    public int Elo => points.Elo;

    public int BestElo => points.BestElo;

    /// <summary>The highest arena that is open.</summary>
    public int Arena => Arenas.At(Elo);

    public int Experience => points.Experience;

    public int Level => PlayerLevels.At(Experience);

    /// <summary>Gives the change that was made, which a loss near the bottom makes smaller.</summary>
    public int ChangeElo(int change)
    {
        change = Math.Max(change, LowestElo - Elo);
        points.Elo += change;
        points.BestElo = Math.Max(BestElo, Elo);
        player.Did(new EloChanged(change));
        return change;
    }

    /// <summary>Pays the prize of each level that is reached, and gives all that was paid, for the caller to report.</summary>
    public (long Coins, long Gems, CardAll[] Cards) GainExperience(int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        int before = Level;
        points.Experience += amount;

        var prizes = Enumerable.Range(before + 1, Level - before).Select(PlayerLevels.PrizeOf).ToList();
        prizes.ForEach(prize => player.Wallet.Earn(prize.Coins, prize.Gems));
        CardAll[] cards = [.. prizes.Select(prize => player.Cards.Grant(prize.CardId, prize.Copies))];
        return (prizes.Sum(prize => prize.Coins), prizes.Sum(prize => prize.Gems), cards);
    }

    private sealed class Points
    {
        public int Elo { get; set; } = LowestElo;

        public int BestElo { get; set; } = LowestElo;

        public int Experience { get; set; }
    }
}
