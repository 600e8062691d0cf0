/*
 * Tests the card catalogue, the growth of cards by level, and the two commands that change a deck.
 * The deck tests send a change without awaiting a reply and then ask for the deck on the same
 * client, so a refused change shows as an unchanged deck.
 */
using Morvatch.StandIn.Cards;

namespace Morvatch.StandIn.Tests.Cards;

public class CollectionTests : StandInTest
{
    [Fact]
    public async Task TheCardServiceGivesACatalogueThatTheClientCanPlay()
    {
        var login = LogIn("ada").Login;
        var reply = WireJson.Read<ReceiveGetCardsDM>(await GetAsync((await GameInfoAsync()).link_my_cards + "?uid=ada"))!;

        // Number 21 is the one gap in the catalogue.
        Assert.Equal(Enumerable.Range(1, 29).Except([21]), reply.cards.Select(card => card.ci).Order());
        Assert.Equal(Enumerable.Range(1, 8), reply.cards.Where(card => card.tt == 1).Select(card => card.st));
        Assert.All(reply.cards, card =>
        {
            Assert.True(NumberText.Parse(card.mss) > 0 && NumberText.Parse(card.gsc) > 0 && card.ca <= 1);
            // Only cards with tt 0 have a we above zero.
            Assert.Equal(card.tt == 0, card.we > 0);
            // Each card belongs to exactly one arena of the login; the player's first cards must
            // all come from arena 0.
            Assert.Single(login.ael, arena => arena.isAvaibleCard(card.ci));
        });
        Assert.All(reply.mycards, card => Assert.True(login.ael[0].isAvaibleCard(card.ci)));
    }

    [Fact]
    public void EachLevelBringsWhatTheOneBeforePromisedAndTheLastPromisesNothing() => Assert.All(Catalogue.All, design =>
    {
        for (int level = 1; level < design.MaxLevel; level++)
        {
            var (now, next) = (design.At(level), design.At(level + 1));
            // The cli values are increases, not totals: adding them to this level must give the
            // next.
            Assert.Equal((next.bhp, next.dmg, next.sp), (now.bhp + now.cli.hp, now.dmg + now.cli.dmg, now.sp + now.cli.spd));
            Assert.True(now.cli.l == next.cl && now.cli.ca > 1 && now.cli.hp + now.cli.dmg + now.cli.spd > 0);
        }

        // Even 999 copies must not make the last level ready.
        Assert.False(design.At(design.MaxLevel, copies: 999).IsReadyToUpgrade);
    });

    /// <summary>
    /// Card 5 replaces the hero in slot 2, while card 1, already in the deck, changes places with
    /// the 3 there. Card 17 goes to the other deck, which has two slots, so slot 1 takes it and
    /// slot 2 does not.
    /// </summary>
    [Theory]
    [InlineData(2, 5, new[] { 1, 2, 5, 4 }, new[] { 0, 0 })]
    [InlineData(2, 1, new[] { 3, 2, 1, 4 }, new[] { 0, 0 })]
    [InlineData(1, 17, new[] { 1, 2, 3, 4 }, new[] { 0, 17 })]
    [InlineData(2, 17, new[] { 1, 2, 3, 4 }, new[] { 0, 0 })]
    [InlineData(-1, 5, new[] { 1, 2, 3, 4 }, new[] { 0, 0 })]
    [InlineData(0, 25, new[] { 1, 2, 3, 4 }, new[] { 0, 0 })]
    public void AnOwnedCardGoesIntoASlotOfItsOwnDeck(int slot, int card, int[] heroes, int[] powerUps)
    {
        Seed("ada", player => player.Cards.Grant(5, copies: 1));
        var client = LogIn("ada");
        client.Send(COMMAND_UPDATE_USER_DECK, new SendUpdateUserDeck { slot_index = slot, card_id = card });

        Assert.Equal(heroes, Deck(client, type: 0));
        Assert.Equal(powerUps, Deck(client, type: 1));
    }

    /// <summary>
    /// A list is taken whole or not at all: a repeated hero, or a 17 or 25 among them, leaves all
    /// four slots alone.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 3, 2, 1 }, new[] { 4, 3, 2, 1 })]
    [InlineData(new[] { 4, 4, 2, 1 }, new[] { 1, 2, 3, 4 })]
    [InlineData(new[] { 17, 3, 2, 1 }, new[] { 1, 2, 3, 4 })]
    [InlineData(new[] { 25, 3, 2, 1 }, new[] { 1, 2, 3, 4 })]
    public void OnlyFourOwnedHeroesReplaceTheDeck(int[] sent, int[] kept)
    {
        var client = LogIn("ada");
        client.Send(COMMAND_USER_CARDS_UPDATE, new SendUserCardsUpdateDM { uc = sent });

        Assert.Equal(kept, Deck(client, type: 0));
    }

    private static IEnumerable<int> Deck(WireClient client, int type)
    {
        // Slots must come in index order, because callers compare the card numbers by position.
        var slots = client.Ask<ReceiveDeckCard>(COMMAND_GET_USER_DECK, new SendGetUserDeck { card_type = type }).data;
        Assert.All(slots, (slot, index) => Assert.Equal((index, type), (slot.slot_index, slot.card_type)));
        return slots.Select(slot => slot.card_id);
    }
}
