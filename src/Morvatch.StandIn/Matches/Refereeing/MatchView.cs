/*
 * Turns the state of a match into the records that one viewer is sent, and changes nothing in the
 * match. The referee makes a new view for each message, so the values are those of that moment.
 * Snapshot lists heroes as the viewer's own and the rival's, and SnapshotToRejoin adds the running
 * turn to it. Start and Answer list them by seat index instead.
 */
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Matches.Play;
using Morvatch.StandIn.Players;
using Morvatch.StandIn.Storage;

namespace Morvatch.StandIn.Matches.Refereeing;

/// <summary>Writes the state of a match into records, as one seat is to see it.</summary>
internal sealed class MatchView(World world, Match match, Seat seat)
{
    private const int BossCard = 21;

    private Player Viewer => world.Players[seat.PlayerId];

    private Seat Rival => match.RivalOf(seat);

    private string TurnUser => world.Players[match.OnTurn.PlayerId].IdFor(Viewer);

    /// <summary>
    /// Ordered by who is on turn, not by who is looking, so both clients get the same three ids.
    /// Zero means that there is no striker or no target.
    /// </summary>
    private (int Striker, int Other, int Target) Cards =>
        (match.OnTurn.Striker?.Id ?? 0, match.Waiting.Striker?.Id ?? 0, match.Target?.Id ?? 0);

    private ArenaSkillObject Hazards => match.Hazards.ToRecord(match.Seats);

    public ArenaDM Snapshot()
    {
        bool isBoss = match.Arena == ArenaNumbers.Boss;
        var snapshot = new ArenaDM
        {
            ai = Documents.Key(match.Id),
            ch = match.Arena,
            css = match.Hazards.SpotSet,
            vw = seat.Index,
            u = world.Players[Rival.PlayerId].Summary(Viewer),
            tu = TurnUser,
            tc = match.TurnNumber,
            tos = seat.Index,
            tts = match.Opener.Index,
            tct = match.TurnSeconds,
            wet = Referee.SecondsToClaim,
            mn = seat.Mana,
            p1u = seat.UsedSlots.Contains(1),
            p2u = seat.UsedSlots.Contains(2),
            ifg = Viewer.Account.GamesPlayed == 0,
            mdck = [.. seat.Heroes.Select(hero => hero.Id)],
            mdckl = [.. seat.Heroes.Select(hero => hero.Card.cl)],
            dck = isBoss ? [BossCard] : [.. Rival.Heroes.Select(hero => hero.Id)],
            dckl = isBoss ? [1] : [.. Rival.Heroes.Select(hero => hero.Card.cl)],
            acm = [.. seat.Heroes.Select(hero => hero.ToPlacedCard())],
            aco = [.. Rival.Heroes.Select(hero => hero.ToPlacedCard())],
            ti = Hazards,
            pow = match.Hazards.Glass,
        };
        (snapshot.csc, snapshot.csco, snapshot.cstc) = Cards;
        // The elo that the rival brought to the match, in place of whatever the summary holds.
        snapshot.u.el = Rival.Team.Elo;
        return snapshot;
    }

    /// <summary>The board as it was before any running strike, with that strike or with what has been chosen so far.</summary>
    public ArenaDM SnapshotToRejoin()
    {
        var turn = match.Turn;
        var snapshot = Snapshot();
        snapshot.irc = true;
        // Whole seconds, cut down: 12.7 s left gives 12. Readmit lengthens a short turn before it
        // asks for this snapshot, so the client sees the new end.
        snapshot.tctl = match.HasStarted && turn.Strike is null ? (int)(turn.EndsAt - world.Now).TotalSeconds : 0;
        snapshot.jso = Choice(COMMAND_JUMP_SELECT_CHAR);
        snapshot.lac = Choice(COMMAND_ARNOLD_SELECT_CHAR);
        snapshot.pso = Choice(COMMAND_POWER_UP_ACTIVE);
        // A strike with Replay 0 is left out, since its effect is already on the board that
        // Snapshot has read.
        if (turn.Strike is { Replay: > 0 } strike)
            (snapshot.iss, snapshot.ist, snapshot.iso) = (true, strike.Replay, WireJson.Write(strike.Echo));
        return snapshot;
    }

    public ReceiveStartGameDM Start()
    {
        var start = new ReceiveStartGameDM
        {
            tu = TurnUser,
            tc = match.TurnNumber,
            scm0 = HeroesOf(0),
            scm1 = HeroesOf(1),
            ti = Hazards,
        };
        (start.csc, start.csco, start.cstc) = Cards;
        return start;
    }

    /// <summary>
    /// After a strike or a time-out, Settle has passed the turn before this runs, so the user and
    /// the number are the next turn's. The code only picks the class here; Send takes it
    /// separately.
    /// </summary>
    public ReceiveSettledBoardDM Answer(int code)
    {
        ReceiveSettledBoardDM answer = code == COMMAND_STRIKE_END ? new ReceiveStrikeEndDM() : new ReceiveStrikeEndPowerUpDM();
        (answer.tu, answer.tc, answer.mn) = (TurnUser, match.TurnNumber, seat.Mana);
        (answer.csc, answer.csco, answer.cstc) = Cards;
        (answer.scm0, answer.scm1) = (HeroesOf(0), HeroesOf(1));
        (answer.ti, answer.pow) = (Hazards, match.Hazards.Glass);
        return answer;
    }

    private CardModel[] HeroesOf(int index) => [.. match.Seats[index].Heroes.Select(hero => hero.ToModel())];

    /// <summary>
    /// Empty when no such choice stands: none was made, or a later power-up choice or a launch has
    /// cleared it.
    /// </summary>
    private string Choice(int code) => match.Turn.Choices.TryGetValue(code, out var choice) ? WireJson.Write(choice) : "";
}
