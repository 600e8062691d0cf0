namespace Morvatch.StandIn.Goals;

/// <summary>What quests and achievements count. Each has an achievement, whose id on the wire is this number.</summary>
public enum Feat
{
    Wins,
    Battles,
    Kills,
    Damage,
    Strikes,
    PowerUps,
    Stars,
    FlawlessWins,
    MultiKillBattles,
    Goals,
    BossDamage,
    ChallengeWins,
    ClanBattles,
    Phrases,
    ChestsOpened,
    Upgrades,
    CardsCollected,
    GoldEarned,
    GoldSpent,
    TrophiesWon,
    QuestsClaimed,
    DaysPlayed,
}

/// <summary>The player did something that goals may count.</summary>
public sealed record FeatDone(Feat Feat, long Amount) : Players.Deed;
