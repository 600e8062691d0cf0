/*
 * Drives two clients and their shared table in lockstep from one seed. Play hands out a budget of
 * moves; PlayMatch books the seats on the server, sends the clients searching and gives each turn
 * to PlayMove, which compares the strike's ticks on all sides and counts it in the coverage. Time
 * passes for the clients only while Until steps the table, so each wait for them goes through it.
 */
using System.Globalization;
using Morvatch.StandIn.Cards;
using Morvatch.StandIn.Matches.Entering;
using Morvatch.StandIn.Players;

namespace Morvatch.Harness.Soaking;

/// <summary>
/// Two clients that are as unlike as can be play each other through the stand-in, with random decks, arena after arena. It
/// throws as soon as two reports differ, a strike has to be stopped by force, or either side logs an error.
/// </summary>
public sealed class Soak : IDisposable
{
    private const int FullMana = 10, PowerUpSlots = 2;
    private const int StepsToALook = 4, Patience = 60 * Clock.TicksPerSecond;

    /// <summary>The boss is fought alone, so its strikes are only seen to end.</summary>
    public static readonly IReadOnlyList<int> Arenas =
        [1, 2, 3, 4, 5, 6, 51, 52, 53, 54, ArenaNumbers.Boss, ArenaNumbers.Football];

    private readonly Table table = new();
    private readonly Random random;
    private readonly Coverage coverage;
    private readonly Contender[] contenders;

    public Soak(int seed, Coverage coverage)
    {
        (random, this.coverage) = (new Random(seed), coverage);
        // The seed's parity picks the wild client: the steady one for even seeds, the stuttering
        // one for odd.
        contenders =
        [
            Seat("steady", "de-DE", frameShare: 0.85f, isWild: seed % 2 == 0),
            Seat("stuttering", "ar-SA", frameShare: 0.4f, isWild: seed % 2 == 1),
        ];
    }

    /// <param name="movesToAMatch">A match that lasts longer is given up.</param>
    public void Play(int moves, int movesToAMatch)
    {
        // Play(25, 10) allows matches of 10, 10 and 5 moves in arenas 1, 2 and 3; matches that end
        // early leave moves for further arenas.
        for (int match = 0; moves > 0; match++)
            moves -= PlayMatch(Arenas[match % Arenas.Count], Math.Min(moves, movesToAMatch));
    }

    public void Dispose() => table.Dispose();

    /// <summary>A card's level decides how many arrows, hops or bounces its strike has.</summary>
    private static void GrantEveryCard(Player player, Random random)
    {
        foreach (CardDesign card in Catalogue.All)
        {
            player.Cards.Grant(card.Id, copies: 1);
            // Next excludes its bound, so a MaxLevel of 5 gives 0 to 4 upgrades.
            for (int upgrades = random.Next(card.MaxLevel); upgrades > 0; upgrades--)
                player.Cards.Upgrade(card.Id);
        }
    }

    private Contender Seat(string name, string culture, float frameShare, bool isWild)
    {
        var peer = new Peer(table, name);
        // A client draws from its own dice for every frame, which leaves the shared sequence of
        // decks and moves independent of how many frames it is asked for.
        var dice = new Random(random.Next());
        peer.Do(game =>
        {
            game.Seed(player => GrantEveryCard(player, dice));
            game.StartAtHome();
            game.Culture = CultureInfo.GetCultureInfo(culture);
            game.HasFrame = _ => dice.NextSingle() < frameShare;
        });
        return new(peer, peer.Get(game => game.PlayerId), isWild);
    }

    private int PlayMatch(int arena, int mostMoves)
    {
        // Shuffles the field itself, which decides who takes the first seat and who meets the boss
        // alone.
        random.Shuffle(contenders);
        Contender[] players = arena == ArenaNumbers.Boss ? contenders[..1] : contenders;
        BookedSeat[] seats = [.. players.Select(player => RandomMatches.Seat(player.Id, random))];
        table.Server.Run(new Booking(arena, seats[0], seats.ElementAtOrDefault(1) ?? new(), random.Next(seats.Length)).Place);
        foreach ((Contender player, BookedSeat seat) in players.Zip(seats))
            player.Search(seat.PowerUps!);
        // Until the clients have left the last match, its result popup would count as finished and
        // end this one with no moves.
        Until(() => players.All(player => player.IsSearching), "the search begins");

        int moves = 0;
        while (true)
        {
            Until(() => players.Any(player => player.IsOnTurn) || players.All(player => player.HasFinished), "a turn begins");
            // The wait ended without anyone on turn, so all players have finished.
            if (Array.Find(players, player => player.IsOnTurn) is not { } striker)
                return moves;

            if (moves == mostMoves)
            {
                striker.GiveUp();
                Until(() => players.All(player => player.HasFinished), "the match ends");
                return moves;
            }

            PlayMove(arena, striker, players);
            moves++;
        }
    }

    private void PlayMove(int arena, Contender striker, Contender[] players)
    {
        // Must come before the strike, or a report of an earlier one would satisfy the wait below.
        table.ForgetHeard();
        string move = striker.Move(random.Next());
        string what = $"{move} in arena {arena}";
        Until(() => players.All(player => table.HeardFrom(player.Id).OfType<SendStrikeEndDM>().Any()), $"{what} is reported");

        int[] ticks = [.. players.Select(player => player.StrikeTicks)];
        // Ticks of 412 and 415 fail as unequal. The limit is tested last, when all counts are
        // known to be equal, so the first stands for all.
        if (!table.ServerWarnings.IsEmpty || ticks.Min() != ticks.Max() || ticks[0] >= BoardGameScript.LongestStrike)
        {
            throw new InvalidOperationException(
                $"{what} took {string.Join(" and ", ticks)} ticks.\n{string.Join('\n', table.ServerWarnings)}");
        }

        coverage.Add(arena, move, ticks[0]);
    }

    private void Until(Func<bool> condition, string what)
    {
        // The condition is asked at steps 0, 4, 8 and so on, and the loop can end only there.
        for (int steps = 0; steps % StepsToALook != 0 || !condition(); steps++)
        {
            if (steps > Patience)
                throw new TimeoutException($"It is still not so that {what}.\n{contenders[0].State}\n{contenders[1].State}");
            table.Step(Table.Sixtieth);
        }
    }
}
