using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Matches.Play;
using Morvatch.StandIn.Matches.Results;

namespace Morvatch.StandIn.Matches.Refereeing;

/// <summary>
/// Runs one match for the length of a transaction. It refuses a move by ignoring it, because a client performs several
/// kinds of echo whatever their error.
/// </summary>
internal sealed partial class Referee(World world, Match match)
{
    private Turn Turn => match.Turn;

    public void Receive(Seat seat, SendBaseDM move)
    {
        match.HeldMoves.Enqueue((seat, move));
        // Only the battle scene makes moves, so this client has arrived.
        if (seat.Attendance.IsArriving)
            Welcome(seat);
        else
            Proceed();
    }

    private void Judge(Seat seat, SendBaseDM move)
    {
        switch (move)
        {
            case SendExitDM:
                Finish(match.RivalOf(seat), MatchEnding.Surrendered);
                break;
            case SendGameMessageDM:
                seat.Tally.Phrases++;
                Send(match.RivalOf(seat), EchoOf(move));
                break;
            case SendGameCardDetail asked:
                ShowRivalCard(seat, asked.cid);
                break;
            case var _ when KeyOf(move, nameof(SendStrikeEndDM.tc)) is { } turn && turn != match.TurnNumber:
                break;
            case SendStrikeEndDM report:
                TakeReport(seat, report);
                break;
            case SendTimeWinDM:
                HearTimeOut(seat);
                break;
            case SendGameTurnTimeOutDM:
                HearClaim(seat);
                break;
            case var _ when seat == match.OnTurn && Turn.Strike is null:
                Act(move);
                break;
        }
    }

    private void ShowRivalCard(Seat seat, int cardId)
    {
        if (Array.Find(match.RivalOf(seat).Heroes, hero => hero.Id == cardId) is { } hero)
            Send(seat, COMMAND_GAME_CARD_RIVAL_DETAIL, new ReceiveGameCardDetailDM { crd = hero.Card });
    }

    private void Finish(Seat winner, MatchEnding ending)
    {
        match.Stop();
        foreach (var seat in match.People)
            Prizes.Award(world.Players[seat.PlayerId], MatchOutcome.Of(match, seat, winner, ending));
    }

    // Moves of many classes share the turn and the slot, and no base class has them.
    private static int? KeyOf(SendBaseDM move, string key) => move.GetType().GetField(key)?.GetValue(move) as int?;

    private static ReceiveBaseDM EchoOf(SendBaseDM move) =>
        (ReceiveBaseDM)WireJson.Read(WireJson.Write(move), MessageTable.ReceivedAs(move.c)!)!;

    private MatchView ViewOf(Seat seat) => new(world, match, seat);

    private void Send(Seat seat, ReceiveBaseDM echo) => Send(seat, echo.c, echo);

    private void Send(Seat seat, int code, ReceiveBaseDM message)
    {
        if (!seat.IsComputer)
            world.Players[seat.PlayerId].Push(code, message);
    }

    private void SendToBoth(ReceiveBaseDM echo)
    {
        foreach (var seat in match.People)
            Send(seat, echo);
    }

    // The work gets a referee of its own, as this one ends with its transaction.
    private void Schedule(Countdown countdown, TimeSpan delay, Action<Referee> work) =>
        countdown.Start(world, delay, later => work(new(later, match)));
}
