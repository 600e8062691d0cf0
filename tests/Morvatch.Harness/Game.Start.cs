namespace Morvatch.Harness;

/// <summary>Starting the client, and knowing when its network is at rest.</summary>
public sealed partial class Game
{
    public const int English = 1, German = 2, Russian = 8;

    /// <summary>The connection's counts when it was last seen down; the stand-in counts each connection from 0.</summary>
    private (int Sent, int Received) countsBeforeConnection;

    private bool isStarted;

    /// <summary>The language of a client that has none stored: MORVATCH_LANGUAGE, so that any test can be seen in any.</summary>
    public int Language { get; set; } =
        int.TryParse(Environment.GetEnvironmentVariable("MORVATCH_LANGUAGE"), out int id) ? id : English;

    bool ISeat.IsNetworkIdle => Stage.Platform.Http.InFlight == 0 && (!isStarted || IsConnectionIdle(SocketService.Instance));

    /// <summary>Starts at the logo, as the player of this client's name or, with a fresh device id, as a stranger.</summary>
    public void Start(bool isKnown = true, string? host = null)
    {
        if (isKnown)
            Stage.Platform.Preferences.SetString(PreferenceKeys.DeviceId, PlayerId);
        ChooseLanguage();
        host ??= Table.Url;
        GameClient.Start(Stage, new ClientSettings { GameInfoHost = host, RatingHost = host, SignatureKey = Table.SignatureKey });
        isStarted = true;
    }

    /// <summary>Starts as a player who has accepted the terms, and waits until the home scene has had its replies.</summary>
    public void StartAtHome()
    {
        Seed(player => player.Account.HasAcceptedTerms = true);
        Start();
        UntilScene(SceneNames.Home);
        CatchUp();
    }

    /// <summary>Runs frames until every request has been answered and every answer delivered.</summary>
    public void CatchUp()
    {
        OwnFrame();
        Until(() => SocketService.Instance.LinesQueued == 0, what: "client and server have stopped talking");
        OwnFrame();
    }

    private void ChooseLanguage()
    {
        if (!Stage.Platform.Preferences.HasKey(PreferenceKeys.Language))
            CLanguage.setLanguage(Language);
    }

    private void LoadContent()
    {
        if (ResourceUI.activeUI == ResourceUI.TYPE_UI.TYPE_HD)
            return;
        ChooseLanguage();
        CLanguage.initLanguage();
        _ = ResourceUI.loadResourceSound("Sound", new NoLoadingScene()).Count();
        _ = ResourceUI.loadResourceUI(ResourceUI.TYPE_UI.TYPE_HD, new NoLoadingScene()).Count();
    }

    private bool IsConnectionIdle(SocketService socket)
    {
        if (!socket.IsConnected)
        {
            countsBeforeConnection = (socket.LinesSent, socket.LinesReceived);
            return !socket.IsAwaitingPeer;
        }

        int sent = socket.LinesSent - countsBeforeConnection.Sent;
        int received = socket.LinesReceived - countsBeforeConnection.Received;
        return Table.IsServerRunning && Table.Server.Connections.Any(line =>
            (line.PlayerId ?? CurrentUser.PlayerID) == CurrentUser.PlayerID
            && line.LinesHandled == sent && line.LinesSent == received);
    }

    private sealed class NoLoadingScene : ILoadingScene
    {
        public void refreshProgress()
        {
        }

        public void initResource1()
        {
        }

        public void onLoadedResource()
        {
        }
    }
}
