using Morvatch.StandIn.Hosting;
using Morvatch.StandIn.Storage;

namespace Morvatch.StandIn.Dispatch;

/// <summary>What all connections, services and timers share. It lets one transaction run at a time.</summary>
internal sealed class Realm(StandInOptions options, Database database) : IDisposable
{
    private readonly Lock gate = new();
    private bool isStopped;

    public StandInOptions Options => options;

    public Routes Routes { get; } = new(options.Features);

    /// <summary>Connections by the id of their player. Touched only within a transaction.</summary>
    public Dictionary<string, Connection> Online { get; } = [];

    /// <summary>Timers that are still to fire. Touched only within a transaction.</summary>
    public HashSet<Alarm> Alarms { get; } = [];

    public void Run(Action<World> work)
    {
        lock (gate)
        {
            if (isStopped)
                return;

            // The work held back its messages and timers, so none went out; it runs again on what the recovery kept, for as
            // long as each try meets damage that the last did not.
            HashSet<(string Kind, string Key)?> recovered = [];
            while (true)
            {
                try
                {
                    RunOnce(work);
                    return;
                }
                catch (DamagedStoreException damage) when (recovered.Add(damage.Document))
                {
                    database.Recover(damage.Document);
                }
            }
        }
    }

    /// <summary>Like <see cref="Run"/>, but a fault is reported and the server carries on.</summary>
    public bool TryRun(Action<World> work)
    {
        try
        {
            Run(work);
            return true;
        }
        catch (Exception fault)
        {
            options.Fault(fault);
            return false;
        }
    }

    private void RunOnce(Action<World> work)
    {
        var world = new World(this, database);
        options.Opened(world);
        work(world);
        options.Storing(world);
        world.Commit();
    }

    public void Dispose()
    {
        lock (gate)
        {
            isStopped = true;
            Alarms.ToList().ForEach(alarm => alarm.Dispose());
            database.Dispose();
        }
    }
}
