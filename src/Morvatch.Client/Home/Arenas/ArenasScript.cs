namespace Morvatch.Client.Home.Arenas;

/// <summary>Lists the arenas, and starts a battle in any that the player has reached.</summary>
public sealed class ArenasScript() : RingScreen(Neighbour.Events, Neighbour.Arenas, Neighbour.Challenges)
{
    public ArenasListFloat arenasListFloat { get; private set; } = null!;

    public void init(HomeSceneScript home) => Bind(home, nameof(pressBtnClose));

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

    protected override Node Build() =>
        Page(
            arenasListFloat = Theme.List<ArenasListFloat>(Screen.Width, ContentHeight, ArenasListItem.Height + 20)
                .At(0, ContentY));
}

/// <summary>The arena list's scroller.</summary>
public sealed class ArenasListFloat : RecordList<ArenaListDM, ArenasScript, ArenasListItem>;
