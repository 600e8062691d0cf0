namespace Morvatch.Desktop.Startup;

/// <summary>The game can't start for a reason that the player can mend. The message is one line that says how.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    /// <summary>The disk that holds the data folder has no room left.</summary>
    public bool IsDiskFull { get; init; }
}
