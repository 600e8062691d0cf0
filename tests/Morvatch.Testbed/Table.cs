using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Morvatch.Protocol;
using Morvatch.StandIn;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;

namespace Morvatch.Testbed;

/// <summary>A client at the table, as the others see it.</summary>
public interface ISeat : IDisposable
{
    /// <summary>Runs a frame, or skips one to play at a lower rate.</summary>
    void Step();

    /// <summary>Nothing is on its way to or from this client.</summary>
    bool IsNetworkIdle { get; }
}

/// <summary>
/// One test's world: a stand-in, a clock that moves only when told to, a folder, and the clients that share them.
/// </summary>
public sealed class Table : IDisposable
{
    public const string SignatureKey = "0123456789abcdef0123456789abcdef";

    /// <summary>The stand-in's, within the table's folder. Each client has one named after it.</summary>
    public const string ServerFolder = "server";

    /// <summary>A sixtieth of a second, rounded up so that every step holds a tick.</summary>
    public static readonly TimeSpan Sixtieth = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60 + 1);

    private static readonly TimeSpan NetworkPatience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo folder;
    private readonly ConcurrentQueue<(string PlayerId, SendBaseDM Message)> heard = [];
    private readonly Action<World, bool> watch;
    private StandInServer? server;

    // Tests that wait for the network hold pool threads, and the network must not have to wait for the pool to grow.
    static Table() => ThreadPool.SetMinThreads(8 * Environment.ProcessorCount, Environment.ProcessorCount);

    /// <param name="place">A folder that an earlier table may have left, to be used in place of a fresh one.</param>
    /// <param name="watch">Sees each of the stand-in's transactions as it opens (false) and just before it is stored (true),
    /// from the stand-in's start on.</param>
    /// <param name="start">The clock's first time; a fixed one if none is given.</param>
    public Table(string? place = null, Action<World, bool>? watch = null, DateTimeOffset? start = null)
    {
        folder = place is null ? Directory.CreateTempSubdirectory("morvatch-") : Directory.CreateDirectory(place);
        this.watch = watch ?? ((_, _) => { });
        Clock = new(start ?? new DateTimeOffset(2030, 1, 7, 12, 0, 0, TimeSpan.Zero));
        StartServer();
    }

    public FakeTimeProvider Clock { get; }

    public StandInServer Server => server ?? throw new InvalidOperationException("The stand-in is stopped.");

    public bool IsServerRunning => server is not null;

    /// <summary>Stays the same when the stand-in is stopped and started again.</summary>
    public string Url { get; private set; } = "";

    public List<ISeat> Seats { get; } = [];

    /// <summary>Errors that a client logged and faults of the stand-in. The next step fails on them.</summary>
    public ConcurrentQueue<string> Faults { get; } = [];

    /// <summary>What the stand-in says that clients did wrong, such as two reports that differ.</summary>
    public ConcurrentQueue<string> ServerWarnings { get; } = [];

    /// <summary>
    /// Messages that this says yes to are recorded but never reach their feature, so a test can answer them itself.
    /// </summary>
    public Predicate<SendBaseDM>? Withhold { get; set; }

    /// <summary>Cleared by tests of a silent or slow peer, for which the network is never idle.</summary>
    public bool WaitsForNetwork { get; set; } = true;

    /// <summary>Whether the players created from now on meet the tutorial. Otherwise they count as past it.</summary>
    public bool TeachesNewPlayers { get; set; }

    public string FolderOf(string name) => folder.CreateSubdirectory(name).FullName;

    public IEnumerable<SendBaseDM> HeardFrom(string playerId) =>
        heard.Where(entry => entry.PlayerId == playerId).Select(entry => entry.Message);

    public void ForgetHeard() => heard.Clear();

    public void StartServer()
    {
        server = Task.Run(() => StandInServer.StartAsync(new()
        {
            SignatureKey = SignatureKey,
            DataFolder = FolderOf(ServerFolder),
            Port = Url.Length > 0 ? new Uri(Url).Port : 0,
            Features = [.. StandardFeatures.Create(), new TutorialWaiver(this)],
            Time = Clock,
            Random = new Random(1),
            Warn = ServerWarnings.Enqueue,
            Fault = fault => Faults.Enqueue($"The stand-in failed: {fault}"),
            Opened = world => watch(world, false),
            Storing = world => watch(world, true),
            Admit = (playerId, message) =>
            {
                heard.Enqueue((playerId, message));
                return Withhold?.Invoke(message) != true;
            },
        })).GetAwaiter().GetResult();
        Url = server.Url;
    }

    public void StopServer()
    {
        if (server is { } stopping)
            Task.Run(() => stopping.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        server = null;
    }

    /// <summary>
    /// Moves the clock, then gives each client its frame. The network takes no game time, however busy the machine is.
    /// </summary>
    public void Step(TimeSpan time)
    {
        Clock.Advance(time);
        for (int i = 0; i < Seats.Count; i++)
        {
            AwaitNetwork();
            Seats[i].Step();
        }

        AwaitNetwork();
        ThrowFaults();
    }

    public void ThrowFaults()
    {
        if (Faults.IsEmpty)
            return;
        string faults = string.Join("\n\n", Faults.Distinct().Take(5));
        Faults.Clear();
        throw new InvalidOperationException(faults);
    }

    public void Dispose()
    {
        foreach (ISeat seat in Seats.ToArray())
            seat.Dispose();
        StopServer();
        folder.Delete(recursive: true);
    }

    private void AwaitNetwork()
    {
        // Twice over: the last client's message may have sent something to the first after that was asked.
        bool IsIdle() =>
            Seats.TrueForAll(static seat => seat.IsNetworkIdle) && Seats.TrueForAll(static seat => seat.IsNetworkIdle);
        if (WaitsForNetwork && !IsIdle() && !SpinWait.SpinUntil(IsIdle, NetworkPatience))
            throw new TimeoutException("The network did not come to rest.");
    }

    private sealed class TutorialWaiver(Table table) : IFeature
    {
        public void Register(Routes on) =>
            on.Deed<PlayerCreated>((player, _) => player.Account.HasFinishedTutorial = !table.TeachesNewPlayers);
    }
}
