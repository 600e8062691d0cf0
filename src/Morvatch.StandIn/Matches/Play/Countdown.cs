using Morvatch.StandIn.Dispatch;

namespace Morvatch.StandIn.Matches.Play;

/// <summary>A timer that runs one piece of work at a time: starting it cancels what it was waiting for.</summary>
internal sealed class Countdown
{
    private IDisposable? alarm;

    public void Start(World world, TimeSpan delay, Action<World> work)
    {
        Stop();
        alarm = world.After(delay, work);
    }

    public void Stop() => alarm?.Dispose();
}
