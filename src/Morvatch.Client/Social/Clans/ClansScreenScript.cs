/*
 * Switches between two layers, the feed of the player's own clan and the clan list that also
 * serves the search, and passes presses on to the home controller. Each opening and each tab press
 * goes through Choose, which stores the tab and calls refresh; refresh then picks the layer and
 * asks for its data. init has to run before show, because refresh needs the home controller that
 * init binds.
 */
using Morvatch.Client.Home;
using Morvatch.Client.Social.Clans.Feed;
using Morvatch.Client.Social.Clans.Listing;

namespace Morvatch.Client.Social.Clans;

/// <summary>Two tabs: the feed of the player's clan or, without one, the clan list; and the search.</summary>
public sealed class ClansScreenScript() : RingScreen(Neighbour.Community, Neighbour.Clans, Neighbour.Events)
{
    public const int FirstTab = 1, SearchTab = 2;

    /// <summary>
    /// Of the three tab buttons two show at a time, so the row takes 2 × 320 + 16 = 656.
    /// </summary>
    private const float TabWidth = 320;

    /// <summary>Raised whenever the screen closes.</summary>
    public static event Action? ClanReviewed;

    public int activeScren { get; private set; } = FirstTab;

    public ClansActionListLayerScript MyClanLayer { get; private set; } = null!;
    public ClansListLayerScript ClanLayer { get; private set; } = null!;
    public Tab BtnClan { get; private set; } = null!;
    public Tab BtnMyClan { get; private set; } = null!;
    public Tab BtnSearch { get; private set; } = null!;

    public void init(HomeSceneScript home)
    {
        Bind(home, nameof(pressClose));
        BtnClan.AddListener(nameof(pressClan), Node);
        BtnMyClan.AddListener(nameof(pressMyClan), Node);
        BtnSearch.AddListener(nameof(pressSearch), Node);
        ClanLayer.initLayer(this);
        MyClanLayer.initLayer(home);
    }

    public void show()
    {
        SetActive(true);
        Choose(FirstTab);
    }

    /// <summary>Shows what belongs to the tab and to the player's membership, and asks the server for it.</summary>
    public void refresh()
    {
        bool hasClan = CurrentUser.isAvaibleClan();
        // Two buttons stand for the first tab, and membership decides which of them is visible.
        // Both get the same chosen state, so the right one is lit when the player has just joined
        // or left a clan.
        BtnClan.SetActive(!hasClan);
        BtnMyClan.SetActive(hasClan);
        BtnClan.IsChosen = BtnMyClan.IsChosen = activeScren == FirstTab;
        BtnSearch.IsChosen = activeScren == SearchTab;
        // A member on the search tab also gets the clan list layer: only the first tab together
        // with a membership leads to the feed. The other layer is closed in both cases, so the two
        // never stay open over each other.
        if (hasClan && activeScren == FirstTab)
        {
            ClanLayer.Close();
            MyClanLayer.Show();
            homeSceneScript.RestartClanFeed();
        }
        else
        {
            MyClanLayer.Close();
            ClanLayer.Show(activeScren);
            homeSceneScript.sendClanList();
        }
    }

    public void reloadClanList()
    {
        // A hidden layer is left alone; refresh asks for the list anew when its tab is chosen.
        if (ClanLayer.Node.IsActive)
            ClanLayer.reloadList(isFirst: false);
    }

    public void reloadmyClanList(bool isFirst)
    {
        if (MyClanLayer.Node.IsActive)
            MyClanLayer.reload(isFirst);
    }

    public void showClanInfo(int cid)
    {
        homeSceneScript.sendClanInfo(cid);
        homeSceneScript.showClanInfoPopup(homeSceneScript);
    }

    public void showNewUpdateClan(int clanid) => homeSceneScript.showNewUpdateClan(clanid);

    public void showClanCountryPopup() => homeSceneScript.showClanCountryPopup();

    public void pressSearchBtn(string search, bool ismore, int clantype, int minelo, int minuser, int country) =>
        homeSceneScript.sendClanListSearch(search, ismore, clantype, minelo, minuser, country);

    public void pressClan() => Choose(FirstTab);

    public void pressMyClan() => Choose(FirstTab);

    public void pressSearch() => Choose(SearchTab);

    public void pressClose() => homeSceneScript.closeClanScreen();

    /// <summary>
    /// The event is static and keeps its handlers after the screen is gone, so a subscriber must
    /// detach itself.
    /// </summary>
    protected override void OnDisable() => Guard.Run(ClanReviewed);

    protected override Node Build() => Page(
        ClanLayer = Node.With<ClansListLayerScript>().Hidden(),
        MyClanLayer = Node.With<ClansActionListLayerScript>().Hidden(),
        Theme.Row(16,
            BtnClan = Theme.Tab("TXT_CLAN_TAB_JOIN", TabWidth),
            BtnMyClan = Theme.Tab("TXT_CLAN_TAB_OWN", TabWidth),
            BtnSearch = Theme.Tab("TXT_CLAN_TAB_SEARCH", TabWidth)).At(0, 478));

    /// <summary>
    /// The tab is stored first because refresh reads it. Pressing the chosen tab again is not
    /// filtered out and asks the server once more.
    /// </summary>
    private void Choose(int tab)
    {
        activeScren = tab;
        refresh();
    }
}
