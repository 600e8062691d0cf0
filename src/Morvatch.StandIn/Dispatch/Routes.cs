using System.Reflection;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Dispatch;

/// <summary>Where features say what they answer, what they listen for and which keys they fill in.</summary>
public sealed class Routes
{
    private readonly Dictionary<int, (Action<Request, SendBaseDM> Handle, bool IsAwaited)> messages = [];
    private readonly Dictionary<string, Func<WebCall, string?>> services = [];
    private readonly List<Action<ConfigDM.ConfigData, string>> gameInfo = [];
    private readonly List<Action<Player, Deed>> listeners = [];
    private readonly List<Action<Player, object>> fillers = [];
    private readonly List<Action<World>> starters = [];

    internal Routes(IEnumerable<IFeature> features)
    {
        foreach (var feature in features)
            feature.Register(this);
    }

    /// <summary>Handles a message whose sender waits for the reply. Should the handler throw, a refusal goes out.</summary>
    public void Request<T>(int code, Action<Request, T> handle) where T : SendBaseDM => Add(code, handle, isAwaited: true);

    /// <summary>A request that carries nothing but its code.</summary>
    public void Request(int code, Action<Request> handle) => Request<SendBaseDM>(code, (request, _) => handle(request));

    /// <summary>Handles a message that is never refused aloud: one without a reply, or a move in a match.</summary>
    public void Notice<T>(int code, Action<Request, T> handle) where T : SendBaseDM => Add(code, handle, isAwaited: false);

    /// <summary>Serves a path. The handler gives the body, or null for "not found".</summary>
    public void Http(string path, Func<WebCall, string?> serve) => services.Add(path, serve);

    /// <summary>Adds to the game-info document. The text is the server's URL, to put before a path.</summary>
    public void GameInfo(Action<ConfigDM.ConfigData, string> add) => gameInfo.Add(add);

    /// <summary>Listens for a deed, in the transaction in which it is done.</summary>
    public void Deed<T>(Action<Player, T> hear) where T : Deed => listeners.Add(Only<Deed, T>(hear));

    /// <summary>Fills in a feature's share of a record, such as the login reply, as it goes to or tells of a player.</summary>
    public void Fill<T>(Action<Player, T> fill) where T : class => fillers.Add(Only<object, T>(fill));

    /// <summary>Copies the public fields of <typeparamref name="TKeys"/> into every record that has all of them.</summary>
    public void FillKeys<TKeys>(Func<Player, TKeys> keysOf) where TKeys : class
    {
        var keys = typeof(TKeys).GetFields(BindingFlags.Public | BindingFlags.Instance);
        fillers.Add((player, record) =>
        {
            if (!keys.All(key => record.GetType().GetField(key.Name) is not null))
                return;

            var values = keysOf(player);
            foreach (var key in keys)
                record.GetType().GetField(key.Name)!.SetValue(record, key.GetValue(values));
        });
    }

    /// <summary>Runs at every start of the server, before any client is served.</summary>
    public void Started(Action<World> start) => starters.Add(start);

    internal (Action<Request, SendBaseDM> Handle, bool IsAwaited)? FindMessage(int code) =>
        messages.TryGetValue(code, out var route) ? route : null;

    internal Func<WebCall, string?>? FindService(string path) => services.GetValueOrDefault(path);

    internal void Describe(ConfigDM.ConfigData document, string url) => gameInfo.ForEach(add => add(document, url));

    internal void Announce(Player player, Deed deed) => listeners.ForEach(hear => hear(player, deed));

    internal void Complete(Player player, object record) => fillers.ForEach(fill => fill(player, record));

    internal void Start(World world) => starters.ForEach(start => start(world));

    private void Add<T>(int code, Action<Request, T> handle, bool isAwaited) where T : SendBaseDM
    {
        if (!typeof(T).IsAssignableFrom(MessageTable.SentAs(code)))
            throw new ArgumentException($"No client sends code {code} as {typeof(T).Name}.", nameof(code));

        messages.Add(code, ((request, message) => handle(request, (T)message), isAwaited));
    }

    private static Action<Player, TAny> Only<TAny, T>(Action<Player, T> act) => (player, subject) =>
    {
        if (subject is T wanted)
            act(player, wanted);
    };
}
