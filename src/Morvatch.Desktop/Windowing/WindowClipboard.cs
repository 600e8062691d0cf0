using Morvatch.Engine.Diagnostics;
using Morvatch.Engine.Services.Phone;

namespace Morvatch.Desktop.Windowing;

/// <summary>The system's clipboard, the same that a paste into a text field reads. It works once there is a window.</summary>
internal sealed class WindowClipboard : IClipboard
{
    public string Text
    {
        get => Sdl.ReadClipboard();
        set
        {
            if (!Sdl.WriteClipboard(value))
                Log.Warning("The clipboard would not take the text.");
        }
    }
}
