/*
 * Runs the reward ladder and the login reward, and puts the play-time and mascot buttons into
 * their slots. SetUpRewards creates the screens and registers the handlers. Opening the ladder
 * requests its days, which OnLadderListed stores and draws; OnLadderDayClaimed pays out a claimed
 * day and moves the ladder on. Both write the ladder's state to CurrentUser through
 * TakeLadderState.
 */
using Morvatch.Client.Economy.Rewards.Ladder;
using Morvatch.Client.Economy.Rewards.Login;
using Morvatch.Client.Economy.Rewards.Mascot;
using Morvatch.Client.Economy.Rewards.PlayTime;

namespace Morvatch.Client.Home;

// The reward ladder, the login and play-time rewards, and the mascot's quests.
public sealed partial class HomeSceneScript
{
    public RewardsListLayerScript RewardScreen { get; private set; } = null!;
    public LoginRewardScript LoginRewardScreen { get; private set; } = null!;

    public void pressBtnDailyReward()
    {
        LoginRewardScreen.ShowPopup();
        SendDaily();
    }

    public void ShowRewardLadder()
    {
        RewardScreen.Show(isFloatActive: true);
        sendGetRewardLists();
    }

    private static void TakeLadderState(int day, int isClaimable, long nextTime) =>
        (CurrentUser.CurrentRewardDay, CurrentUser.CurrentRewardIsClaim, CurrentUser.CurrentRewardNextRewardDate) =
            (day, isClaimable, nextTime);

    private void SetUpRewards()
    {
        RewardScreen = Add<RewardsListLayerScript>();
        RewardScreen.initLayer(this);
        OnSuccess<ReceiveRewardsListDM>(Globals.COMMAND_GET_REWARDS, OnLadderListed);
        OnAnswer<ReceiveRewardsClaimDM>(Globals.COMMAND_CLAIM_REWARDS, OnLadderDayClaimed);

        LoginRewardScreen = Add<LoginRewardScript>();
        BtnDailyReward.Node.Append(LoginRewardScreen.NotifyIcon.At(38, 40));
        On<ReceiveNewUserRewards>(Globals.COMMAND_LOGIN_REWARD, reply => LoginRewardScreen.InitRewards(this, reply.data));
        // On ignores err, so a refused claim reaches OnClaimAnswered too, and the header redraw
        // and SendDaily follow in either case.
        On<ReceiveLoginRewardAnswerDM>(Globals.COMMAND_LOGIN_REWARD_ANSWER, reply =>
        {
            LoginRewardScreen.OnClaimAnswered(reply);
            refreshUserInfo();
            SendDaily();
        });

        // The controllers start here, as a home scene is sure to be logged in.
        canvas.Append(new Node(TimeRewardController.PanelParentName));
        TimeRewardController.StartOnce();
        PlayTimeSlot.Append(Node.With<BtnRequestTimeRewards>());
        MaskotQuestController.StartOnce();
        MascotSlot.Append(Node.With<BtnRequestMaskotQuest>());
    }

    private void OnLadderListed(ReceiveRewardsListDM reply)
    {
        TakeLadderState(reply.cud, reply.cic, reply.cit);
        // The days are stored and the badge refreshed even if the ladder has been closed; only the
        // drawing depends on isShow.
        CurrentUser.allRewards.Refill(reply.r);
        if (RewardScreen.isShow)
            RewardScreen.reloadList(isFirst: true, CurrentUser.allRewards);
        homeMenuScreen.rewardRefresh();
        allSound.playSoundEffect("claim_reward");
    }

    private void OnLadderDayClaimed(ReceiveRewardsClaimDM reply)
    {
        TakePrize(reply);
        RemoveChest(reply.cid);

        TakeLadderState(reply.cud, reply.cic, reply.cit);
        // The notification is set only for a time still ahead. With cit 1000 and a current time of
        // 400, wait is 600; with a current time of 1000 or later nothing is set.
        if (reply.cit - CurrentScene.CurrentTime is > 0 and var wait)
            NotifyChestIn(wait);

        // The claim's handler does not refill allRewards, so the stored days are drawn again.
        // TakeLadderState has to come before this for the new day to be in place.
        RewardScreen.reloadList(isFirst: false, CurrentUser.allRewards);
        homeMenuScreen.rewardRefresh();
        Report(Milestone.Start, "claim_daily_reward", "ClaimDailyReward", ("day", reply.cud));
        TakeStars(reply.ssl, reply.ssc, reply.ssed, reply.sslc);
    }
}
