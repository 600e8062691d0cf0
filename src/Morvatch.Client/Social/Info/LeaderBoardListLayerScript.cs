using Morvatch.Client.Home;

namespace Morvatch.Client.Social.Info;

/// <summary>The elo ranking, as the server orders it. Opening it leaves the news unread: only the news list marks them.</summary>
public sealed class LeaderBoardListLayerScript() : StandingList<LeaderBoardListDM>("TXT_HOME_LEADERBOARD", "TXT_LEADERBOARD_NONE")
{
    protected override void ReturnToOwner() => Owner.closeLeaderBoard();

    protected override Node Build() =>
        Page(Theme.List<LeaderBoardListFloat>(Screen.Width, ListHeight, LeaderBoardListItem.Height + 3));
}

/// <summary>The leaderboard's scroller.</summary>
public sealed class LeaderBoardListFloat : RecordList<LeaderBoardListDM, HomeSceneScript, LeaderBoardListItem>;
