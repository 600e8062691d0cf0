namespace Morvatch.Client.Core.Scenes;

/// <summary>Lives from the first login on: resumes the tutorial, keeps the decks current and holds two flags for home.</summary>
public sealed class MyBasicLogicController : Component
{
    private const int MeteorCard = 17;
    private const int CardListMode = 1;

    /// <summary>None before the first login.</summary>
    public static MyBasicLogicController? Instance { get; private set; }

    /// <summary>An offer of the starter pack is due. The offer clears it.</summary>
    public bool ShouldTheStarterPackBeShown { get; set; }

    /// <summary>Opens the hero cards after the next scene change.</summary>
    public bool ReturnToCharacterListScreen { get; set; }

    private static IHomeScene? Home => Stage.Scenes.Find<BaseMonoScript>() as IHomeScene;

    /// <summary>The board's hook for shaking the device, which is not in use. It may be called at any time.</summary>
    public static void VibrationWithDelay(long milliseconds, float timer)
    {
    }

    /// <summary>The controller asks its questions only once, so it must not start before the server will listen.</summary>
    internal static void StartOnce()
    {
        if (Instance is null)
            Stage.Scenes.Persistent.Root.Append(Node.With<MyBasicLogicController>());
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Stage.Scenes.Loaded += OnSceneLoaded;
        SocketService.Instance.DataReceived += OnDataReceived;
        CurrentUser.Registration();
        Instance = this;
        Node.KeepAcrossScenes();

        SocketService.Instance.sendData(new SendRequestTutorialPlayed { c = Globals.COMMAND_REQUEST_PLAYED_TUTORIAL });
        ReportStoredStep();
        CurrentUser.resetDeck();
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
            return;

        Stage.Scenes.Loaded -= OnSceneLoaded;
        SocketService.Instance.DataReceived -= OnDataReceived;
        CurrentUser.UnRegistration();
        Instance = null;
    }

    private static void ReportStoredStep()
    {
        int step = Stage.Platform.Preferences.GetInt(PreferenceKeys.TutorialPlayed, TutorialBase.NOPE);
        if (step is TutorialBase.NOPE or TutorialBase.FIRST_BATTLE)
            return;

        SocketService.Instance.sendData(new JsonMessageSend<int> { c = Globals.COMMAND_CONTINUE_TUTORIAL, data = step });
        if (step == TutorialBase.SECOND_BATTLE)
            CurrentUser.saveDeckCards(0, MeteorCard, CurrentUser.SkillType);
    }

    private static IEnumerable<Wait> OpenCardList()
    {
        yield return Wait.Frame;
        Home?.showCardScreen(CardListMode);
    }

    private void OnDataReceived(ReceiveBaseDM message)
    {
        if (message is ReceiveStarterPackShowDM)
        {
            ShouldTheStarterPackBeShown = true;
        }
        else if (message is ReceiveRequestTutorialPlayed { data: var isFinished })
        {
            TutorialBase.TutorialProgress = isFinished
                ? TutorialBase.NOPE
                : Stage.Platform.Preferences.GetInt(PreferenceKeys.TutorialPlayed, TutorialBase.FIRST_BATTLE);
            Home?.BeginTutorial();
        }
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (!ReturnToCharacterListScreen)
            return;

        ReturnToCharacterListScreen = false;
        StartTask(OpenCardList());
    }
}
