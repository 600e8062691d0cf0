/*
 * Brings matches to each of their ends (last kill, surrender, silent rival, broken crystal, second
 * goal, fallen boss, no turns left) and checks who wins and what is paid. Duel or Solo starts the
 * match, Play has one side strike and both report the same outcome, and the server's verdict lands
 * in Result on each client. Finished collects the same endings from inside the server, one entry
 * per person.
 */
using Morvatch.StandIn.Matches.Results;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Tests.Matches;

public sealed class EndingTests : MatchTest
{
    [Fact]
    public void TheLastKillEndsTheMatchAndBothArePaidAndCounted()
    {
        // One point short of level 2, so that the win itself must raise Ann's level and pay its
        // prize.
        Seed(Ann, player => player.Standing.GainExperience(PlayerLevels.SpanOf(1) - 1));
        Seed(Bob, player => player.Standing.ChangeElo(24));
        var (ann, bob) = Duel();
        Play(ann, bob, report => report.scm1.ForEach(hero => hero.lhp = 0));

        var (won, lost) = (ann.Result!, bob.Result!);
        // Elo starts at 1, so a gain of 30 makes 31. Bob has 1 + 24 = 25 and drops by 6 to 19; his
        // loss is sent as a positive number.
        Assert.Equal((Ann, 30, 31, 2), (won.wu, won.ed, won.el, won.l));
        // Bob is told the winner by the id under which he sees his rival, not by Ann's login id.
        Assert.Equal((bob.Arena.u.uid, 6, 19, 0), (lost.wu, lost.ed, lost.el, lost.cst.cid));
        Assert.Equal(Wallet.StartingCoins + won.wcoi + won.glc, won.mcoi);
        // The prize just earned is that of level 2, while nglc already announces the coins of
        // level 3.
        Assert.Equal(PlayerLevels.PrizeOf(2).CardId, Assert.Single(won.oc).ci);
        Assert.Equal(PlayerLevels.PrizeOf(3).Coins, won.nglc);
        Assert.InRange(lost.le, 1, won.le);

        var login = LogIn(Ann).Login;
        Assert.Equal((4, won.mcoi, won.le, won.cst.cid), (login.pgc, login.coi, login.le, login.cst[0].cid));
        Assert.False(login.arn.irc);

        var outcome = Finished[0].Outcome;
        // All four heroes fall to one strike, so the kills and the most kills at once are equal.
        Assert.Equal((4, 4, 3), (outcome.Own.Kills, outcome.Own.MostKillsAtOnce, outcome.Stars));
        Assert.Equal(ann.Arena.aco.Sum(hero => hero.crd.bhp), outcome.Own.Damage);
    }

    [Fact]
    public void SurrenderLosesEvenOnTheRivalsTurnPaysNothingAndIsAlwaysAnswered()
    {
        var (ann, bob) = Duel();
        bob.Wire.Send(COMMAND_TABLE_GAME_EXIT);
        // The long wait shows that no timer of the ended match sends anything more: each side
        // hears a single end message.
        Wait(200);
        Assert.Equal([COMMAND_END_GAME], ann.Hear());
        Assert.Equal([COMMAND_END_GAME], bob.Hear());
        Assert.Equal((Ann, 0, 0), (ann.Result!.wu, bob.Result!.wcoi, bob.Result.le));

        bob.Wire.Send(COMMAND_TABLE_GAME_EXIT);
        Assert.NotEqual(0, bob.Wire.Take<ReceiveEndGameDM>().err);
    }

    [Fact]
    public void OnlyAPlayerWhoHasReportedAndWaitedWinsAgainstASilentRival()
    {
        var (ann, bob) = Duel();
        // The first turn of a match has number 8, and a claim names the turn it is about.
        var claim = new SendGameTurnTimeOutDM { tc = 8 };
        ann.Punch();
        bob.Report();
        bob.Wire.Send(COMMAND_GAME_TIME_WIN, claim);
        // Bob's first claim came too early. Ann's comes late enough, but she has not reported her
        // own strike, so the match is still open.
        Wait(5 + bob.Arena.wet);
        ann.Wire.Send(COMMAND_GAME_TIME_WIN, claim);
        Assert.Empty(Finished);

        bob.Wire.Send(COMMAND_GAME_TIME_WIN, claim);
        Assert.Equal(Bob, bob.Wire.Take<ReceiveEndGameDM>().wu);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(54, false)]
    public void ABrokenCrystalLosesInItsOwnArenaOnly(int arena, bool isOver)
    {
        var (ann, bob) = Duel(arena);
        // dmg4_1 belongs to seat 0, so at zero Ann loses. In arena 54 the same report ends nothing
        // and Result stays null.
        Play(ann, bob, report => report.dmg4_1 = 0);
        Assert.Equal(isOver ? Bob : null, bob.Result?.wu);
    }

    [Fact]
    public void FootballHasThreeHeroesKicksOffAgainAfterAGoalAndEndsAtTwo()
    {
        var (ann, bob) = Duel(71);
        string lineUp = WireJson.Write(ann.Board.scm0);
        Play(ann, bob, report => (report.bx, report.scm0[0].px) = ("1.250", "0.000"));
        Assert.Equal((3, "1.250"), (ann.Board.scm1.Length, ann.Board.ti.bx));

        // scrme names the seat that scores, not the striker: 1 gives Bob the goal here, and again
        // below when Ann strikes. The ball and the heroes return to their starting places.
        Play(bob, ann, report => report.scrme = 1);
        Assert.Equal((0, 1, "0.000"), (ann.Board.ti.sc1, ann.Board.ti.sc2, ann.Board.ti.bx));
        Assert.Equal(lineUp, WireJson.Write(ann.Board.scm0));

        Play(ann, bob, report => report.scrme = 1);
        Assert.Equal((Bob, 0), (bob.Result!.wu, bob.Result.ed));
    }

    [Fact]
    public void ABallThatNobodyCanMoveGoesBackToTheCentre()
    {
        var (ann, bob) = Duel(71);
        for (int round = 0; round < 2; round++)
        {
            // Later reports repeat the board's ball position, so after the first strike the ball
            // lies still for three more. It is the fifth strike that brings it back, with no goal
            // counted.
            Play(ann, bob, report => (report.bx, report.by) = ("2.560", "3.910"));
            Play(bob, ann);
        }

        Assert.Equal("3.910", ann.Board.ti.by);
        Play(ann, bob);
        Assert.Equal(("0.000", 0, 0), (ann.Board.ti.by, ann.Board.ti.sc1, ann.Board.ti.sc2));
    }

    [Fact]
    public void TheBossIsFoughtTurnAfterTurnUntilItFalls()
    {
        var ann = Solo(61);
        ann.Punch();
        ann.Report(report => report.bhp1 = 5);
        ann.Hear();
        // The turn number rises from 8 to 9, yet the turn stays with Ann, since the boss takes
        // none.
        Assert.Equal((Ann, 9, 2, 5), (ann.Board.tu, ann.Board.tc, ann.Board.csc, ann.Board.ti.bhp1));

        ann.Punch();
        ann.Report(report => report.bhp1 = 0);
        Assert.Equal(Ann, ann.Wire.Take<ReceiveEndGameDM>().wu);
    }

    [Fact]
    public void AMatchInWhichNobodyPlaysStillEnds()
    {
        var (ann, bob) = Duel();
        // One lost hit point is the difference between the sides, and it decides for Ann when the
        // turns run out.
        Play(ann, bob, report => report.scm1[0].lhp--);
        for (int turn = 0; turn < 80; turn++)
            Clock.Advance(TimeSpan.FromSeconds(40));

        Assert.Equal((true, MatchEnding.OutOfTurns), (Finished[0].Outcome.IsWon, Finished[0].Outcome.Ending));
    }
}
