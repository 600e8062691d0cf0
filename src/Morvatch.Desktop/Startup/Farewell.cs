namespace Morvatch.Desktop.Startup;

/// <summary>Says why the game ends before the player closed it.</summary>
/// <param name="box">Shows a message in the system's own box and waits until the player closes it.</param>
internal sealed class Farewell(TextWriter terminal, Action<string> box)
{
    /// <param name="isBoxed">
    /// Whether the player is shown the reason in a box as well: one who started the game from a launcher sees no terminal.
    /// </param>
    public void Tell(string reason, bool isBoxed)
    {
        terminal.WriteLine(reason);
        terminal.Flush();
        if (isBoxed)
            box(reason);
    }
}
