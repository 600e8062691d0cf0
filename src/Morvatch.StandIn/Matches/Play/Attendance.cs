namespace Morvatch.StandIn.Matches.Play;

/// <summary>How a seat's client is keeping up with the match.</summary>
internal sealed class Attendance
{
    /// <summary>Ends the wait for a client that is loading the battle, or for one that has gone.</summary>
    public Countdown Wait { get; } = new();

    /// <summary>The client is on its way to the battle scene, and would miss what is sent now.</summary>
    public bool IsArriving { get; set; }

    /// <summary>The client has learnt of the match from a login, and needs no start message.</summary>
    public bool HasRejoined { get; set; }

    public bool OwesReport { get; set; }

    /// <summary>The client's word on the running strike.</summary>
    public SendStrikeEndDM? Report { get; set; }

    public DateTimeOffset ReportedAt { get; set; }
}
