/*
 * Draws a deck as a row of cards, with a plus sign where getMyCard finds no card for an id. The
 * base class calls Redraw, which reads the list it was given afresh, so changes made within that
 * list show up but a replacement list would not.
 */
namespace Morvatch.Client.Home.Pages;

/// <summary>The slots of one deck, side by side.</summary>
public sealed class DeckStrip(IReadOnlyList<int> deck, float cardWidth) : DeckWatcher
{
    private Node row = null!;

    protected override void Redraw()
    {
        // Redraw runs repeatedly, so the old faces must go first or the row would grow.
        row.DestroyChildren();
        foreach (int id in deck)
            row.Append(CurrentUser.getMyCard(id) is { } card ? Face(card) : Vacancy());
    }

    protected override Node Build() => row = Theme.Row(cardWidth / 6);

    private CardView Face(CardAll card)
    {
        CardView face = Theme.Card(cardWidth);
        face.Show(card.ci, card.rr);
        if (card.tt == CurrentUser.HeroType)
        {
            face.ShowLevel(card.cl);
            if (card.cli.ca > 0)
                face.ShowCopies(card.ca, card.cli.ca);
        }

        return face;
    }

    private Node Vacancy() => Theme.Well(cardWidth, cardWidth * 1.25f, Theme.Icon("glyph_plus", cardWidth / 2).Faded(0.35f));
}
