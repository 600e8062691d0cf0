namespace Morvatch.StandIn.Players;

/// <summary>Who a player is. A feature keeps what only it needs in a document of its own.</summary>
public sealed class Account
{
    /// <summary>The id under which others know the player.</summary>
    public string Alias { get; init; } = "";

    public string Nick { get; set; } = "";

    public DateTimeOffset CreatedAt { get; set; }

    public int GamesPlayed { get; set; }

    public bool HasAcceptedTerms { get; set; }

    public bool HasFinishedTutorial { get; set; }
}
