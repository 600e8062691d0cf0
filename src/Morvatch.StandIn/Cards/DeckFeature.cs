/*
 * Reads and edits the player's two decks, which are arrays of card ids by slot. Show answers a
 * request, while Place and ReplaceHeroes handle notices and drop an invalid edit without a reply.
 * Both edits accept owned cards only and put no card in a deck twice.
 */
using Morvatch.StandIn.Dispatch;

namespace Morvatch.StandIn.Cards;

/// <summary>Shows and edits the two decks.</summary>
public sealed class DeckFeature : IFeature
{
    public void Register(Routes on)
    {
        on.Request<SendGetUserDeck>(COMMAND_GET_USER_DECK, Show);
        on.Notice<SendUpdateUserDeck>(COMMAND_UPDATE_USER_DECK, Place);
        on.Notice<SendUserCardsUpdateDM>(COMMAND_USER_CARDS_UPDATE, ReplaceHeroes);
    }

    private static void Show(Request request, SendGetUserDeck asked)
    {
        var type = asked.card_type == (int)CardType.Hero ? CardType.Hero : CardType.PowerUp;
        var slots = request.Player.Decks.Of(type)
            .Select((card, slot) => new MyDeckCard { slot_index = slot, card_id = card, card_type = (int)type });
        request.Reply(new ReceiveDeckCard { data = [.. slots] });
    }

    // As in the client, the card's own type picks the deck, whatever the message says.
    private static void Place(Request request, SendUpdateUserDeck edit)
    {
        if (!request.Player.Cards.Owns(edit.card_id))
            return;

        int[] deck = request.Player.Decks.Of(Catalogue.Get(edit.card_id).Type);
        if (edit.slot_index < 0 || edit.slot_index >= deck.Length)
            return;

        // A card already in the deck swaps places: in [1, 2, 3, 4], putting 3 in slot 0 gives [3,
        // 2, 1, 4]. This must precede the write below, which overwrites the displaced id.
        if (Array.IndexOf(deck, edit.card_id) is >= 0 and int formerSlot)
            deck[formerSlot] = deck[edit.slot_index];
        deck[edit.slot_index] = edit.card_id;
    }

    private static void ReplaceHeroes(Request request, SendUserCardsUpdateDM edit)
    {
        var player = request.Player;
        int[] heroes = [.. edit.uc.Distinct().Where(id => player.Cards.Owns(id) && Catalogue.Get(id).Type == CardType.Hero)];
        // The filters can only shorten the list, so an equal length proves that no id was
        // repeated, unowned or a power-up.
        if (heroes.Length == edit.uc.Length && heroes.Length == player.Decks.Heroes.Length)
            player.Decks.Heroes = heroes;
    }
}
