using System.Globalization;

namespace Morvatch.Protocol;

/// <summary>Asks for the login rewards.</summary>
public sealed class SendDailyLoginDM : SendBaseDM;

/// <summary>The login rewards by day number.</summary>
public sealed class ReceiveNewUserRewards : ReceiveBaseDM
{
    public Dictionary<int, NewUserRewardDays> data = [];
}

/// <summary>Claims a day's login reward.</summary>
public sealed class SendTryClaimDM : SendBaseDM
{
    public int day;
}

/// <summary>Answers the claim of a login reward.</summary>
public sealed class ReceiveLoginRewardAnswerDM : ReceiveBaseDM
{
    public NewUserRewardClaimMessageType data = new();
}

/// <summary>The outcome of claiming a login reward.</summary>
public sealed class NewUserRewardClaimMessageType
{
    public bool successful;
    public List<RewardCardWithCount> cards = [];
}

/// <summary>Copies of one card.</summary>
public sealed class RewardCardWithCount
{
    public int cid, count;
}

/// <summary>One day of the login rewards.</summary>
public sealed class NewUserRewardDays
{
    // A date with an offset is turned to UTC, not to the device's time: the day's wait is measured on the UTC clock, and a
    // local time would move it by the device's time zone. A date without one reads as it stands.
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public int day;
    public JavaLocalDate? claimed_at;
    public List<NewUserReward> rewards = [];

    /// <summary>In UTC. <see cref="DateTime.MinValue"/> while the day is unclaimed, or when the date does not read.</summary>
    public DateTime ClaimedAt =>
        DateTime.TryParse(claimed_at?.date, CultureInfo.InvariantCulture, AsUtc, out var date)
            ? date
            : DateTime.MinValue;
}

/// <summary>One item of a login reward.</summary>
public sealed class NewUserReward
{
    public int type; // a FirstPlayWeekRewards value
    public int value;
}

/// <summary>A date and time in ISO 8601.</summary>
public sealed class JavaLocalDate
{
    public string date = "";
}

/// <summary>What a login reward is made of.</summary>
public enum FirstPlayWeekRewards
{
    GOLD = 0,
    GEM = 1,
    CARD = 2,
}
