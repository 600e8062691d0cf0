/*
 * Plays the home scene and checks what its swiped pages and their teasers show. A scenario runs
 * inside Game.Play, starts from game.Home() and alternates between feeding state (a server
 * message, or static fields of CurrentUser and CurrentScene) and letting the game run before it
 * reads the nodes. The steps of a scenario build on one another, so moving one changes what the
 * later assertions see. The last test needs no game, because Island.ArenaAt is a plain function of
 * elo and thresholds.
 */
using Morvatch.Client.Home;
using Morvatch.Client.Home.Pages;
using static Morvatch.Client.Tests.Home.AtHome;

namespace Morvatch.Client.Tests.Home;

public sealed class HomePagesTests
{
    [Fact]
    public void SwipesTurnThePagesUnderTheHeaderOfTheOneInTheMiddle() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        HomeCenterScript pages = home.homeCenterScript;
        Node[] headers = [pages.Head_Battle, pages.Head_Mission, pages.Head_Deck, pages.Head_Social];
        // Read on the deck page after the mission page was passed, and again after a visit to the
        // social page. It must be 1 both times, so turning between deck and social asks for no
        // second list.
        int Summaries() => game.Sent.Count(message => message.c == Globals.COMMAND_GET_A_Q_LIST);
        // Comparing the whole filtered list fails both when the expected header is hidden and when
        // a second one is still shown.
        void ShowsAlone(Node header) => Assert.Equal([header], headers.Where(shown => shown.IsActive));
        ShowsAlone(pages.Head_Battle);
        game.Look("home-battle");

        // The swipe begins on a button, which must not take it for a press.
        Vector2 arenas = game.PointOf(pages.BtnBattleArenas);
        game.Drag(arenas, arenas with { X = 10 });
        game.Wait(1);
        ShowsAlone(pages.Head_Mission);
        game.Look("home-mission");

        game.Drag(Right, Left);
        game.Wait(1);
        ShowsAlone(pages.Head_Deck);
        Assert.Equal(1, Summaries());
        game.Look("home-deck");

        game.TurnTo(pages.Head_Social);
        ShowsAlone(pages.Head_Social);
        game.Look("home-social");
        game.Press(pages.BtnSocialNews);
        Assert.False(home.HomeMenuFloat.IsRunning);
        // The news screen has stopped the float that carries the pages, so the home must be reset
        // before the next drag can turn them.
        home.resetHome();
        game.Drag(Left, Right);
        game.Wait(1);
        ShowsAlone(pages.Head_Deck);
        Assert.Equal(1, Summaries());
        Assert.True(game.CanPress(pages.BtnDeckTeam) && game.CanPress(home.BtnPlay));

        // The drag that has just led from social to deck would now lead on to mission. With the
        // float switched off it must leave the deck page in place.
        home.HomeMenuFloat.isMenuFloatActive = false;
        game.Drag(Left, Right);
        game.Wait(1);
        ShowsAlone(pages.Head_Deck);
    });

    [Fact]
    public void TheTeasersFollowThePlayersState() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        HomeMenuScreen teasers = home.homeMenuScreen;
        game.TurnTo(home.homeCenterScript.Head_Mission);

        // The quest has reached its 3 of 3 and must glow, while the achievement stands at 49 of 50
        // and must not. Three running marks match the achievement's s = 3.
        game.Receive(Globals.COMMAND_GET_A_Q_LIST, new ReceiveGetAchiQuestList
        {
            qq = new() { i = 1, qm = 1, m = 3, c = 3, g = 250 },
            al = new() { i = 0, s = 3, m = 49, c = 50, g = 12_000, e = 20 },
        });
        game.CatchUp();
        Assert.True(teasers.Quest.TopGlow.IsActive && !teasers.Achievement.TopGlow.IsActive && !teasers.Quest.Gem.IsRunning);
        Assert.Equal(3, teasers.Achievement.Marks.Count(mark => mark.IsRunning));

        // A minimum equal to the player's level is the highest that still lets the player in; the
        // end of this test raises it by one to lock the teaser.
        CurrentScene.configChallangeMinLevel = CurrentUser.Level;
        CurrentUser.LoadChallenges([new() { efg = 35 }]);
        (CurrentUser.CurrentRewardDay, CurrentUser.CurrentRewardIsClaim) = (7, 0);
        CurrentUser.CurrentRewardNextRewardDate = CurrentScene.CurrentTime + 62_000;
        teasers.menuRefresh();
        teasers.rewardRefresh();
        game.Wait(3);
        Assert.Equal("35", teasers.ChallengeValue.Text);
        // 62 seconds less the 3 just waited leave about 59, with a second to spare. Times of fixed
        // width sort as text just as they do as times, so an ordinal range is enough.
        Assert.InRange(teasers.txtDailyMessage2.Text, "00:00:59", "00:01:00", StringComparer.Ordinal);
        game.Look("home-teasers");

        // The second of two challenges is offered for gems, even when it asks for gold alone; a lone one shows its gold.
        foreach ((Challenge[] listed, string icon, string fee) in new[]
        {
            (new Challenge[] { new() { efc = 100 }, new() { efc = 500 } }, "gem", "0"),
            (new Challenge[] { new() { efc = 500 } }, "gold", "500"),
        })
        {
            CurrentUser.LoadChallenges(listed);
            teasers.menuRefresh();
            Assert.Equal((icon, fee), (teasers.ChallengeValue.Icon.Sprite?.Name, teasers.ChallengeValue.Text));
        }

        // Both challenges have ist = 1. The expected 4/6 is wc and twc of the second, so the
        // first, with its single win, must not be the one shown.
        CurrentUser.LoadChallenges([new() { ist = 1, wc = 1 }, new() { ist = 1, wc = 4, twc = 6, lc = 1 }]);
        CurrentUser.CurrentRewardDay = 8;
        teasers.menuRefresh();
        teasers.rewardRefresh();
        game.Frame();
        Assert.True(game.Shows("4/6") && game.Shows("TXT_DAILY_REWARD_M3"));
        Assert.Equal(CLanguage.gLT("TXT_BTN_HOME_MENU_CHALLENGE_H3"), teasers.ChallengeText1.Text);
        Assert.False(teasers.ChallengeButton.IsActive);
        game.Look("home-teasers-running");
        // The dash is a marker: had the refresh written the text again, the dash would be gone.
        teasers.ChallengeText1.Text = "-";
        teasers.menuRefresh();
        Assert.Equal("-", teasers.ChallengeText1.Text);

        // An empty list changes neither the button nor the progress.
        CurrentUser.LoadChallenges([]);
        teasers.menuRefresh();
        game.Frame();
        Assert.True(game.Shows("4/6") && teasers.ChallengeText1.IsRunning && !teasers.ChallengeText2.IsRunning);
        Assert.False(teasers.ChallengeButton.IsActive);

        // One level short locks both teasers, and the lock must also replace the 4/6 that outlived
        // the empty list.
        CurrentScene.configChallangeMinLevel = CurrentScene.configClanMinLevel = CurrentUser.Level + 1;
        teasers.menuRefresh();
        game.Frame();
        Assert.True(teasers.ChallengeText2.IsRunning && !game.Shows("4/6"));
        game.TurnTo(home.homeCenterScript.Head_Social);
        Assert.True(teasers.ClanText3.IsRunning && !teasers.ClanEnterButton.IsActive);
        game.Look("home-clan-locked");
    });

    /// <summary>
    /// Thresholds are compared strictly: an elo of 200 against 0, 200, 400 still gives arena 1, and
    /// 201 gives 2. An empty list gives 1 as well. With 0, 500, 100 an elo of 300 stays at 1,
    /// because the search ends at 500 and does not reach the 100 behind it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, new int[0])]
    [InlineData(200, 1, new[] { 0, 200, 400 })]
    [InlineData(201, 2, new[] { 0, 200, 400 })]
    [InlineData(999, 3, new[] { 0, 200, 400 })]
    [InlineData(300, 1, new[] { 0, 500, 100 })]
    public void TheIslandIsTheLastArenaBelowTheElo(int elo, int arena, int[] thresholds) =>
        Assert.Equal(arena, Island.ArenaAt(elo, thresholds.Select(threshold => new ArenaListDM { el = threshold })));
}
