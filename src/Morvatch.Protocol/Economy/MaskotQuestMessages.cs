namespace Morvatch.Protocol;

/// <summary>Asks for the mascot's current quest.</summary>
public sealed class SendRequestMaskotQuest : SendBaseDM;

/// <summary>The mascot's current quest, if any is left.</summary>
public sealed class ReceiveMaskotQuest : ReceiveBaseDM
{
    public MaskotQuest? data;
}

/// <summary>Reports a mascot quest as done.</summary>
public sealed class SendMaskotQuestDone : SendBaseDM
{
    public int quest_type; // a MaskotQuestType value
}

/// <summary>Says whether the report was accepted.</summary>
public sealed class ReceiveMaskotQuestDone : ReceiveBaseDM
{
    public bool data;
}

/// <summary>Asks whether a mascot quest is done.</summary>
public sealed class SendRequestMaskotQuestIsDone : SendBaseDM
{
    public int maskot_quest_id; // a MaskotQuestType value
}

/// <summary>Says whether a mascot quest is done.</summary>
public sealed class ReceiveRequestMaskotQuestIsDone : ReceiveBaseDM
{
    public bool? data; // true once it has been claimed
}

/// <summary>A mascot quest and its reward.</summary>
public sealed class MaskotQuest
{
    public MaskotQuestType quest_type;
    public MaskotRewardType reward_type;
    public int reward_value;
}

/// <summary>What the mascot asks for. It travels as its number.</summary>
public enum MaskotQuestType
{
    CHANGE_USERNAME = 0,
    VISIT_THE_SHOP = 1,
    GO_TO_DAILY_REWARDS = 2,
    GET_A_VICTORY = 3,
    CHECK_YOUR_TROPHY_ROAD = 4,
    USE_AN_TERM_DURING_BATTLE = 5,
    CHECK_YOUR_ACHIEVEMENTS = 6,
    TRY_A_CHARACTER = 7,
    GO_TO_TIME_REWARDS = 8,
    USE_METEOR_SKILL_IN_BATTLE = 9,
    REVIEW_BATTLE_SERIES = 10,
    GO_TO_CLANS = 11,
    UPGRADE_A_CHARACTER = 12,
    JOIN_THE_GOLD_DUEL = 13,
    PLAY_FOOTBALL_MATCH = 14,
}

/// <summary>What the mascot pays in.</summary>
public enum MaskotRewardType
{
    GOLD = 0,
    GEM = 1,
}
