namespace Morvatch.StandIn.Tests.Matches;

/// <summary>A wire client that remembers the board it was last told of, and reports it back as a real one would.</summary>
public sealed class MatchClient(WireClient wire)
{
    public WireClient Wire => wire;

    public ArenaDM Arena { get; private set; } = new();

    /// <summary>The start message or the latest answer.</summary>
    public ReceiveStrikeEndDM Board { get; private set; } = new();

    public ReceiveEndGameDM? Result { get; private set; }

    public void Search(int room = COMMAND_JOINROOM, int arena = 0, SendJoinArenaDM? request = null)
    {
        wire.Send(room, new SendJoinRoomDM { i = arena });
        Assert.Equal(COMMAND_JOINROOM, wire.Take<ReceiveJoinRoomDM>().c);
        wire.Send(COMMAND_JOIN_ARENA, request ?? new() { dck = [1, 2, 3, 4] });
    }

    public MatchClient Begin()
    {
        Assert.Equal([COMMAND_JOIN_ARENA, COMMAND_START_ARENA], Hear());
        return this;
    }

    /// <summary>Takes in all that has arrived, and gives its codes.</summary>
    public int[] Hear() => [.. Listen().Select(message => message.c)];

    public List<ReceiveBaseDM> Listen()
    {
        var messages = wire.Drain();
        foreach (var message in messages)
        {
            if (message is ReceiveJoinArenaDM found)
                Arena = found.arena;
            else if (message is ReceiveStartGameDM or ReceiveSettledBoardDM)
                Board = WireJson.Convert<ReceiveStrikeEndDM>(message);
            else if (message is ReceiveEndGameDM result)
                Result = result;
        }

        return messages;
    }

    public void Punch() => wire.Send(COMMAND_STRIKE_PUNCH, new SendStrikePunchDM { fx = "1.500", fy = "9.000", tc = Board.tc });

    public void TimeOut() => wire.Send(COMMAND_TURN_TIMEOUT, new SendTimeWinDM { tc = Board.tc });

    public void Report(Action<SendStrikeEndDM>? change = null, int code = COMMAND_STRIKE_END)
    {
        var report = new SendStrikeEndDM
        {
            tc = Board.tc,
            scm0 = [.. Board.scm0.Select(AsReported)],
            scm1 = [.. Board.scm1.Select(AsReported)],
            dmg4_1 = Board.ti.dmg4_1,
            dmg4_2 = Board.ti.dmg4_2,
            bhp1 = Board.ti.bhp1,
            ps1 = Board.pow.ps1,
            ps2 = Board.pow.ps2,
            bx = Board.ti.bx,
            by = Board.ti.by,
        };
        change?.Invoke(report);
        wire.Send(code, report);
    }

    /// <summary>The same player on a new connection, with the board that this one knew.</summary>
    public MatchClient Rejoin(WireClient fresh) => new(fresh) { Arena = fresh.Login.arn, Board = Board };

    private static CardModel AsReported(CardModel hero) => new() { cid = hero.cid, px = hero.px, py = hero.py, lhp = hero.lhp };
}
