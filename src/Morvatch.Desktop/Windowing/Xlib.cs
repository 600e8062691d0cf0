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

    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint error)
    {
        Log.Warning("The display refused a request.");
        return 0;
    }
}
