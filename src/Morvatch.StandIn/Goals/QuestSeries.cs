/*
 * Defines the fixed daily and weekly quests and the rule that gives each series its current
 * period. QuestBook turns the designs into records and keeps counts and claims per mode, starting
 * a new sheet when the period's number changes. Nothing here changes at run time.
 */
using Morvatch.StandIn.Dispatch;

namespace Morvatch.StandIn.Goals;

/// <summary>What a quest asks and pays.</summary>
internal sealed record QuestDesign(Feat Feat, int Target, int Gold, int Gems = 0);

/// <summary>Quests that begin afresh together. An id is a place, from 1, by which the client finds the text.</summary>
internal sealed record QuestSeries(int Mode, Func<DateTimeOffset, Period> PeriodOf, QuestDesign[] Designs)
{
    /// <summary>
    /// Order matters: Kills stands third, so its id is 3. Inserting or moving a design shifts the
    /// ids after it, and with them the client's texts and the claims already stored for the period.
    /// </summary>
    public static QuestSeries Daily { get; } = new(Quests.Daily, Period.DayOf,
    [
        new(Feat.Battles, 3, Gold: 40),
        new(Feat.Wins, 2, Gold: 50, Gems: 1),
        new(Feat.Kills, 12, Gold: 40),
        new(Feat.Damage, 2000, Gold: 40),
        new(Feat.PowerUps, 3, Gold: 30),
        new(Feat.Stars, 8, Gold: 50, Gems: 1),
        new(Feat.Goals, 2, Gold: 40, Gems: 1),
        new(Feat.ChestsOpened, 3, Gold: 30),
        new(Feat.Upgrades, 2, Gold: 40),
        new(Feat.Phrases, 3, Gold: 20),
        new(Feat.TrophiesWon, 100, Gold: 50, Gems: 2),
    ]);

    /// <summary>
    /// Counts are kept apart from the daily ones, so one win advances both the daily 2 and the
    /// weekly 15. QuestsClaimed rises with claims from either series.
    /// </summary>
    public static QuestSeries Weekly { get; } = new(Quests.Weekly, Period.WeekOf,
    [
        new(Feat.Battles, 25, Gold: 250, Gems: 3),
        new(Feat.Wins, 15, Gold: 300, Gems: 5),
        new(Feat.Kills, 75, Gold: 250, Gems: 3),
        new(Feat.Strikes, 250, Gold: 200, Gems: 2),
        new(Feat.FlawlessWins, 4, Gold: 300, Gems: 5),
        new(Feat.MultiKillBattles, 3, Gold: 250, Gems: 4),
        new(Feat.BossDamage, 1500, Gold: 300, Gems: 5),
        new(Feat.ChallengeWins, 5, Gold: 300, Gems: 5),
        new(Feat.ClanBattles, 3, Gold: 150, Gems: 3),
        new(Feat.ChestsOpened, 15, Gold: 200, Gems: 3),
        new(Feat.CardsCollected, 150, Gold: 200, Gems: 2),
        new(Feat.GoldSpent, 1500, Gold: 150, Gems: 5),
        new(Feat.QuestsClaimed, 20, Gold: 300, Gems: 8),
        new(Feat.DaysPlayed, 4, Gold: 250, Gems: 10),
    ]);

    /// <summary>
    /// Must stay below Daily and Weekly: static initializers run in textual order, so higher up it
    /// would hold nulls. Its order also puts daily quests first in the lists.
    /// </summary>
    public static QuestSeries[] All { get; } = [Daily, Weekly];
}
