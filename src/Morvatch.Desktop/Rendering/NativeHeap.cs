using System.Runtime.InteropServices;

namespace Morvatch.Desktop.Rendering;

/// <summary>The C library's allocator, which Skia's bitmaps come from.</summary>
internal static partial class NativeHeap
{
    private const int MapThresholdSetting = -3;
    private const int LargeBlockBytes = 256 << 10;

    private static bool IsGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>
    /// Once it has seen a large block freed, glibc keeps such blocks for reuse, separately for each thread. Over all the threads
    /// that paint, that came to a hundred megabytes. A threshold that is set stays where it is.
    /// </summary>
    public static void ReturnLargeBlocksToSystem()
    {
        if (IsGlibc)
            Configure(MapThresholdSetting, LargeBlockBytes);
    }

    /// <summary>
    /// glibc gives back only the free memory at the end of each thread's heap. What the pictures of a scene leave free in
    /// between stays resident, and over an evening of matches that grew by several megabytes, so a worker hands it back.
    /// </summary>
    public static void ReturnFreePagesSoon()
    {
        if (IsGlibc)
            ThreadPool.UnsafeQueueUserWorkItem(static _ => ReturnFreePages(), null);
    }

    private static void ReturnFreePages() => _ = Trim(0);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void Configure(int setting, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
