/*
 * Draws the sale strip at the head of the shop from the promotion percentages held in CurrentUser.
 * Build lays out the three deals and keeps the labels that change, which Refresh then writes.
 * Nothing here watches the percentages: ShopScreenScript.show calls Refresh when the shop opens,
 * before it scrolls.
 */
namespace Morvatch.Client.Economy.Shop;

/// <summary>Announces a promotion at the head of the shop: cheaper boxes, and more gold and gems in the packs.</summary>
public sealed class PromotionBanner : View
{
    /// <summary>
    /// In percent. Gold and gem amounts below it are written as a percentage and larger ones as a
    /// multiple: 50 gives "%50" and 300 gives "x3", the division dropping any remainder.
    /// </summary>
    private const int Whole = 100;

    private Node PromotionGold = null!;
    private Label TxtChestDisFactor = null!, TxtPromotionGoldFactor = null!, TxtPromotionGemFactor = null!;
    private Label TxtPromotionGold = null!, TxtPromotionGem = null!;
    private Countdown TxtChestDisTime = null!;

    public void Refresh()
    {
        (int chest, int gold, int gem) = (CurrentUser.PromotionChest, CurrentUser.PromotionGold, CurrentUser.PromotionGem);
        // Both the chest and the gem deal must be set. A gold deal alone does not bring the banner
        // up, while a missing one hides only its own place in the row.
        SetActive(chest != 0 && gem != 0);
        if (!Node.IsSwitchedOn)
            return;

        // From 100 up nothing is left to pay, so a word replaces the number.
        TxtChestDisFactor.Text = chest < Whole ? $"%{chest}" : CLanguage.gLT("TXT_FREE");
        PromotionGold.SetActive(gold != 0);
        (TxtPromotionGoldFactor.Text, TxtPromotionGold.Text) = gold <= Whole
            ? ($"%{gold}", CLanguage.gLT("TXT_MORE_GOLD"))
            : ($"x{gold / Whole}", CLanguage.gLT("TXT_SHOP_GOLDS"));
        (TxtPromotionGemFactor.Text, TxtPromotionGem.Text) = gem < Whole
            ? ($"%{gem}", CLanguage.gLT("TXT_MORE_GEM"))
            : ($"x{gem / Whole}", CLanguage.gLT("TXT_SHOP_GEMS"));
        TxtChestDisTime.Run(CurrentUser.PromotionEndDate,
            left => $"{CLanguage.gLT("TXT_SHOP_ENDS_IN")}  {Globals.FormatTime(left)}");
    }

    protected override Node Build()
    {
        TxtChestDisTime = Theme.Countdown(22);
        return Theme.Picture("shop_daily_card_bg3").Sized(Theme.ContentWidth, 156).Holding(
            Theme.Text("TXT_SHOP_SALE", 32).Tinted(Palette.Gold).Left().Within(250).At(-310, 46),
            TxtChestDisTime.Label.Right().Within(360).At(310, 46),
            Theme.Row(4,
                Deal("n_chest998", TxtChestDisFactor = Theme.Value(36), Theme.Text("TXT_SHOP_DISCOUNT", 20)),
                PromotionGold = Deal("coins2", TxtPromotionGoldFactor = Theme.Value(36), TxtPromotionGold = Theme.Value(20)),
                Deal("gems2", TxtPromotionGemFactor = Theme.Value(36), TxtPromotionGem = Theme.Value(20))).At(0, -22));
    }

    private static Node Deal(string picture, Label factor, Label caption) =>
        Theme.Box(210, 90,
            Theme.Icon(picture, 92).At(-60, 2),
            factor.Tinted(Palette.Gold).Left().Within(112).At(-10, 16),
            caption.Left().Within(112).At(-10, -23));
}
