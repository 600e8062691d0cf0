/*
 * Draws one tile of the reward summary: glow, picture and amount. PopupOpenedChest creates the
 * tiles with rising delays, so they pop up in turn, and also borrows NewMark for a newly won hero.
 */
namespace Morvatch.Client.Economy.Chests.Reveal;

/// <summary>One prize in the summary of a reward show. It pops up after its delay.</summary>
public sealed class OpenChestAnimObject(Prize prize, float width, float delay) : View
{
    private const float PopTime = 0.3f;

    public Image image { get; private set; } = null!;

    public Label value { get; private set; } = null!;

    protected override void OnCreate() => Node.Scaled(0).ScaleTo(1, PopTime).Eased(Ease.OutBack).After(delay);

    protected override Node Build()
    {
        float height = width * 1.25f;
        image = Theme.Picture(prize.Face).Sized(width, height).At(0, 16);
        if (prize is { IsCard: true, Rarity: >= Prize.Commonest and <= Prize.Rarest })
            image.Holding(Theme.Picture($"card_frame{prize.Rarity}").Sized(width + 6, height + 6));
        if (prize.IsNew)
            image.Holding(NewMark().At(0, height / 2));

        // At a width of 264 the picture is 330 high and the box 370. The pill's centre lies at 6 -
        // 165 = -159, so it overlaps the picture's lower edge at -149.
        return Theme.Box(width, height + 40,
            Theme.Glow(width * 2, prize.Colour.WithAlpha(0.35f)),
            image,
            Theme.Pill(width - 24, 46, Palette.Ink, value = Theme.Value(32, prize.Amount("x")).Within(width - 36))
                .At(0, 6 - height / 2));
    }

    internal static Node NewMark() =>
        Theme.Picture("ui_badge").Sized(124, 38).Holding(Theme.Text("TXT_BOX_NEW_CARD", 20).Within(104));
}
