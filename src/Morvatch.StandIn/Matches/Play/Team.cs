using Morvatch.StandIn.Matches.Entering;

namespace Morvatch.StandIn.Matches.Play;

/// <summary>Who comes to a match, and with what.</summary>
/// <param name="Entry">Null for the computer.</param>
internal sealed record Team(string PlayerId, Entry? Entry)
{
    public required int Elo { get; init; }

    public required CardAll[] Heroes { get; init; }

    /// <summary>Without gaps, as the client numbers its slots.</summary>
    public required CardAll[] PowerUps { get; init; }

    /// <summary>The mana before the first turn's.</summary>
    public int Mana { get; init; }
}
