using System.Net.Sockets;
using System.Threading.Channels;

namespace Morvatch.StandIn.Hosting;

/// <summary>The lines of one client. Sending never waits, so a client that stops reading holds nobody else up.</summary>
internal sealed class Connection(Socket socket)
{
    private const int ReadBytes = 8 * 1024;
    private const int MaxLineBytes = 256 * 1024;
    private const int MaxUnsentLines = 4096;

    private readonly Channel<byte[]> unsent = Channel.CreateBounded<byte[]>(MaxUnsentLines);
    private int linesHandled, linesSent;

    /// <summary>Who is logged in here. Changed only within a transaction.</summary>
    public string? PlayerId { get; set; }

    public bool IsClosing { get; private set; }

    public Traffic Traffic => new(PlayerId, Volatile.Read(ref linesHandled), Volatile.Read(ref linesSent));

    public void Send(string line)
    {
        if (unsent.Writer.TryWrite(LineFraming.Frame(line)))
            Interlocked.Increment(ref linesSent);
        else if (!IsClosing)
            Abort();
    }

    /// <summary>Hangs up once all that was sent has gone out.</summary>
    public void Close()
    {
        IsClosing = true;
        unsent.Writer.TryComplete();
    }

    public void Abort()
    {
        Close();
        socket.Dispose();
    }

    /// <summary>Hands over each line in turn, until either side hangs up. Silence is never a reason to.</summary>
    public Task RunAsync(Action<string> handle) => Task.WhenAll(UntilLost(ReadAsync(handle)), UntilLost(WriteAsync()));

    private async Task ReadAsync(Action<string> handle)
    {
        var framing = new LineFraming(MaxLineBytes);
        byte[] buffer = new byte[ReadBytes];
        while (await socket.ReceiveAsync(buffer) is > 0 and int count)
        {
            foreach (string line in framing.Append(buffer.AsSpan(0, count)))
            {
                handle(line);
                Interlocked.Increment(ref linesHandled);
            }
        }
    }

    private async Task WriteAsync()
    {
        await using var stream = new NetworkStream(socket);
        await foreach (byte[] line in unsent.Reader.ReadAllAsync())
            await stream.WriteAsync(line);
        socket.Shutdown(SocketShutdown.Both);
    }

    private async Task UntilLost(Task direction)
    {
        try
        {
            await direction;
        }
        catch (Exception loss) when (loss is SocketException or IOException or ObjectDisposedException)
        {
            // A broken line ends like one that was hung up.
        }
        finally
        {
            Abort();
        }
    }
}
