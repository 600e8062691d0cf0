/*
 * Plays Ann against the computer and judges it by what reaches her wire: when it aims, what it
 * strikes with, how often it hits and which decks it brings. Solo puts Ann in seat 0, so scm0
 * holds her heroes and scm1 the computer's. The computer's moves arrive as Wait advances the
 * clock, and Ann's report then settles its strike.
 */
using System.Numerics;

namespace Morvatch.StandIn.Tests.Matches;

public sealed class ComputerTests : MatchTest
{
    [Theory]
    [InlineData(1, COMMAND_STRIKE_PUNCH)]
    [InlineData(2, COMMAND_STRIKE_BOW)]
    [InlineData(3, COMMAND_STRIKE_STORM)]
    [InlineData(4, COMMAND_STRIKE_MAGIC)]
    [InlineData(5, COMMAND_STRIKE_NINJA)]
    [InlineData(10, COMMAND_STRIKE_DISK)]
    [InlineData(11, COMMAND_STRIKE_HOOK)]
    [InlineData(22, COMMAND_STRIKE_BULL)]
    public void ItThinksAimsAndStrikesAsItsHeroDoesAndTakesThePlayersReport(int hero, int code)
    {
        var ann = Solo(computer: new(Heroes: [hero]), firstSeat: 1);
        Wait(2);
        Assert.Empty(ann.Hear());
        Wait(3);
        Assert.Equal([COMMAND_ARENA_AIM_POS, COMMAND_ARENA_AIM_POS, code], ann.Hear());

        ann.Report();
        Assert.Equal(Ann, ann.Wire.Take<ReceiveStrikeEndDM>().tu);
    }

    [Fact]
    public void ItGoesForTheHeroThatItCanFinishAndMostlyHits()
    {
        var ann = Solo(computer: new(Heroes: [1]));
        int hits = 0;
        for (int round = 0; round < 30; round++)
        {
            ann.Punch();
            // This leaves one hero of Ann's on 5 hit points at a known spot, an obvious victim for
            // the computer's next strike.
            ann.Report(report => (report.scm0[0].lhp, report.scm0[0].px, report.scm0[0].py) = (5, "-2.000", "-2.000"));
            Wait(3);
            var strike = ann.Listen().OfType<ReceiveStrikePunchDM>().Last();
            var way = Vector2.Normalize(Point(strike.fx, strike.fy));
            var offset = new Vector2(-2, -2) - Point(ann.Board.scm1[0].px, ann.Board.scm1[0].py);
            // The aim is stretched to the target's distance and must end within 0.8 of it. With an
            // offset of (-3, -4) the length is 5, so a way of (-0.6, -0.8) lands exactly.
            hits += Vector2.Distance(way * offset.Length(), offset) < 0.8f ? 1 : 0;
            // An unchanged report leaves the target alive, so the match lasts all 30 rounds.
            ann.Report();
            ann.Hear();
        }

        // At least 18 strikes must hit, and at least one must miss.
        Assert.InRange(hits, 18, 29);
    }

    [Fact]
    public void ItFiresAMeteorWhenItCanAndThenStillStrikes()
    {
        var ann = Solo(computer: new(Heroes: [1], PowerUps: [17], Mana: 3), firstSeat: 1);
        Wait(5);
        Assert.Equal([COMMAND_POWER_UP_ACTIVE, COMMAND_ARENA_AIM_POS, COMMAND_POWER_UP_STRIKE_METEOR], ann.Hear());

        // A power-up is settled under its own end code, after which the computer still has its
        // turn.
        ann.Report(code: COMMAND_POWER_UP_STRIKE_END);
        Wait(3);
        Assert.Equal(COMMAND_STRIKE_PUNCH, ann.Hear()[^1]);
    }

    [Fact]
    public void ItsDecksVaryAndHaveThePlayersLevels()
    {
        Seed(Ann, player => player.Cards.Upgrade(2));
        var ann = Veteran(Ann);
        HashSet<string> decks = [];
        for (int match = 0; match < 6; match++)
        {
            ann.Search();
            ann.Wire.Send(COMMAND_TABLE_GAME_EXIT);
            ann.Hear();
            // Ann sends cards 1 to 4 each time, so the deck that varies here is the computer's.
            // Sorted levels show one card at level 2, as in her own collection, whichever card it
            // is.
            Assert.Equal([1, 1, 1, 2], ann.Arena.dckl.Order());
            Assert.Equal(4, ann.Arena.dck.Distinct().Count());
            decks.Add(string.Join(' ', ann.Arena.dck.Order()));
        }

        Assert.True(decks.Count > 2);
    }

    private static Vector2 Point(string x, string y) => new(NumberText.Parse(x), NumberText.Parse(y));
}
