namespace Morvatch.Client.Home.Cards.Collection;

/// <summary>A card of the deck grid, or the one about to join it. It follows a drag, and the grid does the rest.</summary>
public sealed class HSCardMyDeck(HomeCardMyDeck deck, CardAll card) : View, IPointerHandler
{
    public CardAll cardAll => card;

    public void OnPointerClick(PointerEvent e) => deck.Press(this);

    public void OnBeginDrag(PointerEvent e) => deck.Raise(this);

    public void OnDrag(PointerEvent e)
    {
        Node.Position = deck.Node.ScreenToLocal(e.Position);
        deck.Carry(this);
    }

    public void OnEndDrag(PointerEvent e) => deck.Drop(this);

    protected override Node Build()
    {
        BottomCard face = Node.With<BottomCard>().Scaled(0.6f).At(-86, 3);
        CardSummary summary = Node.With(new CardSummary(156)).At(66, 3);
        face.setCard(card.ci, isHover: !card.IsOwned);
        summary.Show(card);
        return Theme.Panel(320, 184, face, summary);
    }
}
