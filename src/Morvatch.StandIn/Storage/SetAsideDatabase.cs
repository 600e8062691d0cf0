using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Storage;

/// <summary>The parts of a player's progress, as a player would name them.</summary>
public enum ProgressPart
{
    Gold,
    Cards,
    Chests,
    Trophies,
    Quests,
    Clan,
    Shop,
    Events,
    Other,
}

/// <summary>A database that could not be read, and what its players lost with it, as far as can be told.</summary>
/// <param name="Location">Where the old file now lies.</param>
/// <param name="IsPlayerLost">
/// A player's account did not read, or none did, so a player who comes back may start as a new one.
/// </param>
/// <param name="Lost">The parts of the players' progress that were not read, where their accounts were.</param>
/// <param name="IsLossWhole">Whether those are all; else more was lost that the file no longer names.</param>
public sealed record SetAsideDatabase(string Location, bool IsPlayerLost, IReadOnlyList<ProgressPart> Lost, bool IsLossWhole)
{
    /// <summary>The part of each kind of document that a player has; the others are shared, or the computer's.</summary>
    private static readonly Dictionary<string, ProgressPart> Parts = new()
    {
        ["Balances"] = ProgressPart.Gold,
        ["OwnedCards"] = ProgressPart.Cards,
        ["Decks"] = ProgressPart.Cards,
        ["ChestShelf"] = ProgressPart.Chests,
        ["ChestVouchers"] = ProgressPart.Chests,
        ["FreeBox"] = ProgressPart.Chests,
        ["KillCounter"] = ProgressPart.Chests,
        ["LessonChests"] = ProgressPart.Chests,
        ["Promotion"] = ProgressPart.Chests,
        ["Points"] = ProgressPart.Trophies,
        ["Ladder"] = ProgressPart.Trophies,
        ["RoadClaims"] = ProgressPart.Trophies,
        ["StarTrack"] = ProgressPart.Trophies,
        ["Career"] = ProgressPart.Trophies,
        ["QuestLedger"] = ProgressPart.Quests,
        ["AchievementLedger"] = ProgressPart.Quests,
        ["GoalsBeforeMatch"] = ProgressPart.Quests,
        ["BattleAttendance"] = ProgressPart.Quests,
        ["MascotLog"] = ProgressPart.Quests,
        ["LoginWeek"] = ProgressPart.Quests,
        ["PlayDay"] = ProgressPart.Quests,
        ["ClanTies"] = ProgressPart.Clan,
        ["DailyShop"] = ProgressPart.Shop,
        ["Purchases"] = ProgressPart.Shop,
        ["StarterPack"] = ProgressPart.Shop,
        ["RedeemedCodes"] = ProgressPart.Shop,
        ["ChallengeRuns"] = ProgressPart.Events,
        ["BossFight"] = ProgressPart.Events,
    };

    /// <summary>In plain English, for the log and the terminal.</summary>
    public override string ToString()
    {
        string parts = string.Join(", ", Lost.Select(part => part.ToString().ToLowerInvariant()));
        string what = (IsPlayerLost, Lost, IsLossWhole) switch
        {
            (true, _, _) => "could not be read, and not every player's account in it was kept",
            (_, [], true) => "could not be read in full, but every player's progress was kept",
            (_, [], false) => "could not be read in full: the players' accounts were kept, but perhaps not all their progress",
            (_, _, true) => $"could not be read in full: the players' accounts were kept, but not their {parts}",
            _ => $"could not be read in full: the players' accounts were kept, but not their {parts}, and perhaps more",
        };
        return $"The stand-in's database {what}. The old file now lies at {Location}";
    }

    internal static SetAsideDatabase Of(string location, Salvage salvage)
    {
        // The stand-in's own players have aliases for ids, which no person can log in with.
        HashSet<string> players =
            [.. from row in salvage.Kept where row.Kind == nameof(Account) && PlayerDirectory.IsLoginId(row.Key) select row.Key];
        ProgressPart[] lost =
        [
            .. (from row in salvage.Lost
                where players.Contains(row.Key)
                select Parts.GetValueOrDefault(row.Kind, ProgressPart.Other)).Distinct().Order(),
        ];
        bool isPlayerLost = players.Count == 0
            || salvage.Lost.Any(row => row.Kind == nameof(Account) && PlayerDirectory.IsLoginId(row.Key));
        return new(location, isPlayerLost, lost, salvage.IsLossWhole);
    }
}
