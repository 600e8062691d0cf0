namespace Morvatch.Client.Ui;

/// <summary>
/// A card's picture in its rarity's frame. The level tag and the bar of copies under it show once they are given.
/// </summary>
public sealed class CardView(float width) : View
{
    private const float Aspect = 1.25f;

    public Image Art { get; private set; } = null!;

    public Image Frame { get; private set; } = null!;

    public Label Level { get; private set; } = null!;

    /// <summary>It hangs 26 pixels below the card's box.</summary>
    public ProgressBar Copies { get; private set; } = null!;

    /// <summary>A rarity of 0 has no frame.</summary>
    public void Show(int cardId, int rarity, bool isLocked = false)
    {
        Art.Sprite = ResourceUI.getResourceSprite(CardArt.PictureOf(cardId, isGreyed: isLocked));
        Frame.Sprite = rarity is >= 1 and <= 4 && !isLocked ? Theme.Sprite($"card_frame{rarity}") : null;
    }

    public void ShowLevel(int level)
    {
        Level.Text = $"{level}";
        Level.Node.Parent!.SetActive(true);
    }

    public void ShowCopies(int held, int needed)
    {
        Copies.Show(held, needed);
        Copies.Tone = held >= needed ? Tone.Green : Tone.Blue;
        Copies.SetActive(true);
    }

    protected override Node Build() =>
        Theme.Box(width, width * Aspect,
            Art = Theme.Picture().Sized(width, width * Aspect).Scaled(0.95f),
            Frame = Theme.Picture().Sized(width, width * Aspect),
            Theme.Icon("icon_xp", 52).At(14 - width / 2, width * Aspect / 2 - 14).Hidden().Holding(Level = Theme.Value(22)),
            Copies = Theme.Bar(width - 8, 32, Tone.Blue).At(0, -width * Aspect / 2 - 10).Hidden());
}
