/*
 * Plays through the card popup opened from the deck screen: upgrading, buying, trying out and
 * swiping between cards. Tests seed the player on the server before OpenDeck, because that call
 * starts the client. They then compare the popup's labels with CurrentUser or with game.Stored,
 * which reads the server's side. Upgrades and trials are counted through static events, so a test
 * can wait for the result itself instead of guessing a delay.
 */
using Morvatch.Client.Home;
using Morvatch.Client.Home.Cards;
using Morvatch.Client.Home.Cards.Decks;

namespace Morvatch.Client.Tests.Home.Cards;

public class CardPopupTests
{
    [Fact]
    public void TheCardThatWasPressedIsUpgradedEvenIfAnotherShowsByThen() => Game.Play(game =>
    {
        game.Seed(player => player.Cards.Grant(4, copies: 5));
        game.OpenDeck();
        int upgrades = 0;
        HomeSceneScript.CardUpgraded += () => upgrades++;
        PopupCards popup = game.OpenCard(4);
        game.Look("card");

        game.Press(popup.BtnUpgrade);
        game.Wait(0.3f);
        game.Look("card-counting");
        game.Until(() => upgrades == 1);
        game.Wait(0.3f);
        game.Look("card-upgraded");
        // The label reads copies held over copies needed, so "4/2" also shows that the second
        // upgrade below can be paid for.
        Assert.Equal(($"{game.Stored(player => player.Cards[4].bhp)}", "4/2"),
            (popup.PropHp.Value.Text, popup.RequrementObject.NeedCardProgress.Label.Text));

        // The swipe brings up card 1 while the upgrade of card 4 is still under way. The upgrade
        // must land on card 4, which goes from level 2 to 3, while card 1 stays at level 1 and the
        // popup shows its health, not the counted one.
        game.Press(popup.BtnUpgrade);
        game.Swipe(-200);
        game.Until(() => upgrades == 2);
        Assert.Equal((1, $"{CurrentUser.getMyCard(1)!.bhp}"), (popup.cardAll!.ci, popup.PropHp.Value.Text));
        Assert.Equal((3, 1), (CurrentUser.getMyCard(4)!.cl, CurrentUser.getMyCard(1)!.cl));
        Assert.Equal(game.Stored(player => player.Wallet.Coins), CurrentUser.Coins);
    });

    [Fact]
    public void ARefusedUpgradeTakesTheCountedValuesBack() => Game.Play(game =>
    {
        // Two upgrades made on the server bring card 1 to level 3 before the client starts; the
        // one pressed below is the one refused.
        game.Seed(player =>
        {
            player.Cards.Grant(1, copies: 20);
            player.Cards.Upgrade(1);
            player.Cards.Upgrade(1);
        });
        game.OpenDeck();
        PopupCards popup = game.OpenCard(1);
        string before = popup.PropHp.Value.Text;

        game.Press(popup.BtnUpgrade);
        // The popup counts up before the answer is in. This wait catches the raised value, and the
        // next one sees it put back to the old text with the level still 3.
        game.Wait(0.6f);
        Assert.NotEqual(before, popup.PropHp.Value.Text);
        game.Wait(1);
        Assert.Equal((3, before), (popup.cardAll!.cl, popup.PropHp.Value.Text));
    });

    [Fact]
    public void TheDeckScreenOutlastsATrialAndCountsIt() => Game.Play(game =>
    {
        DeckScreenScript deck = game.OpenDeck();
        int trials = 0;
        DeckScreenScript.CharacterTried += () => trials++;

        PopupCards popup = game.OpenCard(3);
        game.Press(popup.BtnTry);
        // The trial's scene is loaded beside the home scene instead of replacing it, hence two
        // scenes. The deck screen keeps running underneath with its close button hidden.
        game.Until(() => game.Stage.Scenes.All.Count == 2);
        Assert.Equal(3, CurrentArena.CurrentStrikeCard);
        Assert.True(deck.IsRunning && !deck.BtnClose.Node.IsActive);

        game.Wait(2);
        game.Back();
        game.Until(() => game.Stage.Scenes.All.Count == 1);
        game.Wait(0.5f);
        game.Look("card-after-trial");
        Assert.Equal(1, trials);
        // The popup is still open after the trial. Closing it and then the deck must leave the
        // play button free to press, with nothing left lying over it.
        game.Press(popup.BtnClose);
        game.Press(deck.BtnClose);
        Assert.True(game.CanPress(deck.homeSceneScript.BtnPlay));
    });

    [Fact]
    public void ACardBoughtWithTheLastGemsShowsAsOwned() => Game.Play(game =>
    {
        // Spending 10 gems beforehand leaves exactly the price of card 10, so the purchase ends at
        // 0, the edge case for showing the card as owned.
        game.Seed(player => player.Wallet.TrySpend(gems: 10));
        game.OpenDeck();
        PopupCards popup = game.OpenCard(10);
        game.Look("card-locked");

        game.Press(popup.BtnBuy);
        game.Wait(1);
        Assert.Equal((0, "1/2"), (CurrentUser.Gems, popup.RequrementObject.NeedCardProgress.Label.Text));
        Assert.True(popup.BtnUpgrade.Node.IsActive && !popup.BtnBuy.Node.IsActive);
    });

    [Fact]
    public void ACardAboveThePlayersLevelIsNotSold() => Game.Play(game =>
    {
        const int secondArenaHero = 13;
        DeckScreenScript deck = game.OpenDeck();
        // Opened by id, without looking for a row to press.
        deck.showCardPopup(secondArenaHero);
        game.Wait(1);
        game.Look("card-above-level");

        game.Press(deck.popupCards.BtnBuy);
        game.Until(() => game.Shows("TXT_NEED_LEVEL"));
        Assert.False(CurrentUser.isMyCard(secondArenaHero));
    });

    [Fact]
    public void SwipingGoesRoundEveryCardOfBothDecks() => Game.Play(game =>
    {
        DeckScreenScript deck = game.OpenDeck();
        // Card 1 opens the round of heroes and card 17 the round of skills.
        foreach (int first in (int[])[1, 17])
        {
            PopupCards popup = game.OpenCard(first);
            // A swipe of 100 is too short to turn the card, so the loop still begins at the first
            // card of the list.
            game.Swipe(-100);
            // Each pass checks one card and swipes to the next, so the last swipe must wrap round
            // to the first card. The swipe back after the loop then wraps the other way, to the
            // last.
            foreach (CardAll card in popup.cardAllList)
            {
                Assert.Equal((card.ci, !card.IsSkill), (popup.cardAll!.ci, popup.BtnTry.Node.IsActive));
                game.Look($"card-{card.ci}");
                game.Swipe(-200);
            }

            Assert.Equal(first, popup.cardAll!.ci);
            game.Swipe(200);
            Assert.Same(popup.cardAllList[^1], popup.cardAll);
            Assert.Equal($"CharacterVideos/{popup.cardAll.ci}", popup.videoPlayer.Clip?.Path);
            game.Press(popup.BtnClose);
            Assert.Null(popup.videoPlayer.Clip);
            // After the heroes this moves on to the skills page, and after the skills it closes
            // the deck.
            game.Press(first == 1 ? deck.BtnNavRight : deck.BtnClose);
            game.Wait(0.3f);
        }
    });
}
