/*
 * Shows one day's login reward and forwards its claim. Build makes the parts once, and
 * LoginRewardScript calls Init whenever it fills the slots, which sets all that depends on the
 * day. A press runs through pressClaim to TryClaimReward with two numbers: the slot, a fixed place
 * in the week counted from 0, and the day that Init assigned. Before Init nothing can be claimed,
 * as isClaimable starts out false.
 */
namespace Morvatch.Client.Economy.Rewards.Login;

/// <summary>The slot of one day's login reward. The wide one ends the week.</summary>
public sealed class LoginRewardListItem(int slot, bool isWide) : View
{
    public const float Height = 236;

    private static readonly Color ClaimedTint = new(0.5f, 0.5f, 0.5f);

    // By type. The piles grow through the week.
    private static readonly RewardElement[] rewardElements =
    [
        new("coins{0}", "TXT_GOLD"),
        new("gems{0}", "TXT_GEM"),
        new("icon_cards", "TXT_POPUP_CARD_DETAIL_REQ_CARD"),
    ];

    private LoginRewardScript loginRewardScript = null!;
    private Image rewardImage = null!;
    private Node inactiveBg = null!, currentBg = null!, claimTag = null!, gold_vfx = null!, gem_vfx = null!;
    private int assignedDay;

    public ButtonController Button { get; private set; } = null!;
    public Label dayText { get; private set; } = null!;
    public Label rewardText { get; private set; } = null!;
    public Node claimedIcon { get; private set; } = null!;
    public Node lockIcon { get; private set; } = null!;

    /// <summary>
    /// Setting it also switches the button's scale animation and click sound, so a slot that cannot
    /// be claimed does not react as if it could.
    /// </summary>
    public bool isClaimable
    {
        get;
        private set => field = Button.isScaleAnim = Button.isPlaySoundClick = value;
    }

    public void Init(
        LoginRewardScript owner,
        FirstPlayWeekRewards rewardType,
        int count,
        bool claimed,
        bool claimable,
        int day,
        bool isCurrentDay)
    {
        (loginRewardScript, assignedDay, isClaimable) = (owner, day, claimable);
        // Days count from 0, so day 0 reads as 1.
        dayText.Text = $"{CLanguage.gLT("TXT_GLOBAL_DAY")} {day + 1}";
        SetReward(rewardType, count);

        rewardImage.Color = claimed ? ClaimedTint : Color.White;
        foreach (Label text in (ReadOnlySpan<Label>)[dayText, rewardText])
        {
            text.Color = claimed ? ClaimedTint : Color.White;
            // Replaces the outline alone and keeps the rest of the style. It turns white on
            // claimed days, where the text itself goes grey.
            text.Style = text.Style with { Outline = claimed ? Color.White : Palette.Ink };
        }

        gold_vfx.SetActive(!claimed && rewardType == FirstPlayWeekRewards.GOLD);
        gem_vfx.SetActive(!claimed && rewardType == FirstPlayWeekRewards.GEM);
        SetActiveStatus(claimed);
        SetCheckStatus(claimed);
        // A day can be current and still not claimable, as when the previous one was claimed five
        // hours ago: LoginRewardScript asks for a full day between them. Such a slot shows the
        // lock and no claim tag.
        SetCurrentStatus(claimable && isCurrentDay);
        SetLockStatus(!claimed && !claimable);
    }

    public void SetActiveStatus(bool isOn) => inactiveBg.SetActive(isOn);

    public void SetCheckStatus(bool isOn) => claimedIcon.SetActive(isOn);

    public void SetLockStatus(bool isOn) => lockIcon.SetActive(isOn);

    public void SetCurrentStatus(bool isOn)
    {
        currentBg.SetActive(isOn);
        claimTag.SetActive(isOn);
    }

    /// <summary>
    /// Clears the flag before sending, so a second press does nothing until Init sets it again. The
    /// press is rolled back first, while isScaleAnim is still on.
    /// </summary>
    public void pressClaim()
    {
        if (!isClaimable)
            return;

        Button.rollBackPress();
        isClaimable = false;
        loginRewardScript.TryClaimReward(assignedDay, slot);
    }

    /// <summary>
    /// Hooked up here and not in Init, which runs again at each refill and would add the listener
    /// again.
    /// </summary>
    protected override void OnCreate() => Button.AddListener(nameof(pressClaim), Node);

    protected override Node Build()
    {
        float width = isWide ? Dialog.InnerWidth - 8 : RewardLooks.TileWidth;
        Node reward = new("Reward",
            rewardImage = Theme.Picture().Sized(88).At(0, 33),
            gold_vfx = ParticleEmitter.Of("gold_vfx").At(0, 26).Hidden(),
            gem_vfx = ParticleEmitter.Of("gem_vfx").At(0, 26).Hidden(),
            rewardText = RewardLooks.AmountLine(width).At(0, -26));
        Node marks = new("Marks",
            claimedIcon = Theme.Icon("icon_check", 58),
            lockIcon = Theme.Icon("icon_lock", 50),
            claimTag = RewardLooks.ClaimTag(158));

        // The wide slot wraps the reward in a LoginRewardSevenDay, which later hides it in favour
        // of the cards won.
        Button = Theme.Pressable(width, Height,
            Theme.Picture("reward_bg_blue").Sized(width, Height),
            currentBg = Theme.Picture("reward_bg_orange").Sized(width, Height),
            inactiveBg = Theme.Well(width - 10, Height - 16).At(0, 3),
            isWide ? Node.With(new LoginRewardSevenDay(slot, reward)) : reward,
            dayText = Theme.Value(25).Within(160).At(0, 92),
            marks.At(0, -76));
        // Has to follow the assembly above, since SpreadOut moves the reward's parent and the
        // parts' first places would undo its own.
        if (isWide)
            SpreadOut(reward, marks);
        return Button;
    }

    /// <summary>
    /// The type is an index into rewardElements, so the table must keep the enum's order. A type
    /// outside it leaves picture and text as they were. The first slot asks for pile 1.
    /// </summary>
    private void SetReward(FirstPlayWeekRewards type, int count)
    {
        if (rewardElements.ElementAtOrDefault((int)type) is not { } element)
            return;

        rewardImage.Sprite = RewardLooks.Pile(element.Picture, slot + 1);
        rewardText.Text = $"{count} {CLanguage.Noun(element.NameKey, count)}";
    }

    /// <summary>The day and its marks go to the left, which leaves the rest to a larger prize.</summary>
    private void SpreadOut(Node reward, Node marks)
    {
        const float sideX = -192;
        dayText.At(sideX, 44).Scaled(1.3f);
        marks.At(sideX, -30);
        reward.Scaled(1.45f).At(0, -16);
        // The parent is the root of the LoginRewardSevenDay, so the rays and the won cards move
        // along with the prize.
        reward.Parent!.At(88, 4);
    }

    private sealed record RewardElement(string Picture, string NameKey);
}
