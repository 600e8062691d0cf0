/*
 * Feeds the player's challenges to the shared ring list screen and closes through the home screen
 * script. Build creates the scroller that List hands to the base class, so List has nothing to
 * give before Build has run.
 */
using Morvatch.Client.Home;

namespace Morvatch.Client.Social.Progression.Contests;

/// <summary>Lists the challenges that the player's state holds.</summary>
public sealed class ChallengeScript()
    : RingListScreen<Challenge, ChallengeScript>(Neighbour.Arenas, Neighbour.Challenges, Neighbour.Quests)
{
    /// <summary>
    /// The list loses this much height and moves down by half of it. Its bottom edge therefore
    /// stays put while its top edge drops by 68, which leaves room for the purse.
    /// </summary>
    private const float BalanceHeight = 68;

    public ChallengeListFloat challengeListFloat { get; private set; } = null!;

    protected override RecordList<Challenge, ChallengeScript> List => challengeListFloat;

    protected override IReadOnlyList<Challenge> Records => CurrentUser.myChallenges;

    public override void close() => homeSceneScript.closeChallengeScreen();

    protected override Node Build() => Page(
        challengeListFloat = Theme.List<ChallengeListFloat>(
            Screen.Width, ContentHeight - BalanceHeight, ChallengeListItem.Height + 14)
            .At(0, ContentY - BalanceHeight / 2),
        Status = Node.With(new ListStatus("TXT_CHALLENGE_NONE")),
        Node.With<Purse>().At(0, 476));
}

/// <summary>The challenge list's scroller, which moves only under a drag that starts beside the buttons.</summary>
public sealed class ChallengeListFloat : RecordList<Challenge, ChallengeScript, ChallengeListItem>
{
    protected override bool ButtonsDragTheList => false;
}
