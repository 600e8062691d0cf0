/*
 * Draws one store pack with its price and amount, and passes its product id to the shop screen
 * when pressed. init looks the pack up by that id, works out a promotion or a first-purchase
 * doubling and writes the texts. It may be called often: it compares its inputs with those of the
 * last drawing and returns early when they match.
 */
using System.Globalization;

namespace Morvatch.Client.Economy.Shop.Tiles;

/// <summary>The tile of a gold or gem pack that the store sells.</summary>
public sealed class ShopItem(string productId, string background) : View
{
    public const float Width = 216, Height = 222;

    /// <summary>
    /// The configuration's type numbers are one higher than those of StoreProducts.
    /// </summary>
    private const int GoldRow = StoreProducts.GoldType + 1, GemRow = StoreProducts.GemType + 1;
    private const int Whole = 100;
    private const float PulseScale = 1.5f, PulseTime = 0.8f;

    private ShopScreenScript shopScreenScript = null!;
    private Node firstBuyBonus = null!, badge = null!;
    private Label currency = null!;

    /// <summary>
    /// What the texts were last made from. The shop redraws its tiles while it is closed too, so making the same texts again
    /// would leave garbage in frames in which nothing changes.
    /// </summary>
    private (ConfigIAPData? Row, string Value, string Price, decimal RawPrice, int Type, int Gold, int Gem, bool IsFirst) drawnFrom;

    public string CurrentKey => productId;

    public ButtonController button { get; private set; } = null!;

    public Label Value { get; private set; } = null!;

    public Label Price { get; private set; } = null!;

    /// <summary>The amount before the promotion.</summary>
    public Label Discount { get; private set; } = null!;

    public void init(ShopScreenScript shopScreenScript)
    {
        this.shopScreenScript = shopScreenScript;
        button.AddListener(nameof(pressBtn), Node);
        if (!CurrentScene.ConfigIAPList.TryGetValue(CurrentKey, out ConfigIAPData? configIAPData))
            return;

        // Value, price and type are copied beside the row, because a row that was changed in place
        // would still equal itself. Anything new that the texts depend on must join this tuple, or
        // the tile keeps showing the old state. The first call always draws, as drawnFrom starts
        // with a null row.
        var source = (configIAPData, configIAPData.value, configIAPData.price, configIAPData.rawPrice, configIAPData.type,
            CurrentUser.PromotionGold, CurrentUser.PromotionGem, CurrentUser.IsFirstPurchase);
        if (source == drawnFrom)
            return;
        drawnFrom = source;

        ShopArt.ShowPrice(configIAPData, Price, currency);
        // Accepts whole numbers without group separators: "500" parses, "1,000" does not. Text
        // that fails gets neither promotion nor doubling and is shown as it came.
        bool isNumber = long.TryParse(configIAPData.value, CultureInfo.InvariantCulture, out long amount);
        int promotion = (isNumber, configIAPData.type) switch
        {
            (true, GoldRow) => CurrentUser.PromotionGold,
            (true, GemRow) => CurrentUser.PromotionGem,
            _ => 0,
        };
        bool isDoubled = isNumber && CurrentUser.IsFirstPurchase;

        firstBuyBonus.SetActive(isDoubled);
        Discount.SetActive(promotion > 0);
        Discount.Text = configIAPData.value;

        // Only a number goes into markup, as the amount is the server's text.
        Value.IsMarkup = isNumber;
        // A promotion up to 100 is added to the amount, a higher one is the whole percentage: 500
        // becomes 600 at 20, 1000 at 100, but 750 at 150. A promotion takes precedence over the
        // doubled text, which would strike 500 and show 1000.
        Value.Text = promotion > 0 ? $"{amount * (promotion <= Whole ? Whole + promotion : promotion) / Whole}"
            : isDoubled ? $"<size=60%><alpha=#BB><s>{amount}</s> <size=100%><alpha=#FF>{2 * amount}"
            : configIAPData.value;
    }

    public void pressBtn() => shopScreenScript.pressbtnshop(CurrentKey);

    /// <summary>
    /// The pulse runs on the inner badge, while init switches the outer node on and off.
    /// </summary>
    protected override void OnCreate() => badge.ScaleTo(PulseScale, PulseTime).Eased(Ease.InOutSine).PingPong();

    protected override Node Build()
    {
        LineLayout amounts = Theme.Row(10, Discount = ShopArt.Struck(24), Value = Theme.Value(32)).At(0, 80);
        // The struck and the new amount share this limit, so that together they fit the tile's
        // width.
        amounts.MaxLength = Screen.Px(Width - 24);
        return button = Theme.Pressable(Width, Height,
            Theme.Picture(background).Sized(Width, Height),
            Theme.Glow(190, Palette.Ink.WithAlpha(0.75f)).At(0, 2),
            Theme.Icon(ShopArt.PictureOf(productId), 128).At(0, 6),
            amounts,
            ShopArt.PriceTag(Tone.Green, Width - 32, Price = Theme.Value(27), currency = Theme.Value(20)).At(0, -72),
            firstBuyBonus = new Node(nameof(firstBuyBonus),
                badge = Theme.Picture("ui_badge").Sized(42, 36).Turned(-12).Holding(Theme.Value(20, "x2"))).At(72, 28).Hidden());
    }
}
