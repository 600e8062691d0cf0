/*
 * Leads from a player's id to the match and seat, so that requests reach the right match.
 */
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Matches.Play;

/// <summary>Where each person who is in a match sits.</summary>
internal sealed class RunningMatches
{
    private readonly Dictionary<string, (Match, Seat)> places = [];

    public (Match Match, Seat Seat)? Find(Player player) => places.TryGetValue(player.Id, out var place) ? place : null;

    /// <summary>
    /// Throws if the player still has a place, so remove that first.
    /// </summary>
    public void Add(Match match, Seat seat) => places.Add(seat.PlayerId, (match, seat));

    public void Remove(Player player) => places.Remove(player.Id);
}
