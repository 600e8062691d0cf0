namespace Morvatch.Client.Tests.Battle;

/// <summary>A match as a test wants it. Its heroes have numbers of their own, which no rebalancing changes.</summary>
public sealed record Lineup
{
    public const int HitPoints = 200, Damage = 30;

    private static readonly Dictionary<int, int> Skills = new()
    {
        [1] = 0,
        [2] = 10,
        [3] = 63,
        [4] = 3,
        [5] = 32,
        [6] = 54,
        [7] = 51,
        [8] = 49,
        [9] = 47,
        [10] = 23,
        [11] = 56,
        [12] = 58,
        [13] = 59,
        [14] = 60,
        [15] = 61,
        [16] = 62,
        [22] = 66,
        [23] = 67,
        [24] = 68,
        [25] = 69,
    };

    public int Arena { get; init; } = 1;

    /// <summary>The local player's seat.</summary>
    public int Seat { get; init; }

    /// <summary>The seat whose first hero strikes, aiming at the other's first.</summary>
    public int OnTurn { get; init; }

    public int Turn { get; init; } = 9;

    /// <summary>Card ids by seat.</summary>
    public int[][] Teams { get; init; } = [[1, 2, 3, 4], [5, 6, 7, 8]];

    /// <summary>Places by seat.</summary>
    public Vector2[][] Places { get; init; } =
    [
        [new(-0.75f, -1.4f), new(0.9f, -1.8f), new(-1.95f, -2.7f), new(1.95f, -2.9f)],
        [new(0.3f, 1.1f), new(-1.3f, 1.8f), new(1.6f, 2.2f), new(-1.95f, 3.1f)],
    ];

    /// <summary>The local player's power-up cards.</summary>
    public int[] PowerUps { get; init; } = [17, 18];

    /// <summary>Changes the snapshot before the client gets it.</summary>
    public Action<ArenaDM>? Tamper { get; init; }

    /// <summary>A match in which that hero is on turn.</summary>
    public static Lineup For(int striker, int seat = 0, int onTurn = 0)
    {
        int[][] teams = [[striker, .. new[] { 1, 2, 3, 4 }.Where(id => id != striker).Take(3)], [5, 6, 7, 8]];
        return new() { Seat = seat, OnTurn = onTurn, Teams = [teams[onTurn], teams[1 - onTurn]] };
    }

    public static CardAll Card(int id) => new()
    {
        ci = id,
        st = Skills[id],
        cl = 3,
        rr = 1 + id % 4,
        bhp = HitPoints,
        lhp = HitPoints,
        dmg = Damage,
        sp = 56,
        we = 75,
        mss = "1",
        gsc = "1",
    };

    public ReceiveSelectCardDM[] HeroesOf(int seat) =>
    [
        .. Teams[seat].Zip(Places[seat], (id, place) =>
            new ReceiveSelectCardDM { crd = Card(id), px = NumberText.Format(place.X), py = NumberText.Format(place.Y) }),
    ];
}
