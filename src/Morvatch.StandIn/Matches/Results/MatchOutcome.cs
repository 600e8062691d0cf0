using Morvatch.StandIn.Matches.Entering;
using Morvatch.StandIn.Matches.Play;

namespace Morvatch.StandIn.Matches.Results;

/// <summary>Why a match ended.</summary>
public enum MatchEnding
{
    /// <summary>By the last hero, the crystal, the boss or the goals.</summary>
    Decided,
    OutOfTurns,
    Surrendered,

    /// <summary>The loser fell silent or stayed away.</summary>
    Deserted,
}

/// <summary>What one side brought to a match and did in it.</summary>
/// <param name="PlayerId">A login: send only what <c>IdFor</c> makes of it.</param>
/// <param name="Elo">Before the match.</param>
/// <param name="Heroes">Card ids; none for the boss.</param>
/// <param name="PowerUps">Those that were fired.</param>
/// <param name="Kills">Rival heroes that fell, to whatever.</param>
/// <param name="Damage">Hit points that the rival or the boss lost on this side's turns.</param>
/// <param name="Phrases">Chat phrases said.</param>
public sealed record SideOutcome(
    string PlayerId, int Elo, int[] Heroes, PowerUpType[] PowerUps,
    int Strikes, int Kills, int MostKillsAtOnce, int Damage, int Goals, int Phrases);

/// <summary>A finished match as one of its players saw it.</summary>
public sealed record MatchOutcome
{
    private const int MaxStars = 3;

    /// <summary>The player's own, which says what kind of match this was, and of which challenge or clan.</summary>
    public required Entry Entry { get; init; }

    public required int Arena { get; init; }

    /// <summary>One of a new player's first two games.</summary>
    public required bool IsLesson { get; init; }

    public required bool IsWon { get; init; }

    public required MatchEnding Ending { get; init; }

    public required SideOutcome Own { get; init; }

    public required SideOutcome Rival { get; init; }

    public required int BossHitPointsLeft { get; init; }

    /// <summary>A win earns a star for each hero left standing, from one to three.</summary>
    public int Stars => IsWon ? Math.Clamp(Own.Heroes.Length - Rival.Kills, 1, MaxStars) : 0;

    /// <summary>A win that was fought out, and in which no hero was lost.</summary>
    public bool IsFlawless => IsWon && Own.Kills > 0 && Rival.Kills == 0;

    public bool HasGivenUp => !IsWon && Ending is MatchEnding.Surrendered or MatchEnding.Deserted;

    internal static MatchOutcome Of(Match match, Seat seat, Seat winner, MatchEnding ending) => new()
    {
        Entry = seat.Entry!,
        Arena = match.Arena,
        IsLesson = match.IsLesson,
        IsWon = seat == winner,
        Ending = ending,
        Own = SideOf(seat, match.RivalOf(seat)),
        Rival = SideOf(match.RivalOf(seat), seat),
        BossHitPointsLeft = match.Hazards.BossHitPoints,
    };

    private static SideOutcome SideOf(Seat seat, Seat rival) => new(
        seat.PlayerId,
        seat.Team.Elo,
        Heroes: [.. seat.Heroes.Select(hero => hero.Id)],
        PowerUps: [.. seat.UsedSlots.Select(slot => (PowerUpType)seat.Team.PowerUps[slot - 1].st)],
        seat.Tally.Strikes,
        Kills: rival.Heroes.Count(hero => !hero.IsAlive),
        seat.Tally.MostKillsAtOnce,
        seat.Tally.Damage,
        seat.Goals,
        seat.Tally.Phrases);
}
