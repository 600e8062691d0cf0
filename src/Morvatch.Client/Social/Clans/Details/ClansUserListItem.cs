/*
 * Fills one row of the members list from its record and passes a press on it to the pop-up that
 * owns the list.
 */
namespace Morvatch.Client.Social.Clans.Details;

/// <summary>One member: rank, donations of the week and elo. The player's own row is lit.</summary>
public sealed class ClansUserListItem : ListRow<ClanUserListDM, PopupClanDetails>
{
    /// <summary>
    /// From one row to the next. The row itself is 80 high, which leaves a gap of 4.
    /// </summary>
    public const float Pitch = 84;

    private const float Width = Dialog.InnerWidth;

    public ButtonController BtnBg { get; private set; } = null!;
    public Label txtCounter { get; private set; } = null!;
    public Label txtName { get; private set; } = null!;
    public Label txtUserlevel { get; private set; } = null!;
    public Amount txtDonate { get; private set; } = null!;
    public Amount txtElo { get; private set; } = null!;

    public void pressUserItem() => Owner.pressUserItem(Record.f, Record);

    protected override void ShowRecord()
    {
        BtnBg.AddListener(nameof(pressUserItem), Node);
        // The place in the sorted list, counted from 1: members of equal rank still get different
        // numbers.
        txtCounter.Text = $"{Index + 1}";
        txtName.Text = Record.n;
        // Set in both cases, so that a row which lit the player before turns white again for
        // another member.
        txtName.Color = Record.f == CurrentUser.PlayerID ? Palette.Gold : Color.White;
        txtUserlevel.Text = Globals.getClanLevel(Record.l);
        txtDonate.Text = $"{Record.wd}";
        txtElo.Text = $"{Record.el}";
    }

    /// <summary>
    /// The amounts are pivoted at their left edge, so numbers of any length start at the same x.
    /// </summary>
    protected override Node Build() => BtnBg = Theme.Pressable(Width, Pitch - 4,
        Theme.Picture("clan_row").Sized(Width, Pitch - 4).Holding(
            txtCounter = Theme.Value(24).Within(40).At(-258, 1),
            txtName = Theme.Value(25).Left().Within(280).At(-226, 15),
            txtUserlevel = Theme.Note(20).Left().Within(280).At(-226, -16),
            txtDonate = Theme.Amount("icon_donate", 23).Pivoted(0, 0.5f).At(68, 1),
            txtElo = Theme.Amount("icon_trophy", 23).Pivoted(0, 0.5f).At(168, 1)));
}
