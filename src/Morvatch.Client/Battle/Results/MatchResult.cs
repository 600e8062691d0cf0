namespace Morvatch.Client.Battle.Results;

/// <summary>What a finished match has brought the player.</summary>
/// <param name="DiffElo">An amount; the outcome gives it its sign.</param>
/// <param name="Level">The player's level after the match.</param>
public sealed record MatchResult(
    bool IsWin, int DiffElo, ChestDM? Chest, long Coins, long Gems, int Exp,
    int Level, LevelGift Gift, LevelGift NextGift, IReadOnlyList<EndGameQuests> Quests);

/// <summary>What reaching a level pays. Card 0 is none.</summary>
public readonly record struct LevelGift(long Coins, long Gems, int Card, int CardCount)
{
    public bool HasAny => Coins > 0 || Gems > 0 || Card > 0;
}
