using Morvatch.Engine.Diagnostics;
using Morvatch.Engine.Services.Phone;

namespace Morvatch.Desktop.Windowing;

/// <summary>The system's clipboard, the same that a paste into a text field reads. It works once there is a window.</summary>
internal sealed class WindowClipboard : IClipboard
{
    public string Text => Sdl.ReadClipboard();

    public bool TryPut(string text)
    {
        bool isTaken = Sdl.WriteClipboard(text);
        if (!isTaken)
            Log.Warning("The clipboard would not take the text.");
        return isTaken;
    }
}
