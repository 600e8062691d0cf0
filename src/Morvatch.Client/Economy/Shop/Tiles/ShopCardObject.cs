/*
 * Draws one daily offer and passes its card id and gold price to the shop screen when pressed.
 * initCardShop stores the offer before it draws, because cid and isClaim are read from it. A
 * claimed offer has a greyed picture, no count and a sold tag where the price was.
 */
using Morvatch.Client.Home.Cards;

namespace Morvatch.Client.Economy.Shop.Tiles;

/// <summary>The tile of one of the day's cards.</summary>
public sealed class ShopCardObject : View
{
    public const float Width = 216, Height = 318;

    private ShopScreenScript shopScreenScript = null!;
    /// <summary>
    /// An empty offer, so that cid and isClaim can be read before initCardShop has run.
    /// </summary>
    private ShopCardDM offer = new();
    private Image CardBg = null!, CardImage = null!;
    private Label txtName = null!, txtCount = null!, txtGold = null!;
    private Node txtSold = null!, goldObject = null!;

    public ButtonController button { get; private set; } = null!;

    public int cid => offer.c;

    public bool isClaim => offer.ic != 0;

    public void initCardShop(ShopScreenScript shopScreenScript, ShopCardDM offer)
    {
        (this.shopScreenScript, this.offer) = (shopScreenScript, offer);
        button.AddListener(nameof(pressbutton), Node);
        CardAll? card = CurrentUser.getAllCard(cid);
        // A card that getAllCard does not find gets background 1 and no name.
        CardBg.Sprite = ResourceUI.getResourceSprite($"shop_daily_card_bg{card?.rr ?? 1}");
        CardImage.Sprite = ResourceUI.getResourceSprite(CardArt.PictureOf(cid, isGreyed: isClaim));
        txtName.Text = card?.Title;
        txtCount.Text = isClaim ? "" : $"X{offer.cn}";
        txtGold.Text = Globals.FormatCoins(offer.g);
        txtSold.SetActive(isClaim);
        goldObject.SetActive(!isClaim);
    }

    public void pressbutton()
    {
        // The button stays pressable after a claim, so the press itself has to be stopped here.
        if (!isClaim)
            shopScreenScript.pressShopCard(cid, offer.g);
    }

    protected override Node Build() =>
        button = Theme.Pressable(Width, Height,
            CardBg = Theme.Picture().Sized(Width, Height),
            txtName = Theme.Value(26).Within(Width - 32).At(0, 128),
            CardImage = Theme.Picture().Sized(148, 185).At(0, 14),
            txtCount = Theme.Value(36).Right().At(92, -58),
            goldObject = Tag(Tone.Green, Theme.Icon("icon_coin", 34), txtGold = Theme.Value(28)),
            txtSold = Tag(Tone.Grey, Theme.Icon("icon_check", 34), Theme.Text("TXT_SHOP_SOLD", 26)));

    /// <summary>
    /// Both tags get the same position, so initCardShop must show just one of them.
    /// </summary>
    private static Node Tag(Tone tone, Node icon, Node text) => ShopArt.PriceTag(tone, Width - 32, icon, text).At(0, -118);
}
