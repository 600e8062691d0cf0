/*
 * Drives the client through logins, broken messages, refused ports, hang-ups and a lost network,
 * and checks what reaches the scene and when it connects again. One group of tests plays the
 * server by hand through ScriptedServer, where LogIn takes the connection, answers it and waits
 * for BlankScene, which records what it receives. The other group logs in to the table's own
 * server through BlankScene.LogIn. Await runs frames without game time, for things on their way,
 * while Wait lets game time pass, which the retry delays need.
 */
namespace Morvatch.Client.Tests.Core;

/// <summary>The client against a server that misbehaves.</summary>
public sealed class ConnectionTests
{
    private const string Coins = """{"c":50,"coi":77}""";

    [Fact]
    public void TheLoginIsExactToTheByteAndItsReplySeedsTheCounter() => Game.Play(game =>
    {
        using var server = new ScriptedServer(game);

        string login = server.Accept();
        string id = game.PlayerId;
        // The login carries the time and a hash over it, so the expected text has to be built from
        // the table's clock and not from the machine's.
        long now = game.Table.Clock.GetUtcNow().ToUnixTimeSeconds();
        string hash = Signature.Md5Sum($"{id}0{now}{Testbed.Table.SignatureKey}");
        Assert.Equal(
            $$"""{"c":1,"mc":0,"chash":"{{hash}}","ctime":"{{now}}","uid":"{{id}}","""
            + $$"""
                "n":"","fn":"","fln":"","fe":"","fg":"","at":"","ut":1,"plt":0,"fvers":84,"cvers":1,"mvers":4,"di":"{{id}}"}
                """ + "\n\0",
            login);

        server.Write("{\"c\":1,\"mc\":40}\n\0");
        // The 40 of the reply comes back in the client's next message, so the counter goes on from
        // the server's number and not from the 0 of the login.
        Assert.StartsWith("""{"c":518,"mc":40,""", server.Read());
        Assert.Contains($"{ScriptedServer.CardsPath}?uid={id}", server.Requests);
    });

    [Fact]
    public void MergedMessagesAreDeliveredInOrderOneToAFrame() => Game.Play(game =>
    {
        using var server = new ScriptedServer(game);
        BlankScene scene = server.LogIn();
        // The login has already been counted, so the three lines are measured against this number.
        int before = SocketService.Instance.LinesReceived;

        server.Write("{\"c\":50,\"coi\":1}\n\0{\"c\":51,\"gem\":2}\n\0{\"c\":54,\"el\":3}\n\0");
        // This waits without running a frame. All three lines are therefore in before the first is
        // delivered, and the frames below show that they still come out one at a time.
        Assert.True(SpinWait.SpinUntil(() => SocketService.Instance.LinesReceived == before + 3, TimeSpan.FromSeconds(30)));

        game.Frame();
        Assert.Equal([50], scene.Received.Select(message => message.c));
        game.Frames(2);
        Assert.Equal([50, 51, 54], scene.Received.Select(message => message.c));
    });

    [Fact]
    public void NonsenseAndHugeLinesCostNeitherTheConnectionNorTheNextLine() => Game.Play(game =>
    {
        using var server = new ScriptedServer(game);
        BlankScene scene = server.LogIn();
        // Two of the long lines differ in their outcome: the one whose filler alone is LongestLine
        // characters is dropped, so Elo stays 0, while the one with a million characters is still
        // read and sets Gems to 5.
        string[] lines =
        [
            "nonsense", "null", "   ", "[1,2]", "{", "\0\0\uffff", new('[', 5000), """{"c":46}""", """{"c":123456}""",
            """{"c":50,"coi":"plenty"}""", """{"c":50,"coi":1e99}""", """{"c":195,"name":"\ud800"}""", """{"c":52,"oc":{}}""",
            """{"c":52,"oc":[null]}""", """{"c":53,"cst":null}""", """{"c":518,"data":[null]}""", """{"c":95,"ca":null}""",
            $$"""{"c":54,"el":1,"cm":"{{new string('x', MessageReader.LongestLine)}}"}""",
            $$"""{"c":51,"gem":5,"cm":"{{new string('x', 1_000_000)}}"}""",
            Coins,
        ];

        // No newline follows the last line, which is a whole message and is read without one.
        server.Write(string.Join('\n', lines));
        // Messages are handled in order, so once the coins of the last line have arrived, the
        // lines before it have been dealt with too.
        server.Await(() => CurrentUser.Coins == 77);

        Assert.Equal((0, 5), (CurrentUser.Elo, CurrentUser.Gems));
        Assert.True(SocketService.Instance.IsConnected);
        Assert.False(scene.IsDestroyed);
    });

    [Fact]
    public void APortThatRefusesAtOnceIsTriedOnlyEveryFewSeconds() => Game.Play(game =>
    {
        using var server = new ScriptedServer(game);
        server.RefuseConnections();
        game.UntilScene(SceneNames.Login);

        for (int second = 0; second < 12; second++)
        {
            server.Wait(1);
            Assert.True(game.Shows("TXT_LOGIN_CONNECT"));
        }

        // A refusal takes no game time, so without a pause the client could try again frame after
        // frame. At 3 to 5 requests in 12 seconds the tries lie about 2.4 to 4 seconds apart.
        Assert.InRange(server.Requests.Count, 3, 5);
    });

    [Fact]
    public void ASlowReplyIsAwaitedAndOneThatNeverComesIsGivenUp() => Game.Play(game =>
    {
        using var server = new ScriptedServer(game);
        server.Accept();
        // This line is no login reply, so the client gives up on the connection and makes a new
        // one, which the next Accept takes.
        server.Write("garbled\n");

        server.Accept(withinSeconds: 25);
        // Half a reply is sent and the rest 15 seconds later. HasCaller would be true if the
        // client had lost patience and connected again in between.
        server.Write("""{"c":1,"n":"Pa""");
        server.Wait(15);
        Assert.False(server.HasCaller);
        server.Write("tient\"}\n");
        server.Await(() => game.SceneName == SceneNames.Home);

        // A login timeout that was still running after the success would show up here as a second
        // connection.
        server.Wait(30);
        Assert.Equal("Patient", CurrentUser.Nick);
        Assert.False(server.HasCaller);
    });

    [Fact]
    public void TheConnectionErrorsRetryStartsTheLoginAfresh() => Game.Play(game =>
    {
        using var server = new ScriptedServer(game);
        server.Accept();
        // The login scene is followed by another of the same name, so the name alone can't show
        // the restart. That this instance is destroyed does.
        LoginSceneScript first = game.Find<LoginSceneScript>();

        // It is shown for a frame only, so here it is held open to be seen.
        first.popupConnectionError.SetActive(true);
        server.Wait(0.5f);
        game.Look("connection-error");
        game.Press("TXT_CONNECTION_RETRY");
        server.Await(() => first.IsDestroyed);

        Assert.Equal(SceneNames.Login, game.SceneName);
        server.Accept();
        server.Write("{\"c\":1}\n");
        server.Await(() => game.SceneName == SceneNames.Home);
    });

    [Theory]
    [InlineData(ConfigDM.ServicePath, "<html>")]
    [InlineData(ConfigDM.ServicePath, """{"hostdomain":"","port":-1}""")]
    [InlineData(ScriptedServer.CardsPath, "<html>")]
    [InlineData(ScriptedServer.CardsPath, "{}")]
    public void AWebServiceThatTalksNonsenseIsAskedAgain(string path, string nonsense) => Game.Play(game =>
    {
        using var server = new ScriptedServer(game);
        string proper = server.Pages[path];
        server.Pages[path] = nonsense;
        game.UntilScene(SceneNames.Login);
        LoginSceneScript first = game.Find<LoginSceneScript>();
        // The cards are fetched after the login reply, so their page is reached only if the login
        // is played through. The service page comes before the connection, and a second of waiting
        // is enough there.
        if (path == ScriptedServer.CardsPath)
        {
            server.Accept();
            server.Write("{\"c\":1}\n");
        }
        else
        {
            server.Wait(1);
        }

        server.Await(() => first.IsDestroyed);
        Assert.Equal(SceneNames.Login, game.SceneName);
        // The proper page has to be back before the new round of the login, or that would fail in
        // the same way.
        server.Pages[path] = proper;
        server.LogIn();
    });

    [Fact]
    public void AHangUpLeadsBackToTheLoginAfterWhatWasSaidBeforeIt() => Game.Play(game =>
    {
        using var server = new ScriptedServer(game);
        BlankScene scene = server.LogIn();
        // Closing a socket that still holds unread data can reset the connection and cost the
        // client what was just sent. The messages that follow the login are therefore read first:
        // up to 514, and two more.
        while (!server.Read().StartsWith("""{"c":514,""", StringComparison.Ordinal))
            continue;
        server.Read();
        server.Read();

        // The second message is cut off and must not be delivered. The scene gets the 50, and then
        // a 999 that the server never sent and that stands for the hang-up.
        server.Write(Coins + "\n{\"c\":5");
        server.HangUp();
        server.Await(() => scene.IsDestroyed);

        Assert.Equal([50, 999], scene.Received.Select(message => message.c));
        server.LogIn("""{"c":1,"coi":5}""");
        // The new login's 5 replaces the 77 from before the hang-up.
        Assert.Equal(5, CurrentUser.Coins);
    });

    [Fact]
    public void TheClientLogsInAgainByItselfWhenTheServerIsBack() => Game.Play(game =>
    {
        BlankScene.LogIn(game);

        game.Table.StopServer();
        game.UntilScene(SceneNames.Login);
        game.Wait(10);
        Assert.True(game.Shows("TXT_LOGIN_CONNECT"));

        game.Table.StartServer();
        // After ten seconds of failed tries the next one must still come soon, so the pause
        // between them may not have grown beyond these four seconds.
        game.UntilScene(SceneNames.Home, seconds: 4);
    });

    [Fact]
    public void WithoutANetworkTheOverlayShowsAtOnceAndAReconnectFollows() => Game.Play(game =>
    {
        BlankScene scene = BlankScene.LogIn(game);
        var device = (Computer)game.Stage.Platform.Device;

        device.IsNetworkReachable = false;
        game.Frame();
        Assert.True(scene.loadingLayer.IsShown);
        // The overlay has to last until here with the scene alive, and the scene has to go within
        // the second after, so the reconnect starts about 2.8 to 3.8 seconds after the loss.
        game.Wait(2.8f);
        game.Look("overlay");
        Assert.True(game.Shows("TXT_LOADING"));
        Assert.False(game.Shows("TXT_LOGIN_CONNECT"));
        Assert.False(scene.IsDestroyed);

        game.Until(() => scene.IsDestroyed, seconds: 1);
        Assert.Equal(SceneNames.Home, game.SceneName);
    });

    [Fact]
    public void TwoPingLoopsShareOneCount() => Game.Play(game =>
    {
        BlankScene.LogIn(game);

        game.Skip(115);
        Assert.Empty(game.Sent.OfType<SendPingDM>());
        game.Skip(10);
        // Single fails for two pings as well as for none, so loops that each kept a count and sent
        // a ping of their own would be noticed.
        Assert.Single(game.Sent.OfType<SendPingDM>());
    });

    [Fact]
    public void ALineTestIsAnsweredAtOnceWhateverItsError() => Game.Play(game =>
    {
        BlankScene.LogIn(game);

        List<int> lengths = [];
        // The answer's count is one higher whatever the error: 41 gives 42, 7 gives 8 and 0 gives
        // 1.
        foreach ((int error, int count) in new[] { (0, 41), (3, 7), (-1, 0) })
        {
            int before = game.Sent.OfType<SendPingTestDM>().Count();
            game.Receive(70, new ReceivePingTestDM { cc = count, err = error });

            SendPingTestDM answer = Assert.Single(game.Sent.OfType<SendPingTestDM>().Skip(before));
            Assert.Equal((70, count + 1), (answer.c, answer.cc));
            string[] fillers =
                [answer.a1, answer.a2, answer.a3, answer.a4, answer.a5, answer.a6, answer.a7, answer.a8, answer.a9, answer.a10];
            Assert.All(fillers, filler => Assert.True(filler.Length <= 49 && filler.All(char.IsAsciiLetterOrDigit), filler));
            lengths.AddRange(fillers.Select(filler => filler.Length));
        }

        // Three answers give 30 lengths. Ten fillers of a fixed length each could show at most 10
        // different ones, so more than 10 proves that the lengths change between answers.
        Assert.True(lengths.Distinct().Count() > 10, "The fillers are not of random lengths.");
    });
}
