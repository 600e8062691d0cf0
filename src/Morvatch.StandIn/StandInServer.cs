using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Hosting;
using Morvatch.StandIn.Storage;

namespace Morvatch.StandIn;

/// <summary>A local stand-in for the game server and its HTTP services. It listens on loopback only.</summary>
public sealed class StandInServer : IAsyncDisposable
{
    private readonly Realm realm;
    private readonly GameListener game;
    private readonly WebServices web;

    private StandInServer(Realm realm, GameListener game, WebServices web) =>
        (this.realm, this.game, this.web) = (realm, game, web);

    /// <summary>What a client is to use as its game-info host, such as <c>http://127.0.0.1:5000</c>.</summary>
    public string Url => web.Url;

    public int GamePort => game.Port;

    /// <summary>The open connections. The server has nothing left to do for a client whose own counts equal these.</summary>
    public IReadOnlyList<Traffic> Connections => game.Traffic;

    /// <exception cref="IOException">The port is taken.</exception>
    public static async Task<StandInServer> StartAsync(StandInOptions options)
    {
        var realm = new Realm(options, new Database(
            options.DataFolder, (location, salvage) => options.SetAside(SetAsideDatabase.Of(location, salvage))));
        var game = new GameListener(realm);
        var web = new WebServices(realm, options.Port, game.Port);
        var server = new StandInServer(realm, game, web);
        try
        {
            realm.Run(realm.Routes.Start);
            await web.StartAsync().ConfigureAwait(false);
            return server;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>Reads or changes the state in a transaction of its own, as a test does to seed a player.</summary>
    public void Run(Action<World> work) => realm.Run(work);

    /// <inheritdoc cref="Run(Action{World})"/>
    public T Run<T>(Func<World, T> work)
    {
        T result = default!;
        realm.Run(world => result = work(world));
        return result;
    }

    public async ValueTask DisposeAsync()
    {
        await web.DisposeAsync().ConfigureAwait(false);
        await game.DisposeAsync().ConfigureAwait(false);
        realm.Dispose();
    }
}
