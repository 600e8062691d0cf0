namespace Morvatch.Client.Core.Scenes;

// The way in, at the start and after every lost connection: game info, connect, log in, cards, next scene.
public abstract partial class BaseMonoScript
{
    // In seconds.
    private const float GameInfoTimeout = 3;
    private const float LoginReplyTimeout = 20;
    private const float CardsTimeout = 15;
    private const float PauseBetweenAttempts = 2.5f;

    protected const int GuestUserType = 1;

    /// <summary>In real time. It outlives the scene, which every failed attempt reloads.</summary>
    private static double earliestAttempt;

    private StepTask? sequence;
    private StepTask? cardFetch;

    /// <summary>Starts the way in, unless this scene is still fetching the game info or connecting.</summary>
    public virtual void getConfigDataInvoke()
    {
        if (sequence is { IsRunning: true })
            return;

        AbandonLogin();
        sequence = StartTask(getConfigData());
    }

    /// <summary>Goes on to the running match, or home.</summary>
    public void showHomeScene()
    {
        earliestAttempt = 0;
        MyBasicLogicController.StartOnce();

        // A beginner's match is not resumed, and its heroes must not turn up in the next one.
        if (CurrentArena.isReconenect && CurrentUser.totalGameCount <= 1)
            CurrentArena.resetTable();

        SceneLoad(CurrentArena.isReconenect ? SceneNames.Battle : SceneNames.Home);
    }

    /// <summary>The id is the player's only login, so it reaches the disk before the server hears of it.</summary>
    private static string ReadDeviceId()
    {
        Preferences preferences = Stage.Platform.Preferences;
        if (preferences.GetString(PreferenceKeys.DeviceId) == "")
        {
            preferences.SetString(PreferenceKeys.DeviceId, Guid.NewGuid().ToString());
            preferences.Flush();
        }

        return preferences.GetString(PreferenceKeys.DeviceId);
    }

    private IEnumerable<Wait> getConfigData()
    {
        // A port that refuses at once would otherwise be tried several times a second.
        if (earliestAttempt > Clock.RealTime)
            yield return Wait.RealSeconds(Math.Min((float)(earliestAttempt - Clock.RealTime), PauseBetweenAttempts));
        earliestAttempt = Clock.RealTime + PauseBetweenAttempts;

        CurrentUser.PlayerID = CurrentUser.DeviceIDD = ReadDeviceId();
        WebCall call = Stage.Platform.Http.Get(ClientSettings.Current.GameInfoHost + ConfigDM.ServicePath, GameInfoTimeout);
        yield return Wait.For(call);

        var config = new ConfigDM(call.Text);
        if (config.configData is not { } document)
        {
            popupConnectionError.ShowPopup();
            yield break;
        }

        CurrentScene.configDM = config;
        CurrentScene.LoadProducts(document);
        CurrentUser.rateus_android_url = document.rateus_android_url;
        CurrentUser.rateus_ios_url = document.rateus_ios_url;
        foreach (Wait step in socketService.Connect(document.hostdomain, document.port))
            yield return step;
    }

    private void SendLogin()
    {
        AbandonLogin();
        CallLater(nameof(GiveUpOnLoginReply), LoginReplyTimeout);
        Send(Globals.COMMAND_LOGIN, new SendAuthDM
        {
            uid = CurrentUser.PlayerID,
            ut = GuestUserType,
            plt = Globals.getPlatformCode(),
            fvers = Globals.getFileVersionCode(),
            cvers = Globals.getControlVersionCode(),
            mvers = Globals.getMatchVersionCode(),
            di = CurrentUser.DeviceIDD,
        });
    }

    /// <summary>Ends what an earlier login of this scene is still waiting for.</summary>
    private void AbandonLogin()
    {
        CancelCalls(nameof(GiveUpOnLoginReply));
        cardFetch?.Stop();
    }

    /// <summary>Nothing else would end the wait for a reply that was lost or garbled, as the connection stays up.</summary>
    private void GiveUpOnLoginReply()
    {
        Log.Warning("The login was not answered.");
        socketService.disconnect();
    }

    private void OnLogin(ReceiveAuthDM login)
    {
        AbandonLogin();
        if (login.err != 0)
        {
            loadingLayer.close();
            return;
        }

        if (login.vef)
        {
            popupVersionController.link = login.vel;
            popupVersionController.ShowPopup();
            return;
        }

        CurrentArena.resetTable();
        CurrentScene.LoadLogin(login);
        CurrentUser.LoadLogin(login);
        backGroundSound.setSoundNameBG(BackGroundSound.HomeMusic);
        backGroundSound.playSoundBG();
        if (login.arn.irc)
            CurrentArena.RefreshArena(login.arn);
        cardFetch = StartTask(getCardData());
    }

    private IEnumerable<Wait> getCardData()
    {
        WebCall call = Stage.Platform.Http.Get(CurrentUser.AddressWithUid(CurrentScene.Links.link_my_cards), CardsTimeout);
        yield return Wait.For(call);

        // Had the connection gone meanwhile, the questions that are asked only once would be lost.
        if (WireJson.ReadOrNull<ReceiveGetCardsDM>(call.Text) is not { cards.Length: > 0 } list || !socketService.IsConnected)
        {
            popupConnectionError.ShowPopup();
            yield break;
        }

        CurrentUser.LoadCards(list.cards, list.mycards);
        if (CurrentUser.IsNewUser)
        {
            // The server is used to a new player asking for each deck three times in all.
            CurrentUser.resetDeck();
            CurrentUser.resetDeck();
        }

        showHomeScene();
    }
}
