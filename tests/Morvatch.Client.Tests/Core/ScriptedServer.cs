using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Morvatch.Client.Tests.Core;

/// <summary>A game server that says only what a test tells it to, with web services that serve fixed texts.</summary>
public sealed class ScriptedServer : IDisposable
{
    public const string CardsPath = "/cards";
    public const string TermsPath = "/accept";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Game game;
    private readonly TcpListener web = new(IPAddress.Loopback, 0);
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private Socket? line;

    /// <summary>Starts the client against this server.</summary>
    public ScriptedServer(Game game)
    {
        this.game = game;
        web.Start();
        listener.Start();
        new Thread(ServeWeb) { IsBackground = true }.Start();

        string url = $"http://{web.LocalEndpoint}";
        Pages[CardsPath] = """{"cards":[{"ci":1}],"mycards":[{"ci":1}]}""";
        Pages[ConfigDM.ServicePath] = WireJson.Write(new ConfigDM.ConfigData
        {
            hostdomain = "127.0.0.1",
            port = ((IPEndPoint)listener.LocalEndpoint).Port,
            link_my_cards = url + CardsPath,
            link_seteula = url + TermsPath,
        });

        game.Table.WaitsForNetwork = false;
        BlankScene.StartBefore(game, host: url);
    }

    public ConcurrentDictionary<string, string> Pages { get; } = [];

    /// <summary>The path and query of every web request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public bool HasCaller => listener.Pending();

    /// <summary>Lets game time pass, while the web requests and the connect take none of it.</summary>
    public void Wait(float seconds)
    {
        for (int frame = 0; frame < seconds * Clock.TicksPerSecond; frame++)
            Frame();
    }

    /// <summary>Runs frames in which no game time passes, until what is on its way has arrived.</summary>
    public void Await(Func<bool> condition)
    {
        bool IsMet()
        {
            game.Table.Step(TimeSpan.Zero);
            return condition();
        }

        Assert.True(SpinWait.SpinUntil(IsMet, Patience), $"Waited in vain in {game.SceneName}.");
    }

    /// <summary>Takes the client's next connection, and gives the login that it sends.</summary>
    public string Accept(float withinSeconds = 6)
    {
        for (int frame = 0; !HasCaller; frame++)
        {
            Assert.True(frame < withinSeconds * Clock.TicksPerSecond, "The client did not connect.");
            Frame();
        }

        line?.Dispose();
        line = listener.AcceptSocket();
        line.NoDelay = true;
        return Read();
    }

    public BlankScene LogIn(string reply = """{"c":1}""")
    {
        Accept();
        Write(reply + "\n");
        Await(game.IsShown<BlankScene>);
        return game.Find<BlankScene>();
    }

    /// <summary>The client's next message, up to and with its NUL.</summary>
    public string Read()
    {
        Await(() => line!.Available > 0);
        List<byte> bytes = [];
        byte[] next = new byte[1];
        while (bytes is not [.., 0] && line!.Receive(next) > 0)
            bytes.Add(next[0]);
        return Encoding.UTF8.GetString([.. bytes]);
    }

    public void Write(string text) => line!.Send(Encoding.UTF8.GetBytes(text));

    public void HangUp() => line!.Dispose();

    public void RefuseConnections() => listener.Stop();

    public void Dispose()
    {
        line?.Dispose();
        listener.Dispose();
        web.Dispose();
    }

    private void Frame()
    {
        game.Frame();
        Await(() => game.Stage.Platform.Http.InFlight == 0 && !SocketService.Instance.IsConnecting);
    }

    private void ServeWeb()
    {
        try
        {
            while (true)
            {
                using TcpClient caller = web.AcceptTcpClient();
                Answer(caller.GetStream());
            }
        }
        catch (Exception e) when (e is SocketException or IOException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    private void Answer(NetworkStream stream)
    {
        using var reader = new StreamReader(stream);
        string target = reader.ReadLine()?.Split(' ')[1] ?? "";
        while (reader.ReadLine() is { Length: > 0 })
            continue;

        Requests.Enqueue(target);
        string status = Pages.TryGetValue(target.Split('?')[0], out string? page) ? "200 OK" : "404 Not Found";
        stream.Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n{page}"));
    }
}
