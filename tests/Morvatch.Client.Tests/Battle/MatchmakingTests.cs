/*
 * Follows a match from the search for a rival through the versus display to the battle, and the
 * ways out of it: going back, being refused, surrendering. Some tests let the test server answer
 * as usual. The others call StartUnanswered, so that no answer comes unless the test hands one
 * over through Receive or Find. Those open the scene with OpenSearch, which also clears the record
 * of sent messages that they count afterwards.
 */
using Morvatch.Client.Battle.Matchmaking;
using static Morvatch.Protocol.MessageCodes;

namespace Morvatch.Client.Tests.Battle;

public sealed class MatchmakingTests
{
    [Fact]
    public void PlayLeadsThroughTheSearchAndASurrenderBackHome() => Game.Play(game =>
    {
        // Seeded before the start, so that the client reads it as it enters. The surrendered match
        // then has to raise the count to 6 both on the server and in the client.
        game.Seed(player => player.Account.GamesPlayed = 5);
        game.StartAtHome();
        game.Press("TXT_HOME_PLAY");
        game.UntilScene(SceneNames.Battle);
        game.Wait(4);
        game.Press(game.Find<BattleGameScript>().Hud.BtnBack);
        game.Press("TXT_LEAVE");
        game.Until(() => game.Shows("TXT_CONTINUE"));
        game.Wait(0.5f);
        game.Look("result-surrender");
        Assert.True(game.Shows("TXT_BATTLE_LOST"));
        game.Press("TXT_CONTINUE");
        game.UntilScene(SceneNames.Home);
        Assert.Equal((6, 6), (game.Stored(player => player.Account.GamesPlayed), CurrentUser.totalGameCount));
    });

    [Fact]
    public void TheSearchRepeatsUntilARivalIsPresented() => Game.Play(game =>
    {
        // Without answers the search keeps asking, which is what the counts below measure.
        StartUnanswered(game);
        CurrentUser.totalGameCount = 5;
        OpenSearch(game);
        // Nothing is asked in the first 0.8 seconds. By 11.3 seconds there have been two requests,
        // so the second was sent without an answer to the first.
        game.Wait(0.8f);
        Assert.Equal(0, game.CountSent(COMMAND_JOINROOM));
        game.Wait(10.5f);
        Assert.Equal(2, game.CountSent(COMMAND_JOINROOM));
        game.Look("search");

        // The refusal must not lead on to the arena. The Single below holds that the two answers
        // together caused one SendJoinArenaDM, carrying the current deck.
        game.Receive(COMMAND_JOINROOM, new ReceiveJoinRoomDM { err = 1 });
        game.Receive(COMMAND_JOINROOM, new ReceiveJoinRoomDM());
        Assert.Equal(CurrentUser.deckCard1, game.Sent.OfType<SendJoinArenaDM>().Single().dck);

        Find(game, Arena(1, rivals: [5, 6, 7, 8]), gamesPlayed: 5);
        game.Wait(0.35f);
        game.Look("versus-opening");
        game.Wait(1.5f);
        game.Look("versus");
        Assert.True(game.Shows("Captain Marrow"));
        // Four of the player's own and the four rivals passed to Arena.
        Assert.Equal(8, FacesShown(game));
        // Some 3.25 seconds after the rival is found it is announced who begins. Here tts is left
        // at 0, which means the local player; the battle has to follow within 0.4 seconds.
        game.Wait(1.4f);
        game.Look("versus-you-first");
        Assert.True(game.Shows("TXT_MATCH_YOU_FIRST"));
        game.UntilScene(SceneNames.Battle, seconds: 0.4f);
    });

    [Fact]
    public void TheSearchTextAndTheBackButtonShrinkAwayWithoutEverTurningOver() => Game.Play(game =>
    {
        game.Seed(player => player.Account.GamesPlayed = 5);
        game.StartAtHome();
        game.Stage.Scenes.Load(SceneNames.Match);
        game.UntilScene(SceneNames.Match);
        // Both nodes are picked up once and then compared by identity. The scene must therefore
        // hold just one label with this text and one shown button, or Single throws.
        Node text = game.Stage.Scenes.Active!.Root.GetAllBelow<Label>()
            .Single(label => label.Text == CLanguage.gLT("TXT_MATCH_SEARCH_OPP")).Node;
        Node back = game.Shown<Button>().Single().Node;

        // From the scene's first frame on, as each frame draws them: each is seen smaller than it first stood before it goes,
        // and once either has shrunk to nothing, it stays gone.
        List<string> faults = [];
        // goneIn holds the first frame in which a node was missing after having been drawn, full
        // the width at which it was first drawn, and shrinking the nodes seen narrower than that.
        Dictionary<Node, int> goneIn = [];
        Dictionary<Node, float> full = [];
        HashSet<Node> drawn = [], shrinking = [];
        for (int frame = 0; game.SceneName == SceneNames.Match; frame++)
        {
            HashSet<Node> seen = [];
            foreach (Placement placement in game.Stage.Compose())
            {
                if (placement.Node != text && placement.Node != back)
                    continue;
                Matrix3x2 toScreen = placement.ToScreen;
                // The two scales are looked at as well as the determinant, because a node mirrored
                // both ways has a positive one: -0.1 by -0.1 gives 0.01.
                if (toScreen.M11 < 0 || toScreen.M22 < 0 || toScreen.GetDeterminant() < 0)
                    faults.Add($"{placement.Node.Name} turned over in frame {frame}: {toScreen.M11:0.00} {toScreen.M22:0.00}");
                // A node scaled to nothing is still composed but cannot be seen, so it counts as
                // gone.
                if (toScreen.GetDeterminant() != 0)
                    seen.Add(placement.Node);
                // TryAdd keeps the first width and ignores later ones.
                full.TryAdd(placement.Node, toScreen.M11);
                if (toScreen.M11 > 0 && toScreen.M11 < full[placement.Node])
                    shrinking.Add(placement.Node);
            }

            foreach (Node node in (ReadOnlySpan<Node>)[text, back])
            {
                // A node that has not been drawn yet is not taken for gone; it has to be in drawn
                // first.
                if (seen.Contains(node) && goneIn.TryGetValue(node, out int gone))
                    faults.Add($"{node.Name} back in frame {frame}, gone since frame {gone}");
                else if (!seen.Contains(node) && drawn.Contains(node))
                    goneIn.TryAdd(node, frame);
            }

            drawn.UnionWith(seen);

            // Fails after ten seconds of game time, so that a search that never ends does not loop
            // for ever.
            Assert.InRange(frame, 0, 10 * Clock.TicksPerSecond);
            game.Frame();
        }

        Assert.Empty(faults);
        // Without this the test would also pass if the two had simply stayed until the scene
        // changed.
        Assert.Equal(2, goneIn.Count);
        string names = string.Join(", ", shrinking.Select(node => node.Name));
        Assert.True(shrinking.SetEquals([text, back]), $"Seen shrinking: {names}");
    });

    [Fact]
    public void AMatchThatEndsWhileTheRivalIsPresentedStillShowsItsResult() => Game.Play(game =>
    {
        StartUnanswered(game);
        OpenSearch(game);
        Find(game, Arena(1, rivals: [5, 6, 7, 8]), gamesPlayed: 5);
        // The battle scene does not exist yet when the result arrives, so the client has to keep
        // it until the board is there to show it.
        game.Receive(COMMAND_END_GAME, new ReceiveEndGameDM { wu = CurrentUser.PlayerID, l = 1, led = 10 });
        game.UntilScene(SceneNames.Battle);
        game.Until(() => game.Shows("TXT_BATTLE_WIN"));
    });

    [Fact]
    public void EachKindOfMatchAsksAndPresentsInItsOwnWay() => Game.Play(game =>
    {
        // The challenge row sets all three flags, and so also pins down that a challenge takes
        // precedence over boss and football. The sums give the faces of the player's side and of
        // the rival's.
        StartUnanswered(game);
        (string Name, bool Challenge, bool Boss, bool Football, int Code, int Arena, int Games, int Faces)[] kinds =
        [
            ("challenge", true, true, true, COMMAND_JOINROOM_CHALLENGE, 52, 5, 0),
            ("boss", false, true, false, COMMAND_JOINROOM_BOSS, 61, 5, 4 + 1),
            ("football", false, false, true, COMMAND_JOINROOM_FOOTBALL, 71, 5, 3 + 3),
            ("first", false, false, false, COMMAND_JOINROOM, 1, 0, 2 + 3),
        ];
        foreach (var kind in kinds)
        {
            CurrentScene.isJoinChallenge = kind.Challenge;
            (CurrentScene.isJoinBoss, CurrentScene.isJoinFootball) = (kind.Boss, kind.Football);
            (CurrentScene.ChallengeArena, CurrentUser.totalGameCount) = (kind.Arena, kind.Games);
            OpenSearch(game);
            // Long enough for the first request, which is not out at 0.8 seconds, and too short
            // for a repeat. Single relies on that, and on OpenSearch having cleared the record.
            game.Wait(1.2f);
            game.CatchUp();
            Assert.Equal(kind.Code, game.Sent.Single().c);
            game.Look($"search-{kind.Name}");
            // Only the request is checked for a challenge, so its 0 faces are never compared.
            if (kind.Challenge)
                continue;

            ArenaDM arena = Arena(kind.Arena, rivals: kind.Boss ? [21] : [6, 13, 9]);
            // The counterpart to the search test: with 1 instead of 0 the rival begins.
            arena.tts = 1;
            Find(game, arena, kind.Games);
            game.Wait(3);
            game.Look($"versus-{kind.Name}");
            Assert.Equal(kind.Faces, FacesShown(game));
            Assert.Equal(kind.Boss, game.Shows("Boss"));
            Assert.True(game.Shows("TXT_MATCH_OPP_FIRST"));
        }
    });

    [Fact]
    public void BackLeavesOnlyWithTheServersConsent() => Game.Play(game =>
    {
        StartUnanswered(game);
        CurrentScene.ClanBattleActionID = 1;
        OpenSearch(game);
        Node back = game.Shown<Button>().Single();
        game.Press(back);
        // The search would have begun by now. That only the request to leave was sent shows that
        // it is held back until the answer.
        game.Wait(2);
        Assert.Equal([COMMAND_LEAVEROOM], game.Sent.Select(message => message.c));

        game.Receive(COMMAND_LEAVEROOM, new ReceiveRoomLeaveDM { err = 1 });
        game.Skip(25);
        Assert.Equal(1, game.CountSent(COMMAND_JOINROOM)); // the search begins after all, and a clan battle asks only once

        // After a refusal the button has to work again; this time the answer has no error and the
        // client goes home.
        game.Press(back);
        game.Receive(COMMAND_LEAVEROOM, new ReceiveRoomLeaveDM());
        game.UntilScene(SceneNames.Home);
    });

    [Fact]
    public void ARefusalNamesTheCardsAtFault() => Game.Play(game =>
    {
        StartUnanswered(game);
        // Only the boss row depends on these: its refusal lists all seven, including 5, 6 and 7,
        // which are not in the deck. An ordinary refusal lists cards of the deck, here 14 and 25,
        // and a deck with an empty place (0) gets another text and no list.
        CurrentScene.boss_chars.AddRange([1, 2, 3, 4, 5, 6, 7]);
        (string Name, int Arena, int[] Deck, string Text, int[] Listed)[] refusals =
        [
            ("cards", 2, [1, 7, 14, 25], "TXT_POPUP_MATCH_DESC", [14, 25]),
            ("gap", 2, [1, 0, 14, 25], "TXT_POPUP_MATCH_DESC1", []),
            ("boss", 61, [1, 2, 3, 4], "TXT_POPUP_MATCH_DESC", [1, 2, 3, 4, 5, 6, 7]),
        ];
        foreach (var refusal in refusals)
        {
            CurrentUser.deckCard1.Clear();
            CurrentUser.deckCard1.AddRange(refusal.Deck);
            OpenSearch(game);
            game.Receive(COMMAND_JOIN_ARENA, new ReceiveJoinArenaDM { err = 2, aid = refusal.Arena });
            game.Wait(0.5f);
            game.Look($"refused-{refusal.Name}");
            Assert.True(game.Shows(refusal.Text));
            // Compares the order too. The "_h" is cut out of the sprite names, so either form of a
            // card's picture is accepted.
            Assert.Equal(
                refusal.Listed.Select(id => $"hh_card{id}"),
                game.Shown<ArenaListCard>().Select(card => card.cardImage.Sprite!.Name.Replace("_h", "")));
        }

        game.Press("TXT_OK");
        game.UntilScene(SceneNames.Home);
    });

    /// <summary>
    /// Withholding begins only after the start, because the way to the home screen needs the
    /// server's answers.
    /// </summary>
    private static void StartUnanswered(Game game)
    {
        game.StartAtHome();
        game.Table.Withhold = _ => true;
    }

    /// <summary>
    /// Forgetting first makes game.Sent hold nothing but this search's messages; the two frames let
    /// the loaded scene come up.
    /// </summary>
    private static void OpenSearch(Game game)
    {
        game.Table.ForgetHeard();
        game.Stage.Scenes.Load(SceneNames.Match);
        game.Frames(2);
    }

    /// <summary>
    /// The faces of the rival's side follow dck, not aco: aco holds four heroes in each case, yet
    /// with three rivals three faces are expected.
    /// </summary>
    private static ArenaDM Arena(int channel, int[] rivals) => new()
    {
        ch = channel,
        u = new UserDM { n = "Captain Marrow", el = 1284, cf = 7 },
        dck = rivals,
        dckl = [3, 2, 4],
        acm = new Lineup().HeroesOf(0),
        aco = new Lineup().HeroesOf(1),
    };

    private static void Find(Game game, ArenaDM arena, int gamesPlayed) =>
        game.Receive(COMMAND_JOIN_ARENA, new ReceiveJoinArenaDM { arena = arena, total_game_count = gamesPlayed });

    /// <summary>
    /// Counts card pictures by the start of their sprite's name, which leaves out other images in
    /// the lines. IsActive is asked first, so an inactive image may be without a sprite, but an
    /// active one must have one.
    /// </summary>
    private static int FacesShown(Game game) => game.Shown<CardLine>().SelectMany(line => line.Node.GetAllBelow<Image>())
        .Count(card => card.Node.IsActive && card.Sprite!.Name.StartsWith("hh_card", StringComparison.Ordinal));
}
