/*
 * Draws one box with its gem price or as free, and passes a press on to the shop screen with the
 * box id. Build lays the price tag and the free tag on the same spot, and init, which needs those
 * nodes, shows one of the two from the configured price, the gift rule and the player's promotion.
 */
using Morvatch.Client.Economy.Chests;

namespace Morvatch.Client.Economy.Shop.Tiles;

/// <summary>The tile of a box that gems buy.</summary>
public sealed class ShopBoxItem(int boxID) : View
{
    public const float Width = 330, Height = 214;

    private const float TextX = 76, TagWidth = 148;

    private ShopScreenScript shopScreenScript = null!;
    private Node buttons = null!, priced = null!, light = null!;

    public ButtonController button { get; private set; } = null!;

    public Label Price { get; private set; } = null!;

    /// <summary>The price before the promotion.</summary>
    public Label Discount { get; private set; } = null!;

    /// <summary>The plainest box is free the first time.</summary>
    public static bool IsGift(int boxId) => boxId == ChestTypes.PlainestBox && CurrentUser.isFirstSpecialChest == 0;

    public void init(ShopScreenScript shopScreenScript)
    {
        this.shopScreenScript = shopScreenScript;
        button.AddListener(nameof(pressBtn), Node);
        // A box without a configured price leaves the tile as it was, but its button already
        // works.
        if (!CurrentScene.ConfigBoxprice.TryGetValue(boxID, out ChestDM? offer))
            return;

        int price = offer.config.price;
        // A negative promotion counts as none.
        int percentOff = Math.Max(0, CurrentUser.PromotionChest);
        // A free box hides the struck price too, whatever the promotion. Otherwise the division
        // drops the fraction of the discount: a price of 99 at 15 percent off loses 14, not 14.85,
        // and shows 85.
        bool isFree = IsGift(boxID) || price < 1;
        buttons.SetActive(isFree);
        light.SetActive(isFree);
        priced.SetActive(!isFree);
        Discount.SetActive(!isFree && percentOff > 0);
        (Discount.Text, Price.Text) = ($"{price}", $"{price - price * percentOff / 100}");
    }

    public void pressBtn() => shopScreenScript.pressbtnbox(boxID);

    protected override Node Build() =>
        button = Theme.Pressable(Width, Height,
            Node.With(new Image { Sprite = ChestArt.BackgroundOf(boxID) }).Sized(Width, Height),
            light = Theme.Rays(190, Color.White.WithAlpha(0.8f)).At(-76, -14).Hidden(),
            Theme.Icon($"n_chest{boxID}", 156).At(-76, -8),
            Theme.Value(26, Globals.getChestRare(boxID)).Within(Width - 36).At(0, 78),
            Discount = ShopArt.Struck(24).At(TextX, 6),
            priced = ShopArt.PriceTag(Tone.Green, TagWidth, Theme.Icon("icon_gem", 34), Price = Theme.Value(28)).At(TextX, -50),
            buttons = ShopArt.PriceTag(Tone.Yellow, TagWidth, Theme.Text("TXT_FREE", 28)).At(TextX, -50).Hidden());
}
