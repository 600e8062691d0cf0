/*
 * Turns entries into a match. Each entry becomes a team with its player's cards, and the order of
 * the teams is the order of the seats. Against the computer, the rival's team is made to face the
 * player's.
 */
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Matches.Computer;
using Morvatch.StandIn.Matches.Play;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Matches.Entering;

/// <summary>Makes a match out of admitted entries: the teams, the seats and who begins.</summary>
internal static class MatchMaker
{
    public static Match Between(World world, Entry first, Entry second)
    {
        // Suits lets arenas differ only if both players take any; from 5 and 3, the match gets 3.
        int arena = Math.Min(first.Arena, second.Arena);
        Team[] teams = [TeamOf(world.Players[first.PlayerId], first), TeamOf(world.Players[second.PlayerId], second)];
        return Make(world, arena, teams, firstSeat: world.Random.Next(teams.Length));
    }

    public static Match AgainstComputer(World world, Entry entry)
    {
        var player = world.Players[entry.PlayerId];
        var team = TeamOf(player, entry);
        bool isLesson = FirstGames.IsLesson(player, entry);
        // Must come before the rival is made, which is thus given the cut team: two heroes after
        // no games, three after one.
        if (isLesson)
            team = FirstGames.ForLesson(player, team);

        Team[] teams = [team, ComputerTeams.Against(player, team, isLesson)];
        return Make(world, entry.Arena, teams, firstSeat: isLesson ? 0 : world.Random.Next(teams.Length), isLesson);
    }

    /// <summary>
    /// Power-ups that the player does not own are left out; heroes are looked up just as the entry
    /// names them.
    /// </summary>
    public static Team TeamOf(Player player, Entry entry) => new(player.Id, entry)
    {
        Elo = player.Standing.Elo,
        Heroes = [.. entry.Heroes.Select(id => player.Cards[id])],
        PowerUps = [.. player.Decks.PowerUps.Where(player.Cards.Owns).Select(id => player.Cards[id])],
    };

    public static Match Make(World world, int arena, Team[] teams, int firstSeat, bool isLesson = false) =>
        new(world.Documents.NextId<Match>(), arena, teams, firstSeat, world.Random) { IsLesson = isLesson };
}
