/*
 * Walks a player through a fixed list of quests, in the order of the array. The only progress kept
 * is the set of claimed quest types in the player's MascotLog; the current quest is worked out
 * from it each time as the first one not in the set. A client asks for that quest, may ask whether
 * a given one has been claimed, and reports one as done, which pays it and so moves the player on
 * to the next.
 */
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;
using static Morvatch.Protocol.MaskotQuestType;

namespace Morvatch.StandIn.Rewards;

/// <summary>Hands out the mascot's quests one after the other. Most are done on the client alone, so its word is taken.</summary>
public sealed class MascotFeature : IFeature
{
    // What a new player can do at once comes first.
    private static readonly MaskotQuest[] Quests =
    [
        Gold(GO_TO_DAILY_REWARDS, 50),
        Gold(VISIT_THE_SHOP, 50),
        Gems(CHANGE_USERNAME, 5),
        Gold(GO_TO_TIME_REWARDS, 50),
        Gems(GET_A_VICTORY, 10),
        Gold(CHECK_YOUR_TROPHY_ROAD, 60),
        Gold(TRY_A_CHARACTER, 80),
        Gems(USE_AN_TERM_DURING_BATTLE, 5),
        Gold(CHECK_YOUR_ACHIEVEMENTS, 60),
        Gold(REVIEW_BATTLE_SERIES, 60),
        Gems(USE_METEOR_SKILL_IN_BATTLE, 10),
        Gold(UPGRADE_A_CHARACTER, 150),
        Gold(GO_TO_CLANS, 100),
        Gems(JOIN_THE_GOLD_DUEL, 15),
        Gems(PLAY_FOOTBALL_MATCH, 25),
    ];

    public void Register(Routes on)
    {
        // The data is null once every quest in the list has been claimed.
        on.Request(COMMAND_REQUEST_MASKOT_QUEST, request =>
            request.Reply(new ReceiveMaskotQuest { data = NextOf(request.Player) }));
        // An id that matches no quest type still casts without an error; it is just not in the
        // set, so the answer is false.
        on.Request<SendRequestMaskotQuestIsDone>(COMMAND_REQUEST_MASKOT_QUEST_IS_DONE, (request, message) =>
            request.Reply(new ReceiveRequestMaskotQuestIsDone
            {
                data = request.Player.State<MascotLog>().Claimed.Contains((MaskotQuestType)message.maskot_quest_id),
            }));
        on.Request<SendMaskotQuestDone>(COMMAND_MASKOT_QUEST_DONE, Claim);
    }

    private static MaskotQuest Gold(MaskotQuestType type, int coins) =>
        new() { quest_type = type, reward_type = MaskotRewardType.GOLD, reward_value = coins };

    private static MaskotQuest Gems(MaskotQuestType type, int gems) =>
        new() { quest_type = type, reward_type = MaskotRewardType.GEM, reward_value = gems };

    /// <summary>
    /// Array order decides, not the order of claiming, so a quest inserted near the top is offered
    /// next even to a player who is further along.
    /// </summary>
    private static MaskotQuest? NextOf(Player player) =>
        Array.Find(Quests, quest => !player.State<MascotLog>().Claimed.Contains(quest.quest_type));

    // The client adds the reward itself, so no total is pushed.
    private static void Claim(Request request, SendMaskotQuestDone message)
    {
        var player = request.Player;
        // Only the current quest can be claimed: a new player who reports VISIT_THE_SHOP before
        // GO_TO_DAILY_REWARDS is refused. A repeated report is refused too, since the first one
        // has already moved NextOf on.
        if (NextOf(player) is not { } quest || (int)quest.quest_type != message.quest_type)
        {
            request.Refuse();
            return;
        }

        player.State<MascotLog>().Claimed.Add(quest.quest_type);
        bool isGold = quest.reward_type == MaskotRewardType.GOLD;
        player.Wallet.Earn(coins: isGold ? quest.reward_value : 0, gems: isGold ? 0 : quest.reward_value);
        request.Reply(new ReceiveMaskotQuestDone { data = true });
    }
}

/// <summary>The mascot's quests that a player has been paid for.</summary>
public sealed class MascotLog
{
    public HashSet<MaskotQuestType> Claimed { get; init; } = [];
}
