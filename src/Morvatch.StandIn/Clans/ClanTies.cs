namespace Morvatch.StandIn.Clans;

/// <summary>What a player takes along from clan to clan.</summary>
public sealed class ClanTies
{
    /// <summary>The clan joined or applied to; 0 for none.</summary>
    public int ClanId { get; set; }

    /// <summary>When cards may be asked for again, in milliseconds since the epoch.</summary>
    public long NextRequestTime { get; set; }

    /// <summary>All the copies ever given.</summary>
    public int Donated { get; set; }
}
