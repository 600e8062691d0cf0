namespace Morvatch.Client.Home;

/// <summary>
/// The controller of the hub between matches. Every screen of the scene is handed it once, and opens, closes and sends through
/// it. Each feature's screens, operations and replies lie in a partial file of that feature's name.
/// </summary>
public sealed partial class HomeSceneScript : BaseMonoScript, IHomeScene
{
    private const float PresenceInterval = 5;
    private const float TutorialDelay = 0.1f;
    private static readonly TimeSpan LoginReminderDelay = TimeSpan.FromHours(12);

    public override void Registration()
    {
        base.Registration();
        CurrentUser.StarCountChanged += AddStarCollect;
    }

    public override void UnRegistration()
    {
        base.UnRegistration();
        CurrentUser.StarCountChanged -= AddStarCollect;
    }

    public void SendDaily() => Send(Globals.COMMAND_LOGIN_REWARD, new SendDailyLoginDM());

    public void GetFirstPurchaseStatus() => Send(Globals.COMMAND_FIRST_IAP, new SendBaseDM());

    protected override void OnStart()
    {
        Log.Info(FormattableString.Invariant($"created time: {CurrentUser.created_at:dd.MM.yyyy HH:mm}"));
        Notification.SetNotification(Clock.LocalNow + LoginReminderDelay, Notification.NotificationType.LoginReminder);
        Stage.Platform.Videos.Initialize();
        init();
        SetUpPages();
        SetUpFeatures();
        backGroundSound.SwitchTo(BackGroundSound.HomeMusic);
        backGroundSound.playSoundBG();

        refreshUserInfo();
        refreshStars();
        refreshKillCount();
        resetHome();
        FallBackToResumeStep();
        OfferTerms();
        OfferRating();
        if (CurrentScene.ChallengeArena != 0)
            showChallengeScreen();

        CallLater(nameof(SendDaily), 0);
        GetFirstPurchaseStatus();
        CallLater(nameof(BeginTutorial), TutorialDelay);
        StartTask(InHomeSceneAction());
        CurrentUser.resetDeck();
    }

    /// <summary>Of two screens that show at once, the one that was added later lies on top.</summary>
    private void SetUpFeatures()
    {
        SetUpSummary();
        SetUpCards();
        SetUpArenas();
        SetUpChests();
        SetUpShop();
        SetUpClans();
        SetUpProgress();
        SetUpInfo();
        SetUpRewards();
        SetUpSettings();
        SetUpProfile();
        SetUpTerms();
    }

    /// <summary>Tells the server that the player is at home, for as long as the scene lives.</summary>
    private IEnumerable<Wait> InHomeSceneAction()
    {
        while (true)
        {
            Send(Globals.COMMAND_USER_IN_HOME_SCENE, new SendBaseDM());
            yield return Wait.Seconds(PresenceInterval);
        }
    }
}
