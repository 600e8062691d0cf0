using System.Runtime.InteropServices;
using Morvatch.Engine.Diagnostics;

namespace Morvatch.Desktop.Windowing;

/// <summary>The library beneath a window on X11.</summary>
internal static unsafe class Xlib
{
    /// <summary>
    /// Left alone, it ends the process at the first request that fails, as one for OpenGL does without a driver.
    /// </summary>
    public static void SurviveErrors()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out nint library))
            return;

        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)
            NativeLibrary.GetExport(library, "XSetErrorHandler");
        setHandler(&OnError);
    }

    /// <summary>
    /// When the left button went down, in the display's milliseconds, if SDL's record of a system event holds such a press.
    /// The display stamps an event as it happens, however long the game takes to read it.
    /// </summary>
    /// <param name="message">
    /// SDL's record: its version in three bytes, the kind of system as an int at 4, and from 8 the system's event. An X event
    /// of a button, as 64-bit systems lay it out, has its type at 0, its time at 56 and its button at 84.
    /// </param>
    public static uint? LeftPressTime(nint message)
    {
        const int X11 = 2, ButtonPress = 4, LeftButton = 1;
        if (message == 0 || nint.Size != sizeof(long) || *(int*)(message + 4) != X11)
            return null;

        byte* xevent = (byte*)message + 8;
        if (*(int*)xevent != ButtonPress || *(uint*)(xevent + 84) != LeftButton)
            return null;
        return (uint)*(ulong*)(xevent + 56);
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint error)
    {
        Log.Warning("The display refused a request.");
        return 0;
    }
}
