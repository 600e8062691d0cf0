using Morvatch.StandIn.Matches.Entering;
using Morvatch.StandIn.Matches.Results;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Matches;

/// <summary>The player asks for a match, once for each search. Listeners may refuse the entry or change its terms.</summary>
public sealed record EntryAsked(Entry Entry) : Deed;

/// <summary>The entry was admitted, and the player now waits for an opponent.</summary>
public sealed record SearchBegan(Entry Entry) : Deed;

/// <summary>The player left a search that had begun, or lost the connection in it.</summary>
public sealed record SearchAbandoned(Entry Entry) : Deed;

/// <summary>The player has been seated. The rival may be the computer.</summary>
public sealed record MatchBegan(Entry Entry, string RivalId) : Deed;

/// <summary>
/// A match is over, counted and paid for. Listeners add their keys to <paramref name="Result"/>, which is sent afterwards
/// with the player's totals as they are by then. The computer does no deeds.
/// </summary>
public sealed record MatchFinished(MatchOutcome Outcome, ReceiveEndGameDM Result) : Deed;

/// <summary>The player's next match was settled beforehand.</summary>
internal sealed record MatchBooked(Booking Booking) : Deed;
