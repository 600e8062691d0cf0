namespace Morvatch.Desktop.Windowing;

/// <summary>The system's own box for a message. It needs no window of the game's, so it can say why none opened.</summary>
internal static class SystemMessageBox
{
    private const string Title = "Morvatch";

    /// <summary>Waits until the player closes it. Without a display it shows nothing, and says nothing of that.</summary>
    public static void Show(string message)
    {
        try
        {
            _ = Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, Title, message, window: 0);
        }
        catch (DllNotFoundException)
        {
            // The box only repeats what the terminal was told, and must not turn a refusal into a crash.
        }
    }
}
