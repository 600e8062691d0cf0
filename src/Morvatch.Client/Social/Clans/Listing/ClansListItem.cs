/*
 * Draws one clan as a pressable row of the clan list and passes a press on to the list's owner.
 * Build makes the nodes once they are needed, ShowRecord fills them from Record and Index, and
 * pressClanItem sends the record's cid to the owner, which opens that clan's details.
 */
namespace Morvatch.Client.Social.Clans.Listing;

/// <summary>One clan of the list. A clan without members keeps its place but does not show.</summary>
public sealed class ClansListItem : ListRow<ClanListDM, ClansListLayerScript>
{
    /// <summary>
    /// The distance from row to row, which the list is given as well. The panel is 4 less, 104 of
    /// 108, and that leaves a gap between neighbours.
    /// </summary>
    public const float Pitch = 108;

    public ButtonController BtnBg { get; private set; } = null!;
    public Label txtCounter { get; private set; } = null!;
    public Image imgClanFlag { get; private set; } = null!;
    public Label txtClanName { get; private set; } = null!;
    public Label txtClanType { get; private set; } = null!;
    public Amount txtClanMaxUsers { get; private set; } = null!;
    public Amount txtClanTotalElo { get; private set; } = null!;

    public void pressClanItem() => Owner.pressClanItem(Record.cid);

    protected override void ShowRecord()
    {
        BtnBg.AddListener(nameof(pressClanItem), Node);
        // Switches in both directions, so a row that was hidden for an empty clan shows again when
        // it gets one with members.
        BtnBg.SetActive(Record.uc != 0);
        // Index counts from 0, so the first row reads 1.
        txtCounter.Text = $"{Index + 1}";
        imgClanFlag.Showing(Record.f);
        txtClanName.Text = Record.n;
        // A type outside the three that a clan can be has no name here, and leaves the label as the row was made: empty.
        if (Record.ct is >= ClanLooks.OpenType and <= ClanLooks.RequestType)
        {
            txtClanType.Text = ClanLooks.TypeName(Record.ct);
            // The condition above lets only the three types through, so the last arm stands for
            // RequestType.
            txtClanType.Color = Record.ct switch
            {
                ClanLooks.OpenType => Palette.Good,
                ClanLooks.ClosedType => Palette.Bad,
                _ => Palette.Own,
            };
        }
        // With uc 12 and mu 50 this reads 12/50.
        txtClanMaxUsers.Text = $"{Record.uc}/{Record.mu}";
        txtClanTotalElo.Text = $"{Record.te}";
        txtClanTotalElo.Label.Color = Palette.Gold;
    }

    protected override Node Build() => BtnBg = Theme.Pressable(Theme.ContentWidth, Pitch - 6,
        Theme.Panel(Theme.ContentWidth, Pitch - 4,
            txtCounter = Theme.Value(26).Within(44).At(-298, 2),
            imgClanFlag = ClanLooks.Flag(64).At(-238, 1),
            txtClanName = Theme.Value(28).Left().Within(340).At(-192, 19),
            txtClanType = Theme.Note(22).Left().Within(340).At(-192, -17),
            txtClanTotalElo = Theme.Amount("icon_trophy", 25).Pivoted(0, 0.5f).At(176, 20),
            txtClanMaxUsers = Theme.Amount("icon_members", 23).Pivoted(0, 0.5f).At(177, -18)));
}

/// <summary>The clan list's scroller.</summary>
public sealed class ClansListFloat : RecordList<ClanListDM, ClansListLayerScript, ClansListItem>;
