/*
 * Tests the collection screen and the dealing of a hand of cards, both built by the tests and
 * attached to the running home scene. The collection test is one long session whose steps build on
 * each other: reorder the deck, upgrade a skill, place it, browse all cards and close. The hand
 * test compares the first card's final place and angle with fixed numbers.
 */
using Morvatch.Client.Home;
using Morvatch.Client.Home.Cards.Collection;

namespace Morvatch.Client.Tests.Home.Cards;

public class CollectionTests
{
    [Fact]
    public void TheCollectionMovesUpgradesAndUsesCards() => Game.Play(game =>
    {
        game.Seed(player => player.Cards.Grant(17, copies: 1));
        HomeSceneScript home = game.Home();
        // The screen needs to be attached and given its home and sounds by init before show is
        // called.
        HeroesScreenScript screen = Node.With<HeroesScreenScript>();
        home.Node.Append(screen);
        screen.init(home, home.allSound);
        screen.show();
        game.Wait(0.3f);
        game.Look("collection");
        // Looked up afresh on each call, since changing the tab changes which cards are shown.
        HerosCardAll Card(int id) => game.Shown<HerosCardAll>().Single(card => card.cardAll.ci == id);

        game.DragOnto(screen.MyDeck.Cards[0], screen.MyDeck.Cards[1]);
        Assert.Equal([2, 1, 3, 4], CurrentUser.deckCard1);
        game.DragOnto(Card(5), Card(10));
        game.Wait(1);
        Assert.NotEqual("Xein", screen.Cover.TxtName.Text);

        screen.PressPlayerSkills();
        game.Wait(0.3f);
        game.Press(Card(17));
        game.Wait(0.5f);
        game.Look("collection-skill");
        // The single extra copy pays for one upgrade, to level 2, after which the button must be
        // inactive.
        game.Press(screen.PopupSkill.BtnUpgrade);
        game.Until(() => CurrentUser.getMyCard(17)!.cl == 2);
        Assert.False(screen.PopupSkill.BtnUpgrade.isActive);
        game.Press(screen.PopupSkill.BtnUse);
        game.Wait(0.5f);
        game.Look("collection-change");
        Vector2 offered = game.PointOf(screen.MyDeck.ChangeCard!);
        // This offset carries the offered card onto the second skill slot, so the server stores
        // [0, 17] and the first slot stays empty.
        game.Drag(offered, offered + new Vector2(160, 194));
        game.Wait(0.3f);
        Assert.Equal([0, 17], game.Stored(player => player.Decks.PowerUps));

        game.Press("TXT_CARD_ALL");
        game.Wait(0.3f);
        game.Look("collection-all");
        game.Press(Card(3));
        game.Wait(0.5f);
        Assert.Equal("Efe", screen.PopupCards.TxtName.Text);
        game.Press(screen.PopupCards.BtnClose);
        game.Press(screen.BtnClose);
        game.Wait(0.3f);
        // The whole session sends the deck just once, as a full list in its new order.
        Assert.Equal([2, 1, 3, 4], Assert.Single(game.Sent.OfType<SendUserCardsUpdateDM>()).uc);
    });

    [Fact]
    public void AHandIsDealtIntoAFanAboutItsCentre() => Game.Play(game =>
    {
        // Cards stand 0.9 apart about the centre, so the first is at -0.9 × (count - 1) / 2: -0.9
        // for three and -1.35 for four. Nine cards start at -3.15, where eight would. The far hand
        // is turned round and sits 0.2 lower.
        HomeSceneScript home = game.Home();
        (int Cards, bool IsFar, float X, float Y, float Angle)[] firstCards =
        [
            (3, false, -0.9f, 0, 14.89f),
            (4, false, -1.35f, 0, 14.89f),
            (3, true, -0.9f, -0.2f, 180.98f),
            (9, false, -3.15f, 0, 14.89f),
        ];
        foreach (var expected in firstCards)
        {
            var hand = Node.With(new SearchCardAnim(home.allSound, Vector2.One, Vector2.UnitY, Vector2.Zero, expected.IsFar));
            home.Node.Append(hand);
            hand.refreshCard(Enumerable.Range(1, expected.Cards));
            hand.startAnim(expected.IsFar ? SearchCardAnim.Opponent : SearchCardAnim.Player);
            // The place and angle are only final once the deal has played out.
            game.Wait(2);

            Assert.Equal(expected.X, hand.CardList[0].X, 0.001f);
            Assert.Equal(expected.Y, hand.CardList[0].Y, 0.001f);
            Assert.Equal(expected.Angle, hand.CardList[0].Rotation, 0.001f);
        }
    });
}
