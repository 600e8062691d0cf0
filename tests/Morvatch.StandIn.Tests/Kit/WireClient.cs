using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Morvatch.StandIn.Tests.Kit;

/// <summary>
/// A client that only speaks the wire. It never waits on time: once it is logged in, a ping follows each message, and
/// when the ping is answered, all that the message caused has arrived or is on its way to the other clients.
/// </summary>
public sealed class WireClient : IDisposable
{
    private const int GiveUpMilliseconds = 20_000;

    private readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly LineFraming framing = new(int.MaxValue);
    private readonly List<ReceiveBaseDM> inbox = [];
    private readonly Signature signature;
    private int counter;

    public WireClient(int port, string key)
    {
        signature = new(key);
        socket.ReceiveTimeout = GiveUpMilliseconds;
        socket.Connect(IPAddress.Loopback, port);
    }

    /// <summary>The latest login reply.</summary>
    public ReceiveAuthDM Login { get; private set; } = new();

    /// <summary>Every line so far, as the server wrote it.</summary>
    public List<string> Lines { get; } = [];

    public ReceiveAuthDM LogIn(string id)
    {
        Write(Line(COMMAND_LOGIN, new SendAuthDM { uid = id, di = id }));
        return Login = (ReceiveAuthDM)Await(COMMAND_LOGIN);
    }

    /// <summary>Sends a message and returns once the server has dealt with it.</summary>
    public void Send(int code, SendBaseDM? message = null)
    {
        Write(Line(code, message ?? new SendBaseDM()));
        CatchUp();
    }

    /// <summary>Sends a message and takes the reply of the same code.</summary>
    public T Ask<T>(int code, SendBaseDM? message = null) where T : ReceiveBaseDM
    {
        Send(code, message);
        return Assert.IsType<T>(Remove(inbox.FindLast(reply => reply.c == code), $"reply {code}"));
    }

    /// <summary>Takes the oldest message of a class, which the server must have sent by now.</summary>
    public T Take<T>() where T : ReceiveBaseDM
    {
        CatchUp();
        return Remove(inbox.OfType<T>().FirstOrDefault(), typeof(T).Name);
    }

    /// <summary>Takes all that the server has sent by now, in order.</summary>
    public List<ReceiveBaseDM> Drain()
    {
        CatchUp();
        List<ReceiveBaseDM> all = [.. inbox];
        inbox.Clear();
        return all;
    }

    /// <summary>Returns once the server has logged the player out and hung up.</summary>
    public void Disconnect()
    {
        Write(Line(COMMAND_DISCONNECT_ME, new SendDisconnectMe()));
        AwaitClose();
    }

    public void AwaitClose()
    {
        while (Receive())
            continue;
    }

    /// <summary>A signed and framed message, to be sent with <see cref="Write"/>.</summary>
    public string Line(int code, SendBaseDM message)
    {
        message.c = code;
        signature.Stamp(message, counter++, DateTimeOffset.UnixEpoch);
        return message.getJsonString() + "\n\0";
    }

    public void Write(string text) => socket.Send(Encoding.UTF8.GetBytes(text));

    /// <summary>Waits for a message of a code and takes it.</summary>
    public ReceiveBaseDM Await(int code)
    {
        while (!inbox.Exists(message => message.c == code))
            Assert.True(Receive(), $"The server hung up before message {code}.");
        return Remove(inbox.Find(message => message.c == code), $"message {code}");
    }

    public void Dispose() => socket.Dispose();

    private void CatchUp()
    {
        Write(Line(COMMAND_PING, new SendPingDM()));
        Await(COMMAND_PING);
    }

    private T Remove<T>(T? message, string wanted) where T : ReceiveBaseDM
    {
        Assert.True(message is not null, $"No {wanted} among [{string.Join(", ", inbox.Select(other => other.c))}].");
        inbox.Remove(message);
        return message;
    }

    private bool Receive()
    {
        Span<byte> buffer = stackalloc byte[8192];
        int count = socket.Receive(buffer);
        foreach (string line in framing.Append(buffer[..count]))
        {
            Lines.Add(line);
            inbox.Add(MessageText.ReadReceived(line) ?? throw new InvalidDataException($"No client reads {line}"));
        }

        return count > 0;
    }
}
