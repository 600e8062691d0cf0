/*
 * Checks three kinds of reward that depend on time: the daily ladder, the rewards for time played
 * and the first week's login rewards. Table.Clock.Advance moves the server's calendar on, while
 * Skip lets the game itself run on, which is what counts as play time. Each test claims by
 * pressing, tries to claim again, and then compares the client with the server. Rows are fetched
 * again after a panel is reopened, since the old ones belong to the closed panel.
 */
using Morvatch.Client.Economy.Rewards.Ladder;
using Morvatch.Client.Economy.Rewards.Login;
using Morvatch.Client.Economy.Rewards.PlayTime;
using Morvatch.Client.Home;
using Morvatch.Client.Tests.Chests;
using Morvatch.Client.Tests.Home;
using static Morvatch.Client.Economy.Rewards.PlayTime.TimeRewardItem.RowStatus;

namespace Morvatch.Client.Tests.Rewards;

public sealed class RewardTests
{
    [Fact]
    public void TheLadderIsClimbedOneDayAtATime() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        var ear = new Ear();
        // Records the names of the clips played, so that the test can tell whether a tap was
        // answered by a click.
        game.Stage.Platform.Audio = ear;
        game.Look("home");
        game.TurnTo(home.homeCenterScript.Head_Mission);
        for (int day = 1; day <= 7; day++)
        {
            game.Press(home.homeCenterScript.BtnMissionRewards);
            game.Wait(0.3f);
            game.Look($"ladder-{day}");
            List<RewardsListItem> rows = game.Shown<RewardsListItem>();
            // On day 3, two rows are claimed, four are locked and one is open, so the three states
            // always add up to seven.
            Assert.Equal(day - 1, rows.Count(row => row.objClaimed.IsActive));
            Assert.Equal(7 - day, rows.Count(row => row.imgLock.IsActive));
            Assert.All(rows, row => Assert.True(game.Shows($"{CLanguage.gLT("TXT_GLOBAL_DAY")}{row.Record.d}")));
            // Today's row is the only one that shows its day through txtDayA alone.
            Assert.Equal([day], rows.Where(row => row.txtDayA.Node.IsActive && !row.txtDayP.Node.IsActive).Select(row => row.Record.d));

            game.Press(rows[day - 1].baseButton);
            game.WatchRewardShow();
            game.AssertAgreesWithStandIn();

            // Each row answers a tap as a button does, though none has anything left to claim today.
            ear.Heard.Clear();
            rows = game.Shown<RewardsListItem>();
            rows.ForEach(row => game.Press(row.baseButton));
            Assert.Equal(rows.Count, ear.Heard.Count(clip => clip.StartsWith("Click", StringComparison.Ordinal)));
            // Counts the claims since the start: after day 3 it is still three, although every row
            // has been tapped again.
            Assert.Equal(day, game.Sent.OfType<SendRewardsClaimDM>().Count());

            game.Press(home.RewardScreen.BtnClose);
            game.Table.Clock.Advance(TimeSpan.FromDays(1));
        }

        Assert.True(game.Shows("TXT_DAILY_REWARD_M3"));
        // The Elo won on the ladder must be the same in the client and in the player stored on the
        // server.
        Assert.Equal((31, 31), (CurrentUser.Elo, game.Stored(player => player.Standing.Elo)));
    });

    [Fact]
    public void PlayTimeIsCountedThroughARestartAndPaidOnce() => Game.Play(game =>
    {
        game.Home();
        Assert.False(game.IsShown<PanelTimeReward>());

        // The button rests until a list comes, and a list opens the panel whatever its err says.
        Button request = game.Find<BtnRequestTimeRewards>().Button;
        // Holds back the server's list, so that the button's rest can be seen and the refused list
        // below is the only one to arrive.
        game.Table.Withhold = message => message is SendGetTimeRewards;
        game.Press(request);
        Assert.False(request.isActive);
        var refused = new ReceiveGetTimeRewardsDM { err = 1, data = new() { items = [new() { id = 1, value = 5, time = "60" }] } };
        game.Receive(Globals.COMMAND_GET_TIME_REWARDS, refused);
        Assert.Equal((true, 1), (request.isActive, game.Shown<TimeRewardItem>().Count));
        game.Find<PanelTimeReward>().close();
        game.Table.Withhold = null;

        List<TimeRewardItem> rows = OpenPlayTime(game);
        // A press on a locked row must change nothing.
        game.Press(rows[0].Button);
        Assert.All(rows, row => Assert.Equal(Locked, row.Status));
        Assert.Contains(game.Texts, text => text.StartsWith("00:00:5", StringComparison.Ordinal));

        game.Skip(300);
        // Five minutes of play make the first two rewards due but not the third, and the budget
        // counts those two.
        Assert.Equal((Claimable, Claimable, Locked, 2), (rows[0].Status, rows[1].Status, rows[2].Status, Budget.Instance!.Count));

        // While the claim is unanswered only the pressed row rests; its neighbour stays usable.
        // The second press sends nothing, and the refusal makes the row claimable again without
        // paying.
        game.Table.Withhold = message => message is SendTimeRewardDM;
        game.Press(rows[0].Button);
        Assert.Equal((false, true), (rows[0].Button.isActive, rows[1].Button.isActive));
        game.Press(rows[0].Button);
        var refusal = new ReceiveTimeRewardDM { err = 1, data = new() { id = 1, value = 9 } };
        game.Receive(Globals.COMMAND_REQUEST_TIME_REWARD, refusal);
        Assert.Single(game.Sent.OfType<SendTimeRewardDM>());
        Assert.Equal((Claimable, true), (rows[0].Status, rows[0].Button.isActive));
        game.AssertAgreesWithStandIn();

        game.Table.Withhold = null;
        // The tile shows its reward as claimed as soon as the grant is taken.
        TimeRewardItem.RowStatus? statusOnReply = null;
        // Notes the first row's status at the moment the grant arrives. Other messages leave it
        // null, and ??= keeps the first value, so a later change cannot hide a late update.
        void OnReply(ReceiveBaseDM message) => statusOnReply ??= message is ReceiveTimeRewardDM ? rows[0].Status : null;
        SocketService.Instance.DataReceived += OnReply;
        game.Press(rows[0].Button);
        game.CatchUp();
        SocketService.Instance.DataReceived -= OnReply;
        Assert.Equal(Claimed, statusOnReply);
        game.Wait(0.3f);
        game.Look("play-time");
        Assert.Equal((Claimed, 1, false), (rows[0].Status, Budget.Instance.Count, rows[0].Button.isActive));

        // The reply finds the panel gone.
        rows[1].pressClaim();
        // The panel is closed before the reply is handled, yet the second reward must still be
        // booked. The exact sums below include both claims.
        game.Find<PanelTimeReward>().close();
        game.AssertAgreesWithStandIn();
        Assert.Equal((330, 52), (CurrentUser.Coins, CurrentUser.Gems));

        game.Restart().Do(game =>
        {
            game.Home();
            // The play time goes on from the five minutes already counted rather than from zero.
            Assert.InRange(TimeRewardController.Instance!.Timer, 300, 320);
            Assert.Equal([Claimed, Claimed, Locked], OpenPlayTime(game).Take(3).Select(row => row.Status));

            // The countdown is worked out from Timer, so a single frame after the jump must show
            // the new time left.
            TimeRewardController.Instance.Timer = 4000;
            game.Frame();
            Assert.Contains(game.Texts, text => text.StartsWith("11:5", StringComparison.Ordinal));

            // A new day locks every row again, the claimed ones included. The list arrives while
            // the panel is open and must refill it, not open a second one.
            game.Table.Clock.Advance(TimeSpan.FromDays(1));
            TimeRewardController.Instance.RequestPanel();
            game.CatchUp();
            Assert.Single(game.Shown<PanelTimeReward>());
            Assert.All(game.Shown<TimeRewardItem>(), row => Assert.Equal(Locked, row.Status));
        });
    });

    [Fact]
    public void TheFirstWeekPaysADayAfterEachClaim() => Game.Play(game =>
    {
        // A stored value that is not a date must not stop the start; the check below expects a
        // proper time stamp in its place.
        game.Stage.Platform.Preferences.SetString(PreferenceKeys.FirstLogin, "the other day");
        game.StartAtHome();
        game.Wait(1);
        var home = game.Find<HomeSceneScript>();
        LoginRewardScript week = home.LoginRewardScreen;
        // At the start a reward that is due only lights the icon and does not open the week by
        // itself.
        Assert.True(week.NotifyIcon.IsActive && !week.IsShown);
        Assert.Matches("^2030-01-0.T", game.Stage.Platform.Preferences.GetString(PreferenceKeys.FirstLogin));

        game.Press(home.BtnDailyReward);
        for (int day = 0; day < 7; day++)
        {
            game.Wait(0.3f);
            game.Look($"week-{day}");
            // The day's slot must be claimable, and no other.
            Assert.Same(week.slots[day], Assert.Single(week.slots, slot => slot.isClaimable));
            game.Press(week.slots[day].Button);
            // The second press must not claim again, which the count of seven claims at the end
            // confirms.
            game.Press(week.slots[day].Button);
            game.AssertAgreesWithStandIn();
            Label claimed = week.slots[day].dayText;
            Assert.Equal((new Color(0.5f, 0.5f, 0.5f), Color.White), (claimed.Color, claimed.Style.Outline));
            // After the last claim the week stays open for the checks below the loop.
            if (day == 6)
                break;

            game.Press(week.close_button);
            // After 23 hours nothing is due; one more hour makes it 24, and the answer to
            // SendDaily opens the week and lights the icon. The next round relies on the week
            // being open.
            foreach ((int hours, bool isDue) in (ReadOnlySpan<(int, bool)>)[(23, false), (1, true)])
            {
                game.Table.Clock.Advance(TimeSpan.FromHours(hours));
                home.SendDaily();
                game.CatchUp();
                Assert.Equal((isDue, isDue), (week.IsShown, week.NotifyIcon.IsActive));
            }
        }

        game.Wait(0.5f);
        game.Look("week-done");
        Assert.Equal(["20", "8", "2"], game.Shown<LoginRewwardSevenDayItem>().Select(card => card.card_count.Text));
        Assert.Equal(7, game.Sent.OfType<SendTryClaimDM>().Count());
        Assert.False(week.isShow);
    });

    /// <summary>
    /// Opens the panel through its button, so the server's list must not be withheld, and returns
    /// the rows of this opening.
    /// </summary>
    private static List<TimeRewardItem> OpenPlayTime(Game game)
    {
        game.Press(game.Find<BtnRequestTimeRewards>().Button);
        game.UntilShown<PanelTimeReward>();
        game.Wait(0.3f);
        return game.Shown<TimeRewardItem>();
    }
}
