/*
 * Breaks or replaces connections in the middle of a match and checks what the returning player is
 * given. Rejoin pairs a fresh login with the board the old client knew: the login's arena must
 * carry the server's state, while later reports build on the remembered board. Depending on the
 * moment, that arena holds a turn in progress, a strike to replay or a result already applied.
 */
using Morvatch.StandIn.Matches.Results;

namespace Morvatch.StandIn.Tests.Matches;

public sealed class ReconnectTests : MatchTest
{
    [Fact]
    public void ALoginWhileAimingCarriesTheBoardTheChoicesAndTheTimeLeftAndGetsNoStart()
    {
        var (ann, bob) = Duel(bob: new(Bob, PowerUps: [17], Mana: 5));
        Play(ann, bob, report => report.scm1[0].lhp = 0);
        // The turn number is 9 because Ann's strike used up turn 8. The choice must come back in
        // pso after the login.
        bob.Wire.Send(COMMAND_POWER_UP_ACTIVE, new SendPowerUpActiveDM { ap = 1, dmg = 20, tc = 9 });
        Wait(8);
        bob = bob.Rejoin(LogIn(Bob));

        var arena = bob.Arena;
        Assert.Equal((true, false, Bob, 1, 2, 6), (arena.irc, arena.iss, arena.tu, arena.vw, arena.csc, arena.mn));
        // Eight seconds of the turn passed before the login, so tctl is eight less than the full
        // tct.
        Assert.Equal((0, arena.tct - 8), (arena.acm[0].crd.lhp, arena.tctl));
        Assert.Equal(1, WireJson.Read<ReceivePowerUpActiveDM>(arena.pso)!.ap);
        // A returning client gets no second start message, even after a start would have been due.
        Wait(10);
        Assert.Empty(bob.Hear());
    }

    [Theory]
    [InlineData(COMMAND_STRIKE_PUNCH, 1)]
    [InlineData(COMMAND_STRIKE_JUMP, 8)]
    [InlineData(COMMAND_STRIKE_THEBALL, 16)]
    [InlineData(COMMAND_STRIKE_BLADE, 23)]
    public void AStrikeThatNobodySawEndWaitsToBeReplayed(int code, int replayNumber)
    {
        var ann = Solo();
        // The strike is left without a report, so its outcome is open. SendTimeWinDM merely
        // carries the turn number for all four codes.
        ann.Wire.Send(code, new SendTimeWinDM { tc = 8 });
        ann.Wire.Disconnect();
        Wait(70);
        ann = ann.Rejoin(LogIn(Ann));
        Assert.Equal((true, replayNumber, code), (ann.Arena.iss, ann.Arena.ist, MessageText.ReadReceived(ann.Arena.iso)!.c));

        // The replay ends in a report like any other strike, and that report settles the board.
        ann.Report(report => report.scm1[0].lhp = 3);
        Assert.Equal(3, ann.Wire.Take<ReceiveStrikeEndDM>().scm1[0].lhp);
    }

    [Fact]
    public void APowerUpThatIsNotReplayedIsInTheSnapshotAndSettlesItself()
    {
        var (ann, bob) = Duel(ann: new(Ann, PowerUps: [26], Mana: 5));
        Play(ann, bob, report => report.scm0[0].lhp = 10);
        Play(bob, ann);
        ann.Wire.Send(COMMAND_POWER_UP_STRIKE_HP, new SendStrikePowerUpHpCharDM { hp = 18, sl = 1, tc = 10 });
        ann = ann.Rejoin(LogIn(Ann));
        // The heal is already counted: 10 + 18 = 28. Ann therefore has nothing to replay, and it
        // settles without her report.
        Assert.Equal((false, true, 28), (ann.Arena.iss, ann.Arena.p1u, ann.Arena.acm[0].crd.lhp));

        bob.Report(report => report.scm0[0].lhp = 28, COMMAND_POWER_UP_STRIKE_END);
        Wait(4);
        Assert.Equal([COMMAND_POWER_UP_STRIKE_END], ann.Hear());
    }

    [Fact]
    public void AReturningClientMissesNoStrikeWhileItLoadsTheBattle()
    {
        var (ann, bob) = Duel();
        bob = bob.Rejoin(LogIn(Bob));
        ann.Punch();
        // The strike is held back, not lost, and arrives once the battle has had time to load.
        Assert.Empty(bob.Hear());

        Wait(4);
        Assert.Equal([COMMAND_STRIKE_PUNCH], bob.Hear());
    }

    [Fact]
    public void TheMatchGoesOnWithoutAnAbsentPlayerWhoLosesInTheEnd()
    {
        var (ann, bob) = Duel();
        ann.Punch();
        ann.Report();
        bob.Wire.Disconnect();
        // Bob never reported. His disconnection alone lets Ann's report settle the strike.
        Assert.Equal([COMMAND_STRIKE_PUNCH, COMMAND_STRIKE_END], ann.Hear());

        Wait(91);
        ann.Hear();
        Assert.Equal((Ann, MatchEnding.Deserted), (ann.Result!.wu, Finished[0].Outcome.Ending));
        Assert.False(LogIn(Bob).Login.arn.irc);
    }
}
