using System.Net.Sockets;
using Morvatch.Engine.Diagnostics;
using Morvatch.StandIn;

namespace Morvatch.Desktop.Startup;

/// <summary>The stand-in inside this process. It starts in the background and reports to the game's log.</summary>
internal sealed class HostedStandIn(DataFolder folder, int port, string signatureKey, Action<string> setAside)
    : IDisposable
{
    private readonly Task<StandInServer> server = Task.Run(() => StandInServer.StartAsync(new StandInOptions
    {
        SignatureKey = signatureKey,
        DataFolder = folder.Location,
        Port = port,
        Warn = text => Log.Warning($"Stand-in: {text}"),
        Fault = Log.Error,
        SetAside = location =>
        {
            Log.Warning(Unreadable(location));
            setAside(location);
        },
    }));

    /// <summary>What the log and the terminal say of a database that could not be read.</summary>
    public static string Unreadable(string location) =>
        $"The stand-in's database could not be read. What still read is kept, and the old file now lies at {location}";

    /// <summary>Waits until it listens.</summary>
    /// <exception cref="StartupException">The port that was asked for can't be had.</exception>
    public string Url
    {
        get
        {
            try
            {
                return server.GetAwaiter().GetResult().Url;
            }
            catch (Exception e) when (port != 0 && e is IOException or SocketException)
            {
                throw new StartupException($"Port {port} is taken or not allowed. Choose another with --port N.");
            }
        }
    }

    public void Dispose()
    {
        // Waits without throwing: a failure to start is for whoever asks for the address.
        Task.WaitAny(server);
        if (server.IsCompletedSuccessfully)
            server.Result.DisposeAsync().AsTask().Wait();
    }
}
