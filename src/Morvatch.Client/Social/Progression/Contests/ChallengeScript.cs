using Morvatch.Client.Home;

namespace Morvatch.Client.Social.Progression.Contests;

/// <summary>Lists the challenges that the player's state holds; it asks the server for nothing.</summary>
public sealed class ChallengeScript() : RingScreen(Neighbour.Arenas, Neighbour.Challenges, Neighbour.Quests)
{
    private const float BalanceHeight = 68;

    private ListStatus status = null!;

    public ChallengeListFloat challengeListFloat { get; private set; } = null!;

    public void init(HomeSceneScript home) => Bind(home, nameof(pressBtnClose));

    public void show()
    {
        SetActive(true);
        reloadList(isFirst: true);
    }

    public void reloadList(bool isFirst)
    {
        challengeListFloat.reloadList(CurrentUser.myChallenges, this, isFirst);
        challengeListFloat.focusLocationRatio(0);
        status.ShowCount(CurrentUser.myChallenges.Count);
    }

    public void pressBtnClose() => close();

    public void close() => homeSceneScript.closeChallengeScreen();

    protected override Node Build() => Page(
        challengeListFloat = Theme.List<ChallengeListFloat>(
            Screen.Width, ContentHeight - BalanceHeight, ChallengeListItem.Height + 14)
            .At(0, ContentY - BalanceHeight / 2),
        status = Node.With(new ListStatus("TXT_CHALLENGE_NONE")),
        Node.With<Purse>().At(0, 476));
}

/// <summary>The challenge list's scroller.</summary>
public sealed class ChallengeListFloat : RecordList<Challenge, ChallengeScript, ChallengeListItem>;
