/*
 * Drives the challenge and boss rules without playing a match. Ask publishes an EntryAsked deed
 * for Ann and hands back the same Entry, on which Refusal and BossHitPoints can be read once the
 * deed has been handled. Finish publishes MatchFinished for that entry and returns the result
 * message that came with it. Both tests work through those two helpers, so they depend on the
 * order of asking, finishing and claiming, and on the shared Clock, which moves only where a test
 * advances it.
 */
using Morvatch.StandIn.Matches;
using Morvatch.StandIn.Matches.Entering;
using Morvatch.StandIn.Matches.Results;
using Morvatch.StandIn.Tests.Matches;

namespace Morvatch.StandIn.Tests.Progress;

public sealed class ContestTests : MatchTest
{
    private const int GoldChallenge = 1, GemChallenge = 2;

    [Fact]
    public void AChallengeMustBeEnteredAndPaysOnlyWhenItsRunIsOver()
    {
        var ann = Veteran(Ann);
        ReceiveChallengeEnterDM Enter(int id) =>
            ann.Wire.Ask<ReceiveChallengeEnterDM>(COMMAND_CHALLENGE_ENTER, new SendChallengeEnterDM { cid = id });
        int Claim() =>
            ann.Wire.Ask<ReceiveChallengeClaimDM>(COMMAND_CHALLENGE_CLAIM, new SendChallengeClaimDM { cid = GoldChallenge }).err;

        // Nothing has been entered yet, so the match is refused; the other challenge turns Ann
        // away at the entry itself.
        Assert.NotEqual(0, Ask(MatchKind.Challenge, 51).Refusal);
        Assert.NotEqual(0, Enter(GemChallenge).err);
        // Finish reports a loss each time, and a run ends at its second one: the claim after the
        // first loss is refused, the claim after the second is paid once. Arena 52 is refused even
        // while the run is open.
        for (int run = 0; run < 3; run++)
        {
            Assert.Equal(0, Enter(GoldChallenge).err);
            Assert.NotEqual(0, Enter(GoldChallenge).err);
            Assert.NotEqual(0, Ask(MatchKind.Challenge, 52).Refusal);
            Finish(Ask(MatchKind.Challenge, 51));
            Assert.NotEqual(0, Claim());
            Assert.Equal(2, Finish(Ask(MatchKind.Challenge, 51)).chl!.lc);
            Assert.NotEqual(0, Ask(MatchKind.Challenge, 51).Refusal);
            Assert.Equal(0, Claim());
            Assert.NotEqual(0, Claim());
        }

        // The day's entries are used up, and so is the gold.
        Assert.Equal(StandIn.Dispatch.Request.Refused, Enter(GoldChallenge).err);
        // The refusal changes from Refused to LacksGold, which shows two things: the daily limit
        // has been lifted, and on the day before it was reported ahead of the missing gold.
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(ReceiveChallengeEnterDM.LacksGold, Enter(GoldChallenge).err);
    }

    [Fact]
    public void TheBossKeepsItsWoundsTiresHeroesAndComesBack()
    {
        Veteran(Ann, elo: 100);
        Assert.NotEqual(0, Ask(MatchKind.Boss, ArenaNumbers.Boss).Refusal);
        // The same request was refused a line earlier, so it is the added experience, not the elo
        // of 100, that lets Ann in.
        Seed(Ann, player => player.Standing.GainExperience(50));

        // The boss has 2000 hit points when whole, as the last line shows. Leaving 600 means 1400
        // were taken, and the 140 coins are a tenth of that.
        Assert.Equal(140, Finish(Ask(MatchKind.Boss, ArenaNumbers.Boss), bossLeft: 600).wcoi);
        Assert.Equal([1, 2, 3, 4], LogIn(Ann).Login.bssc);
        Assert.Equal(2, Ask(MatchKind.Boss, ArenaNumbers.Boss).Refusal);

        // Five minutes rest the four heroes but do not heal the boss: the next entry is accepted
        // and still finds 600 hit points.
        Clock.Advance(TimeSpan.FromMinutes(5));
        var second = Ask(MatchKind.Boss, ArenaNumbers.Boss);
        Assert.Equal((0, 600), (second.Refusal, second.BossHitPoints));
        Assert.True(Finish(second, bossLeft: 0).cst.cid > 0);

        Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(1, LogIn(Ann).Login.bssid);
        Assert.NotEqual(0, Ask(MatchKind.Boss, ArenaNumbers.Boss).Refusal);
        // One hour after the kill the boss is still away; these three bring it to four, and it
        // returns with all its hit points.
        Clock.Advance(TimeSpan.FromHours(3));
        Assert.Equal(2000, Ask(MatchKind.Boss, ArenaNumbers.Boss).BossHitPoints);
    }

    /// <summary>
    /// The heroes are the same four each time, which is what makes a second boss fight run into
    /// their tiredness. ChallengeId stays 0 for other kinds of match.
    /// </summary>
    private Entry Ask(MatchKind kind, int arena)
    {
        int challenge = kind == MatchKind.Challenge ? GoldChallenge : 0;
        var entry = new Entry { PlayerId = Ann, Kind = kind, Arena = arena, Heroes = [1, 2, 3, 4], ChallengeId = challenge };
        Seed(Ann, player => player.Did(new EntryAsked(entry)));
        return entry;
    }

    /// <summary>Announces a lost match, as the referee would.</summary>
    private ReceiveEndGameDM Finish(Entry entry, int bossLeft = 0)
    {
        // One outcome stands for both sides, since these tests look only at the loss and the
        // boss's remaining hit points.
        var side = new SideOutcome(Ann, 1, entry.Heroes, [], 0, 0, 0, 0, 0, 0);
        var outcome = new MatchOutcome
        {
            Entry = entry,
            Arena = entry.Arena,
            IsLesson = false,
            IsWon = false,
            Ending = MatchEnding.Decided,
            Own = side,
            Rival = side,
            BossHitPointsLeft = bossLeft,
        };
        var result = new ReceiveEndGameDM();
        Seed(Ann, player => player.Did(new MatchFinished(outcome, result)));
        return result;
    }
}
