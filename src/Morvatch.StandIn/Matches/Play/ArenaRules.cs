using System.Numerics;

namespace Morvatch.StandIn.Matches.Play;

/// <summary>Who plays in an arena, and where things stand: in world units, seat 0 at the bottom.</summary>
internal static class ArenaRules
{
    public const int GoalsToWin = 2;
    public const float HeroRadius = 0.4f, TowerRadius = 0.5f, CrystalRadius = 0.5f, BallRadius = 0.22f;

    private const int FootballHeroes = 3;
    private const float CrystalDistance = 4.35f;

    // Seat 0's, by the number of heroes. The first lesson's aim, from the first of two towards (0, -2.5), must hit nobody.
    private static readonly Vector2[][] Formations =
    [
        [new(0, -1.8f)],
        [new(-1.1f, -1.7f), new(1.1f, -1.7f)],
        [new(-1.5f, -1.7f), new(0, -2.7f), new(1.5f, -1.7f)],
        [new(-1.9f, -2.1f), new(-0.7f, -2.8f), new(0.7f, -2.8f), new(1.9f, -2.1f)],
    ];

    /// <summary>The inner corner of the fence.</summary>
    public static Vector2 Fence => new(2.78f, 4.13f);

    /// <summary>The farthest that the centre of a hero gets.</summary>
    public static Vector2 Reach => Fence - new Vector2(HeroRadius);

    /// <summary>In the event arenas every hero strikes as a punch hero, and there are no power-ups.</summary>
    private static bool IsEvent(int arena) => arena is ArenaNumbers.Boss or ArenaNumbers.Football;

    /// <summary>The part of a team that takes the field.</summary>
    public static Team Fielded(Team team, int arena) => !IsEvent(arena) ? team : team with
    {
        Heroes = arena == ArenaNumbers.Football ? [.. team.Heroes.Take(FootballHeroes)] : team.Entry is null ? [] : team.Heroes,
        PowerUps = [],
    };

    public static Vector2 StartOf(int seat, int slot, int heroes) => Formations[heroes - 1][slot] * Facing(seat);

    public static Vector2 CrystalOf(int seat) => new(0, -CrystalDistance * Facing(seat));

    /// <summary>The middle of the goal that a seat defends.</summary>
    public static Vector2 GoalOf(int seat) => new(0, -Fence.Y * Facing(seat));

    private static int Facing(int seat) => seat == 0 ? 1 : -1;
}
