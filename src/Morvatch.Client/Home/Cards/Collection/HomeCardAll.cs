/*
 * Lays out cards in three columns downwards from the node's top edge, below a heading; init has to
 * supply the host before refresh, which replaces the cards but spares the heading by its tag.
 */
namespace Morvatch.Client.Home.Cards.Collection;

/// <summary>The grid of every card of one type, the owned ones first.</summary>
public sealed class HomeCardAll : Component
{
    private const int Columns = 3;
    private const float CellWidth = 216, CellHeight = 250, HeaderHeight = 60;
    private const string KeptTag = "NonDelete";

    private CardInteface cardInteface = null!;

    public void init(CardInteface cardInteface) => this.cardInteface = cardInteface;

    public void refresh(int cardType)
    {
        // ToList takes a copy, as destroying children while walking the live list could break the
        // walk.
        foreach (Node child in Node.Children.Where(child => child.Tag != KeptTag).ToList())
            child.Destroy();

        foreach ((int index, CardAll card) in CardFacts.OwnedFirst(cardType).Index())
        {
            (int row, int column) = Math.DivRem(index, Columns);
            // Index 4 gives row 1 and column 1, so that card sits at x 0 and y -60 - 1.5 * 250 =
            // -435.
            Node.Append(Node.With(new HerosCardAll(cardInteface, card))
                .At((column - 1) * CellWidth, -HeaderHeight - (row + 0.5f) * CellHeight));
        }

        Node.Sized(Columns * CellWidth, CellHeight * (CurrentUser.cardsNorm.Count / Columns + 1));
    }

    protected override void OnAttach() =>
        Node.Pivoted(0.5f, 1).Append(Theme.Text("TXT_HOME_HEROES", 30).At(0, -HeaderHeight / 2).Tagged(KeptTag));
}
