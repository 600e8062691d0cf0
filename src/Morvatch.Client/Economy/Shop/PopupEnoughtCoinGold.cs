/*
 * Shows what the player is short of, with a picture for each lack, one text and, where the shop
 * can help, a button that leads to the right segment. initPopup comes first, as it supplies the
 * home scene and the sounds and wires the buttons. ShowPopup then fills the pop-up and stores the
 * segment in remedy, which pressBuyBtn reads after closing.
 */
using Morvatch.Client.Home;

namespace Morvatch.Client.Economy.Shop;

/// <summary>Tells the player what a refused action lacked, and leads to where the shop sells it.</summary>
public sealed class PopupEnoughtCoinGold : Popup
{
    private HomeSceneScript homeSceneScript = null!;
    private AllSound allSound = null!;
    private Node StateGold = null!, StateGem = null!, StateCard = null!, StateLevel = null!;
    private Label header = null!, desc = null!;
    private CardView card = null!;

    /// <summary>None when nothing that is lacking can be bought.</summary>
    private ShopSegment? remedy;

    public Button BtnClose { get; private set; } = null!;

    public Button BtnOk { get; private set; } = null!;

    public Button BtnBuy { get; private set; } = null!;

    /// <summary>
    /// Adds the listeners at each call, so it is meant to run once for each pop-up, before the
    /// first ShowPopup.
    /// </summary>
    public void initPopup(HomeSceneScript homeSceneScript, AllSound allSound)
    {
        this.homeSceneScript = homeSceneScript;
        this.allSound = allSound;
        BtnClose.AddListener(nameof(ClosePopup), Node);
        BtnOk.AddListener(nameof(ClosePopup), Node);
        BtnBuy.AddListener(nameof(pressBuyBtn), Node);
    }

    /// <summary>Every lack has its picture; the texts are those of the last.</summary>
    public void ShowPopup(long gold, long gem, int cards, int cid, int level)
    {
        // These calls overwrite one another's texts, so their order decides which text stays,
        // while remedy below takes the first lack that can be bought. Short of 50 gold and 3
        // cards, the pop-up shows both pictures and the card texts, but the button leads to the
        // gold segment.
        ShowLack(StateGold, gold > 0, "TXT_GOLD", "TXT_POPUP_ENOUGHT_GOLD");
        ShowLack(StateGem, gem > 0, "TXT_GEM", "TXT_POPUP_ENOUGHT_GEM");
        ShowLack(StateCard, cards > 0, "TXT_NEED_CARD", "TXT_NEED_CARD_DESC");
        ShowLack(StateLevel, level > 0, "TXT_NEED_LEVEL", "TXT_NEED_LEVEL_DESC");
        // An id that getCard does not find gets the closed card without a frame, which also clears
        // what an earlier call left there.
        if (CurrentUser.getCard(cid) is { } lacking)
            card.Show(cid, lacking.rr);
        else
            (card.Art.Sprite, card.Frame.Sprite) = (Theme.Sprite("card_close_1"), null);

        // A missing level has no segment, so if it is the only lack the buy button is hidden.
        remedy = gold > 0 ? ShopSegment.Gold : gem > 0 ? ShopSegment.Gem : cards > 0 ? ShopSegment.Box : null;
        BtnBuy.SetActive(remedy is not null);
        allSound.playSoundEffect("refused");
        Appear();
    }

    public void pressBuyBtn()
    {
        close();
        if (remedy is not { } segment)
            return;

        // The reward show's card pop-up offers upgrades too, and left open it would stand over the shop.
        homeSceneScript.popupOpenedChest.cardInfoPopup.close();
        // Leaves the card screen and resets the home before showing the shop, so that the shop is
        // what stays open.
        homeSceneScript.closeCardScreen();
        homeSceneScript.resetHome();
        homeSceneScript.showShopScreen(segment);
    }

    public void ClosePopup() => close();

    protected override Node Build()
    {
        // The card is both the picture that ShowLack switches and the view that ShowPopup fills.
        // All four pictures with their gaps come to 852 wide, hence the limit on the row's length.
        LineLayout lacks = Theme.Row(12,
            StateGold = Theme.Icon("coins3", 220),
            StateGem = Theme.Icon("gems3", 220),
            StateCard = card = Theme.Card(156),
            StateLevel = Theme.Icon("level_up", 220));
        lacks.MaxLength = Screen.Px(Dialog.InnerWidth - 40);

        Dialog dialog = Theme.Dialog("",
            Theme.Well(Dialog.InnerWidth, 260, Theme.Glow(300, Palette.Muted.WithAlpha(0.4f)), lacks),
            desc = Theme.Body(""),
            Theme.Row(
                BtnOk = Theme.Button("TXT_OK", Tone.Blue),
                BtnBuy = Theme.Button("TXT_SHOP_VISIT", Tone.Green))).Closable(out Button cross);
        (header, BtnClose) = (dialog.Title, cross);
        return dialog;
    }

    /// <summary>
    /// Texts are written only for a real lack, so a later call that lacks nothing keeps those of an
    /// earlier one.
    /// </summary>
    private void ShowLack(Node picture, bool isLacking, string headerKey, string descKey)
    {
        picture.SetActive(isLacking);
        if (!isLacking)
            return;

        header.Showing(headerKey);
        desc.Showing(descKey);
    }
}
