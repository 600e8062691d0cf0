namespace Morvatch.Client.Home.Arenas;

/// <summary>Lists the arenas, and starts a battle in any that the player has reached.</summary>
public sealed class ArenasScript : ScreenView
{
    public HomeSceneScript homeSceneScript { get; private set; } = null!;
    public ArenasListFloat arenasListFloat { get; private set; } = null!;
    public Button BtnClose { get; private set; } = null!;
    public Button BtnNavLeft { get; private set; } = null!;
    public Button BtnNavRight { get; private set; } = null!;

    public void init(HomeSceneScript homeSceneScript)
    {
        this.homeSceneScript = homeSceneScript;
        BtnClose.AddListener(nameof(pressBtnClose), Node);
        BtnNavLeft.AddListener(nameof(pressBtnNavLeft), Node);
        BtnNavRight.AddListener(nameof(pressBtnNavRight), Node);
    }

    public void show()
    {
        SetActive(true);
        reloadList(isFirst: true);
    }

    public void reloadList(bool isFirst)
    {
        arenasListFloat.reloadList(CurrentUser.arenaLists, this, isFirst);
        arenasListFloat.focusLocationRatio(0);
    }

    public void close() => homeSceneScript.closeArenasScreen();

    public void pressBtnClose() => close();

    public void pressBtnNavLeft()
    {
        close();
        homeSceneScript.showEventsScreen();
    }

    public void pressBtnNavRight()
    {
        close();
        homeSceneScript.showChallengeScreen();
    }

    protected override Node Build()
    {
        Node page = Theme.Page("TXT_HOME_ARENAS", out Button back,
            arenasListFloat = Theme.List<ArenasListFloat>(Screen.Width, 1040, ArenasListItem.Height + 20).At(0, -8),
            Theme.Neighbours("TXT_HOME_EVENTS", out Button left, "TXT_HOME_CHALLENGES", out Button right));
        (BtnClose, BtnNavLeft, BtnNavRight) = (back, left, right);
        return page;
    }
}

/// <summary>The arena list's scroller.</summary>
public sealed class ArenasListFloat : RecordList<ArenaListDM, ArenasScript, ArenasListItem>;
