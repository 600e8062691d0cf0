/*
 * Shows a reward's icon above its text, on a tile whose look is fixed when it is built. The owner
 * calls ShowAmount for things that are counted and ShowName for a chest.
 */
namespace Morvatch.Client.Economy.Rewards.Ladder;

/// <summary>One kind of a day's reward. Its picture is dimmed unless the day can be claimed.</summary>
public sealed class RewardsListItemReward(string sprite, bool isClaimable) : View
{
    private const float Width = 124, Height = 118;

    private Label caption = null!, amount = null!;

    public void ShowAmount(string captionKey, int value)
    {
        caption.Text = CLanguage.Noun(captionKey, value);
        amount.Text = $"+{value}";
    }

    /// <summary>
    /// A name has no caption, so the amount label grows and moves down to take the room of both
    /// lines.
    /// </summary>
    public void ShowName(string name) => amount.Sized(Width - 8, 52).At(0, -28).Text = name;

    protected override Node Build() =>
        Theme.Picture(isClaimable ? "reward_bg_orange_rew" : "reward_bg_blue_rew").Sized(Width, Height).Holding(
            Theme.Icon(isClaimable ? sprite : sprite + "_h", 58).At(0, 28),
            amount = Theme.Value(26).At(0, -13),
            caption = Theme.Value(21).Tinted(isClaimable ? Color.White : Palette.Soft).Within(Width - 8).At(0, -40));
}
