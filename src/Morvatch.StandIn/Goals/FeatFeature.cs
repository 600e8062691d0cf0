/*
 * Turns what happens elsewhere, such as matches, chests, cards, coins and trophies, into FeatDone
 * deeds. GoalFeature hears those and adds them to both the achievement and the quest books, so
 * nothing is totalled here. All amounts pass through Count, which drops those of computer players
 * and those that are not positive. The only state kept here is the day of a player's last counted
 * battle.
 */
using Morvatch.StandIn.Chests;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Matches;
using Morvatch.StandIn.Matches.Entering;
using Morvatch.StandIn.Matches.Results;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Goals;

/// <summary>Says which feats the other features' deeds amount to.</summary>
public sealed class FeatFeature : IFeature
{
    public void Register(Routes on)
    {
        on.Deed<MatchFinished>((player, finished) => CountMatch(player, finished.Outcome));
        on.Deed<ChestOpened>((player, _) => Count(player, Feat.ChestsOpened, 1));
        on.Deed<CardUpgraded>((player, _) => Count(player, Feat.Upgrades, 1));
        on.Deed<CardsGained>((player, cards) => Count(player, Feat.CardsCollected, cards.Copies));
        on.Deed<Earned>((player, earned) => Count(player, Feat.GoldEarned, earned.Coins));
        on.Deed<Spent>((player, spent) => Count(player, Feat.GoldSpent, spent.Coins));
        // A loss of trophies is a negative change, which Count drops, so the total won never
        // falls.
        on.Deed<EloChanged>((player, elo) => Count(player, Feat.TrophiesWon, elo.Change));
    }

    /// <summary>
    /// Giving up returns before the attendance too, so such a match doesn't make the day count as
    /// played.
    /// </summary>
    private static void CountMatch(Player player, MatchOutcome match)
    {
        // Otherwise entering and leaving would be the quickest way through the quests.
        if (match.HasGivenUp)
            return;

        var (own, kind) = (match.Own, match.Entry.Kind);
        Count(player, Feat.Battles, 1);
        Count(player, Feat.Kills, own.Kills);
        Count(player, Feat.Damage, own.Damage);
        Count(player, Feat.Strikes, own.Strikes);
        Count(player, Feat.PowerUps, own.PowerUps.Length);
        Count(player, Feat.Stars, match.Stars);
        Count(player, Feat.Goals, own.Goals);
        Count(player, Feat.Phrases, own.Phrases);
        // Damage in a boss match counts here as well as under Damage; in other kinds the 0 is
        // dropped by Count.
        Count(player, Feat.BossDamage, kind == MatchKind.Boss ? own.Damage : 0);
        CountIf(match.IsWon, Feat.Wins);
        CountIf(match.IsFlawless, Feat.FlawlessWins);
        CountIf(own.MostKillsAtOnce > 1, Feat.MultiKillBattles);
        CountIf(match.IsWon && kind == MatchKind.Challenge, Feat.ChallengeWins);
        CountIf(kind == MatchKind.Clan, Feat.ClanBattles);

        long today = Period.DayOf(player.World.Now).Number;
        var attendance = player.State<BattleAttendance>();
        // Must be tested before LastDay is overwritten below. Three matches on one UTC day add 1,
        // 0 and 0.
        CountIf(attendance.LastDay != today, Feat.DaysPlayed);
        attendance.LastDay = today;

        void CountIf(bool isDone, Feat feat) => Count(player, feat, isDone ? 1 : 0);
    }

    private static void Count(Player player, Feat feat, long amount)
    {
        // Zero is filtered so that callers can pass raw totals without raising empty deeds.
        if (amount > 0 && !player.IsComputer)
            player.Did(new FeatDone(feat, amount));
    }

    private sealed class BattleAttendance
    {
        /// <summary>
        /// Starts at 0, which is the number of the epoch's first Monday, so a new player's first
        /// battle counts on any later day.
        /// </summary>
        public long LastDay { get; set; }
    }
}
