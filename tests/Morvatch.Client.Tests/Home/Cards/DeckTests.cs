/*
 * Works the deck screen by touch: dragging cards into slots, scrolling the list, following the
 * tutorial and confirming a shop card. A row answers differently by where it is held: its picture
 * picks the card up, while the rest of it scrolls the list or, on a press, opens the popup. Drops
 * change CurrentUser's decks and send an update to the server. An id of 0 in a deck means an empty
 * slot.
 */
using Morvatch.Client.Home;
using Morvatch.Client.Home.Cards;
using Morvatch.Client.Home.Cards.Decks;
using Morvatch.StandIn.Cards;
using static Morvatch.Client.Core.State.TutorialBase;

namespace Morvatch.Client.Tests.Home.Cards;

public class DeckTests
{
    [Fact]
    public void DraggingEditsBothDecksAndARestartKeepsThem() => Game.Play(game =>
    {
        game.Seed(player =>
        {
            // The granted copies make cards 6 and 18 the player's own, so they can be dropped into
            // the decks.
            player.Cards.Grant(6, copies: 3);
            player.Cards.Grant(18, copies: 1);
        });
        DeckScreenScript deck = game.OpenDeck();
        Assert.Equal([6, 1, 2, 3, 4, 10], deck.deckCardListFloat.Records.Take(6).Select(card => card.ci));
        game.Look("deck");

        // Done by hand instead of with DragOnto, so that a look can be taken in the middle of the
        // drag. The drop is 40 off the slot's centre and must still count.
        game.Hold(game.PointOf(game.Row(6).ImgCard));
        game.MoveTo(game.PointOf(deck.myDeckCardList.MyDeckList[1]) + new Vector2(40, 0), frames: 20);
        game.Look("deck-drag");
        game.Release();
        Assert.Equal([1, 6, 3, 4], CurrentUser.deckCard1);
        // Dropping one slot on another swaps them, so [1, 6, 3, 4] becomes [4, 6, 3, 1]. Dropping
        // a slot on a list row, as next, changes nothing.
        game.DragOnto(deck.myDeckCardList.MyDeckList[0], deck.myDeckCardList.MyDeckList[3]);
        game.DragOnto(deck.myDeckCardList.MyDeckList[2], game.Row(2));
        Assert.Equal([4, 6, 3, 1], CurrentUser.deckCard1);
        Assert.False(deck.popupCards.IsShown || deck.CardFloatObject.Node.IsActive);

        game.Press(deck.BtnNavRight);
        game.Wait(0.5f);
        // A drop on the second empty slot fills the first free one, giving [18, 0]. Dropping card
        // 18 again or dropping card 26 leaves that as it is.
        game.DragOnto(game.Row(18).ImgCard, deck.myDeckCardList.EmptyDeckList[1]);
        game.DragOnto(game.Row(18).ImgCard, deck.myDeckCardList.EmptyDeckList[1]);
        game.DragOnto(game.Row(26).ImgCard, deck.myDeckCardList.EmptyDeckList[1]);
        Assert.Equal([18, 0], CurrentUser.deckPSkill1);
        // One message each for card 6, the swap and card 18; the drops without effect send
        // nothing.
        Assert.Equal(3, game.Sent.OfType<SendUpdateUserDeck>().Count());
        game.Look("deck-skills");

        // The restarted client has to get its decks from the server, so this shows that they were
        // stored and not just changed on screen.
        game.Restart().Do(again =>
        {
            again.Home();
            Assert.Equal([4, 6, 3, 1, 18, 0], CurrentUser.deckCard1.Concat(CurrentUser.deckPSkill1));
        });
    });

    [Fact]
    public void ACardOfIdZeroFillsNoSlotAndTheSlotsBeyondTheDeckTakeNothing() => Game.Play(game =>
    {
        game.ChecksContent = false;
        DeckScreenScript deck = game.OpenDeck();
        // Its id equals the mark of an empty slot. If a slot looked up its card by id alone, it
        // would find this one and show as filled.
        CurrentUser.mycards.Add(new CardAll { ci = 0, tt = 6 });
        game.Press(deck.BtnNavRight);
        game.Wait(0.5f);
        MyDeckCardList slots = deck.myDeckCardList;
        // One letter for each of the four slots: F for filled, E for empty and - for neither. The
        // skill deck has two slots, so the last two must stay hidden.
        string Shown() => string.Concat(slots.MyDeckList.Zip(slots.EmptyDeckList,
            (filled, empty) => filled.Node.IsActive ? 'F' : empty.Node.IsActive ? 'E' : '-'));
        Assert.Equal("EE--", Shown());

        // The hidden third and fourth slots still have a place on the screen, but a drop there
        // must not reach the deck.
        game.DragOnto(game.Row(17).ImgCard, slots.MyDeckList[2]);
        game.DragOnto(game.Row(17).ImgCard, slots.EmptyDeckList[3]);
        Assert.Equal([0, 0], CurrentUser.deckPSkill1);
        game.DragOnto(game.Row(17).ImgCard, slots.EmptyDeckList[1]);
        Assert.Equal([17, 0], CurrentUser.deckPSkill1);
        Assert.Equal("FE--", Shown());
    });

    [Fact]
    public void TheListScrollsByItsRowsButNotByTheirPictures() => Game.Play(game =>
    {
        DeckScreenScript deck = game.OpenDeck();
        var up = new Vector2(0, 300);
        Vector2 picture = game.PointOf(game.Row(4).ImgCard);
        // Held by its picture, the row gives up its card and the list stays at 0.
        game.Drag(picture, picture + up);
        Assert.Equal(0, deck.deckCardListFloat.FloatObject.Y);

        Vector2 name = game.PointOf(game.Row(4));
        // The middle of the row lies off the picture, so the same movement scrolls the list, and
        // as a drag it must not open the popup.
        game.Drag(name, name + up);
        game.Wait(1);
        Assert.True(deck.deckCardListFloat.FloatObject.Y > 2);
        Assert.False(deck.popupCards.IsShown);
    });

    [Fact]
    public void ASkillRowShowsItsManaWhateverItCosts() => Game.Play(game =>
    {
        DeckScreenScript deck = game.OpenDeck();
        // Goes from the mana icon to its parent's first label, and gives null for a row without
        // the icon, as with heroes.
        string? Mana(int cardId) => game.Row(cardId).Node.Find("icon_mana")?.Parent!.GetAllBelow<Label>().First().Text;
        Assert.Null(Mana(1));

        game.Press(deck.BtnNavRight);
        game.Wait(0.5f);
        Assert.Equal("3", Mana(Catalogue.Meteor));
        // One skill comes from the player's own cards and one from cardsNorm, so that both kinds
        // of row are tried. A cost of 0 must be shown as "0", not treated as no cost.
        CurrentUser.getMyCard(Catalogue.Meteor)!.mn = 0;
        CurrentUser.cardsNorm.Single(card => card.ci == 19).mn = 0;
        deck.refresh(false);
        game.Wait(0.3f);
        Assert.Equal(("0", "0"), (Mana(Catalogue.Meteor), Mana(19)));
        game.Look("deck-skills-free");
    });

    [Fact]
    public void TheTutorialLeadsThroughAnUpgradeAndTwoDrops() => Game.Play(game =>
    {
        game.Seed(player => player.Cards.Grant(1, copies: 1));
        HomeSceneScript home = game.Home();
        DeckScreenScript deck = home.deckScreenObject;

        // The overlays are left out: they would only narrow down where a press may land.
        void Expect(int step)
        {
            game.Until(() => TutorialProgress == step);
            home.TutorialStateBattle1.Parent!.SetActive(false);
            game.Wait(0.3f);
        }

        // Progress is static and set directly, which skips the earlier steps. From here on the
        // screens advance it themselves, and Expect fails if a gesture does not lead to the step
        // named.
        TutorialProgress = CARD_UPGRADE1_1;
        home.showCardScreen(DeckScreenScript.HeroMode);
        Expect(CARD_UPGRADE1_3);
        game.Press(game.Row(1));
        Expect(CARD_UPGRADE1_4);
        game.Press(deck.popupCards.BtnUpgrade);
        Expect(CARD_UPGRADE1_5);
        game.Press(deck.popupCards.BtnClose);
        Expect(SKILL_SELECT1);
        game.Press(deck.BtnClose);
        Expect(SKILL_SELECT2);
        home.showCardScreen(DeckScreenScript.SkillMode);
        Expect(SKILL_SELECT3);
        game.Press(game.Row(17));
        // At this step a press on the row opens no popup; only the drag that follows leads on.
        Assert.False(deck.popupCards.IsShown);
        game.DragOnto(game.Row(17).ImgCard, deck.myDeckCardList.EmptyDeckList[0]);
        Expect(SKILL_SELECT4);
        game.Press(deck.BtnClose);
        Expect(SECOND_BATTLE);

        TutorialProgress = CARD_SELECT2;
        home.showCardScreen(DeckScreenScript.HeroMode);
        Expect(CARD_SELECT3);
        // During this step a swap inside the deck is refused. Only a card dragged from the list
        // moves the tutorial on.
        game.DragOnto(deck.myDeckCardList.MyDeckList[0], deck.myDeckCardList.MyDeckList[1]);
        Assert.Equal([1, 2, 3, 4], CurrentUser.deckCard1);
        game.DragOnto(game.Row(2).ImgCard, deck.myDeckCardList.MyDeckList[0]);
        Expect(CARD_SELECT4);
        game.Press(deck.BtnClose);
        Assert.True(TutorialProgress == LAST_BATTLE && home.TutorialStateBattle3.IsSwitchedOn);
        // The last hint goes away by itself within these 3.1 seconds.
        game.Wait(3.1f);
        Assert.False(home.TutorialStateBattle3.IsSwitchedOn);
    });

    [Fact]
    public void AShopCardIsClaimedOnlyAfterAYes() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        PopupDoYouWantCards popup = home.popupDoYouWantCards;
        home.sendShopCardClaimConfirm(5, 1500);
        game.Wait(0.5f);
        game.Look("card-confirm");
        Assert.True(game.Shows("1500"));
        // No must send nothing: the single claim found at the end is for card 2, so card 5 was
        // never claimed.
        game.Press(popup.BtnNo);

        home.sendShopCardClaimConfirm(2, 40);
        game.Wait(0.5f);
        game.Press(popup.BtnYes);
        game.Wait(0.5f);
        Assert.False(popup.IsShown);
        Assert.Equal(2, Assert.Single(game.Sent.OfType<SendShopCardClaimDM>()).ci);
    });

    [Fact]
    public void AScrollThatMeetsACardStopsWhereItIsUntilTheNextPress() => Game.Play(game =>
    {
        DeckScreenScript deck = game.OpenDeck();
        Node content = deck.deckCardListFloat.FloatObject;

        // Holds a row by its name, scrolls by that many design pixels up and moves onto its picture.
        float ScrollOntoACard(float up)
        {
            Vector2 name = game.PointOf(game.Row(4).TxtName);
            game.Hold(name);
            game.MoveTo(name + new Vector2(0, up), frames: 10);
            // Reaching the picture is what stops the scroll, though the finger is still down.
            game.MoveTo(game.PointOf(game.Row(4).ImgCard));
            game.Wait(0.1f);
            float stopped = content.Y;
            game.Release();
            game.Wait(1);
            // A full second after the release the list has neither coasted on nor sprung back.
            Assert.Equal(stopped, content.Y);
            return stopped;
        }

        // Even past the top it stays, until a press off the cards lets go of it again.
        Assert.True(ScrollOntoACard(-100) < 0);
        // This press also opens the card's popup, which has to be closed before the list can be
        // held again.
        game.PressAt(game.PointOf(game.Row(4).TxtName));
        game.Wait(1);
        Assert.Equal(0, content.Y);
        game.Press(deck.popupCards.BtnClose);
        game.Wait(0.5f);
        Assert.True(ScrollOntoACard(300) > 2);
    });

    [Fact]
    public void AListCardIsPickedUpByAMoveLeftOfWhereItsDragBegan() => Game.Play(game =>
    {
        DeckScreenScript deck = game.OpenDeck();
        Vector2 press = game.PointOf(game.Row(4).ImgCard);
        game.Hold(press);
        // Moving right past the threshold starts the drag but picks nothing up, so the list is
        // still active.
        game.MoveTo(press + new Vector2(2 * PointerInput.DragThreshold, 0));
        Assert.True(deck.deckCardListFloat.isActive);

        // The drag began where that move ended: this is still right of the press, but left of there.
        game.MoveTo(press + new Vector2(PointerInput.DragThreshold / 2, 0));
        Assert.False(deck.deckCardListFloat.isActive);
        game.Release();
        // The list is inactive only while a card is carried, and letting go gives it back.
        Assert.True(deck.deckCardListFloat.isActive);
    });
}
