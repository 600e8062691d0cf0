namespace Morvatch.Client.Tests.Core;

/// <summary>Takes the place of the home and battle scenes, so that only the scene base talks to the server.</summary>
public sealed class BlankScene : BaseMonoScript, IHomeScene
{
    public PopupEULA Terms { get; private set; } = null!;

    public List<ReceiveBaseDM> Received { get; } = [];

    public List<string> Calls { get; } = [];

    /// <summary>Starts the client at its logo.</summary>
    public static void StartBefore(Game game, bool isKnown = true, string? host = null)
    {
        game.Start(isKnown, host);
        game.Stage.Scenes.Register(SceneNames.Home, () => Node.With<BlankScene>());
        game.Stage.Scenes.Register(SceneNames.Battle, () => Node.With<BlankScene>());
    }

    /// <summary>Starts the client and logs in to the stand-in.</summary>
    public static BlankScene LogIn(Game game, bool isKnown = true)
    {
        StartBefore(game, isKnown);
        game.UntilScene(SceneNames.Home);
        game.CatchUp();
        return game.Find<BlankScene>();
    }

    public void BeginTutorial() => Calls.Add($"tutorial {TutorialBase.TutorialProgress}");

    public void showCardScreen(int mode) => Calls.Add($"cards {mode}");

    public override void onReceiveData(ReceiveBaseDM data)
    {
        Received.Add(data);
        base.onReceiveData(data);
    }

    protected override Node Build() => Theme.Backdrop().Holding(Terms = Node.With<PopupEULA>());

    protected override void OnStart()
    {
        init();
        Terms.initPopup(this, allSound);
    }
}
