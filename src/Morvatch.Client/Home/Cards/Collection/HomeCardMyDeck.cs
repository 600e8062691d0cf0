/*
 * Shows the deck of one card type as a two-column grid and edits it by dragging. refresh rebuilds
 * the cells from Deck, which is asked of CardFacts at each use, and init has to run before a card
 * is touched. An HSCardMyDeck drives the edit: Raise lifts it, Carry swaps it with cards it
 * passes, and Drop sends it home. A card from OfferChange is kept in ChangeCard, outside cards,
 * and enters the deck only when dropped on a slot.
 */
namespace Morvatch.Client.Home.Cards.Collection;

/// <summary>A deck as a grid, from its node downwards, in which cards are moved and exchanged by dragging.</summary>
public sealed class HomeCardMyDeck : View
{
    private const int MostSlots = 10, Columns = 2;
    private const float GlideTime = 0.1f;
    private const int OrderStep = 15, OrderOffset = 5;
    private static readonly Vector2 Cell = Screen.Px(332, 194);

    private readonly List<HSCardMyDeck> cards = [];
    private CardInteface cardInteface = null!;
    private AllSound allSound = null!;
    private Label header = null!;
    private Node cells = null!;
    private int cardType;
    private int raised = 6;

    public IReadOnlyList<HSCardMyDeck> Cards => cards;

    /// <summary>The card that waits below the grid to be dropped into it.</summary>
    public HSCardMyDeck? ChangeCard { get; private set; }

    private List<int> Deck => CardFacts.DeckOf(cardType);

    private int SlotCount => Math.Min(Deck.Count, MostSlots);

    public void init(CardInteface cardInteface, AllSound allSound) =>
        (this.cardInteface, this.allSound) = (cardInteface, allSound);

    public void refresh(int cardType)
    {
        this.cardType = cardType;
        header.Showing(cardType == CurrentUser.HeroType ? "TXT_POPUP_CARD_HEADER_4" : "TXT_POPUP_CARD_HEADER_5");
        cells.DestroyChildren();
        cards.Clear();
        ChangeCard = null;
        for (int slot = 0; slot < SlotCount; slot++)
        {
            Put(Theme.Well(316, 176, Theme.Icon("card_slot", 144).Holding(Theme.Icon("glyph_plus", 48)).Faded(0.5f)), slot);
            if (CurrentUser.getMyCard(Deck[slot]) is { } card)
                cards.Add(Put(Node.With(new HSCardMyDeck(this, card)), slot));
        }

        if (Deck.Exists(id => id > 0 && !CurrentUser.isMyCard(id)))
            CurrentUser.resetDeck();
    }

    public void OfferChange(CardAll card)
    {
        refresh(card.tt);
        // With 8 slots the offer gets place 8, the left cell of the row below, and X = 0 then
        // centres it.
        ChangeCard = Put(Node.With(new HSCardMyDeck(this, card)), SlotCount);
        ChangeCard.Node.X = 0;
    }

    internal void Press(HSCardMyDeck card) => cardInteface.pressCard(card.cardAll);

    internal void Raise(HSCardMyDeck card)
    {
        card.Node.StopTweens();
        // raised grows with each lift, so the latest card lies on top: the orders run 95, 110,
        // 125.
        card.InOrder((short)(OrderStep * raised++ + OrderOffset));
    }

    /// <summary>A card of the deck trades places with each one that it is carried over.</summary>
    internal void Carry(HSCardMyDeck card)
    {
        // The last check stops a card from being saved again at each drag step over the slot it
        // already has.
        if (card == ChangeCard || SlotUnder(card) is not { } slot || Deck[slot] == card.cardAll.ci)
            return;

        // Looked up before the save, which changes what Deck[slot] holds; GlideHome comes after it
        // to read the other card's new slot.
        HSCardMyDeck? other = cards.Find(other => other.cardAll.ci == Deck[slot]);
        CurrentUser.saveDeckCards(slot, card.cardAll.ci, cardType);
        if (other is not null)
            GlideHome(other);
    }

    internal void Drop(HSCardMyDeck card)
    {
        if (card != ChangeCard)
        {
            GlideHome(card);
            return;
        }

        if (SlotUnder(card) is { } slot)
        {
            CurrentUser.saveDeckCards(slot, card.cardAll.ci, cardType);
            allSound.playSoundEffect("Cardtodeck");
        }

        // Runs on a miss too, so a drop outside the grid rebuilds the view and withdraws the
        // offer.
        cardInteface.pressCardUsed();
    }

    /// <summary>
    /// cells has to stay at the deck's origin: HSCardMyDeck places a dragged card in the deck's
    /// frame, and SlotUnder compares that with places inside cells.
    /// </summary>
    protected override Node Build() => new("Deck", header = Theme.Text("", 30).At(0, 30), cells = new Node("Cells"));

    /// <summary>
    /// Slot 3 is column 1, row 1: half a cell right of the middle and one and a half cells down.
    /// </summary>
    private static Vector2 PlaceOf(int slot) => Cell * new Vector2(slot % Columns - (Columns - 1) / 2f, -(slot / Columns) - 0.5f);

    private T Put<T>(T element, int slot)
        where T : Component
    {
        element.Node.Position = PlaceOf(slot);
        cells.Append(element);
        return element;
    }

    private int? SlotUnder(HSCardMyDeck card)
    {
        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (Rect.Around(PlaceOf(slot), Cell).Contains(card.Node.Position))
                return slot;
        }

        return null;
    }

    private void GlideHome(HSCardMyDeck card) =>
        card.Node.MoveTo(PlaceOf(Deck.IndexOf(card.cardAll.ci)), GlideTime).Eased(Ease.InExpo);
}
