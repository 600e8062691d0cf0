namespace Morvatch.Client.Economy.Rewards;

/// <summary>The pieces that the rewards' views share.</summary>
internal static class RewardLooks
{
    public const float TileWidth = 184;

    private const int LargestPile = 6;

    /// <param name="picture">A sprite's name, with a placeholder if it comes in sizes.</param>
    public static Sprite? Pile(string picture, int size) =>
        Theme.Sprite(string.Format(null, picture, Math.Clamp(size, 1, LargestPile)));

    /// <summary>Looks like a button, on a row or tile that is one as a whole.</summary>
    public static Node ClaimTag(float width) =>
        Theme.Picture("ui_button_green").Sized(width, 62)
            .Holding(Theme.Text("TXT_CLAIM", 25).Within(width - 22).At(0, 5))
            .Carrying(new Bob(Vector2.Zero, period: 1.1f, swell: 0.035f));

    /// <summary>The face of a button beside Play.</summary>
    public static Button Shortcut(Node picture) => Theme.Button(Tone.Violet, 132, 120, Theme.Box(96, 96, picture));

    /// <summary>For a pop-up: the balances where the home bar has them, which is where rewards fly to.</summary>
    public static Node Balances() => Node.With<Purse>().At(112, 594);

    /// <summary>A tile's amount of gold, gems or cards.</summary>
    public static Label AmountLine(float width = TileWidth) => Theme.Value(23).Within(width - 20);
}
