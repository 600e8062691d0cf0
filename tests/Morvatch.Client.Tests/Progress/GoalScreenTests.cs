/*
 * Drives the quest and achievement screens with button presses and checks both what they show and
 * what a claim leaves behind. Each test seeds feats on the server's side before calling Home, so
 * that the login already brings goals that can be claimed. Rows are then compared with their
 * records, claims are pressed, and AssertAgreesWithStandIn compares the client's state with the
 * server's.
 */
using Morvatch.Client.Social.Progression.Goals;
using Morvatch.Client.Tests.Chests;
using Morvatch.Client.Tests.Home;
using Morvatch.StandIn.Goals;

namespace Morvatch.Client.Tests.Progress;

public sealed class GoalScreenTests
{
    [Fact]
    public void QuestsAndTheDailyGoldAreClaimed() => Game.Play(game =>
    {
        game.Seed(player => player.Did(new FeatDone(Feat.Kills, 12)));
        game.Seed(player => player.Did(new FeatDone(Feat.Battles, 2)));
        var home = game.Home();
        var screen = home.QuestScreen;
        game.Press(home.HomeBottomScript.BtnQuests);
        game.UntilShown<QuestsListItem>();
        game.Look("quests");
        List<QuestsListItem> rows = game.Shown<QuestsListItem>();
        // Of the 25 rows only one can be claimed, and it stands first; the claim further down
        // brings this count from 1 to 0.
        Assert.Equal((11 + 14, 3, 1), (rows.Count, rows[0].Record.i, CurrentUser.claimQuestCount));
        Assert.All(rows, row => Assert.Contains($"{row.Record.c}", row.Name.Text, StringComparison.Ordinal));
        string[] kinds = [CLanguage.gLT("TXT_QUEST_TAG_DAILY"), CLanguage.gLT("TXT_QUEST_TAG_WEEKLY")];
        // A record with l set must have neither a daily or weekly tag nor a time; one without l
        // must have both.
        Assert.All(rows, row => Assert.Equal(
            (!row.Record.l, !row.Record.l),
            (row.Node.GetAllBelow<Label>().Any(label => label.IsRunning && kinds.Contains(label.Text)), row.TimeObject.IsActive)));
        // A drag that begins on the claim button must not count as a press, so the next line finds
        // no claim sent.
        game.AssertADragFromTheButtonMovesNothing(rows[0].Node, rows[0].BtnClaim.Node);
        Assert.Empty(game.Sent.OfType<SendQuestClaimDM>());

        game.Press(rows[0].BtnClaim);
        game.Until(() => CurrentUser.claimQuestCount == 0);
        game.Press(screen.BtnDailyRewardClaim);
        game.Until(() => screen.TxtDailyRewardNextDate.Node.IsActive);
        // 330,000 milliseconds are 5 minutes 30 seconds, so the text still begins with "00:05:"
        // after the frame has taken its share.
        CurrentUser.dailyReardNextTime = CurrentScene.CurrentTime + 330_000;
        game.Frame();
        Assert.StartsWith("00:05:", screen.TxtDailyRewardNextDate.Text, StringComparison.Ordinal);
        game.AssertAgreesWithStandIn();
        screen.questListFloat.Scroller.Offset = Screen.Px(1900);
        game.Wait(2);
        game.Look("quests-weekly");

        game.Receive(Globals.COMMAND_QUEST_LIST, new ReceiveQuestListDM());
        game.Until(() => game.Shows("TXT_QUEST_NONE"));
        game.Look("quests-none");
    });

    [Fact]
    public void AnAchievementIsClaimedWhereItStandsUntilItsLastStage() => Game.Play(game =>
    {
        game.Seed(player => player.Did(new FeatDone(Feat.Kills, 5000)));
        game.Seed(player => player.Did(new FeatDone(Feat.Wins, 2)));
        int reviews = 0;
        AchievementListLayerScript.AchievementReviewed += () => reviews++;
        var home = game.Home();
        var list = home.AchievementScreen.achievementListFloat;
        game.Press(home.HomeBottomScript.BtnQuests);
        game.Press(home.QuestScreen.BtnNavRight);
        game.UntilShown<AchievementListItem>();
        Assert.Equal((22, 0), (list.Records.Count, reviews));

        // The same goal stays at index 0 while its s rises by one with each claim; after the last
        // stage it leaves the list.
        for (int stage = 0; stage < Achievement.Stages; stage++)
        {
            Assert.Equal(((int)Feat.Kills, stage), (list.Records[0].i, list.Records[0].s));
            if (stage == 2)
                game.Look("achievements");
            game.Press(game.Shown<AchievementListItem>()[0].BtnClaim);
            game.Wait(1.5f);
        }

        Assert.DoesNotContain(list.Records, goal => goal.i == (int)Feat.Kills);
        game.AssertAgreesWithStandIn();
        game.Press(home.AchievementScreen.BtnClose);
        // The count was 0 before the claims, so claiming every stage and closing the screen raise
        // the event once in total, not once per claim.
        Assert.Equal(1, reviews);
        Assert.True(game.CanPress(home.BtnPlay));
    });
}
