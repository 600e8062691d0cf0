/*
 * Ties together the lobby, the moves of seated players and their logins and disconnections through
 * one shared record of who sits where. The lobby fills that record, and a finished match takes the
 * player out of it. A referee is made afresh for each call, so what must last between calls is
 * kept in the match.
 */
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Matches.Entering;
using Morvatch.StandIn.Matches.Play;
using Morvatch.StandIn.Matches.Refereeing;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Matches;

/// <summary>Finds opponents, and passes moves to the referee of their match. No match outlives the server.</summary>
public sealed class MatchFeature : IFeature
{
    private readonly RunningMatches running = new();

    public void Register(Routes on)
    {
        new Lobby(running).Register(on);

        foreach (int code in MoveCodes.All)
            on.Notice<SendBaseDM>(code, Pass);

        on.Fill<ReceiveAuthDM>(Rejoin);
        on.Deed<WentOffline>((player, _) => Leave(player));
        on.Deed<MatchFinished>((player, _) => running.Remove(player));
    }

    private void Pass(Request request, SendBaseDM move)
    {
        // Outside a match, an exit is answered with a refused end of game, and other moves are
        // dropped.
        if (running.Find(request.Player) is var (match, seat))
            new Referee(request.World, match).Receive(seat, move);
        else if (move.c == COMMAND_TABLE_GAME_EXIT)
            request.Player.Push(COMMAND_END_GAME, new ReceiveEndGameDM { err = Request.Refused });
    }

    private void Rejoin(Player player, ReceiveAuthDM login)
    {
        if (running.Find(player) is var (match, seat))
            login.arn = new Referee(player.World, match).Readmit(seat);
    }

    private void Leave(Player player)
    {
        if (running.Find(player) is not var (match, seat))
            return;

        // After 0 or 1 games the client cannot rejoin, so the match is stopped with its timers and
        // forgotten.
        if (FirstGames.CanRejoin(player))
        {
            new Referee(player.World, match).Excuse(seat);
            return;
        }

        match.Stop();
        running.Remove(player);
    }
}
