/*
 * Shows one won card with its copies and name. LoginRewardSevenDay creates it, appends it to its
 * row and then calls Init, which fills it and makes it pop up.
 */
namespace Morvatch.Client.Economy.Rewards.Login;

/// <summary>A card that the seventh day brought.</summary>
public sealed class LoginRewwardSevenDayItem : View
{
    private const float Width = 118;
    private const float PopTime = 0.4f;

    private CardView hero_image = null!;

    public Label card_count { get; private set; } = null!;
    public Label hero_name { get; private set; } = null!;

    public void Init(int cid, int count)
    {
        card_count.Text = $"{count}";
        hero_name.Text = Globals.getCardName(cid);
        // A card that the user's collection lacks is shown with rarity 0.
        hero_image.Show(cid, CurrentUser.getCard(cid)?.rr ?? 0);
        // Only the picture grows from nothing; the count and the name stand at once.
        hero_image.Node.Scaled(0).ScaleTo(1, PopTime).Eased(Ease.OutBack);
    }

    protected override Node Build() =>
        Theme.Box(Width, 180,
            hero_image = Theme.Card(110).At(0, 20),
            Theme.Pill(60, 34, Palette.Ink, card_count = Theme.Value(24).Tinted(Palette.Gold)).At(0, -44),
            hero_name = Theme.Value(20).Within(Width).At(0, -78));
}
