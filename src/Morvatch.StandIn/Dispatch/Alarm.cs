namespace Morvatch.StandIn.Dispatch;

/// <summary>Work that is due later. Once a handler has disposed it, it never runs, even if its timer has just fired.</summary>
internal sealed class Alarm(Realm realm, Action<World> work) : IDisposable
{
    private ITimer? timer;
    private bool isOver;

    public void Arm(TimeSpan delay)
    {
        if (isOver)
            return;

        realm.Alarms.Add(this);
        delay = delay < TimeSpan.Zero ? TimeSpan.Zero : delay;
        timer = realm.Options.Time.CreateTimer(_ => realm.TryRun(Ring), null, delay, Timeout.InfiniteTimeSpan);
    }

    public void Dispose()
    {
        isOver = true;
        timer?.Dispose();
        realm.Alarms.Remove(this);
    }

    private void Ring(World world)
    {
        if (isOver)
            return;

        Dispose();
        work(world);
    }
}
