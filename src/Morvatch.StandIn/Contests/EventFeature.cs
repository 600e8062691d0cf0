/*
 * Guards entry to the event arenas and carries a boss fight from admission to reward. Admit notes
 * the boss's hit points on the entry, and SettleBossFight later compares them with what is left to
 * work out the pay. The boss's state lives in the player's BossFight and is reached through
 * BossOf, which first applies any return or rest that has fallen due. BossKeysOf reports that
 * state at login and after every match.
 */
using System.Globalization;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Matches;
using Morvatch.StandIn.Matches.Entering;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Contests;

/// <summary>
/// Opens the football and boss arenas. Each player has a boss of their own, which keeps its wounds from fight to fight, and
/// the heroes who fought it must rest before they do so again.
/// </summary>
public sealed class EventFeature : IFeature
{
    private const int BossHitPoints = 2000, DamagePerCoin = 10;
    private const int BossChest = 3, BossGems = 10;

    private static readonly TimeSpan BossAbsence = TimeSpan.FromHours(4), HeroRest = TimeSpan.FromMinutes(5);

    private static readonly (int Arena, int Elo, int Level)[] Events =
        [(ArenaNumbers.Boss, 50, 2), (ArenaNumbers.Football, 0, 1)];

    public void Register(Routes on)
    {
        on.Deed<EntryAsked>((player, asked) => Admit(player, asked.Entry));
        on.Deed<MatchFinished>(SettleBossFight);
        // Reads the state that SettleBossFight writes, so keep it registered after that handler.
        on.Deed<MatchFinished>((player, finished) => FillResult(player, finished.Result));
        on.Fill<ReceiveAuthDM>(FillLogin);
    }

    private static void FillLogin(Player player, ReceiveAuthDM login)
    {
        login.aele =
        [
            .. Events.Select(open =>
                new EventDM { a = open.Arena.ToString(CultureInfo.InvariantCulture), el = open.Elo, ml = open.Level }),
        ];
        (login.bssct, login.bssca) = (BossChest, player.Standing.Arena);
        (login.bsshp, login.bsslhp, login.bssid, login.bsslt1, login.bssrct1, login.bssc) = BossKeysOf(player);
    }

    private static void FillResult(Player player, ReceiveEndGameDM result) =>
        (result.bsshp, result.bsslhp, result.bssid, result.bsslt1, result.bssrct1, result.bssc) = BossKeysOf(player);

    private static BossKeys BossKeysOf(Player player)
    {
        var boss = BossOf(player);
        return new(
            BossHitPoints, boss.HitPoints, IsDead: boss.HitPoints == 0 ? 1 : 0,
            boss.Return.ToUnixTimeMilliseconds(), boss.RestEnd.ToUnixTimeMilliseconds(), boss.Resting);
    }

    private static void Admit(Player player, Entry entry)
    {
        // The thresholds go by arena, whatever the kind of match; an arena not listed in Events
        // has none here.
        if (Events.Any(open => open.Arena == entry.Arena
            && (player.Standing.Elo < open.Elo || player.Standing.Level < open.Level)))
        {
            entry.Refuse();
        }
        else if (entry.Kind == MatchKind.Boss)
        {
            var boss = BossOf(player);
            // SettleBossFight needs this number as its starting point and does nothing for an
            // entry without it.
            entry.BossHitPoints = boss.HitPoints;
            if (boss.HitPoints == 0)
                entry.Refuse();
            else if (entry.Heroes.Intersect(boss.Resting).Any())
                entry.RefuseDeck();
        }
    }

    private static void SettleBossFight(Player player, MatchFinished finished)
    {
        var (outcome, result) = finished;
        if (outcome.Entry is not { Kind: MatchKind.Boss, BossHitPoints: { } before })
            return;

        var boss = BossOf(player);
        boss.HitPoints = outcome.BossHitPointsLeft;
        // All resting heroes share one RestEnd, so a new fight renews the rest of the earlier ones
        // too. After a second fight 3 minutes later, the first heroes wait 8 minutes in all.
        boss.Resting = [.. boss.Resting.Union(outcome.Own.Heroes)];
        boss.RestEnd = player.World.Now + HeroRest;

        // Pays for this fight's damage alone, rounded down: from 2000 to 1234 is 766 damage, which
        // gives 76 coins.
        int coins = (before - boss.HitPoints) / DamagePerCoin, gems = 0;
        if (boss.HitPoints == 0)
        {
            boss.Return = player.World.Now + BossAbsence;
            gems = BossGems;
            result.cst = player.Chests.Award(BossChest, player.Standing.Arena) ?? new();
        }

        player.Wallet.Earn(coins, gems);
        // Added, not assigned, so that amounts already in the result are kept.
        result.wcoi += coins;
        result.wgem += gems;
    }

    private static BossFight BossOf(Player player)
    {
        var boss = player.State<BossFight>();
        // A new BossFight has 0 hit points and a Return long past, so the first call also brings
        // in a boss at full strength. One killed lately stays at 0 until its Return.
        if (boss.HitPoints == 0 && boss.Return <= player.World.Now)
            boss.HitPoints = BossHitPoints;
        if (boss.RestEnd <= player.World.Now)
            boss.Resting = [];
        return boss;
    }

    private sealed class BossFight
    {
        public int HitPoints;
        public int[] Resting = [];
        public DateTimeOffset Return = DateTimeOffset.UnixEpoch, RestEnd = DateTimeOffset.UnixEpoch;
    }

    /// <summary>
    /// Callers take this apart by position, so the order must match theirs; two swapped numbers
    /// could still compile.
    /// </summary>
    private sealed record BossKeys(int Total, int Left, int IsDead, long Return, long RestEnd, int[] Resting);
}
