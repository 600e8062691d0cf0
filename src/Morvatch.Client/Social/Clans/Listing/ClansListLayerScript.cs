/*
 * Shows the clans held in CurrentUser.allClanList and keeps the search filters. Show resets the
 * filters and draws the list; a search empties the shared list, draws it empty and sends the
 * filters through clansScreenScript. reloadList then draws whatever the list holds. initLayer must
 * come before any press, since presses go through clansScreenScript.
 */
namespace Morvatch.Client.Social.Clans.Listing;

/// <summary>The list of clans, under either the offer to found one or the search filters.</summary>
public sealed partial class ClansListLayerScript : View
{
    private const int MemberStep = 10;

    private ClansScreenScript clansScreenScript = null!;

    public int CurrentClanType { get; private set; }
    public int CurrentClanElo { get; private set; }
    public int CurrentMinMember { get; private set; }

    /// <summary>An index into the country list; 0 finds clans of any country.</summary>
    public int CurrentLocation { get; set; }

    public void initLayer(ClansScreenScript screen)
    {
        clansScreenScript = screen;
        BtnNewClan.AddListener(nameof(pressBtnNewClan), Node);
        ClanTypeLB.AddListener(nameof(PressClanTypeLB), Node);
        ClanTypeRB.AddListener(nameof(PressClanTypeRB), Node);
        ClanEloLB.AddListener(nameof(PressClanEloLB), Node);
        ClanEloRB.AddListener(nameof(PressClanEloRB), Node);
        ClanMinMemberLB.AddListener(nameof(PressClanMinMemberLB), Node);
        ClanMinMemberRB.AddListener(nameof(PressClanMinMemberRB), Node);
        ClanLocationAny.AddListener(nameof(PressClanLocationAny), Node);
        btnSearch.AddListener(nameof(pressBtnSearch), Node);
        txtSearch.Submitted += _ => pressBtnSearch();
    }

    /// <summary>Shows the clans of the last reply until the next has come.</summary>
    public void Show(int mode)
    {
        // A mode that is neither of these two tabs hides both panels.
        CreateClanPanel.SetActive(mode == ClansScreenScript.FirstTab);
        ClanSearch.SetActive(mode == ClansScreenScript.SearchTab);
        SetActive(true);
        // Must precede reloadList, which is what writes the cleared filters to their labels.
        resetSearch();
        reloadList(isFirst: true);
        // Comes after reloadList, whose ShowCount would otherwise replace the loading state. A
        // list that still has clans from before is shown without it.
        if (CurrentUser.allClanList.Count == 0)
            loadingText.ShowLoading();
    }

    public void Close() => SetActive(false);

    public void resetSearch()
    {
        CurrentClanType = CurrentClanElo = CurrentMinMember = CurrentLocation = 0;
        txtSearch.Text = "";
    }

    public void reloadList(bool isFirst)
    {
        // Called without arguments for its redraw: no filter is asked to move, but the three
        // labels are written anew.
        Step();
        refreshLocationAny();

        // Reaching the needed elo exactly is enough: with 500 needed, 500 may found a clan and 499
        // sees the locked button and the text that names the 500.
        bool mayFound = CurrentUser.Elo >= CurrentUser.ClanNewNeedElo;
        TopClanText.Text = mayFound
            ? CLanguage.gLT("TXT_CLAN_BTN_NEW_DESC_1")
            : CLanguage.Format("TXT_CLAN_BTN_NEW_DESC_2", CurrentUser.ClanNewNeedElo);
        BtnNewClan.SetActive(mayFound);
        BtnNewClanSel.SetActive(!mayFound);

        clansListFloat.reloadList(CurrentUser.allClanList, this, isFirst);
        clansListFloat.focusLocationRatio(0);
        loadingText.ShowCount(CurrentUser.allClanList.Count);
    }

    public void refreshLocationAny() => txtLocation.Text = ClanLooks.CountryName(CurrentLocation);

    public void pressBtnSearch()
    {
        // Empties the shared list itself, so the old results are gone for other readers of it too,
        // and the page stays empty until a reply refills it.
        CurrentUser.allClanList.Clear();
        reloadList(isFirst: true);
        // Has to follow reloadList, which ends by showing a count of 0.
        loadingText.ShowLoading();
        clansScreenScript.pressSearchBtn(
            txtSearch.Text, ismore: true, CurrentClanType, CurrentClanElo, CurrentMinMember, CurrentLocation);
    }

    public void pressBtnNewClan() => clansScreenScript.showNewUpdateClan(0);

    public void pressClanItem(int cid) => clansScreenScript.showClanInfo(cid);

    public void PressClanLocationAny() => clansScreenScript.showClanCountryPopup();

    public void PressClanTypeLB() => Step(type: -1);

    public void PressClanTypeRB() => Step(type: 1);

    public void PressClanEloLB() => Step(elo: -ClanLooks.EloStep);

    public void PressClanEloRB() => Step(elo: ClanLooks.EloStep);

    public void PressClanMinMemberLB() => Step(members: -MemberStep);

    public void PressClanMinMemberRB() => Step(members: MemberStep);

    /// <summary>Moves the filters that have arrows, and redraws them.</summary>
    private void Step(int type = 0, int elo = 0, int members = 0)
    {
        // The search starts its types at AnyType, whereas the clan form starts at OpenType,
        // because a clan must have a type but a search need not name one.
        CurrentClanType = ClanLooks.TypeBeside(CurrentClanType, type, first: ClanLooks.AnyType);
        CurrentClanElo = Math.Max(0, CurrentClanElo + elo);
        // Stops at 0: from 10 a step down gives 0, and a further one gives -10, which is raised to
        // 0 again.
        CurrentMinMember = Math.Max(0, CurrentMinMember + members);
        txtClanType.Text = ClanLooks.TypeName(CurrentClanType);
        txtClanElo.Text = $"{CurrentClanElo}";
        txtMinMember.Text = $"{CurrentMinMember}";
    }
}
