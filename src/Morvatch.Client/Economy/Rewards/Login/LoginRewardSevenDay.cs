/*
 * Swaps the slot's usual prize for the won cards when LoginRewardScript raises
 * SevenDayCardRewardReview. The normal prize node is built by the slot and handed in.
 */
namespace Morvatch.Client.Economy.Rewards.Login;

/// <summary>The prize of the seventh slot: its usual look, and once it is claimed, the cards that it brought.</summary>
public sealed class LoginRewardSevenDay(int ownSlot, Node normal_item_obj) : View
{
    private const float Width = 372;

    private Node rays = null!;
    private LineLayout layout_obj = null!;

    /// <summary>
    /// Called once per card, for whichever slot paid. The first call hides the usual prize, and
    /// each one adds a card to the row.
    /// </summary>
    public void OnIsCardReward(int cid, int count, int slot)
    {
        if (slot != ownSlot)
            return;

        normal_item_obj.SetActive(false);
        rays.SetActive(false);
        var card = Node.With<LoginRewwardSevenDayItem>();
        layout_obj.Node.Append(card);
        card.Init(cid, count);
    }

    /// <summary>
    /// The event is static and would keep this view alive and called, so OnDisable takes the
    /// handler off again.
    /// </summary>
    protected override void OnEnable() => LoginRewardScript.SevenDayCardRewardReview += OnIsCardReward;

    protected override void OnDisable() => LoginRewardScript.SevenDayCardRewardReview -= OnIsCardReward;

    protected override Node Build()
    {
        layout_obj = Theme.Row(6);
        layout_obj.MaxLength = Screen.Px(Width);
        return new Node("",
            rays = Theme.Box(Width, LoginRewardListItem.Height - 22, Theme.Rays(400, Palette.Gold.WithAlpha(0.4f))).Clipping(),
            normal_item_obj,
            layout_obj);
    }
}
