namespace Morvatch.Client.Economy.Shop.Tiles;

/// <summary>The tile of one of the day's cards.</summary>
public sealed class ShopCardObject : View
{
    public const float Width = 216, Height = 318;

    private ShopScreenScript shopScreenScript = null!;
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
        CardBg.Sprite = ResourceUI.getResourceSprite($"shop_daily_card_bg{CurrentUser.getAllCard(cid)?.rr ?? 1}");
        CardImage.Sprite = ResourceUI.getResourceSprite($"hh_card{cid}{(isClaim ? "_h" : "")}");
        txtName.Text = Globals.getCardName(cid);
        txtCount.Text = isClaim ? "" : $"X{offer.cn}";
        txtGold.Text = Globals.FormatCoins(offer.g);
        txtSold.SetActive(isClaim);
        goldObject.SetActive(!isClaim);
    }

    public void pressbutton()
    {
        if (!isClaim)
            shopScreenScript.pressShopCard(cid, offer.g);
    }

    protected override Node Build() =>
        button = Theme.Pressable(Width, Height,
            CardBg = Theme.Picture().Sized(Width, Height),
            txtName = Theme.Value(26).Within(Width - 32).At(0, 128),
            CardImage = Theme.Picture().Sized(148, 185).At(0, 14),
            txtCount = Theme.Value(36).Right().At(92, -58),
            goldObject = ShopArt.PriceTag(Tone.Green, Width - 32, Theme.Icon("icon_coin", 34), txtGold = Theme.Value(28)).At(0, -118),
            txtSold = ShopArt.PriceTag(Tone.Grey, Width - 32, Theme.Icon("icon_check", 34), Theme.Text("TXT_SHOP_SOLD", 26)).At(0, -118));
}
