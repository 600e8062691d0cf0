namespace Morvatch.Client.Battle.Online;

/// <summary>Where things lie in the arenas. What both players have to face is the same after a half turn.</summary>
public static class ArenaLayout
{
    private static readonly Vector2[] BossAttack1 = [BossScript.Lair];
    private static readonly Vector2[] BossAttack2 =
        [new(-1, 0.5f), new(-1.5f, -1), new(-2, -2.5f), new(1, 0.5f), new(1.5f, -1), new(2, -2.5f)];
    private static readonly Vector2[] BossAttack3 =
        [new(-2, 0), new(-1, 0), new(0, 0), new(1, 0), new(2, 0), new(-1, -2), new(0, -2), new(1, -2)];
    private static readonly Vector2[] FireAttack1_1 = [new(-2.2f, 0), new(-1.3f, 0)];
    private static readonly Vector2[] FireAttack1_2 = [new(2.2f, 0), new(1.3f, 0)];

    /// <summary>Where the boss's blows land, how far each reaches, and the effect shown on it.</summary>
    public static readonly (Vector2[] Points, float Radius, string Effect)[] BossAttacks =
        [(BossAttack1, 5, "BossExp1"), (BossAttack2, 0.5f, "BossExp"), (BossAttack3, 0.5f, "BossExp")];

    /// <summary>A row of vents throws heroes away from its first.</summary>
    public static readonly Vector2[][] FireRows = [FireAttack1_1, FireAttack1_2];

    /// <summary>The pick-ups' spots. None has both coordinates below 1, which would stand for (1, 1).</summary>
    public static readonly IReadOnlyList<Vector2> PickUpSpots = WithOpposites(new(-1.9f, 1.1f), new(-1, 1.9f), new(-2.2f, 2.2f));

    /// <summary>The sets of spots for poison or ice, of which the server chooses one.</summary>
    private static readonly CharStartPositions[] charStartPositions =
    [
        new() { PoisonPosition = WithOpposites(new(-1.7f, 0.9f), new(0.9f, 1)) },
        new() { PoisonPosition = WithOpposites(new(-2, 0), new(0, 1.3f)) },
        new() { PoisonPosition = WithOpposites(new(1.9f, 1.2f), new(-0.8f, 0.5f)) },
    ];

    public static List<Vector2> PatchSpots(int set) =>
        charStartPositions[Math.Clamp(set, 0, charStartPositions.Length - 1)].PoisonPosition;

    private static List<Vector2> WithOpposites(params Vector2[] spots) => [.. spots, .. spots.Select(spot => -spot)];
}
