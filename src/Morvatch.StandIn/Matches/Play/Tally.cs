namespace Morvatch.StandIn.Matches.Play;

/// <summary>What a seat has done that the board does not show.</summary>
internal sealed class Tally
{
    public int Strikes { get; set; }

    public int Damage { get; set; }

    public int MostKillsAtOnce { get; set; }

    public int Phrases { get; set; }
}
