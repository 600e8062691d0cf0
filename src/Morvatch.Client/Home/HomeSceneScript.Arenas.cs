/*
 * Opens and closes the arena list and starts battles in a chosen arena; SetUpArenas has to run
 * before the list can be shown or closed.
 */
using Morvatch.Client.Home.Arenas;

namespace Morvatch.Client.Home;

// The arena list.
public sealed partial class HomeSceneScript
{
    public ArenasScript arenasScreenObject { get; private set; } = null!;

    public void showArenasScreen()
    {
        arenasScreenObject.show();
        HideBars();
    }

    public void closeArenasScreen() => CloseScreen(arenasScreenObject);

    /// <summary>A player who chooses an arena has left the tutorial.</summary>
    public void StartArenaBattle(int arena) => StartBattle(() =>
    {
        // LeaveForMatch runs this after ClearMatchEntry, so the arena is not lost with the earlier
        // battle's entry.
        CurrentScene.ArenaID = arena;
        TutorialBase.TutorialProgress = TutorialBase.NOPE;
    });

    private void SetUpArenas()
    {
        arenasScreenObject = AddClosedByReset<ArenasScript>();
        arenasScreenObject.init(this);
    }
}
