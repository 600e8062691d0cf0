using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;
using Morvatch.StandIn.Storage;

namespace Morvatch.StandIn.Tests.Kit;

/// <summary>Gives each test a fresh stand-in on a clock of its own. A fault in the stand-in fails the test.</summary>
public abstract class StandInTest : IAsyncLifetime
{
    public const string Key = "0123456789abcdef0123456789abcdef";

    private static readonly HttpClient Http = new(new HttpClientHandler { UseProxy = false });

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("morvatch-");
    private readonly List<WireClient> clients = [];

    /// <summary>Advancing it runs the timers that fall due before it returns.</summary>
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 7, 12, 0, 0, TimeSpan.Zero));

    protected StandInServer Server { get; private set; } = null!;

    protected ConcurrentQueue<Exception> Faults { get; } = [];

    protected ConcurrentQueue<string> Warnings { get; } = [];

    /// <summary>Where each database that could not be read was moved, and what its players lost.</summary>
    protected ConcurrentQueue<SetAsideDatabase> SetAside { get; } = [];

    /// <summary>Where the stand-in keeps its state; a test may change its files while no server runs.</summary>
    protected string Folder => folder.FullName;

    public async Task InitializeAsync() => Server = await StandInServer.StartAsync(new()
    {
        SignatureKey = Key,
        DataFolder = folder.FullName,
        Time = Clock,
        Random = new Random(1),
        Warn = Warnings.Enqueue,
        Fault = Faults.Enqueue,
        SetAside = SetAside.Enqueue,
        Features = CreateFeatures(),
    });

    public async Task DisposeAsync()
    {
        clients.ForEach(client => client.Dispose());
        await Server.DisposeAsync();
        folder.Delete(recursive: true);
        if (!Faults.IsEmpty)
            throw new AggregateException(Faults);
    }

    protected virtual IFeature[] CreateFeatures() => StandardFeatures.Create();

    protected async Task RestartAsync()
    {
        await Server.DisposeAsync();
        await InitializeAsync();
    }

    protected WireClient Connect()
    {
        clients.Add(new WireClient(Server.GamePort, Key));
        return clients[^1];
    }

    protected WireClient LogIn(string id)
    {
        var client = Connect();
        Assert.Equal(0, client.LogIn(id).err);
        return client;
    }

    /// <summary>Changes a player's stored state, creating the player first if need be.</summary>
    protected void Seed(string id, Action<Player> change) => Server.Run(world => change(world.Players.FindOrCreate(id)));

    protected T Stored<T>(string id, Func<Player, T> read) => Server.Run(world => read(world.Players[id]));

    protected async Task<ConfigDM.ConfigData> GameInfoAsync() =>
        new ConfigDM(await GetAsync(Server.Url + ConfigDM.ServicePath)).configData!;

    protected static Task<string> GetAsync(string url) => Http.GetStringAsync(url);

    protected static async Task<string> PostAsync(string url, Dictionary<string, string> form)
    {
        using var response = await Http.PostAsync(url, new FormUrlEncodedContent(form));
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }
}
