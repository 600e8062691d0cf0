/*
 * One pressable card in the plasma choice. init gives it a card id, its picture and name, and the
 * popup that owns it; a press hands the id and card back to that popup, which closes and informs
 * the battle controller.
 */
namespace Morvatch.Client.Battle.Dialogs;

/// <summary>One hero that the striker can turn into.</summary>
public sealed class PlasmaCardSelectObject : View
{
    private Image baseimage = null!;
    private Label heroName = null!;
    private ButtonController button = null!;
    /// <summary>
    /// Null when the choice came from the decks of this match, and set when it came from the
    /// catalogue; it is passed on as it is.
    /// </summary>
    private CardAll? cardAll;
    private PlasmaCardSelect plasmaCardSelect = null!;

    public int cardID { get; private set; }

    public void init(int cardID, CardAll? cardAll, PlasmaCardSelect plasmaCardSelect)
    {
        this.cardID = cardID;
        this.cardAll = cardAll;
        this.plasmaCardSelect = plasmaCardSelect;
        button.AddListener(nameof(pressPlasmaCard), Node);
        baseimage.Sprite = ResourceUI.getResourceSprite(CardArt.PictureOf(cardID));
        heroName.Text = Globals.getCardName(cardID);
    }

    public void pressPlasmaCard() => plasmaCardSelect.pressPlasmaCard(cardID, cardAll);

    protected override Node Build() =>
        button = Theme.Pressable(136, 170,
            baseimage = Theme.Picture().Sized(136, 170),
            heroName = Theme.Value(22).Within(124).At(0, -62));
}
