using Morvatch.StandIn.Cards;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Matches.Computer;
using Morvatch.StandIn.Matches.Play;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Matches.Entering;

/// <summary>Who takes a seat of a booked match, and with which card ids. What is left out is as it would be unbooked.</summary>
/// <param name="PlayerId">Null for the computer.</param>
public sealed record BookedSeat(string? PlayerId = null, int[]? Heroes = null, int[]? PowerUps = null, int Mana = 0);

/// <summary>
/// A match that is settled beforehand, for tests and benchmarks. It begins once its players search, whatever they search
/// for. The boss is fought from seat 0.
/// </summary>
public sealed record Booking(int Arena, BookedSeat Seat0, BookedSeat Seat1, int FirstSeat = 0)
{
    internal IEnumerable<string> PlayerIds => Seats.Select(seat => seat.PlayerId).OfType<string>();

    private BookedSeat[] Seats => [Seat0, Seat1];

    /// <summary>Books the match and gives its players the games, cards and decks, which a client learns at login.</summary>
    public void Place(World world)
    {
        foreach (var seat in Seats)
        {
            if (seat.PlayerId is null)
                continue;

            var player = world.Players.FindOrCreate(seat.PlayerId);
            player.Account.GamesPlayed = Math.Max(player.Account.GamesPlayed, FirstGames.GamesToMeetPeople);
            player.Account.HasFinishedTutorial = true;
            Equip(player, CardType.Hero, seat.Heroes);
            Equip(player, CardType.PowerUp, seat.PowerUps);
            player.Did(new MatchBooked(this));
        }
    }

    internal Entry EntryOf(Player player) => new()
    {
        PlayerId = player.Id,
        Kind = Arena switch
        {
            ArenaNumbers.Boss => MatchKind.Boss,
            ArenaNumbers.Football => MatchKind.Football,
            _ => ArenaNumbers.IsChallenge(Arena) ? MatchKind.Challenge : MatchKind.Ranked,
        },
        Arena = Arena,
        Heroes = [.. player.Decks.Heroes.Where(player.Cards.Owns)],
    };

    internal Match ToMatch(World world)
    {
        var host = world.Players[PlayerIds.First()];
        return MatchMaker.Make(world, Arena, [.. Seats.Select(seat => TeamOf(seat) with { Mana = seat.Mana })], FirstSeat);

        Team TeamOf(BookedSeat seat)
        {
            var player = seat.PlayerId is null ? host : world.Players[seat.PlayerId];
            var team = MatchMaker.TeamOf(player, EntryOf(player));
            if (seat.PlayerId is not null)
                return team;

            team = ComputerTeams.Against(host, team, isLesson: false);
            return team with { Heroes = Cards(seat.Heroes) ?? team.Heroes, PowerUps = Cards(seat.PowerUps) ?? team.PowerUps };
        }
    }

    private static CardAll[]? Cards(int[]? ids) => ids?.Select(id => Catalogue.Get(id).At(level: 1)).ToArray();

    private static void Equip(Player player, CardType type, int[]? ids)
    {
        if (ids is null)
            return;

        foreach (int id in ids.Where(id => !player.Cards.Owns(id)))
            player.Cards.Grant(id, copies: 1);

        int[] deck = player.Decks.Of(type);
        Array.Clear(deck);
        ids.CopyTo(deck, 0);
    }
}
