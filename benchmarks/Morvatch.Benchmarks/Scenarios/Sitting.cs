using System.Diagnostics;
using Morvatch.Client.Battle.Online;
using Morvatch.Client.Battle.Results;
using Morvatch.Client.Core;
using Morvatch.Client.Home;
using Morvatch.Client.Ui;
using Morvatch.Desktop.Startup;
using Morvatch.Desktop.Windowing;
using Morvatch.Engine.Art;
using Morvatch.Engine.Resources;
using Morvatch.Harness;
using Morvatch.StandIn.Matches.Entering;
using Morvatch.Testbed;

namespace Morvatch.Benchmarks.Scenarios;

/// <summary>
/// The <see cref="Veteran"/> plays in a real window. Each frame is a sixtieth of a second to the game however long it takes,
/// so every run shows the same frames.
/// </summary>
internal sealed class Sitting : ISeat
{
    private const float GreetingSeconds = 1;

    private readonly StageWindow window;

    private Sitting(Game game)
    {
        Game = game;
        window = new StageWindow(game.Stage, Bench.Window);

        // The frames are run from here instead, where they are timed.
        game.HasFrame = _ => false;
        game.Table.Seats.Add(this);
    }

    public event Action<ShownFrame>? Shown;

    public Game Game { get; }

    public HomeSceneScript Home => Game.Find<HomeSceneScript>();

    /// <summary>Above 1, the frames in between are played but not drawn.</summary>
    public int FramesToAPicture { get; set; } = 1;

    bool ISeat.IsNetworkIdle => true;

    /// <summary>Keeps the sprites' drawings in the data folder, as a game that has run before has kept them.</summary>
    public static void Prepare(string folder) =>
        new SpriteLibrary(ContentFolder.BesideProgram.Read("", ".svg"), Drawings(folder)).KeepDrawings();

    /// <summary>Begins at home, with whatever greets the player put away.</summary>
    public static void Play(Action<Sitting> steps) => Game.PlayUncopied(
        game =>
        {
            WarmUp.Start(game.Stage.Resources);
            var sitting = new Sitting(game);
            game.Seed(Veteran.Seed);
            game.StartAtHome();
            game.Wait(GreetingSeconds);
            sitting.PutAway();
            steps(sitting);
        },
        Drawings(Scenario.Folder));

    private static DrawingCache Drawings(string folder) => new(Path.Combine(folder, DataFolder.DrawingsName));

    public List<ShownFrame> Record(Action steps)
    {
        List<ShownFrame> frames = [];
        Shown += frames.Add;
        steps();
        Shown -= frames.Add;
        return frames;
    }

    /// <summary>Closes whatever is open at home.</summary>
    public void PutAway()
    {
        Game.Shown<Popup>().ForEach(popup => popup.close());
        Home.closeShopScreen();
        Home.resetHome();
    }

    /// <summary>Goes from home through the search into a match against the computer.</summary>
    public void EnterBattle(int arena, int[]? heroes = null, int[]? rivals = null)
    {
        Game.Table.Server.Run(new Booking(arena, new(Game.PlayerId, heroes), new(Heroes: rivals)).Place);
        Home.pressPlay();
        Game.UntilScene(SceneNames.Battle);
        Game.Wait(GreetingSeconds);
    }

    /// <summary>Gives the match up if it still runs, and goes home.</summary>
    public void LeaveBattle()
    {
        BattleGameScript battle = Game.Find<BattleGameScript>();
        if (!battle.popupBattleEnd.Node.IsActive)
            battle.pressPopupLeaveOnLeave();
        Game.UntilShown<PopupBattleEnd>();
        Game.Wait(GreetingSeconds);
        battle.showHomeScene();
        Game.UntilScene(SceneNames.Home);
        Game.Wait(GreetingSeconds);
    }

    public void Dispose()
    {
        Game.Table.Seats.Remove(this);
        window.Dispose();
    }

    void ISeat.Step()
    {
        if (Game.Stage.Clock.FrameCount % FramesToAPicture != 0)
        {
            Game.Stage.Frame();
            return;
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        window.Frame();
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Shown?.Invoke(new ShownFrame(milliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
    }
}
