using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Storage;

namespace Morvatch.StandIn;

/// <summary>How a stand-in is to run.</summary>
public sealed class StandInOptions
{
    /// <summary>The text that clients sign their messages with.</summary>
    public required string SignatureKey { get; init; }

    /// <summary>Where the database lies. Without a folder, nothing outlives the server.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The loopback port of the HTTP services; 0 takes any free one. Clients learn the game's port from there.</summary>
    public int Port { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = Random.Shared;

    /// <summary>Hears of what clients did wrong. May be called on any thread.</summary>
    public Action<string> Warn { get; init; } = _ => { };

    /// <summary>Hears of faults in the stand-in itself; the work that raised one is undone. Called on any thread.</summary>
    public Action<Exception> Fault { get; init; } = Console.Error.WriteLine;

    /// <summary>
    /// Hears where the database now lies that could not be read, and what its players lost, the stand-in going on with a new
    /// one that has every row of it that still read. Called on any thread.
    /// </summary>
    public Action<SetAsideDatabase> SetAside { get; init; } = Console.Error.WriteLine;

    /// <summary>Sees each message of a logged-in player, with the player's id, before its feature does. False drops it.</summary>
    public Func<string, SendBaseDM, bool> Admit { get; init; } = (_, _) => true;

    /// <summary>Sees each transaction as it opens, before its work. Called within it, on any thread.</summary>
    public Action<World> Opened { get; init; } = _ => { };

    /// <summary>Sees each transaction once its work is done, just before what it changed is stored.</summary>
    public Action<World> Storing { get; init; } = _ => { };

    public IReadOnlyList<IFeature> Features { get; init; } = StandardFeatures.Create();
}
