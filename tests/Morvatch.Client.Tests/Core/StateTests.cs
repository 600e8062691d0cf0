/*
 * Checks how the static CurrentUser and CurrentArena change when messages arrive or their methods
 * are called directly. A test about the player logs in through BlankScene first, because the
 * starting cards, deck and chests come with the login; the arena test needs no login. game.Receive
 * hands a numbered message to the client as if the server had sent it. Since the state is static,
 * a test reads it straight back, and first saves the old values it will compare with.
 */
namespace Morvatch.Client.Tests.Core;

/// <summary>What messages and screens do to the shared state.</summary>
public sealed class StateTests
{
    [Fact]
    public void RefreshesApplyUnlessTheirValuesAreOutOfRange() => Game.Play(game =>
    {
        BlankScene.LogIn(game);
        (long gems, int chests) = (CurrentUser.Gems, CurrentUser.myChests.Count);
        // This reference is kept on purpose: the refresh has to change the owned card in place, or
        // owned.ca below would still show the old number.
        CardAll owned = CurrentUser.mycards[0];
        int copies = owned.ca;

        // Zero coins is a valid balance and is applied, while -1 gems is out of range and leaves
        // the old balance standing.
        game.Receive(50, new ReceiveRefreshCoinsDM { coi = 0 });
        game.Receive(51, new ReceiveRefreshGemDM { gem = -1 });
        game.Receive(52, new ReceiveRefreshCardsDM { oc = [new() { ci = owned.ci, ccc = 3 }, new() { ci = 25 }] });
        // The temporary chest 8 must stay out of myChests. Skipping the chests held at login
        // leaves just the newly added ones, so chest 9 alone is expected.
        game.Receive(53, new ReceiveRefreshChestDM { cst = new() { cid = 8, is_temp = true } });
        game.Receive(53, new ReceiveRefreshChestDM { cst = new() { cid = 9 } });

        Assert.Equal((0, gems), (CurrentUser.Coins, CurrentUser.Gems));
        Assert.Equal((copies + 3, 1), (owned.ca, CurrentUser.newCardCount));
        Assert.Equal([9], CurrentUser.myChests.Skip(chests).Select(chest => chest.cid));
    });

    [Fact]
    public void TheClanFeedPagesInsertsAndReplacesByRowId() => Game.Play(game =>
    {
        BlankScene scene = BlankScene.LogIn(game);
        static ClanActionListDM Row(int id, string text, int kind = 0) => new() { i = id, m = text, sat = kind };

        game.Receive(94, new ReceiveClanGetActionListDM { ci = 7, cf = 1, cl = 2, ca = [Row(5, "e"), Row(4, "d")] });
        // The second page overlaps the first at row 4. The row already held wins, so "x" is
        // dropped and only "c" is appended: "ed" becomes "edc".
        game.Receive(94, new ReceiveClanGetActionListDM { ci = 7, cf = 1, cl = 2, lli = 4, ca = [Row(4, "x"), Row(3, "c")] });
        // Kind 1 puts a new row in front, giving "fedc"; kind 2 replaces the row of the same id
        // where it stands, giving "fEdc". The row for clan 8 is ignored, as the feed belongs to
        // clan 7.
        game.Receive(95, new ReceiveClanMessageDM { ci = 7, ca = Row(6, "f", kind: 1) });
        game.Receive(95, new ReceiveClanMessageDM { ci = 7, ca = Row(5, "E", kind: 2) });
        game.Receive(95, new ReceiveClanMessageDM { ci = 8, ca = Row(9, "x", kind: 1) });
        Assert.Equal("fEdc", string.Concat(CurrentUser.allClanActionList.Select(row => row.m)));

        // With every answer withheld, the loading layer stays up long enough to be seen, and the
        // message 92 fed in by hand is what takes it down.
        game.Table.Withhold = _ => true;
        scene.sendClanJoinExit(7, 2);
        Assert.True(scene.loadingLayer.IsShown);
        game.Receive(92, new ReceiveClanJoinExitDM { jt = 2 });
        Assert.False(scene.loadingLayer.IsShown || CurrentUser.isAvaibleClan());
        Assert.Equal(2, CurrentUser.ClanLevel);
    });

    [Fact]
    public void ACardMovedWithinItsDeckChangesPlacesWithTheOther() => Game.Play(game =>
    {
        BlankScene.LogIn(game);
        // Copied, because saveDeckCards changes the deck and the expectation needs the order from
        // before.
        int[] deck = [.. CurrentUser.deckCard1];

        // Slots count from 0, so the first card trades places with the third: A B C D becomes C B
        // A D. Card id 0 and slot 4, which lies past the end, change nothing, and id 0 sends
        // nothing either.
        CurrentUser.saveDeckCards(2, deck[0], CurrentUser.HeroType);
        CurrentUser.saveDeckCards(1, 0, CurrentUser.HeroType);
        game.CatchUp();
        Assert.Equal(2, Assert.Single(game.Sent.OfType<SendUpdateUserDeck>()).slot_index);
        CurrentUser.saveDeckCards(4, deck[1], CurrentUser.HeroType);

        Assert.Equal([deck[2], deck[1], deck[0], deck[3]], CurrentUser.deckCard1);
    });

    [Fact]
    public void CardsWithEqualSortKeysKeepTheirFamiliarOrder() => Game.Play(game =>
    {
        BlankScene.LogIn(game);

        CurrentUser.LoadCards([new() { ci = 1, srt = 2 }, new() { ci = 2, srt = 2 }, new() { ci = 3, srt = 1 }], []);

        // cardsNorm sorts by rising srt and reverses ties, cardsTop sorts by falling srt and keeps
        // ties as they came. Cards 1 and 2 tie at 2, so the lists are exact mirrors.
        Assert.Equal([3, 2, 1], CurrentUser.cardsNorm.Select(card => card.ci));
        Assert.Equal([1, 2, 3], CurrentUser.cardsTop.Select(card => card.ci));
    });

    [Fact]
    public void ASnapshotFillsTheTableAndAResetClearsAllButTheTimesLeft() => Game.Play(_ =>
    {
        List<string?> previous = [];
        // The event fires before TurnUser is overwritten, so each snapshot records the user of the
        // turn before: null for the first, "me" for the second, even though the user stays the
        // same.
        CurrentArena.TurnChanged += () => previous.Add(CurrentArena.TurnUser);

        // Positions arrive as text: "1.250" is read as 1.25, and "far", which is no number,
        // becomes 0.
        var hazards = new ArenaSkillObject { to = [new()], bhp1 = 500, bx = "1.250", by = "far" };
        CurrentArena.RefreshArena(new() { tu = "me", tctl = 9, ti = hazards });
        Assert.Equal((500, 1.25f, 0f), (CurrentArena.boss1LeftHp, CurrentArena.ballposx, CurrentArena.ballposy));

        // A turn's answer moves the boss's wounds, never its strength or the towers.
        CurrentArena.RefreshHazards(new() { bhp1 = 400, bsp1 = 7 });
        Assert.Equal((500, 400, 0), (CurrentArena.boss1TotalHp, CurrentArena.boss1LeftHp, CurrentArena.boss1Speed));
        Assert.Single(CurrentArena.CurrentTowerInfo);

        // A snapshot without hazards leaves the boss's remaining health at 400 but still empties
        // the list of towers.
        CurrentArena.RefreshArena(new() { tu = "me", tctl = 8, acm = [new()] });
        Assert.Equal(400, CurrentArena.boss1LeftHp);
        Assert.Empty(CurrentArena.CurrentTowerInfo);

        CurrentArena.resetTable();
        Assert.Equal([null, "me"], previous);
        Assert.Equal((0, 8), (CurrentArena.boss1TotalHp, CurrentArena.CurrentTurnTimeLeft));
        Assert.Empty(CurrentArena.ActiveCardMe);
    });

    [Fact]
    public void TheCardListOpensOnceAfterTheNextSceneChange() => Game.Play(game =>
    {
        BlankScene scene = BlankScene.LogIn(game);
        MyBasicLogicController.Instance!.ReturnToCharacterListScreen = true;

        // The first scene change must use the flag up, so the second one, made without setting it
        // again, opens nothing.
        foreach (string[] calls in (string[][])[["cards 1"], []])
        {
            scene.SceneLoad(SceneNames.Home);
            game.Frames(3);
            Assert.Equal(calls, game.Find<BlankScene>().Calls);
        }
    });
}
