namespace Morvatch.StandIn.Matches.Play;

/// <summary>A strike or power-up that has been echoed and not yet settled.</summary>
/// <param name="Replay">The number by which a returning client knows its kind; 0 for those that it does not replay.</param>
internal sealed record Strike(ReceiveBaseDM Echo, int Replay, bool IsPowerUp)
{
    /// <summary>The code of its reports and of their answer.</summary>
    public int EndCode => IsPowerUp ? COMMAND_POWER_UP_STRIKE_END : COMMAND_STRIKE_END;
}

/// <summary>All that has been chosen or fired since the last answer. The next one wipes it, on the clients as here.</summary>
internal sealed class Turn
{
    public DateTimeOffset EndsAt { get; set; }

    /// <summary>The latest choice of each kind as it was relayed, by its code.</summary>
    public Dictionary<int, ReceiveBaseDM> Choices { get; } = [];

    /// <summary>The echo of the power-up that the last answer settled, if it was one.</summary>
    public ReceiveBaseDM? LastPowerUp { get; init; }

    /// <summary>Their echoes. No report says which were taken, so after a strike none is known to be there.</summary>
    public List<ReceiveBaseDM> PickUps { get; } = [];

    /// <summary>The card that the striker plays as.</summary>
    public CardAll? Disguise { get; set; }

    public Strike? Strike { get; set; }
}
