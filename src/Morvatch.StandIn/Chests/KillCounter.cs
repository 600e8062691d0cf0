namespace Morvatch.StandIn.Chests;

/// <summary>The rival heroes that a player has felled towards the kill-count chest.</summary>
public sealed class KillCounter
{
    public const int Goal = 10;

    /// <summary>It stops at the goal, as the client offers the chest only when the two are equal.</summary>
    public int Kills
    {
        get;
        set => field = Math.Min(value, Goal);
    }
}
