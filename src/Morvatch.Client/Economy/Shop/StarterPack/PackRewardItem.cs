namespace Morvatch.Client.Economy.Shop.StarterPack;

/// <summary>One line of the starter pack's contents: its gold, its gems or the cards of a rarity.</summary>
public sealed class PackRewardItem : View
{
    public const float Width = 308, Height = 84;

    private const float CardTilt = 8;

    private Image item_image = null!;
    private Label title = null!, value = null!;

    public void InitGold(string amount) => Show("icon_coin", "TXT_GOLD", Palette.Gold, amount);

    public void InitGem(string amount) => Show("icon_gem", "TXT_GEM", Palette.Gem, amount);

    /// <summary>The type of a card reward is its rarity.</summary>
    public void Init(PackReward reward)
    {
        int rarity = reward.card_type_id;
        string amount = $"{reward.min_count}-{reward.max_count}";
        Show($"card_close_{rarity}", $"TXT_BTN_BOX_RARE{rarity}", Palette.Rarity(rarity), amount);
        item_image.Turned(CardTilt);
    }

    protected override Node Build() =>
        Theme.Well(Width, Height,
            item_image = Theme.Picture().Sized(62).At(-110, 0),
            title = Theme.Value(21).Left().Within(204).At(-66, 19),
            value = Theme.Value(28).Left().Within(204).At(-66, -14));

    private void Show(string icon, string titleKey, Color colour, string amount)
    {
        item_image.Sprite = Theme.Sprite(icon);
        title.Showing(titleKey).Tinted(colour);
        value.Text = amount;
    }
}
