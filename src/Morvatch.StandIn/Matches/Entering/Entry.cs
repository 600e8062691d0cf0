using Morvatch.StandIn.Dispatch;

namespace Morvatch.StandIn.Matches.Entering;

/// <summary>What a match is played for.</summary>
public enum MatchKind
{
    Ranked,
    Challenge,
    Boss,
    Football,
    Clan,
}

/// <summary>One player's request for a match. What can be set are the terms that a feature may change when it is asked.</summary>
public sealed class Entry
{
    private const int DeckRefused = 2;

    public required string PlayerId { get; init; }

    public required MatchKind Kind { get; init; }

    public required int Arena { get; init; }

    /// <summary>The player named no arena, and will play in a lower one to meet somebody.</summary>
    public bool TakesAnyArena { get; init; }

    /// <summary>The hero deck's card ids.</summary>
    public required int[] Heroes { get; init; }

    public int ChallengeId { get; init; }

    /// <summary>The clan that the client names. Whether the player belongs to it is for a listener to check.</summary>
    public int ClanId { get; init; }

    /// <summary>Whose clan battle the player joins, or with whom a rematch is wanted.</summary>
    public string? InvitedId { get; init; }

    /// <summary>Only entries of one kind with the same text meet.</summary>
    public string Pairing { get; set; } = "";

    /// <summary>How long to wait for a person before the computer is seated.</summary>
    public TimeSpan Patience { get; set; }

    /// <summary>The computer player to seat, if not the usual one.</summary>
    public string? ComputerId { get; set; }

    /// <summary>What is left of a boss that outlasts its fights. Without it, the boss is made to suit the deck.</summary>
    public int? BossHitPoints { get; set; }

    /// <summary>The reply's <c>err</c>; 0 while the entry stands.</summary>
    public int Refusal { get; private set; }

    /// <summary>Ends the search without a word to the player.</summary>
    public void Refuse() => Refusal = Request.Refused;

    /// <summary>Has the client show the cards that the arena does not admit.</summary>
    public void RefuseDeck() => Refusal = DeckRefused;

    internal bool Suits(Entry other) =>
        Kind == other.Kind && Pairing == other.Pairing && (Arena == other.Arena || (TakesAnyArena && other.TakesAnyArena));
}
