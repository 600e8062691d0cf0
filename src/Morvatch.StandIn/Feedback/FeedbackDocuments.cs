namespace Morvatch.StandIn.Feedback;

/// <summary>One message to the support team.</summary>
public sealed record SupportLetter(DateTimeOffset Time, string Nick, string Address, string Text, string Platform);

/// <summary>The latest messages to the support team, oldest first. Anybody may post, so their number is bounded.</summary>
public sealed class SupportInbox
{
    private const int Capacity = 100;

    public List<SupportLetter> Letters { get; set; } = [];

    public void Add(SupportLetter letter) => Letters = [.. Letters.TakeLast(Capacity - 1), letter];
}

/// <summary>What a player last said of the game.</summary>
public sealed class PlayerRating
{
    public int Stars { get; set; }

    public string Comment { get; set; } = "";

    public bool HasVisitedStore { get; set; }
}
