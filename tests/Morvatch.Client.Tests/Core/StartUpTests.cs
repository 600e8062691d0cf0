/*
 * Covers the way from the logo to the home or battle scene and what the client restores on it: the
 * player's identity, settings, language, tutorial and a running match. Tests that need a
 * particular login reply use ScriptedServer, and the others log in to the table's own server
 * through BlankScene. Preferences and files belong to the stage's platform, so a test plants them
 * before the step that reads them. CurrentUser, CurrentArena and TutorialBase hold static state,
 * which the checks read directly.
 */
namespace Morvatch.Client.Tests.Core;

public sealed class StartUpTests
{
    [Fact]
    public void AFreshStartPassesTheThreeScenesAndLoadsCardsAndDecks() => Game.Play(game =>
    {
        BlankScene.StartBefore(game, isKnown: false);

        game.UntilScene(SceneNames.Logo);
        game.Look("logo");
        game.UntilScene(SceneNames.Splash);
        game.Frames(15);
        game.Look("loading");
        game.UntilScene(SceneNames.Login);
        game.Look("login");
        game.UntilScene(SceneNames.Home);
        // The time is the stage's own, so the limit covers the pauses between scenes and not the
        // speed of the machine.
        Assert.InRange(game.Stage.Clock.Time, 0, 1.2);
        game.CatchUp();

        Assert.True(Guid.TryParseExact(CurrentUser.PlayerID, "D", out _));
        Assert.Equal(28, CurrentUser.cardsNorm.Count);
        Assert.All(CurrentUser.deckCard1, card => Assert.True(CurrentUser.isMyCard(card)));
        Assert.True(game.Find<BlankScene>().backGroundSound.isPlaySound("bg1"));
        // The log may hold neither the player's id nor the key that signs the logins.
        Assert.DoesNotContain(game.LogLines, line => line.Contains(game.PlayerId) || line.Contains(Testbed.Table.SignatureKey));
    });

    /// <summary>
    /// Only at the FIRST_BATTLE step does the second start make a new player. The two other steps
    /// keep the id.
    /// </summary>
    [Theory]
    [InlineData(TutorialBase.NOPE, true)]
    [InlineData(TutorialBase.OPEN_BOX1_4, true)]
    [InlineData(TutorialBase.FIRST_BATTLE, false)]
    public void ASecondStartIsTheSamePlayerOnceTheFirstBattleIsOver(int step, bool isSame) => Game.Play(game =>
    {
        BlankScene.LogIn(game, isKnown: false);
        TutorialBase.TutorialProgress = step;
        CurrentUser.isMusic = false;
        // The settings are saved to a file that has the player's id in its name, so a new player
        // doesn't find them and has music on again.
        CurrentUser.saveGameConfig();
        string first = CurrentUser.PlayerID;

        game.Restart().Do(again =>
        {
            BlankScene.LogIn(again, isKnown: false);
            Assert.Equal(isSame, CurrentUser.PlayerID == first);
            Assert.Equal(isSame, !CurrentUser.isMusic);
        });
    });

    [Fact]
    public void AnEmptyDeviceIdAndAGarbledSettingsFileCountAsAbsent() => Game.Play(game =>
    {
        game.Stage.Platform.Preferences.SetString(PreferenceKeys.DeviceId, "");
        BlankScene.LogIn(game, isKnown: false);
        string file = $"data_game_config{CurrentUser.PlayerID}_5_2.json";
        // A new id in the 36-character form of a GUID has replaced the empty one.
        Assert.Equal(36, game.Stage.Platform.Preferences.GetString(PreferenceKeys.DeviceId).Length);

        game.Stage.Platform.Files.Write(file, "{\"isSound\":");
        CurrentUser.loadGameConfig();

        // Loading the garbled file also writes a whole one in its place, with the sound on.
        Assert.Contains("\"isSound\": true", game.Stage.Platform.Files.Read(file));
    });

    /// <summary>
    /// The fields stand without braces, so that a row can close them properly or break off in the
    /// middle.
    /// </summary>
    private const string Switches = "\"messageCount\": 4, \"isSound\": false, \"isMusic\": false, \"isVibration\": true";
    private const string Hints = "\"isFirstRage\": false, \"isFirstChangeName\": false, \"isFirstKillCount\": false, "
        + "\"isFirstAchievement\": false, \"isFirstSelectArena\": false";

    // The state is the news count, then the switches and the hints as 1 and 0. Before the load it is "9 111 11111".
    [Theory]
    [InlineData("{" + Switches + ", " + Hints + "}", "4 001 00000", "")]
    [InlineData("{" + Switches + ", \"isFirstRa", "4 001 00000", "read without isFirstRage, isFirstChangeName")]
    [InlineData("{\"messageCount\": 4, \"isSound\": false, \"isMusic\": \"no\", \"isVibration\": true, " + Hints + "}",
        "4 001 00000", "read without isMusic,")]
    [InlineData("{\"messageCount\": 99999999999, \"isSound\": false, \"isMusic\": false, \"isVibration\": 1, " + Hints + "}",
        "0 000 00000", "read without messageCount, isVibration,")]
    [InlineData("{\"messageCount\": \"12\", \"isSound\": false, \"isMusic\": false, \"isVibration\": true, " + Hints + "}",
        "12 001 00000", "")]
    [InlineData("{\"messageCount\": \"1\\ud800\", \"isSound\": false, \"isMusic\": false, \"isVibration\": true, " + Hints + "}",
        "0 001 00000", "read without messageCount,")]
    [InlineData("", "9 111 11111", "set aside")]
    [InlineData("{\"isSound\":", "9 111 11111", "set aside")]
    [InlineData("[true, false]", "9 111 11111", "set aside")]
    public void ADamagedSettingsFileKeepsWhatReadsAndOneInWhichNothingReadsIsSetAside(string text, string state, string logged) =>
        Game.Play(game =>
        {
            BlankScene.LogIn(game, isKnown: false);
            PrivateFiles files = game.Stage.Platform.Files;
            string file = $"data_game_config{CurrentUser.PlayerID}_5_2.json";
            files.Write(file, text);
            // These values differ from what the files hold, so that a field that was read can be
            // told from one that was left alone.
            CurrentUser.newsMessagecount = 9;
            CurrentUser.isSound = CurrentUser.isMusic = CurrentUser.isVibration = true;

            // A field that doesn't read becomes 0 or false instead of keeping its value:
            // 99999999999 is too large for the count and gives 0, and a vibration of 1 gives
            // false. A "12" in quotes still reads as 12. When nothing reads, the values from
            // before the load stay.
            CurrentUser.loadGameConfig();

            Assert.Equal(state, string.Join(" ", $"{CurrentUser.newsMessagecount}",
                Bits(CurrentUser.isSound, CurrentUser.isMusic, CurrentUser.isVibration),
                Bits(CurrentUser.isFirstRage, CurrentUser.isFirstChangeName, CurrentUser.isFirstKillCount,
                    CurrentUser.isFirstAchievement, CurrentUser.isFirstSelectArena)));
            bool isAside = logged == "set aside";
            // A file in which nothing reads is kept word for word under the new name. In the other
            // cases no such file may exist.
            Assert.Equal(isAside ? text : null, files.Read(file + ".unreadable"));
            string[] told =
                [.. game.LogLines.Where(line => line.StartsWith("The sound and hint settings", StringComparison.Ordinal))];
            if (logged.Length == 0)
                Assert.Empty(told);
            else
                Assert.Contains(logged, Assert.Single(told));
        });

    /// <summary>
    /// Writes the flags in the order given: true, false, true gives "101".
    /// </summary>
    private static string Bits(params bool[] flags) => string.Concat(flags.Select(flag => flag ? '1' : '0'));

    [Fact]
    public void AfterALongLoadingTheWatchdogAndTheSceneMakeOneLoginBetweenThem() => Game.Play(game =>
    {
        using var server = new ScriptedServer(game);
        // The loading is passed in long steps, so that the watchdog's time is well on its way when
        // the login scene opens.
        while (game.SceneName != SceneNames.Login)
            game.Skip(Clock.LongestFrame);

        // The login must come almost at once. The five seconds after it would bring out a second
        // one from the watchdog, as a waiting caller or as another line sent.
        server.Accept(withinSeconds: 0.1f);
        server.Wait(5);

        Assert.False(server.HasCaller);
        Assert.Equal(1, SocketService.Instance.LinesSent);
    });

    /// <summary>
    /// A pgc of 1 leads home although the reply carries heroes, and these must be gone from both
    /// lists. With 2 the match is resumed with one hero on each side.
    /// </summary>
    [Theory]
    [InlineData(1, SceneNames.Home, 0)]
    [InlineData(2, SceneNames.Battle, 1)]
    public void ALoginIntoARunningMatchResumesItOrLeavesNoHeroesBehind(int games, string scene, int heroes) => Game.Play(game =>
    {
        using var server = new ScriptedServer(game);

        server.LogIn($$$"""{"c":1,"pgc":{{{games}}},"arn":{"irc":true,"acm":[{"cid":1}],"aco":[{"cid":2}]}}""");

        Assert.Equal(scene, game.SceneName);
        Assert.Equal((heroes, heroes), (CurrentArena.ActiveCardMe.Count, CurrentArena.ActiveCardRival.Count));
        Assert.NotNull(MyBasicLogicController.Instance);

        game.Stage.SetPaused(true);
        // Pausing cuts the connection in a battle but leaves it open at home.
        Assert.Equal(scene == SceneNames.Home, SocketService.Instance.IsConnected);
    });

    [Fact]
    public void AnOutdatedClientIsSentToTheUpdateAndGoesNoFurther() => Game.Play(game =>
    {
        using var server = new ScriptedServer(game);
        var browser = new Browser();
        game.Stage.Platform.Browser = browser;
        server.Accept();

        server.Write("""{"c":1,"coi":9,"vef":true,"vel":"https://store.example/game"}""");
        server.Await(game.IsShown<PopupVersionController>);
        // If the client went on behind the pop-up, these seconds would let it fetch the cards,
        // which would be a second web request.
        server.Wait(5);
        game.Look("update");
        game.Press("TXT_UPDATE_DOWNLOAD");

        Assert.Equal(new Uri("https://store.example/game"), browser.Page);
        // The 9 coins of the reply are not taken over, so the check for an update comes before the
        // player's data.
        Assert.Equal(0, CurrentUser.Coins);
        Assert.Single(server.Requests);
    });

    [Fact]
    public void ARefusedLoginSaysSoAndStays() => Game.Play(game =>
    {
        using var server = new ScriptedServer(game);
        server.Accept();

        server.Write("""{"c":1,"err":3}""");
        server.Await(() => game.Shows("TXT_LOGIN_REFUSED"));
        Assert.DoesNotContain(game.Shown<Animator>(), mascot => mascot.State == "Sad");
        server.Wait(1);
        game.Look("refused");
        // A login that gets no proper answer is made again within 25 seconds. With the second
        // above, 26 have passed here, and the single request shows that a refusal is not retried.
        server.Wait(25);

        Assert.Single(server.Requests);
    });

    [Fact]
    public void ChangingTheLanguageStartsOverInIt() => Game.Play(game =>
    {
        BlankScene.LogIn(game).pressLanguageItem(Game.German);

        game.UntilScene(SceneNames.Splash);
        // The splash scene comes first, because the home scene from before the change would
        // satisfy this wait at once.
        game.UntilScene(SceneNames.Home, seconds: 2);
        game.CatchUp();

        Assert.Equal("Abbrechen", CLanguage.gLT("TXT_CANCEL"));
        Assert.Contains(Globals.ClanCountrys, country => country.cn == "Österreich");
        // The client has logged in twice by now but asked about the tutorial once.
        Assert.Single(game.Sent.OfType<SendRequestTutorialPlayed>());
    });

    /// <summary>
    /// The stored number isn't always the step: 9 resumes at 23, while 15 resumes at 15. With
    /// nothing stored the tutorial begins at 1, and one that the server calls finished gives 0,
    /// whatever is stored.
    /// </summary>
    [Theory]
    [InlineData(null, false, 1, "514")]
    [InlineData(0, false, 0, "514")]
    [InlineData(9, false, 23, "514 520")]
    [InlineData(15, false, 15, "514 520 519")]
    [InlineData(6, true, 0, "514 520")]
    public void TheTutorialResumesWhereItStopped(int? stored, bool isFinished, int step, string codes) => Game.Play(game =>
    {
        if (stored is { } value)
            game.Stage.Platform.Preferences.SetInt(PreferenceKeys.TutorialPlayed, value);
        // The table's own exchange about the tutorial is held back, so that the answer given below
        // is the one that counts.
        game.Table.Withhold = message => message.c == Globals.COMMAND_REQUEST_PLAYED_TUTORIAL;
        BlankScene scene = BlankScene.LogIn(game);

        game.Receive(Globals.COMMAND_REQUEST_PLAYED_TUTORIAL, new ReceiveRequestTutorialPlayed { data = isFinished });

        Assert.Equal(codes, string.Join(' ', game.Sent.Select(message => message.c).Where(code => code is 514 or 519 or 520)));
        Assert.Equal([$"tutorial {step}"], scene.Calls);
    });

    [Fact]
    public void TheTermsStayOpenUntilTheServiceHasAcceptedThem() => Game.Play(game =>
    {
        using var server = new ScriptedServer(game);
        BlankScene scene = server.LogIn();
        scene.Terms.ShowPopup();
        server.Wait(0.5f);
        game.Look("terms");

        // Only a bare "0" counts as accepted. An empty answer and a "0" with a space after it end
        // the loading but leave the terms open, which the next round checks before it presses
        // again.
        foreach (string answer in (string[])["", "0 ", "0"])
        {
            Assert.True(scene.Terms.IsShown && !CurrentUser.IsEula);
            server.Pages[ScriptedServer.TermsPath] = answer;
            game.Press("TXT_ACCEPT");
            server.Await(() => !scene.loadingLayer.IsShown);
        }

        Assert.True(CurrentUser.IsEula && !scene.Terms.IsShown);
        Assert.Contains($"{ScriptedServer.TermsPath}?uid={game.PlayerId}", server.Requests);
    });

    /// <summary>
    /// A variable's name is the prefix and the setting in capitals, so
    /// MORVATCH_EVENT_TOKEN_START_UP answers for the event start_up. The slash at the end of the
    /// host is cut off.
    /// </summary>
    [Fact]
    public void TheEnvironmentOverridesTheSettingsFile()
    {
        string file = Path.Combine(AppContext.BaseDirectory, ClientSettings.FileName);
        Dictionary<string, string?> environment = new()
        {
            ["MORVATCH_GAME_INFO_HOST"] = "http://elsewhere/",
            ["MORVATCH_EVENT_TOKEN_START_UP"] = "abc123",
        };

        ClientSettings settings = ClientSettings.Load(file, environment);

        Assert.Equal(("http://elsewhere", "abc123"), (settings.GameInfoHost, settings.EventToken("start_up")));
        // The environment names no key, so this one comes from the file, which is still read for
        // what isn't overridden.
        Assert.Equal(32, settings.SignatureKey.Length);
        // A missing file is no error: the environment alone is enough for the host.
        Assert.Equal("http://elsewhere", ClientSettings.Load(file + ".missing", environment).GameInfoHost);
    }

    /// <summary>
    /// Remembers the address and reports success without opening anything, so that a test can check
    /// where the player was sent.
    /// </summary>
    private sealed class Browser : IBrowser
    {
        public Uri? Page { get; private set; }

        public Task<bool> Open(Uri address)
        {
            Page = address;
            return Task.FromResult(true);
        }
    }
}
