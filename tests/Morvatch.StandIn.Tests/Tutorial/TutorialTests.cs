/*
 * Checks that finishing the tutorial is remembered for each player across a restart, and that
 * resuming a lesson gives its chest back at most once.
 */
namespace Morvatch.StandIn.Tests.Tutorial;

public class TutorialTests : StandInTest
{
    [Fact]
    public async Task TheTutorialIsUnfinishedUntilTheClientSaysSo()
    {
        static bool IsFinished(WireClient client) =>
            client.Ask<ReceiveRequestTutorialPlayed>(COMMAND_REQUEST_PLAYED_TUTORIAL, new SendRequestTutorialPlayed()).data;
        var ada = LogIn("ada");
        Assert.False(IsFinished(ada));

        ada.Send(COMMAND_TUTORIAL_PLAYED, new SendTutorialPlayedDM());
        ada.Drain();
        await RestartAsync();

        Assert.True(IsFinished(LogIn("ada")));
        Assert.False(IsFinished(LogIn("bob")));
    }

    /// <summary>
    /// The chest depends on games played and step together: step 16 brings one after two games but
    /// not after one, and step 2 brings one after one game but not after nine.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(2, 16, 1)]
    [InlineData(1, 16, 0)]
    [InlineData(0, 6, 0)]
    [InlineData(9, 2, 0)]
    public void AResumeBringsItsOwnLessonsChestBackOnce(int gamesPlayed, int step, int chests)
    {
        Seed("ada", player => player.Account.GamesPlayed = gamesPlayed);
        var ada = LogIn("ada");

        for (int resume = 0; resume < 2; resume++)
        {
            // The chests are emptied before both resumes, so the second one's lack of a chest
            // cannot be put down to the first chest still being held.
            Seed("ada", player => player.Chests.Held.Clear());
            ada.Send(COMMAND_CONTINUE_TUTORIAL, new JsonMessageSend<int> { data = step });
            Assert.Equal(resume == 0 ? chests : 0, ada.Drain().OfType<ReceiveRefreshChestDM>().Count());
        }
    }
}
