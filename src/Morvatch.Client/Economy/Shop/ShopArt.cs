namespace Morvatch.Client.Economy.Shop;

/// <summary>The pictures and pieces that the shop's views share.</summary>
internal static class ShopArt
{
    public static string PictureOf(string productId) =>
        Pile("coins", StoreProducts.Gold, productId) ?? Pile("gems", StoreProducts.Gems, productId) ?? "starter_pack";

    /// <summary>Looks like a button, on a tile that is one as a whole.</summary>
    public static Node PriceTag(Tone tone, float width, params ReadOnlySpan<Node> children)
    {
        LineLayout content = Theme.Row(6, children).At(0, 4);
        content.MaxLength = Screen.Px(width - 24);
        return Node.With(new Image { Sprite = Theme.Skin("ui_button", tone) }).Sized(width, 60).Holding(content);
    }

    /// <summary>An amount that no longer holds.</summary>
    public static Label Struck(float size) =>
        Theme.Value(size).Tinted(Palette.Soft).Hidden().Holding(Theme.Pill(size * 2.6f, 4, Palette.Rival).Turned(10));

    /// <summary>Writes a product's price, and beside it the currency with which the store's wording ends.</summary>
    public static void ShowPrice(ConfigIAPData product, Label price, Label currency) =>
        (price.Text, currency.Text) = ($"{product.rawPrice:0.00}", product.price.Split(' ')[^1]);

    private static string? Pile(string stem, IReadOnlyList<string> packs, string productId) =>
        packs.Index().Where(pack => pack.Item == productId).Select(pack => $"{stem}{pack.Index + 1}").FirstOrDefault();
}
