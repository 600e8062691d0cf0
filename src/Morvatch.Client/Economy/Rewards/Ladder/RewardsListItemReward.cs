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

    public void ShowName(string name) => amount.Sized(Width - 8, 50).At(0, -30).Text = name;

    protected override Node Build() =>
        Theme.Picture(isClaimable ? "reward_bg_orange_rew" : "reward_bg_blue_rew").Sized(Width, Height).Holding(
            Theme.Icon(isClaimable ? sprite : sprite + "_h", 64).At(0, 25),
            amount = Theme.Value(24).At(0, -17),
            caption = Theme.Note(18).Tinted(isClaimable ? Color.White : Palette.Soft).Within(Width - 6).At(0, -42));
}
