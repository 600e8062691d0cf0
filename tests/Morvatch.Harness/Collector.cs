using System.Runtime;

namespace Morvatch.Harness;

/// <summary>
/// Holds the garbage collector off while a test measures what frames allocate. Each client of a test is a copy of the game
/// that unloads some time after its test, in a collection or a finaliser; the runtime then forgets what it had learned of
/// casts, for every thread, so the frames of a client that runs meanwhile would pay to learn them again. A player's game
/// unloads nothing.
/// </summary>
public static class Collector
{
    /// <summary>Far more than the clients and the stand-in of one test allocate while it measures.</summary>
    private const long Budget = 64L << 20;

    /// <summary>
    /// Runs the measurement with no collection and, as the finalisers that were due run first, no unloading. The test must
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
