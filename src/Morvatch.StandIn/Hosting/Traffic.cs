namespace Morvatch.StandIn.Hosting;

/// <summary>How far one connection has come.</summary>
/// <param name="PlayerId">Null before the login.</param>
/// <param name="LinesHandled">Lines from the client that are dealt with; all they caused is counted as sent.</param>
/// <param name="LinesSent">Lines that have reached the client or are on their way.</param>
public readonly record struct Traffic(string? PlayerId, int LinesHandled, int LinesSent);
