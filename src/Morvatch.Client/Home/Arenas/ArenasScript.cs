namespace Morvatch.Client.Home.Arenas;

/// <summary>Lists the arenas, and starts a battle in any that the player has reached.</summary>
public sealed class ArenasScript()
    : RingListScreen<ArenaListDM, ArenasScript>(Neighbour.Events, Neighbour.Arenas, Neighbour.Challenges)
{
    public ArenasListFloat arenasListFloat { get; private set; } = null!;

    protected override RecordList<ArenaListDM, ArenasScript> List => arenasListFloat;

    protected override IReadOnlyList<ArenaListDM> Records => CurrentUser.arenaLists;

    public override void close() => homeSceneScript.closeArenasScreen();

    protected override Node Build() =>
        Page(
            arenasListFloat = Theme.List<ArenasListFloat>(Screen.Width, ContentHeight, ArenasListItem.Height + 20)
                .At(0, ContentY));
}

/// <summary>The arena list's scroller.</summary>
public sealed class ArenasListFloat : RecordList<ArenaListDM, ArenasScript, ArenasListItem>;
