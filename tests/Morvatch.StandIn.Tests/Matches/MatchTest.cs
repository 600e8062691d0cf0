using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Matches;
using Morvatch.StandIn.Matches.Entering;

namespace Morvatch.StandIn.Tests.Matches;

/// <summary>Seats wire clients in matches, and plays turns for them.</summary>
public abstract class MatchTest : StandInTest
{
    protected const string Ann = "ann", Bob = "bob";

    /// <summary>Every finished match, once for each person in it.</summary>
    protected List<MatchFinished> Finished { get; } = [];

    /// <summary>Stands for a feature that judges entries.</summary>
    protected Action<Entry> JudgeEntry { get; set; } = _ => { };

    protected override IFeature[] CreateFeatures() => [.. base.CreateFeatures(), new Listener(this)];

    protected MatchClient Veteran(string id, int games = 3, int elo = 0)
    {
        Seed(id, player =>
        {
            player.Account.GamesPlayed = games;
            player.Standing.ChangeElo(elo);
        });
        return new(LogIn(id));
    }

    /// <summary>A started match between Ann, who sits in seat 0 and begins, and Bob.</summary>
    protected (MatchClient Ann, MatchClient Bob) Duel(int arena = 1, BookedSeat? ann = null, BookedSeat? bob = null)
    {
        Server.Run(new Booking(arena, ann ?? new(Ann), bob ?? new(Bob)).Place);
        MatchClient first = new(LogIn(Ann)), second = new(LogIn(Bob));
        first.Search();
        second.Search();
        Wait(5);
        return (first.Begin(), second.Begin());
    }

    /// <summary>A started match in which Ann, in seat 0, meets the computer.</summary>
    protected MatchClient Solo(int arena = 1, BookedSeat? computer = null, int firstSeat = 0)
    {
        Server.Run(new Booking(arena, new(Ann), computer ?? new(), firstSeat).Place);
        var ann = new MatchClient(LogIn(Ann));
        ann.Search();
        Wait(5);
        return ann.Begin();
    }

    /// <summary>In small steps, so that timers which timers start fall due as they would.</summary>
    protected void Wait(double seconds)
    {
        for (int step = 0; step < seconds * 10; step++)
            Clock.Advance(TimeSpan.FromSeconds(0.1));
    }

    /// <summary>Has one client strike and both report the same outcome.</summary>
    protected static void Play(MatchClient striker, MatchClient other, Action<SendStrikeEndDM>? outcome = null)
    {
        striker.Punch();
        striker.Report(outcome);
        other.Report(outcome);
        striker.Hear();
        other.Hear();
    }

    private sealed class Listener(MatchTest test) : IFeature
    {
        public void Register(Routes on)
        {
            on.Deed<MatchFinished>((_, finished) => test.Finished.Add(finished));
            on.Deed<EntryAsked>((_, asked) => test.JudgeEntry(asked.Entry));
        }
    }
}
