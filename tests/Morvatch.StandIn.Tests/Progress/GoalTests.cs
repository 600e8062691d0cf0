/*
 * Checks quests and achievements by publishing FeatDone deeds through Seed, then reading the
 * effect from match results, login data, claims and stored state. One test ends a real duel to see
 * which goals its result reports; the others claim rewards over the wire and move the Clock across
 * the ends of a day and a week.
 */
using Morvatch.StandIn.Goals;
using Morvatch.StandIn.Tests.Matches;

namespace Morvatch.StandIn.Tests.Progress;

public sealed class GoalTests : MatchTest
{
    /// <summary>
    /// The two ids are equal, so a quest is told apart only by its mode and id together, as
    /// Progress does below.
    /// </summary>
    private const int DailyWins = 2, WeeklyWins = 2;

    [Fact]
    public void AMatchReportsOnlyTheGoalsThatItFinished()
    {
        // One win leaves the daily quest a win short, and the duel supplies the second. The
        // phrases are done before the match, so they must be missing from its report, though the
        // login afterwards counts 2.
        Seed(Ann, player => player.Did(new FeatDone(Feat.Wins, 1)));
        Seed(Ann, player => player.Did(new FeatDone(Feat.Phrases, 5)));
        var (ann, bob) = Duel();
        bob.Wire.Send(COMMAND_TABLE_GAME_EXIT);
        bob.Hear();
        ann.Hear();

        Assert.Equal([(Quests.Daily, DailyWins)], ann.Result!.aoql.Select(goal => (goal.m, goal.t)));
        Assert.Equal((1, 3), (ann.Result.ssl, ann.Result.ssc));
        Assert.Equal(2, LogIn(Ann).Login.aqc);
        Assert.Equal(0, Stored(Bob, player => new AchievementBook(player)[Feat.Battles].m));
    }

    [Fact]
    public void AQuestIsPaidOnceAndBeginsAfreshWithItsOwnPeriod()
    {
        var ann = LogIn(Ann);
        int Claim() =>
            ann.Ask<ReceiveQuestClaimDM>(COMMAND_QUEST_CLAIM, new SendQuestClaimDM { at = DailyWins, m = Quests.Daily }).err;
        // Gives null when the quest is not in the list at all, which differs from a listed quest
        // at 0. A claimed quest is gone until its next period.
        int? Progress(int mode, int id) =>
            Array.Find(ann.Ask<ReceiveQuestListDM>(COMMAND_QUEST_LIST).ql, quest => quest.qm == mode && quest.i == id)?.m;

        Assert.NotEqual(0, Claim());
        Seed(Ann, player => player.Did(new FeatDone(Feat.Wins, 3)));
        Assert.Equal(0, Claim());
        Assert.NotEqual(0, Claim());
        Assert.Equal(ann.Login.coi + 50, Stored(Ann, player => player.Wallet.Coins));
        Assert.Null(Progress(Quests.Daily, DailyWins));

        // From Monday noon to Sunday noon, then into the next week.
        Clock.Advance(TimeSpan.FromDays(6));
        // The claimed daily quest is listed again at 0, while the weekly one still holds the 3
        // wins of Monday. Twelve hours later it is Monday once more, and the weekly one is at 0
        // too.
        Assert.Equal((0, 3), (Progress(Quests.Daily, DailyWins), Progress(Quests.Weekly, WeeklyWins)));
        Clock.Advance(TimeSpan.FromHours(12));
        Assert.Equal(0, Progress(Quests.Weekly, WeeklyWins));
    }

    [Fact]
    public void AnAchievementPaysFiveStagesAndNoMore()
    {
        Seed(Ann, player => player.Did(new FeatDone(Feat.Kills, 1_000_000)));
        var ann = LogIn(Ann);
        ReceiveAchievementClaimDM Claim(int type) =>
            ann.Ask<ReceiveAchievementClaimDM>(COMMAND_ACHIEVEMENT_CLAIM, new SendAchievementClaimDM { at = type });

        // Select sends a claim for each number as the comparison reads it, so the stages must come
        // back in rising order. The million kills cover all five.
        Assert.Equal([1, 2, 3, 4, 5], Enumerable.Range(0, 5).Select(_ => Claim((int)Feat.Kills).al.s));
        // Kills has no stage left, Wins has reached none, and -1 and 22 must be refused like them.
        Assert.All([(int)Feat.Kills, (int)Feat.Wins, -1, 22], type => Assert.NotEqual(0, Claim(type).err));
    }
}
