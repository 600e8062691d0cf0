/*
 * Follows a player from the search to a seat: who is paired with whom, when the computer steps in,
 * which decks and arenas are refused, and how lessons differ from other matches. Veteran logs a
 * player in with three games by default, enough to meet other people; with fewer, the match is a
 * lesson against the computer. MatchClient.Search sends the room and then the deck, and the answer
 * to the deck is either an error or an arena. JudgeEntry lets a test rule on an entry before it is
 * seated.
 */
using Morvatch.StandIn.Cards;

namespace Morvatch.StandIn.Tests.Matches;

public sealed class SearchTests : MatchTest
{
    [Fact]
    public void TwoSearchersAreSeatedOnceEachInTheirOwnViewAndStartWhenTheSceneIsUp()
    {
        var (ann, bob) = (Veteran(Ann, elo: 300), Veteran(Bob));
        ann.Search();
        Wait(10);
        // Searching again, before or after a rival is found, must neither seat Ann twice nor
        // produce a second answer.
        ann.Search();
        Assert.Empty(ann.Hear());

        bob.Search();
        ann.Search();
        Wait(3.5);
        Assert.Equal([COMMAND_JOIN_ARENA], ann.Hear());
        Assert.Equal([COMMAND_JOIN_ARENA], bob.Hear());
        Assert.Equal((0, 1, 1, 8), (ann.Arena.vw, bob.Arena.vw, ann.Arena.ch, ann.Arena.tc));
        // Each client gets its own heroes as acm and the rival's as aco, but the positions are the
        // same in both views and are not mirrored.
        Assert.Equal(ann.Arena.acm.Select(hero => (hero.px, hero.py)), bob.Arena.aco.Select(hero => (hero.px, hero.py)));
        // Who begins is not fixed, so these checks hold for either outcome: the start times agree
        // only if Ann begins, and just one of the two sees their own id in tu.
        Assert.Equal(ann.Arena.tu == Ann, ann.Arena.tos == ann.Arena.tts);
        Assert.NotEqual(ann.Arena.tu == Ann, bob.Arena.tu == Bob);

        // With the 3.5 seconds above this makes five, when the scene counts as up.
        Wait(1.5);
        Assert.Equal([COMMAND_START_ARENA], bob.Hear());
        // Login ids stay private: no line sent to Bob may contain Ann's.
        Assert.DoesNotContain(bob.Wire.Lines, line => line.Contains($"\"{Ann}\""));
    }

    /// <summary>
    /// With nobody else online the computer comes at once. With Bob online but not searching, Ann
    /// waits up to 12 seconds for him. With two games she is still in lessons, so she meets the
    /// computer even though Bob is searching.
    /// </summary>
    [Theory]
    [InlineData(3, false, 0)]
    [InlineData(3, true, 12)]
    [InlineData(2, true, 0)]
    public void TheComputerIsSeatedUnlessAPersonMightComeAndMayBeMet(int games, bool isBobOnline, int seconds)
    {
        var ann = Veteran(Ann, games);
        var bob = isBobOnline ? Veteran(Bob) : null;
        if (games < 3)
            bob?.Search();
        ann.Search();
        if (seconds > 0)
            Assert.Empty(ann.Hear());

        Wait(seconds);
        var found = ann.Wire.Take<ReceiveJoinArenaDM>();
        Assert.Equal(("Computer", games), (found.arena.u.n, found.total_game_count));
    }

    [Fact]
    public void ASearchThatIsLeftSeatsNobodyButAFoundMatchCannotBeLeftThatWay()
    {
        var (ann, bob) = (Veteran(Ann), Veteran(Bob));
        ann.Search();
        Assert.Equal(0, ann.Wire.Ask<ReceiveRoomLeaveDM>(COMMAND_LEAVEROOM).err);
        // A deck sent without joining a room again must not put Ann back in the search.
        ann.Wire.Send(COMMAND_JOIN_ARENA, new SendJoinArenaDM { dck = [1, 2, 3, 4] });
        bob.Search();
        Wait(12);

        Assert.Empty(ann.Hear());
        // By now Bob has waited long enough to be seated with the computer, so leaving the room is
        // refused.
        Assert.NotEqual(0, bob.Wire.Ask<ReceiveRoomLeaveDM>(COMMAND_LEAVEROOM).err);
    }

    /// <summary>
    /// Error 2 refuses the deck and 99 the arena or the way into it. A deck fails on an empty
    /// place, a repeated card or a card that cannot be used. Card 25 passes with arena 0 but not
    /// with arena 1, and arena 61 is closed to the ordinary room.
    /// </summary>
    [Theory]
    [InlineData(COMMAND_JOINROOM, 0, new[] { 1, 2, 3, 0 }, 2)]
    [InlineData(COMMAND_JOINROOM, 0, new[] { 1, 2, 3, 3 }, 2)]
    [InlineData(COMMAND_JOINROOM, 0, new[] { 1, 2, 3, 5 }, 2)]
    [InlineData(COMMAND_JOINROOM, 0, new[] { 1, 2, 3, Catalogue.Meteor }, 2)]
    [InlineData(COMMAND_JOINROOM, 1, new[] { 1, 2, 3, 25 }, 2)]
    [InlineData(COMMAND_JOINROOM, 0, new[] { 1, 2, 3, 25 }, 0)]
    [InlineData(COMMAND_JOINROOM, 2, new[] { 1, 2, 3, 4 }, 99)]
    [InlineData(COMMAND_JOINROOM, 61, new[] { 1, 2, 3, 4 }, 99)]
    [InlineData(COMMAND_JOINROOM_CHALLENGE, 1, new[] { 1, 2, 3, 4 }, 99)]
    public void OnlyOpenArenasAndOwnedCompleteDecksAreAdmitted(int room, int arena, int[] deck, int error)
    {
        // Ann owns card 25, so its refusal in arena 1 is not for want of the card.
        Seed(Ann, player => player.Cards.Grant(25, copies: 1));
        var ann = Veteran(Ann);
        ann.Search(room, arena, new() { dck = deck });
        Assert.Equal(error, ann.Wire.Take<ReceiveJoinArenaDM>().err);
    }

    [Fact]
    public void AFeatureCanRefuseAnEntryOrSetItsTerms()
    {
        var ann = Veteran(Ann, elo: 100);
        Seed(Ann, player => player.Standing.GainExperience(100));
        JudgeEntry = entry => entry.RefuseDeck();
        ann.Search(COMMAND_JOINROOM_BOSS, 61);
        var refusal = ann.Wire.Take<ReceiveJoinArenaDM>();
        Assert.Equal((2, 61), (refusal.err, refusal.aid));

        // The rule is looked up at each entry, so replacing it takes effect on the next search.
        // The refusal has left Ann free to search again.
        JudgeEntry = entry => entry.BossHitPoints = 77;
        ann.Search(COMMAND_JOINROOM_BOSS, 61);
        var arena = ann.Wire.Take<ReceiveJoinArenaDM>().arena;
        // The arena shows the rival's deck, here the boss's single card, and not the four cards
        // that Ann sent.
        Assert.Equal((77, 21, Ann), (arena.ti!.bhp1, arena.dck.Single(), arena.tu));
        Assert.Empty(arena.aco);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInvitationIsKeptForThePlayerItIsMeantFor(bool isClanBattle)
    {
        var (ann, bob, stranger) = (Veteran(Ann), Veteran(Bob), Veteran("cy"));
        // Both forms name the other player by alias: a clan battle with its own fields and row, a
        // friendly match with irt and rfuid.
        SendJoinArenaDM Naming(string id, int row) => isClanBattle
            ? new() { dck = [1, 2, 3, 4], cid = 7, bcai = row, bcru = Stored(id, player => player.Account.Alias) }
            : new() { dck = [1, 2, 3, 4], irt = true, rfuid = Stored(id, player => player.Account.Alias) };

        ann.Search(arena: 1, request: Naming(Bob, row: 0));
        // The stranger searches the same arena before Bob does, and would take his place if the
        // invitation were not kept.
        stranger.Search(arena: 1);
        bob.Search(arena: 1, request: Naming(Ann, row: 1));

        Assert.Equal(ann.Wire.Take<ReceiveJoinArenaDM>().arena.ai, bob.Wire.Take<ReceiveJoinArenaDM>().arena.ai);
        Assert.Empty(stranger.Hear());
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    public void ALessonIsSmallSlowAndEasyAndGivesAChestEvenWhenLost(int games, int heroes)
    {
        var ann = Veteran(Ann, games);
        ann.Search();
        Wait(5);
        var arena = ann.Begin().Arena;
        Assert.Equal((heroes, heroes, Ann, 0), (arena.acm.Length, arena.aco.Length, arena.tu, arena.acm[0].crd.st));
        // The rivals' hit points together must stay below 70 percent of Ann's.
        Assert.True(arena.aco.Sum(hero => hero.crd.bhp) < arena.acm.Sum(hero => hero.crd.bhp) * 0.7);

        // After two minutes turn 8 is still open, as the meteor accepted in the second lesson
        // shows. In the first lesson the same message meets silence.
        Wait(120);
        ann.Wire.Send(COMMAND_POWER_UP_STRIKE_METEOR, new SendStrikePowerUpMeteorDM { sl = 1, tc = 8 });
        Assert.Equal(games == 1 ? [COMMAND_POWER_UP_STRIKE_METEOR] : [], ann.Hear());

        ann.Wire.Send(COMMAND_TABLE_GAME_EXIT);
        ann.Hear();
        Assert.Equal((1, 1), (ann.Result!.cst.chest_type, ann.Result.cst.is_wait));
    }

    [Fact]
    public void ALessonIsDroppedWithItsConnection()
    {
        var ann = Veteran(Ann, games: 1);
        ann.Search();
        Wait(5);
        // The new login replaces the connection without a disconnect. The lesson is gone, is not
        // counted as played and raises no MatchFinished, so Ann can start afresh.
        var again = new MatchClient(LogIn(Ann));
        Assert.Equal((false, 1), (again.Wire.Login.arn.irc, again.Wire.Login.pgc));

        again.Search();
        Wait(5);
        again.Begin();
        Assert.Empty(Finished);
    }
}
