/*
 * Drives the deck screen with presses and drags for the card tests. OpenDeck comes first, since
 * Row and OpenCard look only among rows that are shown. Most steps end with a short wait, so that
 * the screen has settled before a test reads it.
 */
using Morvatch.Client.Home.Cards;
using Morvatch.Client.Home.Cards.Decks;

namespace Morvatch.Client.Tests.Home.Cards;

/// <summary>Steps that tests of the cards' screens share.</summary>
internal static class AtTheDeck
{
    public static DeckScreenScript OpenDeck(this Game game)
    {
        game.Home();
        game.Press("TXT_HOME_HEROES");
        game.Wait(0.5f);
        return game.Find<DeckScreenScript>();
    }

    /// <summary>
    /// Single fails the test at once if the card has no shown row or more than one.
    /// </summary>
    public static DeckCardListItem Row(this Game game, int cardId) =>
        game.Shown<DeckCardListItem>().Single(row => row.Record.ci == cardId);

    public static PopupCards OpenCard(this Game game, int cardId)
    {
        game.Press(game.Row(cardId));
        game.Wait(0.5f);
        return game.Find<PopupCards>();
    }

    public static void DragOnto(this Game game, Node from, Node to)
    {
        game.Drag(game.PointOf(from), game.PointOf(to));
        game.Wait(0.3f);
    }

    /// <param name="pixels">To the right.</param>
    public static void Swipe(this Game game, float pixels)
    {
        Vector2 middle = Screen.Size / 2;
        // Negative pixels swipe to the left.
        game.Drag(middle, middle + new Vector2(pixels, 0), frames: 4);
        game.Wait(0.25f);
    }
}
