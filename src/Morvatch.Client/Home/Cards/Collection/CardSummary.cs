/*
 * Fills a name, a second line and a copies bar, where a card that is not owned shows its rarity
 * instead of a level and has no bar.
 */
namespace Morvatch.Client.Home.Cards.Collection;

/// <summary>A card's name and, if the player owns it, its level and copies.</summary>
public sealed class CardSummary(float width) : View
{
    private Label level = null!;
    private ProgressBar copies = null!;

    public Label TxtName { get; private set; } = null!;

    public void Show(CardAll card)
    {
        TxtName.Text = card.Title;
        level.Text = card.IsOwned ? card.LevelText : Globals.getCardRare(card.rr);
        copies.SetActive(card.IsOwned);
        copies.Show(card.ca, card.cli.ca);
        copies.Tone = card.HasCopiesToUpgrade ? Tone.Green : Tone.Blue;
        // With no target to count towards, the label gives the bare count. This follows
        // copies.Show so that it has the last word.
        if (card.cli.ca <= 0)
            copies.Label.Text = $"{card.ca}";
    }

    protected override Node Build() =>
        Theme.Column(6,
            TxtName = Theme.Value(30).Within(width),
            level = Theme.Note(22),
            copies = Theme.Bar(width, 34, Tone.Blue));
}
