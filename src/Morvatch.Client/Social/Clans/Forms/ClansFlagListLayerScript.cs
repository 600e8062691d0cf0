/*
 * Lets the player mark one flag in a scrolling list and hands its id to baseMonoScript. Show
 * starts without a mark; pressClanFlag then keeps the pressed id in currentID, sets whether the
 * button is available and refreshes the rows. pressBtnSelect closes the window and passes the id
 * on. Build must have made the list and the button before these run.
 */
namespace Morvatch.Client.Social.Clans.Forms;

/// <summary>Picks a flag: a press marks it, the button takes it.</summary>
public sealed class ClansFlagListLayerScript : ClanPicker
{
    private const int Rows = 20, RowsInView = 5;

    /// <summary>The marked flag; 0 for none.</summary>
    public int currentID { get; private set; }

    public ClansFlagListFloat clansFlagListFloat { get; private set; } = null!;
    public Button BtnSelect { get; private set; } = null!;

    public override void Show()
    {
        // Clearing comes before base.Show, so a mark from an earlier visit is gone when the window
        // appears.
        pressClanFlag(0);
        base.Show();
    }

    public override void reloadList(bool isFirst)
    {
        clansFlagListFloat.reloadList(Enumerable.Range(0, Rows), this, isFirst);
        clansFlagListFloat.focusLocationRatio(0);
    }

    public void pressClanFlag(int id)
    {
        currentID = id;
        BtnSelect.SetAvailable(id != 0);
        clansFlagListFloat.RefreshAllItem();
    }

    public void pressBtnSelect()
    {
        // Repeats the button's own condition, so that a call without a mark neither closes the
        // window nor hands on 0.
        if (currentID == 0)
            return;
        close();
        baseMonoScript.pressClanFlag(currentID);
    }

    protected override Node Build()
    {
        clansFlagListFloat =
            Theme.List<ClansFlagListFloat>(ListWidth, RowsInView * ClansFlagListItem.Pitch, ClansFlagListItem.Pitch);
        BtnSelect = Theme.Button("TXT_CLAN_BTN_SELECT", Tone.Green, 340);
        BtnSelect.AddListener(nameof(pressBtnSelect), Node);
        return Window("TXT_CLAN_FLAG", clansFlagListFloat, BtnSelect);
    }
}

/// <summary>The flag picker's scroller. Its records are the numbers of its rows.</summary>
public sealed class ClansFlagListFloat : RecordList<int, ClansFlagListLayerScript, ClansFlagListItem>
{
    public override void refreshItem(Node? row, int index) => row?.Require<ClansFlagListItem>().ShowChoice();
}
