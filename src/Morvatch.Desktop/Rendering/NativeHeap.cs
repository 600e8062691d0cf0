using System.Runtime.InteropServices;

namespace Morvatch.Desktop.Rendering;

/// <summary>The C library's allocator, which Skia's bitmaps come from.</summary>
internal static partial class NativeHeap
{
    private const int MapThresholdSetting = -3;
    private const int LargeBlockBytes = 256 << 10;

    /// <summary>
    /// Once it has seen a large block freed, glibc keeps such blocks for reuse, separately for each thread. Over all the threads
    /// that paint, that came to a hundred megabytes. A threshold that is set stays where it is.
    /// </summary>
    public static void ReturnLargeBlocksToSystem()
    {
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            Configure(MapThresholdSetting, LargeBlockBytes);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void Configure(int setting, int value);
}
