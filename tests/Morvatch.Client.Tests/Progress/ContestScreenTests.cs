using Morvatch.Client.Home;
using Morvatch.Client.Social.Progression.Contests;
using Morvatch.Client.Tests.Chests;
using Morvatch.Client.Tests.Home;
using Morvatch.Client.Tests.Rewards;

namespace Morvatch.Client.Tests.Progress;

public sealed class ContestScreenTests
{
    [Fact]
    public void AChallengeIsEnteredFoughtAndClaimed() => Game.Play(game =>
    {
        game.Press(game.Home().homeCenterScript.BtnBattleChallange);
        ChallengeListItem Row() => game.Shown<ChallengeListItem>()[0];
        void ShowsEachFeeAndNoRules() => Assert.All(game.Shown<ChallengeListItem>(), row => Assert.Equal(
            (row.Record.efc > 0, row.Record.efg > 0, ""),
            (row.EnterFeeGold.Node.IsActive, row.EnterFeeGem.Node.IsActive, row.TxtDesc.Text)));
        game.Wait(1);
        game.Look("challenges");
        ShowsEachFeeAndNoRules();
        game.Press(Row().BtnEnter);
        game.Until(() => game.CanPress(Row().BtnBattle));
        game.AssertAgreesWithStandIn();
        ShowsEachFeeAndNoRules();

        for (int battles = 1; !game.CanPress(Row().BtnClaim); battles++)
        {
            game.Press(Row().BtnBattle);
            FightAndReturn(game);
            Assert.Equal(battles, Row().Record.wc + Row().Record.lc);
            ShowsEachFeeAndNoRules();
            game.Look($"challenges-{battles}");
        }

        bool hasPrize = Row().Record.wc > 0;
        game.Press(Row().BtnClaim);
        if (hasPrize)
            game.WatchRewardShow();
        game.Until(() => game.CanPress(Row().BtnEnter));
        game.AssertAgreesWithStandIn();
        ShowsEachFeeAndNoRules();
        Assert.Equal(
            game.Stored(player => new StandIn.Goals.QuestBook(player).Open.Count(quest => quest.l)), CurrentUser.claimQuestCount);
    });

    [Fact]
    public void TheBossOpensByLevelAndShowsWhatAFightLeftBehind() => Game.Play(game =>
    {
        game.Seed(player => player.Standing.ChangeElo(60));
        var home = game.Home();
        EventsListItem Boss() => game.Shown<EventsListItem>()[0];
        game.Press(home.homeCenterScript.BtnBattleEvent);
        game.Wait(1);
        game.Look("events-locked");
        Assert.False(game.CanPress(Boss().BtnBattle));

        game.Seed(player => player.Standing.GainExperience(50));
        CurrentUser.Level = 2;
        game.Press(home.eventsScreenObject.BtnNavRight);
        game.Press(home.arenasScreenObject.BtnNavLeft);
        game.Wait(1);
        game.Look("events");
        game.Press(Boss().BtnBattle);
        home = FightAndReturn(game);
        game.Press(home.homeCenterScript.BtnBattleEvent);
        game.Wait(1);
        game.Look("events-fought");
        Assert.InRange(CurrentScene.boss_arena_left_hp, 0, CurrentScene.boss_arena_total_hp - 1);
        Assert.Equal(4, Boss().CardListTransform.Node.Children.Count);

        foreach (int returnsIn in (int[])[60_000, -1])
        {
            (CurrentScene.boss_arena_is_death, CurrentScene.boss_arena_left_hp) = (1, 0);
            CurrentScene.boss_arena_left_time = CurrentScene.CurrentTime + returnsIn;
            home.showEventsScreen();
            game.Wait(1);
            game.Look(returnsIn > 0 ? "events-slain" : "events-returned");
            Assert.Equal(returnsIn < 0, game.CanPress(Boss().BtnBattle));
        }

        game.Press(game.Shown<EventsListItem>()[1].BtnBattle);
        game.UntilScene(SceneNames.Battle, 60);
        Assert.Equal(71, CurrentArena.ChannelId);
    });

    [Fact]
    public void TheBossRowAlwaysShowsItsArtAndTheRestingHeroes() => Game.Play(game =>
    {
        game.Seed(player => player.Standing.ChangeElo(60));
        var home = game.Home();
        EventsListItem Boss() => game.Shown<EventsListItem>()[0];
        CurrentScene.boss_chars.Refill([1, 2, 3]);
        foreach ((int level, int restsFor, string art) in (ReadOnlySpan<(int, int, string)>)
            [(1, 60_000, "events_boss_h"), (1, -1, "events_boss_h"), (2, 60_000, "events_boss"), (2, -1, "events_boss")])
        {
            CurrentUser.Level = level;
            CurrentScene.boss_char_left_time = CurrentScene.CurrentTime + restsFor;
            home.showEventsScreen();
            game.Wait(1);
            game.Look($"events-resting-{level}-{restsFor > 0}");
            Assert.Equal(
                (3, true, true, art, level > 1),
                (Boss().CardListTransform.Node.Children.Count, Boss().CardLeftTime.Node.IsActive, Boss().ImgArena.Node.IsActive,
                    Boss().ImgArena.Sprite?.Name, Boss().BossObject.IsActive));
        }
    });

    private static HomeSceneScript FightAndReturn(Game game)
    {
        game.FightToTheEnd();
        game.Wait(0.5f);
        game.ClosePopups();
        return game.Find<HomeSceneScript>();
    }
}
