/*
 * Checks the rules of a turn: who may act, what each side hears, and how two reports become one
 * board. A strike is echoed to both clients, each plays it out and reports, and the server's
 * answer passes the turn and raises tc, which starts at 8. Moves that carry another turn number,
 * or come at the wrong moment, get no answer at all, so many tests prove a refusal by an empty
 * Hear. Power-ups take the same path under their own end code but keep the turn.
 */
using Morvatch.StandIn.Matches.Entering;

namespace Morvatch.StandIn.Tests.Matches;

public sealed class TurnTests : MatchTest
{
    [Fact]
    public void AStrikeIsEchoedToBothAndAnsweredOnceBothHaveReported()
    {
        var (ann, bob) = Duel();
        ann.Punch();
        Assert.Equal("1.500", bob.Wire.Take<ReceiveStrikePunchDM>().fx);

        // Both clients send this same outcome, so no warning may be logged.
        static void Outcome(SendStrikeEndDM report) =>
            (report.scm1[0].lhp, report.scm1[1].lhp, report.scm1[1].px) = (0, 40, "0.125");
        ann.Report(Outcome);
        // Ann's report alone settles nothing; she has heard only the echo of her own strike.
        Assert.Equal([COMMAND_STRIKE_PUNCH], ann.Hear());
        bob.Report(Outcome);
        bob.Hear();

        var (dead, hurt) = (bob.Board.scm1[0], bob.Board.scm1[1]);
        Assert.Equal((Bob, 9, 2, 2, 1), (bob.Board.tu, bob.Board.tc, bob.Board.csc, bob.Board.csco, bob.Board.mn));
        Assert.Equal((false, true, 40, "0.125"), (dead.ia, hurt.ia, hurt.lhp, hurt.px));
        // Reports carry no dmg, so the answer must fill it in from what the server knows of the
        // hero.
        Assert.Equal(bob.Arena.acm[1].crd.dmg, hurt.dmg);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void WhereReportsDifferTheStrikerIsTrustedWithinWhatIsPossible()
    {
        var (ann, bob) = Duel();
        ann.Punch();
        // Bob reports first, but as the rival. The order of arrival must not decide whose report
        // counts.
        bob.Report(report => report.scm1[0].lhp = 11);
        ann.Report(report => (report.scm1[0].lhp, report.scm0[0].lhp, report.scm0[0].px) = (22, 9999, "here"));
        ann.Hear();

        Assert.Equal(22, ann.Board.scm1[0].lhp);
        // Impossible values are corrected one by one: 9999 hit points are cut to the hero's full
        // bhp, and a position that is no number leaves the hero where it was.
        Assert.Equal((ann.Arena.acm[0].crd.bhp, ann.Arena.acm[0].px), (ann.Board.scm0[0].lhp, ann.Board.scm0[0].px));
        // One warning shows both reports, the striker's 22 before the rival's 11. The (?s) lets
        // the pattern run across line breaks.
        Assert.Matches("(?s)\"lhp\":22.*\"lhp\":11", Assert.Single(Warnings));
    }

    [Fact]
    public void MovesOutOfTurnOutOfDateOrInAStrikeMeetSilence()
    {
        var (ann, bob) = Duel();
        // Nothing before Ann's punch is valid: Bob is not on turn, no strike is running to report
        // on, and 7 is a past turn. Her punch then succeeds, so none of these used up the turn;
        // the second punch and the time-out fall into the running strike.
        bob.Punch();
        bob.Wire.Send(COMMAND_CREATE_HEAL, new SendHealDM());
        bob.TimeOut();
        ann.Report();
        ann.Wire.Send(COMMAND_STRIKE_BOW, new SendStrikeBowDM { tc = 7 });
        ann.Wire.Send(COMMAND_POWER_UP_STRIKE_METEOR, new SendStrikePowerUpMeteorDM { sl = 1, tc = 8 });
        ann.Wire.Send(COMMAND_SELECT_PLASMA, new SendSelectPlasmaDM { ci = 1, tc = 8 });
        ann.Punch();
        ann.Punch();
        ann.TimeOut();

        Assert.Equal([COMMAND_STRIKE_PUNCH], ann.Hear());
        Assert.Equal([COMMAND_STRIKE_PUNCH], bob.Hear());
    }

    [Fact]
    public void ChoicesAndChatReachOnlyTheOtherPlayerAndPickUpsBoth()
    {
        var (ann, bob) = Duel(ann: new(Ann, PowerUps: [19], Mana: 9));
        ann.Wire.Send(COMMAND_POWER_UP_PASSIVE, new SendPowerUpPassiveDM { tc = 8 });
        ann.Wire.Send(COMMAND_ARENA_AIM_POS, new SendAimAndPosDM { tc = 8 });
        ann.Wire.Send(COMMAND_JUMP_SELECT_CHAR, new SendJumpSelectCharDM { tc = 8 });
        ann.Wire.Send(COMMAND_ARNOLD_SELECT_CHAR, new SendArnoldSelectCharDM { tc = 8 });
        ann.Wire.Send(COMMAND_POWER_UP_ACTIVE, new SendPowerUpActiveDM { ap = 3, tc = 8 });
        ann.Wire.Send(COMMAND_POWER_UP_SELECT_MOVE_CHAR, new SendPowerUpSelectMoveCharDM { tc = 8 });
        ann.Wire.Send(COMMAND_POWER_UP_PASSIVE, new SendPowerUpPassiveDM { tc = 8 });
        ann.Wire.Send(COMMAND_POWER_UP_PASSIVE, new SendPowerUpPassiveDM { tc = 8 });
        ann.Wire.Send(COMMAND_CREATE_DAMAGE, new SendX2DamageDM());
        bob.Wire.Send(COMMAND_GAME_MESSAGE, new SendGameMessageDM { mi = 2 });

        // Seven kinds of message were sent, and Bob hears each kind once: of the three passive
        // ones, sent before and after the active choice, two meet silence.
        Assert.Equal([11, 23, 164, 34, 43, 35, 409], bob.Hear());
        // Ann hears the pick-up, which goes to both, and Bob's chat, which he may send out of
        // turn. Her own choices are not echoed to her.
        Assert.Equal([409, 163], ann.Hear());
    }

    [Fact]
    public void AnEarlyStrikeWaitsUntilTheRivalsSceneIsUp()
    {
        // Duel would wait for the start, so the match is booked by hand to strike before it.
        Server.Run(new Booking(1, new(Ann), new(Bob)).Place);
        MatchClient ann = new(LogIn(Ann)), bob = new(LogIn(Bob));
        ann.Search();
        bob.Search();
        ann.Wire.Send(COMMAND_STRIKE_PUNCH, new SendStrikePunchDM { tc = 8 });
        Assert.Equal([COMMAND_JOIN_ARENA], bob.Hear());

        Wait(5);
        // The strike was kept and follows the start message, so Bob's scene never gets it too
        // early.
        Assert.Equal([COMMAND_START_ARENA, COMMAND_STRIKE_PUNCH], bob.Hear());
    }

    [Fact]
    public void ATurnThatRunsOutPassesOnceWhoeverNotices()
    {
        var (ann, bob) = Duel();
        string board = WireJson.Write(ann.Board.scm0);
        Wait(ann.Arena.tct + 1);
        bob.TimeOut();
        ann.TimeOut();
        // Both clients claim the same lapse, but only one answer comes. A second would have
        // skipped Ann's rival.
        Assert.Equal([COMMAND_STRIKE_END], ann.Hear());
        Assert.Equal((9, board), (ann.Board.tc, WireJson.Write(ann.Board.scm0)));

        // This time neither client speaks up, and the server passes the turn by itself a little
        // after it has run out.
        Wait(ann.Arena.tct + 4);
        Assert.Equal([COMMAND_STRIKE_END], ann.Hear());
        Assert.Equal((Ann, 10, 2), (ann.Board.tu, ann.Board.tc, ann.Board.csc));
    }

    [Fact]
    public void APowerUpCostsManaKeepsTheTurnAndWorksOnce()
    {
        var (ann, bob) = Duel(ann: new(Ann, PowerUps: [29, 27], Mana: 4));
        // Both clients report even if the power-up was refused. Such reports match no running
        // strike and stay unanswered.
        void Fire(int code, SendBaseDM powerUp, Action<SendStrikeEndDM>? outcome = null)
        {
            ann.Wire.Send(code, powerUp);
            ann.Report(outcome, COMMAND_POWER_UP_STRIKE_END);
            bob.Report(outcome, COMMAND_POWER_UP_STRIKE_END);
        }

        Fire(COMMAND_POWER_UP_STRIKE_ATC, new SendStrikePowerUpAttackCharDM { atk = 6, sl = 1, tc = 8 });
        Fire(COMMAND_POWER_UP_STRIKE_ATC, new SendStrikePowerUpAttackCharDM { atk = 6, sl = 2, tc = 8 });
        Assert.Equal([COMMAND_POWER_UP_STRIKE_ATC, COMMAND_POWER_UP_STRIKE_END], ann.Hear());
        // The turn is still Ann's and still number 8, but her mana has gone from 4 to 1.
        Assert.Equal((Ann, 8, 1, 1), (ann.Board.tu, ann.Board.tc, ann.Board.csc, ann.Board.mn));
        Assert.Equal(ann.Arena.acm[3].crd.dmg + 6, ann.Board.scm0[3].dmg);

        var glass = new SendStrikePowerUpGlassDM { px = "1.000", py = "0.500", sl = 1, tc = 8 };
        Fire(COMMAND_POWER_UP_STRIKE_GLASS, glass);
        Assert.Empty(ann.Hear());

        Play(ann, bob);
        Play(bob, ann);
        // The same message is sent again with just the turn number raised, and now it is accepted.
        glass.tc = 10;
        Fire(COMMAND_POWER_UP_STRIKE_GLASS, glass, report => report.ps1 = true);
        Assert.Equal("0.500", bob.Wire.Take<ReceiveStrikePowerUpGlassDM>().pow.py1);
        Assert.True(bob.Wire.Take<ReceiveStrikeEndPowerUpDM>().pow.ps1);

        // The glass lasts until a strike is reported to have broken it.
        Play(ann, bob, report => report.ps1 = false);
        Assert.False(ann.Board.pow.ps1);
    }

    /// <summary>
    /// Ann holds 25, 2, 3 and 4. When Bob's first card is 5, that is the one card of the match she
    /// lacks, so 5 is allowed and 9 is not. When it is 4, he holds nothing new to her, so 9 from
    /// the catalogue is allowed, but neither her own 4 nor the power-up 17.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(2, false)]
    [InlineData(25, false)]
    [InlineData(9, false)]
    [InlineData(9, true, 4)]
    [InlineData(4, false, 4)]
    [InlineData(17, false, 4)]
    public void APlasmaHeroBorrowsAFreeCardOfTheMatchOrElseOfTheCatalogue(int card, bool isAllowed, int rivalsFirst = 5)
    {
        var (ann, bob) = Duel(ann: new(Ann, [25, 2, 3, 4]), bob: new(Bob, [rivalsFirst, 2, 3, 25]));
        ann.Wire.Send(COMMAND_SELECT_PLASMA, new SendSelectPlasmaDM { ci = card, tc = 8 });
        Assert.Equal(isAllowed ? [card] : [], bob.Listen().Cast<ReceiveSelectPlasmaDM>().Select(echo => echo.crd.ci));
    }
}
