/*
 * Builds the starter pack's offer, for the shop and for the home screen's popup alike. Build
 * leaves the contents grid, the hero places and the price empty; once the view is enabled, Render
 * fills the first two, and KeepCurrent writes the price and the time left every second.
 */
namespace Morvatch.Client.Economy.Shop.StarterPack;

public sealed partial class StarterPackShop
{
    public const float Height = 660;

    /// <summary>
    /// Filled by Hero from left to right. Render pairs these with the guaranteed rewards in order
    /// and stops at the shorter list, so two heroes show at most.
    /// </summary>
    private readonly List<GuaranteedCharacter> guaranted_characters = [];
    private Node content_wrapper = null!;
    private Label price = null!, currency = null!;

    public Button buy_button { get; private set; } = null!;

    public Label txtShopStarterPackTime { get; private set; } = null!;

    protected override Node Build()
    {
        Node clock = Theme.Row(6, Theme.Icon("icon_clock", 36), txtShopStarterPackTime = Theme.Value(26)).At(230, 280);
        // Only hidden on the home screen, not left out, because KeepCurrent writes to its label in
        // both copies.
        clock.SetActive(!_isGlobal);
        return Theme.Box(Theme.ContentWidth, Height + 12,
            Theme.Picture("shop_daily_card_bg4").Sized(Theme.ContentWidth, Height),
            Theme.Rays(380, Color.White.WithAlpha(0.4f)).At(-140, 120),
            Theme.Text("TXT_SHOP_STARTER_PACK", 40).Tinted(Palette.Gold).Left().Within(440).At(-306, 280),
            clock,
            Theme.Picture("starter_pack").Sized(342, 228).At(-140, 116).Carrying(new Bob(new Vector2(0, 4), period: 2.4f)),
            Hero().At(106, 124),
            Hero().At(244, 124),
            content_wrapper = Theme.Grid(columns: 2, PackRewardItem.Width + 10, PackRewardItem.Height + 10).At(0, -106),
            buy_button = Theme.Button(Tone.Green, 360, 96, price = Theme.Value(40), currency = Theme.Value(26)).At(0, -260));
    }

    private Node Hero()
    {
        var row = new GuaranteedCharacter(Theme.Card(126), Theme.Value(24).Within(132), Theme.Value(32).Tinted(Palette.Gold));
        guaranted_characters.Add(row);
        return row.card.Holding(row.title.At(0, 98), row.count.At(0, -96));
    }

    /// <summary>The place of a hero that the pack is sure to hold.</summary>
    private readonly record struct GuaranteedCharacter(CardView card, Label title, Label count);
}
