/*
 * Shows the offered card with its name and price, and sends a claim only on yes; no and the cross
 * just close. initPopup has to run first, as it wires the buttons and keeps the home screen that
 * sends the claim. Each ShowPopup then stores the card id for pressBtnYes.
 */
namespace Morvatch.Client.Home.Cards;

/// <summary>Asks before one of the shop's daily cards is taken for gold.</summary>
public sealed class PopupDoYouWantCards : Popup
{
    private HomeSceneScript homeScript = null!;
    private CardView card = null!;
    private Label cardName = null!;
    private int _cardId;

    public Button BtnClose { get; private set; } = null!;
    public Button BtnYes { get; private set; } = null!;
    public Button BtnNo { get; private set; } = null!;
    public Amount openGoldTxt { get; private set; } = null!;

    public void initPopup(HomeSceneScript homeScript)
    {
        this.homeScript = homeScript;
        BtnClose.AddListener(nameof(ClosePopup), Node);
        BtnYes.AddListener(nameof(pressBtnYes), Node);
        BtnNo.AddListener(nameof(pressBtnNo), Node);
    }

    public void ShowPopup(long gold, int cardId)
    {
        // An id without a card still opens the pop-up, with 0 for rr and null for the name.
        CardAll? offered = CurrentUser.getCard(cardId);
        _cardId = cardId;
        // The price is only shown here. It is not kept, and the claim carries the card id alone.
        openGoldTxt.Text = $"{gold}";
        card.Show(cardId, offered?.rr ?? 0);
        cardName.Text = offered?.Title;
        Appear();
    }

    public void pressBtnYes()
    {
        homeScript.sendShopCardClaim(_cardId);
        close();
    }

    public void pressBtnNo() => close();

    public void ClosePopup() => close();

    protected override Node Build()
    {
        // Title and body are fixed texts; ShowPopup fills the card, name and price at each
        // opening.
        Dialog dialog = Theme.Dialog("TXT_CARD_CONFIRM_TITLE",
            Theme.Well(Dialog.InnerWidth, 260,
                Theme.Glow(300, Palette.Gold.WithAlpha(0.4f)).At(-150, 0),
                card = Theme.Card(170).At(-150, 0),
                cardName = Theme.Value(38).Within(280).At(120, 40),
                openGoldTxt = Theme.Amount("icon_coin", 42).At(120, -34)),
            Theme.Body("TXT_CARD_CONFIRM_BODY"),
            Theme.Row(
                BtnNo = Theme.Button("TXT_NO", Tone.Blue),
                BtnYes = Theme.Button("TXT_YES", Tone.Green))).Closable(out Button cross);
        BtnClose = cross;
        return dialog;
    }
}
