namespace Morvatch.Protocol;

/// <summary>The whole hero deck.</summary>
public sealed class SendUserCardsUpdateDM : SendBaseDM
{
    public int[] uc = []; // card ids
}

/// <summary>Asks for a deck.</summary>
public sealed class SendGetUserDeck : SendBaseDM
{
    public int card_type; // 0 heroes, 1 power-ups

    public SendGetUserDeck() => c = MessageCodes.COMMAND_GET_USER_DECK;
}

/// <summary>The slots of a deck.</summary>
public sealed class ReceiveDeckCard : ReceiveBaseDM
{
    public List<MyDeckCard> data = [];
}

/// <summary>Fills or empties a deck slot.</summary>
public sealed class SendUpdateUserDeck : SendBaseDM
{
    public int slot_index, card_id, card_type;
}

/// <summary>One deck slot.</summary>
public sealed class MyDeckCard
{
    public int slot_index;
    public int card_id; // 0 when empty
    public int card_type; // 0 heroes, 1 power-ups
}

/// <summary>The card ids of a deck.</summary>
public sealed class CardDeckSend
{
    public List<int> uc = [];
}
