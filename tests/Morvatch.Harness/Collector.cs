using System.Runtime;

namespace Morvatch.Harness;

/// <summary>
/// Holds the garbage collector off while a test measures what frames allocate. On a busy machine, frames measured while the
/// collector might run now and then allocated a few hundred bytes to a few kilobytes, each time in another frame, though in
/// none that a collection fell in, and never with the collector held off: most likely something that the runtime pools or
/// caches is let go of in a collection, and the next frame that needs it fills it again.
/// </summary>
public static class Collector
{
    /// <summary>Far more than the clients and the stand-in of one test allocate while it measures.</summary>
    private const long Budget = 64L << 20;

    /// <summary>
    /// Runs the measurement with no collection, after the finalisers that were due have run. The test must
    /// have its process to itself (<c>DisableParallelization</c>), or another test's allocations would end the hold.
    /// </summary>
    public static T HeldOff<T>(Func<T> measure)
    {
        if (!GC.TryStartNoGCRegion(Budget))
            throw new InvalidOperationException("The collector could not be held off.");

        T result;
        try
        {
            GC.WaitForPendingFinalizers();
            result = measure();
        }
        catch
        {
            EndHold();
            throw;
        }

        if (!EndHold())
            throw new InvalidOperationException($"More than {Budget >> 20} MB were allocated while the collector was held off.");
        return result;
    }

    /// <summary>Says whether the hold lasted to its end: a collection that breaks it also ends it.</summary>
    private static bool EndHold()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return false;
        GC.EndNoGCRegion();
        return true;
    }
}
