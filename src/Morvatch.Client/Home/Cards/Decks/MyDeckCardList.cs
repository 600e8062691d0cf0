namespace Morvatch.Client.Home.Cards.Decks;

/// <summary>The slots of the deck that shows, from its node downwards. Each is there twice: filled and empty.</summary>
public sealed class MyDeckCardList : View
{
    public const float SlotWidth = 168, SlotHeight = 236;
    private const int MostSlots = 4;

    private DeckScreenScript deckScreenScript = null!;

    public List<MyDeckCardItem> MyDeckList { get; } = [];

    public List<EmptyDeckCardItem> EmptyDeckList { get; } = [];

    public void init(DeckScreenScript deckScreenScript) => this.deckScreenScript = deckScreenScript;

    /// <summary>
    /// A card that the player does not own leaves its slot empty, and so does the id 0 of an empty slot even where a message
    /// has given the player a card of that id. Slots beyond the deck show nothing, so that nothing can be dropped on them.
    /// </summary>
    public void refreshMyCardList()
    {
        List<int> deck = CardFacts.DeckOf(deckScreenScript.CardType);
        for (int slot = 0; slot < MostSlots; slot++)
        {
            bool isSlot = slot < deck.Count;
            CardAll? card = isSlot && deck[slot] != 0 ? CurrentUser.getMyCard(deck[slot]) : null;
            MyDeckList[slot].SetActive(card is not null);
            EmptyDeckList[slot].SetActive(card is null && isSlot);
            if (card is null)
                EmptyDeckList[slot].setData(deckScreenScript, slot);
            else
                MyDeckList[slot].setData(deckScreenScript, card, slot);
        }
    }

    protected override Node Build()
    {
        var slots = new Node("Slots");
        for (int slot = 0; slot < MostSlots; slot++)
        {
            float y = -(slot + 0.5f) * SlotHeight;
            MyDeckList.Add(Node.With<MyDeckCardItem>().At(0, y).Carrying(new CharacterCard()));
            EmptyDeckList.Add(Node.With<EmptyDeckCardItem>().At(0, y).Blocking());
            slots.Append(MyDeckList[slot], EmptyDeckList[slot]);
        }

        return slots;
    }
}
