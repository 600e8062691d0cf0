/*
 * Checks that rewards are paid once and only in their turn. ClaimEach gathers four claims, the
 * general reward and the three of Claim, into one array of successes, and WalletOfAnn reads the
 * stored coins and gems so that a test can compare them before and after. The restart in the first
 * test shows that the record of paid claims outlives the server.
 */
namespace Morvatch.StandIn.Tests.Rewards;

public sealed class RewardTests : StandInTest
{
    [Fact]
    public async Task EachClaimPaysOnceHoweverOftenItIsAskedFor()
    {
        var client = LogIn("ann");
        // The list is asked for before the clock moves, and the first time reward is claimed a
        // minute later. NothingIsPaidOutOfTurn asks for it without the wait and is refused.
        client.Ask<ReceiveGetTimeRewardsDM>(COMMAND_GET_TIME_REWARDS);
        Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal([true, true, true, true], ClaimEach(client));
        var wallet = WalletOfAnn();

        Assert.Equal([false, false, false, false], ClaimEach(client));
        await RestartAsync();
        Assert.Equal([false, false, false, false], ClaimEach(LogIn("ann")));
        Assert.Equal(wallet, WalletOfAnn());
    }

    /// <summary>
    /// Each number is used as time reward, day and quest at once. The day that ClaimEach is paid
    /// for is 0, so 1 comes too early here.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(int.MinValue)]
    public void NothingIsPaidOutOfTurn(int number)
    {
        var client = LogIn("ann");
        var wallet = WalletOfAnn();
        client.Ask<ReceiveGetTimeRewardsDM>(COMMAND_GET_TIME_REWARDS);

        Assert.Equal([false, false, false], Claim(client, timeReward: number, day: number, quest: number));
        Assert.Equal(wallet, WalletOfAnn());
    }

    [Fact]
    public void AQuestCountsAsDoneOnceItIsClaimed()
    {
        var client = LogIn("ann");
        HashSet<MaskotQuestType> offered = [];
        // The pattern fails when the reply holds no quest, and that ends the loop. Each lap must
        // claim what it was offered: a quest that came back would fail at offered.Add rather than
        // loop for ever.
        while (client.Ask<ReceiveMaskotQuest>(COMMAND_REQUEST_MASKOT_QUEST).data is { quest_type: var type })
        {
            bool? IsDone() => client.Ask<ReceiveRequestMaskotQuestIsDone>(
                COMMAND_REQUEST_MASKOT_QUEST_IS_DONE, new SendRequestMaskotQuestIsDone { maskot_quest_id = (int)type }).data;

            Assert.True(offered.Add(type));
            Assert.False(IsDone());
            client.Ask<ReceiveMaskotQuestDone>(COMMAND_MASKOT_QUEST_DONE, new SendMaskotQuestDone { quest_type = (int)type });
            Assert.True(IsDone());
        }

        // Together with the check on Add, this proves that each quest type is offered exactly
        // once, in whatever order.
        Assert.Equal(Enum.GetValues<MaskotQuestType>(), offered.Order());
    }

    private static bool[] ClaimEach(WireClient client) =>
    [
        client.Ask<ReceiveRewardsClaimDM>(COMMAND_CLAIM_REWARDS).err == 0,
        .. Claim(client, timeReward: 1, day: 0, quest: (int)MaskotQuestType.GO_TO_DAILY_REWARDS),
    ];

    /// <summary>
    /// Success is read in two ways: the login reward says so in its data, the other two by an error
    /// code of 0.
    /// </summary>
    private static bool[] Claim(WireClient client, int timeReward, int day, int quest) =>
    [
        client.Ask<ReceiveTimeRewardDM>(COMMAND_REQUEST_TIME_REWARD, new SendTimeRewardDM { id = timeReward }).err == 0,
        client.Ask<ReceiveLoginRewardAnswerDM>(COMMAND_LOGIN_REWARD_ANSWER, new SendTryClaimDM { day = day }).data.successful,
        client.Ask<ReceiveMaskotQuestDone>(COMMAND_MASKOT_QUEST_DONE, new SendMaskotQuestDone { quest_type = quest }).err == 0,
    ];

    private (long, long) WalletOfAnn() => Stored("ann", player => (player.Wallet.Coins, player.Wallet.Gems));
}
