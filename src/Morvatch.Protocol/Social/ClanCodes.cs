namespace Morvatch.Protocol;

/// <summary>What a row of the clan feed tells: the values of its <c>at</c>.</summary>
public enum ClanAction
{
    /// <summary>Never sent: the client makes room for its tall rows with these.</summary>
    Spacer = -1,
    Joined = 1,
    Left,
    Applied,
    Chat,
    Battle,
    CardRequest,
    Approved = 10,
    Rejected,
    Withdrawn,
    ClosedCardRequest,
    Promoted,
    Demoted,
    Kicked,
}

/// <summary>How far a clan battle has come: the values of a row's <c>bs</c>.</summary>
public enum ClanBattleState
{
    Open,
    Fighting,
    Finished,
    Cancelled,
}

/// <summary>What a player does at a clan's door: the values of <c>jt</c>.</summary>
public static class ClanJoinType
{
    public const int Join = 1, Leave = 2, Apply = 3;
}

/// <summary>The leader's word on an application: the values of <c>apt</c>.</summary>
public static class ClanVerdict
{
    public const int Approve = 1, Reject = 2;
}

/// <summary>The marks with which the feed travels.</summary>
public static class ClanFeedMark
{
    /// <summary>The cursor of the newest page.</summary>
    public const int FirstPage = -1;

    /// <summary>The values of a pushed row's <c>sat</c>.</summary>
    public const int NewRow = 1, ChangedRow = 2;
}

/// <summary>A member's standing in a clan.</summary>
public static class ClanRank
{
    public const int Lowest = 1, Highest = 5, Leader = 99;
}

/// <summary>How many characters a clan's texts may have.</summary>
public static class ClanTextLimit
{
    public const int Name = 20, Description = 120, Chat = 120, NewsHeader = 40, News = 300;
}
