/*
 * Draws one day of the ladder and passes a tap on to the owner's RewardScreen if that day can be
 * claimed. Build lays down the fixed parts; ShowRecord then fills them from Record and adds one
 * item per reward to the row. The look of a day follows from comparing Record.d with the user's
 * current reward day.
 */
using Morvatch.Client.Home;

namespace Morvatch.Client.Economy.Rewards.Ladder;

/// <summary>One day of the ladder, with an item for each kind of its reward.</summary>
public sealed class RewardsListItem : ListRow<Protocol.Rewards, HomeSceneScript>
{
    private const float Height = 146;
    private const float MarkX = 252;
    private const float DayX = -270, DayWidth = 112, DaySize = 36;

    private Image bg_img = null!;
    private LineLayout RewardsListTransform = null!;

    /// <summary>The day, as a day that cannot be claimed shows it.</summary>
    public Label txtDayP { get; private set; } = null!;

    /// <summary>The day, as the one that can be claimed now shows it.</summary>
    public Label txtDayA { get; private set; } = null!;

    public ButtonController baseButton { get; private set; } = null!;
    public Node txtClaim { get; private set; } = null!;
    public Node objClaimed { get; private set; } = null!;
    public Node imgLock { get; private set; } = null!;

    /// <summary>
    /// A flag of 1 means that the current day's gift is still to be claimed. It is read afresh on
    /// each use, so a tap is judged by the user's present state and not by what the row last drew.
    /// </summary>
    private bool IsClaimable => CurrentUser.CurrentRewardIsClaim == 1 && Record.d == CurrentUser.CurrentRewardDay;

    public void pressBaseButton()
    {
        if (IsClaimable)
            Owner.RewardScreen.pressBaseButton();
    }

    protected override void ShowRecord()
    {
        baseButton.AddListener(nameof(pressBaseButton), Node);

        AddAmount(Record.go, "reward_gold", "TXT_GOLD");
        AddAmount(Record.ge, "reward_gem", "TXT_GEM");
        AddAmount(Record.el, "reward_elo", "TXT_GENERAL_ELO");
        // This number picks a chest and is no amount: 2 shows reward_chest2 under its rarity's
        // name, and 0 means no chest.
        if (Record.ci > 0)
            AddItem($"reward_chest{Record.ci}").ShowName(Globals.getChestRare(Record.ci));

        int today = CurrentUser.CurrentRewardDay;
        bg_img.Sprite = Theme.Sprite(IsClaimable ? "reward_bg_orange" : "reward_bg_blue");
        txtDayA.Text = txtDayP.Text = $"{CLanguage.gLT("TXT_GLOBAL_DAY")}{Record.d}";
        txtDayA.SetActive(IsClaimable);
        txtDayP.SetActive(!IsClaimable);
        txtClaim.SetActive(IsClaimable);
        // With today at 5, day 4 is ticked and day 6 locked, while day 5 has the claim tag if
        // claimable and the lock if not. One of the three marks shows at a time, which lets them
        // share a place.
        imgLock.SetActive(Record.d >= today && !IsClaimable);
        objClaimed.SetActive(Record.d < today);
    }

    protected override Node Build()
    {
        // Pivoted at its left edge, so items fill the row rightwards. The 384 fits three of them:
        // 3 * 124 + 2 * 6.
        RewardsListTransform = Theme.Row(6).Pivoted(0, 0.5f).At(-212, 4);
        RewardsListTransform.MaxLength = Screen.Px(384);
        return baseButton = Theme.Pressable(Theme.ContentWidth, Height,
            bg_img = Theme.Picture().Sized(Theme.ContentWidth, Height),
            txtDayP = Theme.Value(DaySize).Tinted(Palette.Gold).Within(DayWidth).At(DayX, 4),
            txtDayA = Theme.Value(DaySize).Within(DayWidth).At(DayX, 4),
            RewardsListTransform,
            txtClaim = RewardLooks.ClaimTag(136).At(MarkX - 3, 4),
            objClaimed = Theme.Icon("icon_check", 84).At(MarkX, 4),
            imgLock = Theme.Icon("icon_lock", 72).At(MarkX, 4));
    }

    private void AddAmount(int amount, string sprite, string captionKey)
    {
        if (amount > 0)
            AddItem(sprite).ShowAmount(captionKey, amount);
    }

    /// <summary>
    /// The item takes its bright or dimmed look from IsClaimable at this moment and keeps it.
    /// </summary>
    private RewardsListItemReward AddItem(string sprite)
    {
        var item = Node.With(new RewardsListItemReward(sprite, IsClaimable));
        RewardsListTransform.Node.Append(item);
        return item;
    }
}
