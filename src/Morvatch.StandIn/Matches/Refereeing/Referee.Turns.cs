using Morvatch.StandIn.Matches.Computer;
using Morvatch.StandIn.Matches.Play;
using Morvatch.StandIn.Matches.Results;

namespace Morvatch.StandIn.Matches.Refereeing;

// How a turn ends: by the clients' reports on a strike, or by the clock.
internal sealed partial class Referee
{
    /// <summary>How long a client counts down, from 5 s after an unanswered report, before it claims the match.</summary>
    public const int SecondsToClaim = 15;

    // How far a client's turn timer may be off ours.
    private static readonly TimeSpan Leeway = TimeSpan.FromSeconds(3);

    // Longer than any strike and the claim that may follow it.
    private static readonly TimeSpan StrikeLimit = TimeSpan.FromSeconds(60);

    private void BeginAiming(TimeSpan delay)
    {
        match.Turn = new() { LastPowerUp = Turn.Strike is { IsPowerUp: true } settled ? settled.Echo : null };
        StartTurnClock(delay + TimeSpan.FromSeconds(match.TurnSeconds));
        if (match.OnTurn.IsComputer)
            Perform(new(new ComputerPlayer(match, world.Random).Plan(delay)));
    }

    private void Perform(Queue<TimedMove> plan)
    {
        if (!plan.TryDequeue(out var step))
            return;

        var computer = match.OnTurn;
        Schedule(match.ComputerPause, step.Pause, referee =>
        {
            referee.Perform(plan);
            referee.Receive(computer, step.Move);
        });
    }

    private void StartTurnClock(TimeSpan time)
    {
        Turn.EndsAt = world.Now + time;
        Schedule(match.Clock, time + Leeway, referee => referee.Settle(COMMAND_STRIKE_END));
    }

    private void StartStrikeClock() => Schedule(match.Clock, StrikeLimit, referee => referee.StopWaiting());

    // The player on turn may give it up at any time; the other one has to be right.
    private void HearTimeOut(Seat seat)
    {
        if (Turn.Strike is null && (seat == match.OnTurn || world.Now >= Turn.EndsAt - Leeway))
            Settle(COMMAND_STRIKE_END);
    }

    private void HearClaim(Seat seat)
    {
        var own = seat.Attendance;
        bool hasWaited = own.Report is not null && (world.Now - own.ReportedAt).TotalSeconds >= SecondsToClaim;
        if (hasWaited && match.RivalOf(seat).Attendance is { OwesReport: true, Report: null })
            Finish(seat, MatchEnding.Deserted);
    }

    private void TakeReport(Seat seat, SendStrikeEndDM report)
    {
        if (report.c != Turn.Strike?.EndCode || !seat.Attendance.OwesReport)
            return;

        // A report from before a reconnect stands: that client still knew of the pick-ups and steals.
        seat.Attendance.Report ??= report;
        seat.Attendance.ReportedAt = world.Now;
        seat.Attendance.OwesReport = false;
        SettleIfReported();
    }

    // A strike that nobody has seen to its end waits for a client to come back and replay it.
    private void SettleIfReported()
    {
        if (Turn.Strike is { } strike
            && !match.People.Any(seat => seat.Attendance.OwesReport)
            && (TrustedReport is not null || strike.Replay == 0))
            Settle(strike.EndCode);
    }

    private void StopWaiting()
    {
        if (match.People.Any(seat => seat.Attendance.OwesReport))
            Settle(Turn.Strike!.EndCode);
    }

    private SendStrikeEndDM? TrustedReport => match.OnTurn.Attendance.Report ?? match.Waiting.Attendance.Report;

    /// <summary>Answers under a code, with the board unchanged if there is no report.</summary>
    private void Settle(int code)
    {
        bool passesTurn = code == COMMAND_STRIKE_END;
        match.ComputerPause.Stop();
        if (passesTurn)
            match.OnTurn.MoveOnFrom(match.OnTurn.Striker!);

        WarnOfDisagreement();
        if (Turn.Disguise is not null)
            match.RestoreCards();
        if (TrustedReport is { } report)
            match.Apply(report);
        foreach (var seat in match.People)
            (seat.Attendance.Report, seat.Attendance.OwesReport) = (null, false);

        var winner = match.FindWinner();
        if (passesTurn)
            match.PassTurn();

        if (winner is not null)
            Finish(winner, MatchEnding.Decided);
        else if (match.FindLeader() is { } leader)
            Finish(leader, MatchEnding.OutOfTurns);
        else
            HandOver(code);
    }

    private void HandOver(int code)
    {
        foreach (var seat in match.People)
            Send(seat, code, ViewOf(seat).Answer(code));
        BeginAiming(TimeSpan.Zero);
    }

    private void WarnOfDisagreement()
    {
        string[] boards = [.. match.Seats.Select(seat => seat.Attendance.Report).OfType<SendStrikeEndDM>().Select(BoardText)];
        if (boards is [var first, var second] && first != second)
        {
            world.Warn($"The reports of match {match.Id} differ after {WireJson.Write(Turn.Strike!.Echo)}\n"
                + $"Seat 0: {first}\nSeat 1: {second}");
        }
    }

    private static string BoardText(SendStrikeEndDM report)
    {
        (report.mc, report.chash, report.ctime) = (0, "", "");
        return WireJson.Write(report);
    }
}
