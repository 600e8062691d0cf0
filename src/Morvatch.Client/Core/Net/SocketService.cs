using System.Net.Sockets;
using System.Text.Json;

namespace Morvatch.Client.Core.Net;

/// <summary>
/// The one connection to the game server. It outlives the scenes, signs what they send, and hands them one received message
/// to a frame. That the connection came or went reaches them the same way, as a local message.
/// </summary>
public sealed partial class SocketService(Signature signature) : Component
{
    // Lock order: the connection, then the queue.
    private readonly Lock connectionLock = new();
    private readonly Queue<string> receiveDataQueue = [];

    private TcpClient? client;
    private int messageCounter;

    /// <summary>Raised on the main thread, for the handlers in the order in which they subscribed.</summary>
    public event Action<ReceiveBaseDM>? DataReceived;

    /// <summary>Raised with true after each successful connect.</summary>
    public static event Action<bool>? ConnectionStatuChanged;

    /// <summary>Exists from the start of the game.</summary>
    public static SocketService Instance { get; private set; } = null!;

    /// <summary>Messages written since the start, over all connections.</summary>
    public int LinesSent { get; private set; }

    /// <summary>Messages of the server that have reached the queue since the start, over all connections.</summary>
    public int LinesReceived { get; private set; }

    /// <summary>Messages, local ones included, that wait for their frame.</summary>
    public int LinesQueued
    {
        get
        {
            lock (receiveDataQueue)
                return receiveDataQueue.Count;
        }
    }

    public bool IsConnected => Client is not null;

    private TcpClient? Client
    {
        get
        {
            lock (connectionLock)
                return client;
        }
    }

    /// <summary>Stamps and writes a message. Without a connection it is dropped; a failed write ends the connection.</summary>
    public void sendData(SendBaseDM mess)
    {
        if (Client is not { } connection)
        {
            Log.Info("client null");
            return;
        }

        byte[] line = LineFraming.Frame(addHashInfo(mess).getJsonString());
        try
        {
            connection.GetStream().Write(line);
            LinesSent++;
        }
        catch (Exception e) when (IsNetworkFailure(e))
        {
            Drop(connection, e);
        }
    }

    /// <summary>Asks the server to close the connection.</summary>
    public void closeSocket() => sendData(new SendDisconnectMe { c = Globals.COMMAND_DISCONNECT_ME });

    protected override void OnCreate()
    {
        if (Instance is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (receiveData() is { } message)
            Guard.Raise(DataReceived, message);
        WatchConnection();
    }

    protected override void OnDestroy() => Close();

    private SendBaseDM addHashInfo(SendBaseDM mess)
    {
        signature.Stamp(mess, messageCounter++, Clock.UtcNow);
        return mess;
    }

    private ReceiveBaseDM? receiveData()
    {
        string? text;
        lock (receiveDataQueue)
        {
            if (!receiveDataQueue.TryDequeue(out text))
                return null;
        }

        // Outside the queue's lock: the login step takes the connection's.
        ReceiveBaseDM? message = Parse(text);
        if (message is ReceiveAuthDM login)
        {
            messageCounter = login.mc;
            StartPinging();
        }

        return message;
    }

    private static ReceiveBaseDM? Parse(string text)
    {
        try
        {
            if (WireJson.Read<ReceiveBaseDM>(text) is not { } header)
                return null;
            if (header.c == Globals.COMMAND_GET_PACK_DETAILS)
                Log.Warning(text);
            return MessageText.ReadReceived(text, header.c);
        }
        catch (JsonException e)
        {
            Log.Warning("Ex Receive<<" + e.Message);
            return null;
        }
    }

    private void QueueMarker(int code)
    {
        lock (receiveDataQueue)
            receiveDataQueue.Enqueue(new SendConnectionInfo { c = code }.getJsonString());
    }
}
