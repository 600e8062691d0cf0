/*
 * Lays out the shop as one scrolling column and keeps the pieces that the rest of the class works
 * on. Build makes the box and pack tiles once and lists them in shopBoxItems and shopItems, whose
 * tiles are later redrawn in place. The day's cards differ: their grid starts empty, and
 * refreshShopCards refills it.
 */
using Morvatch.Client.Economy.Shop.StarterPack;
using Morvatch.Client.Economy.Shop.Tiles;

namespace Morvatch.Client.Economy.Shop;

public sealed partial class ShopScreenScript
{
    private const float Gap = 12;

    /// <summary>
    /// The first holds the cards' heading and grid, so that both vanish on a day without cards; the
    /// second is the grid alone, emptied at each refresh.
    /// </summary>
    private Node shopCardObject = null!, shopCardTransform = null!;
    private Countdown txtShopCardTime = null!;
    private PromotionBanner promotionObject = null!;

    public Button BtnClose { get; private set; } = null!;

    public ScrollView scrollRect { get; private set; } = null!;

    public StarterPackShop starterPackObj { get; private set; } = null!;

    public List<ShopItem> shopItems { get; } = [];

    public List<ShopBoxItem> shopBoxItems { get; } = [];

    // The cards and boxes fill the view at the top, and the gems and gold fill it at the bottom.
    protected override Node Build()
    {
        // Counts down, as the plainest box has the highest number, and runs before the column is
        // built because the grid below takes its tiles from this list.
        for (int box = ChestTypes.PlainestBox; box >= ChestTypes.FinestBox; box--)
            shopBoxItems.Add(Node.With(new ShopBoxItem(box)));

        txtShopCardTime = Theme.Countdown(24);
        Node ShopAll = Theme.Column(6,
            promotionObject = Node.With<PromotionBanner>(),
            shopCardObject = Theme.Column(0,
                Heading("icon_cards", "TXT_SHOP_DAILY_CARDS").Append(
                    Theme.Icon("icon_clock", 34).At(182, 0),
                    txtShopCardTime.Label.Tinted(Palette.Gold).Left().Within(118).At(204, 1)),
                shopCardTransform = Theme.Grid(columns: 3, ShopCardObject.Width + Gap, ShopCardObject.Height + Gap)),
            Heading("icon_chest", "TXT_HOME_CHESTS"),
            Theme.Grid(columns: 2, ShopBoxItem.Width + Gap, ShopBoxItem.Height + Gap, [.. shopBoxItems]),
            starterPackObj = Node.With(new StarterPackShop(_isGlobal: false)).Hidden(),
            Heading("icon_gem", "TXT_GEM"),
            Packs(StoreProducts.Gems, "shop_daily_card_bg3"),
            Heading("icon_coin", "TXT_GOLD"),
            Packs(StoreProducts.Gold, "shop_daily_card_bg2"),
            Theme.Box(0, 4));

        Node page = Theme.Page("TXT_HOME_SHOP", out Button back,
            scrollRect = Theme.Scroll(Screen.Width, 1080, ShopAll).At(0, -100),
            Node.With<Purse>().At(0, 476));
        // A property cannot be an out argument, so the button comes through a local.
        BtnClose = back;
        return page;
    }

    private static Node Heading(string icon, string key) =>
        Theme.Box(Theme.ContentWidth, 56,
            Theme.Well(Theme.ContentWidth, 50),
            Theme.Icon(icon, 50).At(-300, 1),
            Theme.Text(key, 29).Left().Within(410).At(-264, 1));

    private Node Packs(IEnumerable<string> productIds, string background)
    {
        // Made into an array once: the query creates tiles as it runs, so running it again for the
        // grid would show other tiles than those that shopItems refreshes.
        ShopItem[] tiles = [.. productIds.Select(id => Node.With(new ShopItem(id, background)))];
        shopItems.AddRange(tiles);
        return Theme.Grid(columns: 3, ShopItem.Width + Gap, ShopItem.Height + Gap, [.. tiles]);
    }
}
