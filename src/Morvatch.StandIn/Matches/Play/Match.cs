using System.Numerics;

namespace Morvatch.StandIn.Matches.Play;

/// <summary>The state of a running match, and how a settled strike changes it. It sends nothing.</summary>
internal sealed class Match
{
    private const int UsualTurnSeconds = 30;

    // Long enough for any match in which somebody is trying.
    private const int MaxTurns = 80, MaxBossTurns = 20;

    // A ball that is wedged in a corner goes back to the centre spot.
    private const int MaxDeadBallStrikes = 4;
    private const float LeastBallTravel = 0.6f;

    private int deadBallStrikes;

    public Match(int id, int arena, IReadOnlyList<Team> teams, int firstSeat, Random random)
    {
        Team[] fielded = [.. teams.Select(team => ArenaRules.Fielded(team, arena))];
        (Id, Arena) = (id, arena);
        Seats = [.. fielded.Select((team, index) => new Seat(index, team))];
        Hazards = new(arena, fielded, random);
        OnTurn = Opener = Seats[IsSolo ? 0 : firstSeat];
        KickOff();
        OnTurn.BeginTurn();
    }

    public int Id { get; }

    public int Arena { get; }

    public required bool IsLesson { get; init; }

    public Seat[] Seats { get; }

    public IEnumerable<Seat> People => Seats.Where(seat => !seat.IsComputer);

    public Hazards Hazards { get; }

    public Seat Opener { get; }

    public Seat OnTurn { get; private set; }

    public Seat Waiting => RivalOf(OnTurn);

    public int TurnNumber { get; private set; } = ReceiveStartGameDM.FirstTurn;

    public int TurnsPlayed => TurnNumber - ReceiveStartGameDM.FirstTurn;

    public int TurnSeconds => IsLesson ? FirstGames.LessonTurnSeconds : UsualTurnSeconds;

    public Turn Turn { get; set; } = new();

    public bool HasStarted { get; set; }

    public bool IsOver { get; private set; }

    /// <summary>Moves that wait, in order, until every client is in the battle scene.</summary>
    public Queue<(Seat Seat, SendBaseDM Move)> HeldMoves { get; } = [];

    /// <summary>Ends a turn or a strike that no client ends.</summary>
    public Countdown Clock { get; } = new();

    public Countdown ComputerPause { get; } = new();

    /// <summary>The hero on which the striker's aim starts. Without one it starts on the centre spot.</summary>
    public Hero? Target => Arena != ArenaNumbers.Football && OnTurn.Striker is { } striker
        ? Waiting.Living.MinBy(hero => Vector2.DistanceSquared(hero.Position, striker.Position))
        : null;

    private bool IsSolo => Arena == ArenaNumbers.Boss;

    public Seat RivalOf(Seat seat) => Seats[1 - seat.Index];

    /// <summary>Takes over the board that a client reports.</summary>
    public void Apply(SendStrikeEndDM report)
    {
        int strength = Waiting.HitPoints + Hazards.BossHitPoints, living = Waiting.Living.Count();
        Apply(Seats[0], report.scm0, report.dmg4_1);
        Apply(Seats[1], report.scm1, report.dmg4_2);
        Hazards.Apply(report);

        var tally = OnTurn.Tally;
        tally.Damage += Math.Max(0, strength - Waiting.HitPoints - Hazards.BossHitPoints);
        tally.MostKillsAtOnce = Math.Max(tally.MostKillsAtOnce, living - Waiting.Living.Count());

        if (Arena == ArenaNumbers.Football)
            FollowBall(report);
    }

    /// <summary>When a disguise ends, clients set every hero up from its card again, which ends any attack power-up.</summary>
    public void RestoreCards()
    {
        foreach (var hero in Seats.SelectMany(seat => seat.Heroes))
            hero.Damage = hero.Card.dmg;
    }

    public void PassTurn()
    {
        TurnNumber++;
        OnTurn = IsSolo ? OnTurn : Waiting;
        OnTurn.BeginTurn();
    }

    /// <summary>Null while neither side is beaten. A strike that finishes off both wins for the striker.</summary>
    public Seat? FindWinner() => IsBeaten(Waiting) ? OnTurn : IsBeaten(OnTurn) ? Waiting : null;

    /// <summary>Null until the turns are used up. The boss then stands; a dead heat goes against the side that began.</summary>
    public Seat? FindLeader()
    {
        if (TurnsPlayed < (IsSolo ? MaxBossTurns : MaxTurns))
            return null;

        return IsSolo ? Waiting : Seats.MaxBy(seat => (seat.Goals, seat.Living.Count(), seat.HitPoints, seat != Opener));
    }

    public void Stop()
    {
        IsOver = true;
        Clock.Stop();
        ComputerPause.Stop();
        foreach (var seat in Seats)
            seat.Attendance.Wait.Stop();
    }

    private bool IsBeaten(Seat seat) => IsSolo && seat.IsComputer
        ? Hazards.BossHitPoints == 0
        : seat.Striker is null || seat.Crystal == 0 || RivalOf(seat).Goals >= ArenaRules.GoalsToWin;

    private void Apply(Seat seat, List<CardModel> heroes, int crystal)
    {
        foreach (var reported in heroes)
            Array.Find(seat.Heroes, hero => hero.Id == reported.cid)?.Apply(reported);
        if (Arena == ArenaNumbers.Crystal)
            seat.Crystal = Math.Clamp(crystal, 0, Seat.CrystalHitPoints);
    }

    // Both clients name the goals as seat 0 sees them.
    private void FollowBall(SendStrikeEndDM report)
    {
        var ball = new Vector2(NumberText.Parse(report.bx), NumberText.Parse(report.by));
        bool isGoal = report.scrme > 0 || report.scrri > 0;
        if (isGoal)
            Seats[report.scrri > 0 ? 0 : 1].Goals++;

        deadBallStrikes = Vector2.Distance(ball, Hazards.Ball) < LeastBallTravel ? deadBallStrikes + 1 : 0;
        Hazards.Ball = ball;
        if (isGoal || deadBallStrikes == MaxDeadBallStrikes)
            KickOff();
    }

    private void KickOff()
    {
        (Hazards.Ball, deadBallStrikes) = (Vector2.Zero, 0);
        foreach (var seat in Seats)
            seat.LineUp();
    }
}
