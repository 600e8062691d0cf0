/*
 * Tests the trophy road, the weekly stars and the leaderboard over the wire, with Seed changing
 * elo or stars behind the client's back. Claims change state, so each test relies on what its
 * earlier claims have already used up.
 */
using Morvatch.StandIn.Ranking;

namespace Morvatch.StandIn.Tests.Progress;

public sealed class RankingTests : StandInTest
{
    [Fact]
    public void TheRoadPaysEachStepOnceAndOnlyWhenItIsReached()
    {
        var ann = LogIn("ann");
        var road = ann.Ask<ReceiveThrophyListDM>(COMMAND_THROPHY_LIST).tl;
        bool IsPaid(Thropyh step) =>
            ann.Ask<ReceiveThrophyClaimDM>(COMMAND_CLAIM_THROPHY, new SendThrophyClaimDM { tid = step.eid }).err == 0;

        // IsPaid is itself a claim, so ToList makes exactly one pass over the road. The first pass
        // is paid only for the first step; the second, with the elo raised, for all the others but
        // not the first again.
        Assert.Equal([road[0]], road.Where(IsPaid).ToList());
        Seed("ann", player => player.Standing.ChangeElo(road[^1].el));
        Assert.Equal(road[1..], road.Where(IsPaid).ToList());
    }

    [Fact]
    public void StarsStopAtTheGoalAndAFullRowOutlastsItsWeek()
    {
        var ann = LogIn("ann");
        Assert.NotEqual(0, ann.Ask<ReceiveClaimStarsDM>(COMMAND_CLAIM_STAR).err);
        // Ann's 100 stars are cut to the goal and survive the week, while Bob's 2 are gone after
        // it. Claiming the full row empties it.
        Seed("ann", player => StarFeature.Add(player, 100));
        Seed("bob", player => StarFeature.Add(player, 2));
        Clock.Advance(TimeSpan.FromDays(7));

        var login = (ann = LogIn("ann")).Login;
        Assert.Equal(login.sslc, login.ssc);
        Assert.Equal(0, LogIn("bob").Login.ssc);
        Assert.True(ann.Ask<ReceiveClaimStarsDM>(COMMAND_CLAIM_STAR) is { err: 0, ssc: 0, wcoi: > 0 });
    }

    [Fact]
    public void TheLeaderboardNamesNoLoginButTheViewers()
    {
        Seed("bob", player => player.Standing.ChangeElo(5000));
        var ann = LogIn("ann");
        // The first request only measures the board. Ann comes last and is named by her login, Bob
        // comes first under his alias, and the rows between are computers.
        int places = ann.Ask<ReceiveLeaderBoardListDM>(COMMAND_GET_LEADERBOARD_ELO).l.Length;
        var rows = ann.Ask<ReceiveLeaderBoardListDM>(COMMAND_GET_LEADERBOARD_ELO).l;

        Assert.Equal((places, "ann"), (rows[^1].c, rows[^1].u));
        Assert.Equal(Stored("bob", player => player.Account.Alias), rows[0].u);
        Assert.All(rows[1..^1], row => Assert.StartsWith("Computer", row.n, StringComparison.Ordinal));
    }
}
