/*
 * Works out achievements from two stored tables: how much a player has done of each feat, and how
 * many stages have been paid. Records are built afresh at each read, so a change to either table
 * shows at once. Count raises the first table, and TryClaim raises the second and pays. Counts are
 * never reset, so what goes beyond one target carries on towards the next.
 */
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Goals;

/// <summary>A player's achievements: lifetime counts, each paid in five stages.</summary>
public sealed class AchievementBook(Player player)
{
    /// <summary>
    /// Indexed by the number of stages already claimed; its length must match that of each row in
    /// Targets.
    /// </summary>
    private static readonly (int Gold, int Gems)[] StagePrizes = [(50, 2), (150, 5), (400, 10), (1000, 20), (2500, 50)];

    /// <summary>
    /// Each Feat needs a row, since All looks up every one and a missing key throws. Targets are
    /// lifetime totals, not steps: the second stage of Wins needs 15 wins in all, not 15 more.
    /// </summary>
    private static readonly Dictionary<Feat, int[]> Targets = new()
    {
        [Feat.Wins] = [3, 15, 50, 150, 500],
        [Feat.Battles] = [5, 25, 100, 300, 1000],
        [Feat.Kills] = [10, 60, 250, 800, 2500],
        [Feat.Damage] = [1500, 8000, 30_000, 100_000, 400_000],
        [Feat.Strikes] = [50, 300, 1000, 4000, 12_000],
        [Feat.PowerUps] = [5, 25, 100, 300, 1000],
        [Feat.Stars] = [10, 50, 150, 400, 1200],
        [Feat.FlawlessWins] = [3, 10, 25, 60, 150],
        [Feat.MultiKillBattles] = [2, 8, 25, 60, 150],
        [Feat.Goals] = [3, 15, 50, 150, 400],
        [Feat.BossDamage] = [500, 2500, 10_000, 30_000, 100_000],
        [Feat.ChallengeWins] = [3, 12, 40, 100, 250],
        [Feat.ClanBattles] = [2, 10, 30, 80, 200],
        [Feat.Phrases] = [5, 20, 60, 150, 400],
        [Feat.ChestsOpened] = [5, 20, 75, 200, 600],
        [Feat.Upgrades] = [3, 12, 35, 80, 150],
        [Feat.CardsCollected] = [50, 250, 1000, 3000, 10_000],
        [Feat.GoldEarned] = [1000, 5000, 20_000, 75_000, 250_000],
        [Feat.GoldSpent] = [500, 3000, 15_000, 60_000, 200_000],
        [Feat.TrophiesWon] = [150, 500, 1500, 4000, 10_000],
        [Feat.QuestsClaimed] = [5, 25, 100, 300, 800],
        [Feat.DaysPlayed] = [2, 7, 20, 50, 120],
    };

    private readonly AchievementLedger ledger = player.State<AchievementLedger>();

    public IEnumerable<Achievement> All => Enum.GetValues<Feat>().Select(feat => this[feat]);

    /// <summary>
    /// The one nearest to its next stage; a blank record once all are won. It shows under the featured quest, so the one of
    /// that quest's feat, which has the same name, comes last unless it can be claimed.
    /// </summary>
    public Achievement Featured
    {
        get
        {
            var quested = new QuestBook(player).FeaturedFeat;
            // Tuples compare from the left: claimable first, then not the quested feat, then the
            // fraction done. So 9 of 10 beats 40 of 50, but a claimable one beats both. The cast
            // to float keeps the division from rounding down to 0.
            return All.Where(goal => goal.s < StagePrizes.Length)
                .MaxBy(goal => (goal.l, (Feat)goal.i != quested, (float)goal.m / goal.c)) ?? new();
        }
    }

    public Achievement this[Feat feat]
    {
        get
        {
            int claimed = ledger.Stages.GetValueOrDefault(feat);
            // After the fifth claim this stays at 4, so the last target and prize still show.
            int stage = Math.Min(claimed, StagePrizes.Length - 1);
            int target = Targets[feat][stage];
            // Capping at the target before the cast keeps a huge long count from overflowing the
            // int.
            int progress = (int)Math.Min(ledger.Counts.GetValueOrDefault(feat), target);
            var (gold, gems) = StagePrizes[stage];
            // The stages differ only when all five are paid (5 against 4), which stops the last
            // prize from being claimed again.
            bool isClaimable = claimed == stage && progress == target;
            return new() { i = (int)feat, m = progress, s = claimed, c = target, g = gold, e = gems, l = isClaimable };
        }
    }

    public void Count(FeatDone done) => ledger.Counts[done.Feat] = ledger.Counts.GetValueOrDefault(done.Feat) + done.Amount;

    /// <summary>Pays the next stage if it has been reached.</summary>
    public bool TryClaim(Feat feat)
    {
        // The id comes from the client, so IsDefined must be tested first: the indexer would throw
        // on a feat without targets.
        if (!Enum.IsDefined(feat) || this[feat] is not { l: true } goal)
            return false;

        ledger.Stages[feat] = goal.s + 1;
        player.Wallet.Earn(goal.g, goal.e);
        return true;
    }

    private sealed class AchievementLedger
    {
        public Dictionary<Feat, long> Counts { get; init; } = [];

        public Dictionary<Feat, int> Stages { get; init; } = [];
    }
}
