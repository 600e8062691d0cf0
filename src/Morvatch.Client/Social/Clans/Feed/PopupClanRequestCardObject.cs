/*
 * Shows one card in the grid of the request pop-up and reports a press on it. The pop-up creates
 * the cell, fills it through setCard and then calls its own pressCards, which compares each cell's
 * cardAll with the chosen id to show or hide bg; cardAll must therefore be set before any choice
 * is made.
 */
namespace Morvatch.Client.Social.Clans.Feed;

/// <summary>A hero that can be asked for, with its level and the copies that its next level still needs.</summary>
public sealed class PopupClanRequestCardObject : View
{
    private const float CardWidth = 120;

    private PopupClanRequestCard _popupClanRequestCard = null!;
    private ButtonController button = null!;
    private Node readyMark = null!;

    public CardAll cardAll { get; private set; } = null!;

    public CardView card { get; private set; } = null!;
    public Label cardLevel { get; private set; } = null!;

    /// <summary>The frame of the chosen card.</summary>
    public Node bg { get; private set; } = null!;

    public void setCard(CardAll shown, PopupClanRequestCard popup)
    {
        cardAll = shown;
        _popupClanRequestCard = popup;
        // The whole cell is a button inside a scroll view, so it is given that view to work with
        // when a press turns into a drag.
        button.AddListener(nameof(pressCardButton), Node);
        (button.scrollRect, button.isDragRollBack) = (popup.scrollRect, true);

        card.Show(shown.ci, shown.rr);
        cardLevel.Text = CLanguage.Format("TXT_LEVEL_SHORT", shown.cl);
        readyMark.SetActive(shown.IsReadyToUpgrade);
        if (shown.IsReadyToUpgrade)
            return;

        // Reached only without the upgrade mark, which sits at the card's foot in place of the
        // count.
        card.ShowCopies(shown.ca, shown.cli.ca);
        // With a goal of 0 there is nothing to measure against: a card with 7 copies then reads
        // just 7, with no fill.
        if (shown.cli.ca > 0)
            return;
        card.Copies.Label.Text = $"{shown.ca}";
        card.Copies.Fill.SetActive(false);
    }

    public void pressCardButton() => _popupClanRequestCard.pressCards(cardAll.ci);

    protected override Node Build() => button = Theme.Pressable(140, 208,
        bg = Theme.Picture("clan_chosen").Sized(144, 208).Hidden(),
        card = Theme.Card(CardWidth).At(0, 16),
        Theme.Pill(CardWidth - 20, 26, Palette.Ink.WithAlpha(0.85f), cardLevel = Theme.Value(18).Within(CardWidth - 24).At(0, 1))
            .At(0, -36),
        readyMark = Theme.Icon("icon_arrow_up", 44).At(0, -76));
}
