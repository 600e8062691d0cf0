/*
 * Drives the home scene from both sides: server messages change its bars, and presses lead to
 * chests, arenas, battles and rewarded videos. The tests set static state of CurrentUser,
 * CurrentScene or TutorialBase, act, and then read either the nodes or the messages recorded in
 * game.Sent. Requests matched by Table.Withhold are still recorded there, so those tests can judge
 * the request by itself. CardHaul is tested here too, since merging a haul also changes the cards
 * of the current player.
 */
using Morvatch.Client.Home;
using Morvatch.Client.Home.Arenas;
using Morvatch.Client.Home.Videos;

namespace Morvatch.Client.Tests.Home;

public sealed class HomeSceneTests
{
    [Fact]
    public void ANewPlayerMeetsTheTerms() => Game.Play(game =>
    {
        game.Start();
        game.UntilScene(SceneNames.Home);
        game.Wait(1);

        Assert.True(game.CanPress(game.Find<PopupEULA>().BtnAccept));
    });

    [Fact]
    public void TheBarsFollowTheServer() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        // Finds the icons by the name of their node, so renaming that node would make the count 0.
        int FlyingIcons() => home.Node.Descendants().Count(node => node.Name == "FlyIn");

        // Zero is a balance like any other and must be written as "0", not left out.
        game.Receive(Globals.COMMAND_REFRESH_COINS, new ReceiveRefreshCoinsDM { coi = 0 });
        game.Receive(Globals.COMMAND_REFRESH_ELO_LEVEL, new ReceiveRefreshEloLevelDM { el = 312 });
        game.CatchUp();
        Assert.Equal(("0", "312"), (home.TxtCoins.Text, home.TxtUserElo.Text));

        game.Receive(Globals.COMMAND_QUEST_CLAIM, new ReceiveQuestClaimDM { coi = 640, m = 1 });
        game.Receive(Globals.COMMAND_ACHIEVEMENT_CLAIM, new ReceiveAchievementClaimDM { gem = 75 });
        game.Wait(4);
        Assert.Equal(("640", "75"), (home.TxtCoins.Text, home.TxtGems.Text));

        // Nine of ten kills is one short, so the press must send nothing. The same press at ten of
        // ten, at the end of the test, must send the request.
        game.Table.Withhold = message => message is SendOpenChestDM;
        (CurrentUser.KillCountStart, CurrentUser.KillCountTop, CurrentUser.StarLevelCount) = (9, 10, 0);
        home.refreshStars();
        game.Press(home.BtnHomeKillCount);
        Assert.Empty(game.Sent.OfType<SendOpenChestDM>());
        Assert.False(home.starNotify.IsActive);

        CurrentUser.KillCountStart = 10;
        home.refreshKillCount();
        home.AddGoldCollect(Vector2.Zero);
        home.AddGemCollect(Vector2.Zero);
        // Taken in mid-flight, when the gold and the gems together have 25 icons in the scene.
        // Five seconds later none may be left behind as nodes.
        game.Wait(0.45f);
        Assert.Equal(25, FlyingIcons());
        game.Look("home-fly-in");
        game.Wait(5);
        Assert.Equal(0, FlyingIcons());
        // The message is repeated as time passes, so only a lower bound is asked for and the test
        // does not hang on the exact timing.
        Assert.True(game.Sent.Count(message => message.c == Globals.COMMAND_USER_IN_HOME_SCENE) >= 2);

        game.Press(home.BtnHomeKillCount);
        // This chest is asked for by the fixed id -900 with isf set, and one press must send
        // exactly one request.
        Assert.Equal([(-900, true)], game.Sent.OfType<SendOpenChestDM>().Select(open => (open.cid, open.isf)));
    });

    [Fact]
    public void ACardThatComesTwiceIsOneHeap() => Game.Play(game =>
    {
        game.Home();
        // Must be read before the merge, which adds to the player's own cards.
        int held = CurrentUser.getMyCard(1)!.ca;
        List<int> announced = [];

        // Card 9 comes as 2 and then 3: one heap of 5, announced once, and still new after its
        // second coming. Card 1 is already held, so it is counted but not announced. Merging null,
        // without a callback, changes nothing.
        CardHaul haul = new CardHaul()
            .Merge([new() { ci = 9, ca = 2, ccc = 2 }, new() { ci = 1, ccc = 5 }, new() { ci = 9, ccc = 3 }], announced.Add)
            .Merge(null);

        Assert.Equal([9], announced);
        Assert.Equal([(9, 5, true), (1, 5, false)], haul.Counts.Select(heap => (heap.Key, heap.Value, haul.IsNew[heap.Key])));
        Assert.Equal((5, held + 5), (CurrentUser.getMyCard(9)!.ca, CurrentUser.getMyCard(1)!.ca));
    });

    [Fact]
    public void AnArenaOpensAtItsEloAndItsBattleForgetsTheLastEntry() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        // Looks the row up on each call, so it also works after the screen was closed and opened
        // again. Single fails if the arena is missing or listed twice.
        ArenasListItem Row(int arena) => game.Shown<ArenasListItem>().Single(row => row.currentArenaID == arena);

        // Arena 2 is arenaLists[1]. One elo below its threshold hides the battle button; the
        // increment further down lands exactly on the threshold, which must be enough to open it.
        CurrentUser.Elo = CurrentUser.arenaLists[1].el - 1;
        game.Press(home.homeCenterScript.BtnBattleArenas);
        Assert.False(Row(2).BtnBattle.IsRunning);
        game.Look("arenas");
        Assert.All(game.Shown<ArenasListItem>(), row =>
        {
            IReadOnlyList<Node> cards = row.CardListTransform.Node.Children;
            Assert.Equal(row.Record.c.Length, cards.Count);
            // The strip must be as wide as its cards together, to three decimals. A row without
            // cards would fail at cards[0].
            Assert.Equal(cards.Count * cards[0].Size.X, row.CardListTransform.Node.Size.X, 3);
        });
        game.Wheel(home.arenasScreenObject.arenasListFloat, -40);
        game.Look("arenas-end");
        game.Press(home.arenasScreenObject.BtnClose);

        CurrentUser.Elo++;
        (CurrentScene.isJoinBoss, CurrentScene.ChallengeArena) = (true, 51);
        game.Press(home.homeCenterScript.BtnBattleArenas);
        // Together with the boss flag and challenge arena 51 set above, this is the state that an
        // earlier entry leaves. The press must overwrite all of it: arena 2, no boss, no
        // challenge, and the tutorial ended.
        TutorialBase.TutorialProgress = TutorialBase.LAST_BATTLE;
        game.Press(Row(2).BtnBattle);
        Assert.Equal((2, false, 0), (CurrentScene.ArenaID, CurrentScene.isJoinBoss, CurrentScene.ChallengeArena));
        Assert.Equal(TutorialBase.NOPE, TutorialBase.TutorialProgress);
        game.UntilScene(SceneNames.Match);
    });

    [Fact]
    public void ASingleArenaPageOffersItsBattleOnlyOnceReached() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        // The page is hung into the scene by hand, full screen and blocking, so that presses meet
        // its button and not the home beneath.
        ArenaList page = Node.With(new ArenaList(home));
        home.Node.Append(new Node("Page", Theme.Backdrop(), page).FullScreen().Blocking());

        page.refreshArena(CurrentUser.arenaLists[1]);
        game.Wait(0.5f);
        game.Look("arena-page-locked");
        Assert.False(game.CanPress(page.BtnBattle));

        // The same page goes from a locked arena to one within reach, so this refresh must bring
        // back the button that the first one withheld.
        page.refreshArena(CurrentUser.arenaLists[0]);
        game.Wait(0.5f);
        game.Look("arena-page");
        game.Press(page.BtnBattle);
        Assert.Equal(1, CurrentScene.ArenaID);
    });

    [Fact]
    public void TheTutorialResumesOnTheDeckPageAndPlayKeepsItsStep() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();

        // Resuming at the first skill step must turn to the deck page, show that step's node and
        // move the progress on to the second step.
        TutorialBase.TutorialProgress = TutorialBase.SKILL_SELECT1;
        home.BeginTutorial();
        game.Wait(1);
        Assert.Equal(TutorialBase.SKILL_SELECT2, TutorialBase.TutorialProgress);
        Assert.True(home.TutorialStateSkillSelect1.IsActive && home.homeCenterScript.Head_Deck.IsActive);

        home.TutorialStateSkillSelect1.SetActive(false);
        TutorialBase.TutorialProgress = TutorialBase.SECOND_BATTLE;
        home.BeginTutorial();
        game.Press(home.BtnPlay);
        game.UntilScene(SceneNames.Match);
        // Play leaves the tutorial step as it was, unlike the battle button of an arena row, which
        // ends the tutorial.
        Assert.Equal((TutorialBase.SECOND_BATTLE, 1), (TutorialBase.TutorialProgress, CurrentUser.totalGameCount));
    });

    [Fact]
    public void AVideoSpeedsUpTheFirstChestThatMayTakeOne() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        AudioSource music = BackGroundSound.instance!.Node.Require<AudioSource>();
        long later = CurrentScene.CurrentTime + 600_000;
        game.Stage.Platform.Videos = new TestVideos();
        game.Table.Withhold = message => message is SendChestRewardTimeListDM;
        CurrentScene.configPerChestRewardCount = 2;
        // Chest 4 is the first that qualifies: 1 has is_wait set, 2 has used both of its allowed
        // rewards, and 3 is due already. Chest 5 would do as well but comes later.
        CurrentUser.LoadChest([
            new() { cid = 1, chest_type = 1, is_wait = 1, open_date = later },
            new() { cid = 2, chest_type = 1, is_wait = 0, open_date = later, reward_count = 2 },
            new() { cid = 3, chest_type = 1, is_wait = 0, open_date = CurrentScene.CurrentTime },
            new() { cid = 4, chest_type = 1, is_wait = 0, open_date = later },
            new() { cid = 5, chest_type = 1, is_wait = 0, open_date = later }]);

        home.showChestRewardVideo();
        game.Wait(1);
        game.Look("video");
        Assert.False(music.IsPlaying);
        // Closing the video early earns nothing, so even after four seconds no request may have
        // gone out.
        game.Press(game.Find<TestVideoSheet>().BtnClose);
        game.Wait(4);
        Assert.Empty(game.Sent.OfType<SendChestRewardTimeListDM>());

        home.showChestRewardVideo();
        game.Wait(4);
        game.Press(game.Find<TestVideoSheet>().BtnDone);
        Assert.Equal([4], game.Sent.OfType<SendChestRewardTimeListDM>().Select(request => request.cid));
        Assert.True(music.IsPlaying);

        // A video that loads but cannot be shown must not leave the music silent. No frame is
        // played in between, because these videos answer at once.
        game.Stage.Platform.Videos = new BrokenVideos();
        home.showChestRewardVideo();
        Assert.True(music.IsPlaying);
    });

    /// <summary>
    /// Provider and video in one: Load reports success from within the call, and Show then reports
    /// failure to the same listener.
    /// </summary>
    private sealed class BrokenVideos : IRewardedVideos, IRewardedVideo
    {
        private IRewardedVideoListener? listener;

        public void Initialize()
        {
        }

        /// <summary>
        /// The listener is stored before it is called, so Show finds it even when called from
        /// inside the loaded callback.
        /// </summary>
        public void Load(string adUnitId, IRewardedVideoListener listener) =>
            (this.listener = listener).HandleRewardedAdLoaded(this);

        public void Show() => listener?.HandleRewardedAdFailedToShow("broken");
    }
}
