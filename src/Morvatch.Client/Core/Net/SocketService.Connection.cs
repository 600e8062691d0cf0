using System.Net.Sockets;

namespace Morvatch.Client.Core.Net;

// Opening, reading and closing. Each connection has a reading thread of its own, which never touches a later connection.
public sealed partial class SocketService
{
    private const int READ_BUFFER_SIZE = 8096;
    private const int EmptyReadsTolerated = 3;
    private const int ConnectTimeoutMilliseconds = 10_000;

    /// <summary>Writes are made on the main thread, so a server that has stopped reading must not hold one for long.</summary>
    private const int WriteTimeoutMilliseconds = 2_000;

    private Task? connecting;

    public bool IsConnecting => connecting is not null;

    /// <summary>An attempt is out and has had neither an answer nor its time.</summary>
    public bool IsAwaitingPeer => connecting is { IsCompleted: false };

    /// <summary>
    /// Replaces the connection, and ends by queueing the local message for success or failure. Frames go on meanwhile, so that
    /// the window stays alive; a task that is ended early gives the attempt up.
    /// </summary>
    public IEnumerable<Wait> Connect(string host, int port)
    {
        Close();
        var attempt = new TcpClient();
        Task ours = connecting = Task.Run(() => Open(attempt, host, port));
        try
        {
            yield return Wait.For(ours);
            EndConnect(attempt, ours);
        }
        finally
        {
            if (connecting == ours)
                connecting = null;
            if (Client != attempt)
                attempt.Dispose();
        }
    }

    /// <summary>Closes the connection, if there is one, and queues the local message that says so. For any thread.</summary>
    public void disconnect()
    {
        lock (connectionLock)
        {
            if (Close())
                QueueMarker(Globals.COMMAND_DISCONNECT);
        }
    }

    private static bool IsNetworkFailure(Exception e) => e is IOException or SocketException or InvalidOperationException;

    private static async Task Open(TcpClient attempt, string host, int port)
    {
        using var limit = new CancellationTokenSource(ConnectTimeoutMilliseconds);
        attempt.NoDelay = true;
        attempt.SendTimeout = WriteTimeoutMilliseconds;
        await attempt.ConnectAsync(host, port, limit.Token);
    }

    private void EndConnect(TcpClient attempt, Task outcome)
    {
        if (!outcome.IsCompletedSuccessfully)
        {
            QueueMarker(Globals.COMMAND_DISCONNECT);
            // Unlike the other network errors, a failed connect is logged without a space after the colon.
            if (outcome.Exception?.InnerException is { } error)
                Log.Warning("Error:" + error.Message);
            return;
        }

        lock (connectionLock)
        {
            client = attempt;
            QueueMarker(Globals.COMMAND_SUCCESS_CONNECT);
        }

        new Thread(() => DoRead(attempt)) { Name = "Game server", IsBackground = true }.Start();
        ConnectionStatuChanged?.Invoke(true);
    }

    private void DoRead(TcpClient connection)
    {
        var reader = new MessageReader();
        byte[] readBuffer = new byte[READ_BUFFER_SIZE];
        try
        {
            NetworkStream stream = connection.GetStream();
            for (int errorCounter = 0; errorCounter <= EmptyReadsTolerated;)
            {
                int count = stream.Read(readBuffer);
                if (count > 0)
                    Queue(connection, reader.Append(readBuffer.AsSpan(0, count)));
                else
                    errorCounter++;
            }

            Drop(connection);
        }
        catch (Exception e)
        {
            // Whatever escaped this thread would end the program.
            Drop(connection, e);
        }
    }

    private void Queue(TcpClient connection, List<string> messages)
    {
        lock (connectionLock)
        {
            if (client != connection)
                return;

            lock (receiveDataQueue)
            {
                messages.ForEach(receiveDataQueue.Enqueue);
                LinesReceived += messages.Count;
            }
        }
    }

    /// <summary>Ends a connection that has failed, unless it was closed or replaced before.</summary>
    private void Drop(TcpClient connection, Exception? error = null)
    {
        lock (connectionLock)
        {
            if (client != connection)
                return;
            disconnect();
        }

        if (error is not null)
            Log.Warning("Error: " + error.Message);
    }

    /// <summary>Closes without a word to the scenes, and says whether there was anything to close.</summary>
    private bool Close()
    {
        lock (connectionLock)
        {
            // Pinging ends with the connection that it kept alive, also where a connect replaces that connection: the next
            // one is pinged from its own login on, as a ping before the login would be the first thing that it heard.
            isSendPing = false;
            PING_CURRENT_TIME = 0;
            TcpClient? closing = client;
            client = null;
            closing?.Dispose();
            return closing is not null;
        }
    }
}
