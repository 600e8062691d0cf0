using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Dispatch;

/// <summary>A call of an HTTP service.</summary>
public sealed class WebCall(World world, IReadOnlyDictionary<string, string> values)
{
    public World World => world;

    /// <summary>The player whose own id, not alias, stands under "uid".</summary>
    public Player? Player => world.Players.Find(this["uid"]);

    /// <summary>A value of the query or the posted form; empty when there is none.</summary>
    public string this[string key] => values.GetValueOrDefault(key, "");
}
