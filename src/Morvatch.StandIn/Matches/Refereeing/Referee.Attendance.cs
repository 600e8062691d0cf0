using Morvatch.StandIn.Matches.Play;
using Morvatch.StandIn.Matches.Results;

namespace Morvatch.StandIn.Matches.Refereeing;

// Clients coming and going. None says when its battle scene is up, and it misses what is sent before: so the match holds
// still until it makes a move or has had time enough.
internal sealed partial class Referee
{
    // The search scene shows the rival for 3.5 s.
    private static readonly TimeSpan TimeToArrive = TimeSpan.FromSeconds(4.5);
    private static readonly TimeSpan TimeToReturn = TimeSpan.FromSeconds(3);

    // From the start message to the first turn, on the clients.
    private static readonly TimeSpan Entrance = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan LeastTimeAfterReturn = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan AbsenceLimit = TimeSpan.FromSeconds(90);

    private bool IsHeld => match.People.Any(seat => seat.Attendance.IsArriving);

    /// <summary>Tells the players that their match is found.</summary>
    public void Open()
    {
        foreach (var seat in match.People)
        {
            int games = world.Players[seat.PlayerId].Account.GamesPlayed;
            Send(seat, COMMAND_JOIN_ARENA, new ReceiveJoinArenaDM { arena = ViewOf(seat).Snapshot(), total_game_count = games });
            Expect(seat, TimeToArrive);
        }
    }

    /// <summary>Carries on without a player who has lost the connection, for a while.</summary>
    public void Excuse(Seat seat)
    {
        (seat.Attendance.IsArriving, seat.Attendance.OwesReport) = (false, false);
        var rival = match.RivalOf(seat);
        Schedule(seat.Attendance.Wait, AbsenceLimit, referee => referee.Finish(rival, MatchEnding.Deserted));
        Proceed();
    }

    /// <summary>Takes a player back, and gives the snapshot for the login reply.</summary>
    public ArenaDM Readmit(Seat seat)
    {
        seat.Attendance.HasRejoined = true;
        Expect(seat, TimeToReturn);
        if (Turn.Strike is { } strike)
        {
            seat.Attendance.OwesReport = strike.Replay > 0;
            StartStrikeClock();
        }
        else if (match.HasStarted && Turn.EndsAt - world.Now < LeastTimeAfterReturn)
            StartTurnClock(LeastTimeAfterReturn);

        return ViewOf(seat).SnapshotToRejoin();
    }

    private void Expect(Seat seat, TimeSpan time)
    {
        seat.Attendance.IsArriving = true;
        Schedule(seat.Attendance.Wait, time, referee => referee.Welcome(seat));
    }

    private void Welcome(Seat seat)
    {
        seat.Attendance.IsArriving = false;
        seat.Attendance.Wait.Stop();
        if (Turn.Strike is null)
            Recap(seat);
        Proceed();
    }

    /// <summary>Repeats what has happened in this turn that a snapshot has no key for.</summary>
    private void Recap(Seat seat)
    {
        bool isUnspentChoice = Turn.LastPowerUp is ReceiveStrikePowerUpChooseDM && match.OnTurn.MayChoose;
        if (isUnspentChoice || Turn.LastPowerUp is ReceiveStrikePowerUpStealDM)
        {
            // Either takes effect at its echo. The answer cuts the show short, so that nothing is reported.
            Send(seat, Turn.LastPowerUp!);
            Send(seat, COMMAND_POWER_UP_STRIKE_END, ViewOf(seat).Answer(COMMAND_POWER_UP_STRIKE_END));
        }

        Turn.PickUps.ForEach(pickUp => Send(seat, pickUp));
        if (Turn.Disguise is not null)
            Send(seat, DisguiseEcho);
    }

    private void Proceed()
    {
        if (IsHeld)
            return;

        if (!match.HasStarted)
            Start();
        SettleIfReported();
        while (!match.IsOver && match.HeldMoves.TryDequeue(out var held))
            Judge(held.Seat, held.Move);
    }

    private void Start()
    {
        match.HasStarted = true;
        foreach (var seat in match.People.Where(seat => !seat.Attendance.HasRejoined))
            Send(seat, COMMAND_START_ARENA, ViewOf(seat).Start());
        BeginAiming(Entrance);
    }
}
