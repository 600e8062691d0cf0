using Morvatch.StandIn.Players;
using Morvatch.StandIn.Storage;

namespace Morvatch.StandIn.Dispatch;

/// <summary>
/// The game within one transaction. Messages and timers are held back until the state is stored, and are lost with it if
/// the work throws. Keep neither this nor what it hands out beyond the handler: keep ids.
/// </summary>
public sealed class World
{
    private readonly List<Action> effects = [];
    private readonly List<Action> timers = [];

    internal World(Realm realm, Database database)
    {
        Realm = realm;
        Documents = new(database);
        Players = new(this);
        Now = realm.Options.Time.GetUtcNow();
    }

    public Documents Documents { get; }

    public PlayerDirectory Players { get; }

    public DateTimeOffset Now { get; }

    /// <summary>The time as most records carry it.</summary>
    public long NowMilliseconds => Now.ToUnixTimeMilliseconds();

    public Random Random => Realm.Options.Random;

    internal Realm Realm { get; }

    /// <summary>Does some work later, in a transaction of its own, unless the result is disposed first.</summary>
    public IDisposable After(TimeSpan delay, Action<World> work)
    {
        var alarm = new Alarm(Realm, work);
        timers.Add(() => alarm.Arm(delay));
        return alarm;
    }

    public void Warn(string text) => Realm.Options.Warn(text);

    internal void OnceStored(Action effect) => effects.Add(effect);

    internal void Commit()
    {
        Documents.Commit();
        effects.ForEach(effect => effect());
        // Last, because a clock may fire a timer that is already due before it returns.
        timers.ForEach(arm => arm());
    }
}
