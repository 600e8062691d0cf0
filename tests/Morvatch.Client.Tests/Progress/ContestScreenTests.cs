/*
 * Takes challenges and boss events through whole rounds of entering, fighting and coming back, and
 * checks their rows after each step. Rows are looked up through local functions because the lists
 * are refreshed in between. Fights run through FightAndReturn, whose outcome the tests do not fix,
 * so their assertions hold for a win and for a loss. The last test plays no fight: it writes the
 * boss state into CurrentScene and compares the row with each combination.
 */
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
        // A fee's icon must show exactly when that fee is above zero, in each state of the
        // challenge, and the description must stay empty.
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

        // Runs until the claim button appears, however many battles that takes. Each fight must
        // add exactly one win or loss, so their sum equals the loop's counter.
        for (int battles = 1; !game.CanPress(Row().BtnClaim); battles++)
        {
            game.Press(Row().BtnBattle);
            FightAndReturn(game);
            Assert.Equal(battles, Row().Record.wc + Row().Record.lc);
            ShowsEachFeeAndNoRules();
            game.Look($"challenges-{battles}");
        }

        // Read before the press, because claiming puts the row back to where it can be entered.
        // Without a win there is no reward show to watch.
        bool hasPrize = Row().Record.wc > 0;
        game.Press(Row().BtnClaim);
        if (hasPrize)
            game.WatchRewardShow();
        game.Until(() => game.CanPress(Row().BtnEnter));
        game.AssertAgreesWithStandIn();
        ShowsEachFeeAndNoRules();
        // The client's count of claimable quests must match what the stored player yields.
        Assert.Equal(
            game.Stored(player => new StandIn.Goals.QuestBook(player).Open.Count(quest => quest.l)), CurrentUser.claimQuestCount);

        // A challenge without a fee has no art of its own, and its cards are counted, not priced.
        CurrentUser.myChallenges.Insert(0, new Challenge { chi = 999, twc = 3, tlc = 3, tr = new() { wca = 1200 } });
        game.Find<HomeSceneScript>().challengeScript.reloadList(isFirst: true);
        ChallengeListItem free = game.Shown<ChallengeListItem>().Single(row => row.Record.chi == 999);
        Assert.Equal((null, "1200"), (free.ImgArena.Sprite, free.ObjRewardCard.Text));
        game.AssertADragFromTheButtonMovesNothing(free.Node, free.BtnEnter.Node);
        // The drag began on the enter button of challenge 999; a request with that id would mean
        // it was taken for a press.
        Assert.DoesNotContain(game.Sent.OfType<SendChallengeEnterDM>(), sent => sent.cid == 999);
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
        // The client's level is set by hand beside the experience given to the stored player.
        CurrentUser.Level = 2;
        // Leaving for the arenas and coming back by the arrows shows the events anew, now with the
        // higher level.
        game.Press(home.eventsScreenObject.BtnNavRight);
        game.Press(home.arenasScreenObject.BtnNavLeft);
        game.Wait(1);
        game.Look("events");
        game.Press(Boss().BtnBattle);
        home = FightAndReturn(game);
        game.Press(home.homeCenterScript.BtnBattleEvent);
        game.Wait(1);
        game.Look("events-fought");
        // The fight must have cost the boss at least one point; 0 is allowed, as the boss may have
        // fallen.
        Assert.InRange(CurrentScene.boss_arena_left_hp, 0, CurrentScene.boss_arena_total_hp - 1);
        Assert.Equal(4, Boss().CardListTransform.Node.Children.Count);

        // In both cases the boss is marked dead. With 60 seconds to go it cannot be fought; once
        // the time has passed it can, although the mark is still set.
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
        // A case holds the level, the resting heroes, when their rest ends and when the boss
        // returns, both in milliseconds from now. A null return means the boss is not dead, and -1
        // that it is marked dead but due back already.
        foreach ((int level, int[] heroes, int restsFor, int? returnsIn) in (ReadOnlySpan<(int, int[], int, int?)>)
            [
                (1, [1, 2, 3], 60_000, null), (1, [1, 2, 3], -1, 60_000), (1, [], 60_000, 60_000), (1, [], 60_000, -1),
                (2, [1, 2, 3], 60_000, 60_000), (2, [1, 2, 3], -1, -1), (2, [], 60_000, null),
            ])
        {
            CurrentUser.Level = level;
            CurrentScene.boss_chars.Refill(heroes);
            CurrentScene.boss_char_left_time = CurrentScene.CurrentTime + restsFor;
            CurrentScene.boss_arena_is_death = returnsIn is null ? 0 : 1;
            CurrentScene.boss_arena_left_time = CurrentScene.CurrentTime + (returnsIn ?? -1);
            home.showEventsScreen();
            game.Wait(1);
            game.Look($"events-boss-{level}-{heroes.Length}-{returnsIn}");
            // Comparing null with 0 gives false, so a boss that is not dead does not count as
            // away. Case (2, [1, 2, 3], -1, -1) therefore may fight.
            bool isAway = returnsIn > 0, mayFight = level > 1 && !isAway;
            // The heroes shown depend on the list alone, not on level or remaining rest: three
            // stay visible even at -1. The art is always there, and only its sprite changes with
            // the level.
            Assert.Equal(
                (heroes.Length, heroes.Length > 0, heroes.Length > 0, true, level > 1 ? "events_boss" : "events_boss_h"),
                (Boss().CardListTransform.Node.Children.Count, Boss().CardListTransform.Node.IsActive,
                    Boss().CardLeftTime.Node.IsActive, Boss().ImgArena.Node.IsActive, Boss().ImgArena.Sprite?.Name));
            // The lock is the exact opposite of being able to fight, whether the level or the
            // boss's absence is the reason.
            Assert.Equal(
                (level > 1, true, CLanguage.gLT("TXT_ARENA_DESC61"), isAway, !mayFight, mayFight),
                (Boss().BossObject.IsActive, Boss().TxtDesc.Node.IsActive, Boss().TxtDesc.Text, Boss().ImgBossTime.Node.IsActive,
                    Boss().LockObject.IsActive, game.CanPress(Boss().BtnBattle)));
        }
    });

    /// <summary>
    /// Returns the home scene found after the fight. Callers that go on using the scene must take
    /// this one in place of the reference they held before.
    /// </summary>
    private static HomeSceneScript FightAndReturn(Game game)
    {
        game.FightToTheEnd();
        game.Wait(0.5f);
        game.ClosePopups();
        return game.Find<HomeSceneScript>();
    }
}
