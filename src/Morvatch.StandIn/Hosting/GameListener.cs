/*
 * Listens on a loopback port and runs a session for each client that connects. The constructor
 * starts the accept loop; each socket becomes a Connection, which stays in the open table until
 * its session has ended. Disposal depends on order: it ends the loop first, so that the table can
 * gain no entry, then aborts each connection and waits for its session to end.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Morvatch.StandIn.Dispatch;

namespace Morvatch.StandIn.Hosting;

/// <summary>Accepts the clients' TCP connections and runs a session on each.</summary>
internal sealed class GameListener : IAsyncDisposable
{
    private readonly Realm realm;
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentDictionary<Connection, TaskCompletionSource> open = [];
    private readonly Task accepting;

    public GameListener(Realm realm)
    {
        this.realm = realm;
        listener.Start();
        // Port 0 lets the system choose, so the number is known only after Start.
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        accepting = Task.Run(AcceptAsync);
    }

    public int Port { get; }

    public IReadOnlyList<Traffic> Traffic => [.. open.Keys.Select(connection => connection.Traffic)];

    public async ValueTask DisposeAsync()
    {
        if (stopping.IsCancellationRequested)
            return;

        await stopping.CancelAsync().ConfigureAwait(false);
        await accepting.ConfigureAwait(false);
        listener.Dispose();
        foreach (var (connection, ended) in open)
        {
            connection.Abort();
            await ended.Task.ConfigureAwait(false);
        }

        stopping.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                var socket = await listener.AcceptSocketAsync(stopping.Token);
                socket.NoDelay = true;
                // Runs synchronously up to its first await, so the connection is in the table
                // before the loop can end and disposal walks the table.
                _ = ServeAsync(new Connection(socket));
            }
            catch (Exception failure) when (failure is OperationCanceledException or SocketException)
            {
                // Either the server is stopping or the caller gave up before it was accepted.
            }
        }
    }

    private async Task ServeAsync(Connection connection)
    {
        // Asynchronous continuations keep the rest of DisposeAsync from running inside SetResult
        // below.
        var ended = open[connection] = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var session = new Session(realm, connection);
        try
        {
            await Task.Run(() => connection.RunAsync(session.Handle));
        }
        catch (Exception fault)
        {
            realm.Options.Fault(fault);
        }
        finally
        {
            session.End();
            open.TryRemove(connection, out _);
            // Comes after End, so that disposal goes on only once the log-out has been tried.
            ended.SetResult();
        }
    }
}
