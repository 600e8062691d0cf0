namespace Morvatch.Protocol;

/// <summary>Asks for the play-time rewards.</summary>
public sealed class SendGetTimeRewards : SendBaseDM
{
    public SendGetTimeRewards() => c = MessageCodes.COMMAND_GET_TIME_REWARDS;
}

/// <summary>Carries the play-time rewards.</summary>
public sealed class ReceiveGetTimeRewardsDM : ReceiveBaseDM
{
    public GetTimeRewards data = new();
}

/// <summary>The play-time rewards, and whether their clock starts anew.</summary>
public sealed class GetTimeRewards
{
    public List<TimeRewardItemData> items = [];
    public bool is_restart;
}

/// <summary>One play-time reward.</summary>
public sealed class TimeRewardItemData
{
    public int id;
    public int type; // a TimeRewardType value
    public int value; // amount
    public string time = "";
    public bool is_claimed;
}

/// <summary>Claims a play-time reward.</summary>
public sealed class SendTimeRewardDM : SendBaseDM
{
    public int id;

    public SendTimeRewardDM() => c = MessageCodes.COMMAND_REQUEST_TIME_REWARD;
}

/// <summary>Answers the claim of a play-time reward.</summary>
public sealed class ReceiveTimeRewardDM : ReceiveBaseDM
{
    public TimeReward data = new();

    public override string ToString() => WireJson.Write(this);
}

/// <summary>A play-time reward that was paid.</summary>
public sealed class TimeReward
{
    public int id, type, value;
}

/// <summary>What a play-time reward is made of.</summary>
public enum TimeRewardType
{
    Gold = 0,
    Gem = 1,
    Card = 2,
}
