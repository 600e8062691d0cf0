/*
 * Walks between the home pages and their screens as a player does, with presses, the wheel and the
 * arrows. Two tests list their ways as pairs of a button and the screen it should open; a local
 * Visit turns to the page that holds the buttons, tries the pairs in order and goes back after
 * each one. A way begins where the one before it ended, so a screen that stays open spoils those
 * that follow. The third test stays within the screens and follows the arrows round a fixed ring.
 */
using Morvatch.Client.Home;
using Morvatch.Client.Home.Pages;

namespace Morvatch.Client.Tests.Home;

public sealed class NavigationTests
{
    [Fact]
    public void EveryButtonLeadsToItsScreenAndBack() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        HomeCenterScript pages = home.homeCenterScript;
        HomeBottomScript bar = home.HomeBottomScript;

        // The page must be one on which all the given buttons can be pressed, as they are pressed
        // without further turning. The buttons of the bars are visited from the battle page.
        void Visit(Node page, params (ButtonController Button, Component Screen)[] ways)
        {
            game.TurnTo(page);
            foreach ((ButtonController button, Component screen) in ways)
            {
                string name = screen.GetType().Name;
                game.Press(button);
                game.Wait(1);
                // Open means two things: the screen is active, and it keeps the play button of the
                // home from being pressed.
                Assert.True(screen.Node.IsActive && !game.CanPress(home.BtnPlay), $"{name} did not open");
                game.Look($"way-{name}");

                game.Back();
                game.Wait(0.5f);
                Assert.False(screen.Node.IsActive, $"{name} did not close");
                // An inactive screen is not enough, because the pages could still be hidden. Both
                // the button used and the play button must take presses again.
                Assert.True(game.CanPress(button) && game.CanPress(home.BtnPlay), $"{name} left the pages hidden");
            }
        }

        Visit(pages.Head_Battle,
            (home.BtnHomeGold, home.ShopScreen), (home.BtnHomeGem, home.ShopScreen), (home.BtnHomeProfile, home.popupUserInfo),
            (home.BtnDailyReward, home.LoginRewardScreen), (home.BtnMenuLeaderBoard, home.LeaderBoardScreen),
            (home.BtnSettings, home.SettingsScreens), (home.BtnHomeStars, home.StarScreen),
            (bar.BtnBoxes, home.ChestScreen), (bar.BtnHeroes, home.deckScreenObject), (bar.BtnShop, home.ShopScreen),
            (bar.BtnQuests, home.QuestScreen), (pages.BtnBattleEvent, home.eventsScreenObject),
            (pages.BtnBattleArenas, home.arenasScreenObject), (pages.BtnBattleChallange, home.challengeScript));
        Visit(pages.Head_Mission,
            (pages.BtnMissionQuest, home.QuestScreen), (pages.BtnMissionAchievement, home.AchievementScreen),
            (pages.BtnMissionChallenge, home.challengeScript), (pages.BtnMissionThropy, home.throphyScreen),
            (pages.BtnMissionRewards, home.RewardScreen));
        // Team and skills share one screen, so this checks only that the screen opens, not which
        // part of it is shown.
        Visit(pages.Head_Deck,
            (pages.BtnDeckTeam, home.deckScreenObject), (pages.BtnDeckSkills, home.deckScreenObject),
            (pages.BtnDeckBoxes, home.ChestScreen));
        Visit(pages.Head_Social,
            (pages.BtnSocialClan, home.ClanScreen), (pages.BtnSocialNews, home.NewsScreen),
            (pages.BtnSocialProfile, home.popupUserInfo), (pages.BtnSocialLeaderBoard, home.LeaderBoardScreen),
            (pages.BtnSocialDiscord, home.discordScreen));
    });

    [Fact]
    public void TheFirstNotchOfTheWheelMovesEveryListThatADragScrolls() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        HomeCenterScript pages = home.homeCenterScript;
        // Each list tried goes into one of these by name. A failure thus tells which list stayed
        // still.
        List<string> moved = [], still = [];
        void Visit(Node page, params (ButtonController Button, Component Screen)[] ways)
        {
            game.TurnTo(page);
            foreach ((ButtonController button, Component screen) in ways)
            {
                game.Press(button);
                game.Wait(1.5f);
                // Lists without a right margin are passed over, as they are not expected to
                // scroll.
                foreach (FunListFloat list in screen.Node.GetAllBelow<FunListFloat>().Where(list => list.RightMenuMargin > 0))
                {
                    // Towards the rows beyond view: down the screen, or up it for a list that runs upwards.
                    float before = list.FloatObject.Y;
                    game.Wheel(list.Node, list.sorting == FunListFloat.Sorting.BottomTop ? 1 : -1);
                    (list.FloatObject.Y != before ? moved : still).Add(list.GetType().Name);
                }

                // A range of 0 means that the content fits and the wheel has nothing to move.
                foreach (ScrollView view in screen.Node.GetAllBelow<ScrollView>().Where(view => view.Range > 0))
                {
                    float before = view.Offset;
                    game.Wheel(view.Node, -1);
                    (view.Offset != before ? moved : still).Add($"{screen.GetType().Name} {nameof(ScrollView)}");
                }

                game.Back();
                game.Wait(0.5f);
            }
        }

        Visit(pages.Head_Battle,
            (home.BtnMenuLeaderBoard, home.LeaderBoardScreen), (home.HomeBottomScript.BtnHeroes, home.deckScreenObject),
            (home.HomeBottomScript.BtnShop, home.ShopScreen), (home.HomeBottomScript.BtnQuests, home.QuestScreen),
            (pages.BtnBattleEvent, home.eventsScreenObject), (pages.BtnBattleArenas, home.arenasScreenObject));
        Visit(pages.Head_Mission,
            (pages.BtnMissionAchievement, home.AchievementScreen), (pages.BtnMissionThropy, home.throphyScreen));

        Assert.Empty(still);
        // The names stand in the order of the visits, one for each of the eight ways. The full
        // list is needed because a list dropped by the filters above would be in neither
        // collection, and an empty still would not reveal it.
        Assert.Equal(
            [
                "LeaderBoardListFloat", "DeckCardListFloat", "ShopScreenScript ScrollView", "QuestsListLayerScript ScrollView",
                "EventsListFloat", "ArenasListFloat", "AchievementListFloat", "ThrophyListFloat",
            ],
            moved);
    });

    [Fact]
    public void TheArrowsGoRoundTheScreensInBothDirections() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        // The deck screen stands here twice in a row because the arrows need two presses to get
        // past it.
        Component[] ring =
        [
            home.arenasScreenObject, home.challengeScript, home.QuestScreen, home.AchievementScreen, home.throphyScreen,
            home.deckScreenObject, home.deckScreenObject, home.ChestScreen, home.discordScreen, home.ClanScreen,
            home.eventsScreenObject,
        ];
        // The arenas are entry 0 of the ring, from which the presses below are counted.
        game.Press(home.homeCenterScript.BtnBattleArenas);

        // Going left is written as 10 steps to the right in a ring of 11, which keeps the index
        // from turning negative: the first press gives entry 10, the second 20 % 11 = 9.
        foreach ((Vector2 arrow, int step) in new[] { (new Vector2(560, 56), 1), (new Vector2(160, 56), ring.Length - 1) })
        {
            // The last press comes round to entry 0 again, which is also where the other direction
            // has to start.
            for (int presses = 1; presses <= ring.Length; presses++)
            {
                game.Wait(0.5f);
                game.PressAt(arrow);
                game.Wait(0.5f);
                // Exactly one screen may be active. Without Distinct the deck screen would be
                // found twice and Single would fail.
                Assert.Equal(ring[presses * step % ring.Length], Assert.Single(ring.Distinct(), screen => screen.Node.IsActive));
            }
        }
    });
}
