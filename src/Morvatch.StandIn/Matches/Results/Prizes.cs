using Morvatch.StandIn.Matches.Entering;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Matches.Results;

/// <summary>Counts a finished match, pays for it and tells the player.</summary>
internal static class Prizes
{
    private const int EloForWin = 30;

    // A stronger rival makes a win worth more and a loss cost less: a point for so much elo, up to a limit.
    private const int EloPerPoint = 25, MaxEloBonus = 10;
    private const int CoinsPerArena = 10;

    // A loser who played to the end gets this fraction of the coins and the experience.
    private const int LoserShare = 3;

    // By the player's own arena, from 1. A beginner who loses two matches in three still climbs.
    private static readonly int[] EloForLoss = [-6, -12, -16, -20, -20, -20];

    // By chest type, from 1; in percent.
    private static readonly int[] ChestChances = [62, 25, 9, 3, 1];

    public static void Award(Player player, MatchOutcome outcome)
    {
        player.Account.GamesPlayed++;
        var result = Pay(player, outcome);
        player.Did(new MatchFinished(outcome, result));

        var next = PlayerLevels.PrizeOf(player.Standing.Level + 1);
        (result.nglc, result.nglg, result.nglccid, result.nglccount) = next;
        (result.mcoi, result.mgem) = (player.Wallet.Coins, player.Wallet.Gems);
        (result.el, result.l) = (player.Standing.Elo, player.Standing.Level);
        result.wu = outcome.IsWon ? player.Id : player.World.Players[outcome.Rival.PlayerId].IdFor(player);
        result.tst = player.World.NowMilliseconds;
        player.Push(COMMAND_END_GAME, result);
    }

    // A challenge and the boss pay through their own features. No experience here spans two levels, whose second card the
    // client would not count.
    private static Stakes StakesOf(MatchKind kind) => kind switch
    {
        MatchKind.Ranked => new(Coins: 20, Gems: 0, Experience: 24, HasChest: true),
        MatchKind.Football => new(Coins: 30, Gems: 2, Experience: 18, HasChest: true),
        MatchKind.Clan => new(Coins: 10, Gems: 0, Experience: 12, HasChest: false),
        _ => new(Coins: 0, Gems: 0, Experience: 18, HasChest: false),
    };

    private static ReceiveEndGameDM Pay(Player player, MatchOutcome outcome)
    {
        var stakes = StakesOf(outcome.Entry.Kind);
        bool isRanked = outcome.Entry.Kind == MatchKind.Ranked;
        int arena = isRanked ? outcome.Arena : player.Standing.Arena;
        var result = new ReceiveEndGameDM
        {
            wcoi = stakes.Coins == 0 ? 0 : Share(stakes.Coins + CoinsPerArena * arena, outcome),
            wgem = outcome.IsWon ? stakes.Gems : 0,
            ed = isRanked ? Math.Abs(player.Standing.ChangeElo(EloChange(outcome))) : 0,
        };
        player.Wallet.Earn(result.wcoi, result.wgem);
        (result.glc, result.glg, result.oc) = player.Standing.GainExperience(Share(stakes.Experience, outcome));

        if (outcome.IsLesson || (outcome.IsWon && stakes.HasChest))
        {
            int type = outcome.IsLesson ? ChestTypes.Plainest : DrawChestType(player.World.Random);
            result.cst = player.Chests.Award(type, arena) ?? new();
        }
        return result;
    }

    private static int Share(int prize, MatchOutcome outcome) =>
        outcome.IsWon ? prize : outcome.HasGivenUp ? 0 : prize / LoserShare;

    private static int EloChange(MatchOutcome outcome)
    {
        int bonus = Math.Clamp((outcome.Rival.Elo - outcome.Own.Elo) / EloPerPoint, -MaxEloBonus, MaxEloBonus);
        return outcome.IsWon ? EloForWin + bonus : Math.Min(-1, EloForLoss[Arenas.At(outcome.Own.Elo) - 1] + bonus);
    }

    private static int DrawChestType(Random random)
    {
        int draw = random.Next(ChestChances.Sum());
        return Array.FindIndex(ChestChances, chance => (draw -= chance) < 0) + 1;
    }

    private sealed record Stakes(int Coins, int Gems, int Experience, bool HasChest);
}
