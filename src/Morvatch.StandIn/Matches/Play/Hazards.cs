using System.Numerics;

namespace Morvatch.StandIn.Matches.Play;

/// <summary>The strengths of an arena's hazards, which suit the heroes on it, and the state of its objects.</summary>
internal sealed class Hazards
{
    private const int SpotSets = 3;

    // Percent of the victim's hit points.
    private const int TowerDamage = 10, PoisonDamage = 10, IceDamage = 10, FireDamage = 10, BossDamage = 10;

    // Units a second.
    private const int FirePush = 6, BossPush = 5, ArrowSpeed = 11;
    private const int Arrows = 4;
    private const float ArrowStart = 0.85f, ArrowTilt = MathF.PI / 3;

    // The plain hits that a boss takes, if nothing says how much of it is left.
    private const int BossHits = 22;

    private readonly int arena;
    private readonly double meanHitPoints;

    public Hazards(int arena, IReadOnlyList<Team> teams, Random random)
    {
        this.arena = arena;
        var heroes = teams.SelectMany(team => team.Heroes).ToList();
        meanHitPoints = heroes.Average(hero => hero.bhp);
        SpotSet = random.Next(SpotSets);
        if (arena == ArenaNumbers.Boss)
            BossHitPoints = teams[0].Entry?.BossHitPoints ?? (int)(BossHits * heroes.Average(hero => hero.dmg));
    }

    /// <summary>Which of the client's layouts places the poison and the ice.</summary>
    public int SpotSet { get; }

    public int BossHitPoints { get; private set; }

    public Vector2 Ball { get; set; }

    /// <summary>Each seat raises its own wall: seat 0 the first.</summary>
    public PoweUpGlassObject Glass { get; } = new();

    public void RaiseGlass(int seat, string x, string y)
    {
        if (seat == 0)
            (Glass.ps1, Glass.px1, Glass.py1) = (true, x, y);
        else
            (Glass.ps2, Glass.px2, Glass.py2) = (true, x, y);
    }

    public void Apply(SendStrikeEndDM report)
    {
        Glass.ps1 &= report.ps1;
        Glass.ps2 &= report.ps2;
        BossHitPoints = Math.Clamp(report.bhp1, 0, BossHitPoints);
    }

    /// <summary>The towers never turn: a client takes them from the snapshot of the match alone.</summary>
    public ArenaSkillObject ToRecord(IReadOnlyList<Seat> seats) => new()
    {
        to = arena == ArenaNumbers.Tower ? [.. Enumerable.Range(0, Arrows).Select(Shot)] : [],
        dmg2 = TowerDamage,
        dmg3 = PoisonDamage,
        dmg4 = Seat.CrystalHitPoints,
        dmg4_1 = seats[0].Crystal,
        dmg4_2 = seats[1].Crystal,
        bdmg1 = AsVolley(BossDamage),
        bhp1 = BossHitPoints,
        bsp1 = BossPush,
        bx = NumberText.Format(Ball.X),
        by = NumberText.Format(Ball.Y),
        sc1 = seats[0].Goals,
        sc2 = seats[1].Goals,
        fdmg1 = AsVolley(FireDamage),
        fsp1 = FirePush,
        idmg1 = IceDamage,
    };

    private static TowerArenaPosition Shot(int arrow)
    {
        var (y, x) = MathF.SinCos(MathF.Tau * arrow / Arrows + ArrowTilt);
        return new()
        {
            px = NumberText.Format(x * ArrowStart),
            py = NumberText.Format(y * ArrowStart),
            fx = NumberText.Format(x * ArrowSpeed),
            fy = NumberText.Format(y * ArrowSpeed),
        };
    }

    // The client takes a volley's damage as a percentage of the hit points twice over; this undoes one of the two.
    private int AsVolley(int percent) => Math.Max(1, (int)Math.Round(percent * 100 / meanHitPoints));
}
