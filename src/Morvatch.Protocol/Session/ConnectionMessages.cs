namespace Morvatch.Protocol;

/// <summary>The login. The user id is the player's only credential.</summary>
public sealed class SendAuthDM : SendBaseDM
{
    public string uid = "";
    public string n = "", fn = "", fln = "", fe = "", fg = "", at = ""; // account details, unused
    public int ut; // user type
    public int plt; // platform
    public int fvers, cvers, mvers; // file, control and match versions
    public string di = ""; // device id
}

/// <summary>Keeps the connection alive.</summary>
public sealed class SendPingDM : SendBaseDM;

/// <summary>Answers a ping.</summary>
public sealed class ReceivePingDM : ReceiveBaseDM;

/// <summary>One round of the line test.</summary>
public sealed class SendPingTestDM : SendBaseDM
{
    public string a1 = "", a2 = "", a3 = "", a4 = "", a5 = "", a6 = "", a7 = "", a8 = "", a9 = "", a10 = ""; // filler
    public int cc; // round
}

/// <summary>Asks for the next round of the line test.</summary>
public sealed class ReceivePingTestDM : ReceiveBaseDM
{
    public int cc; // round
}

/// <summary>Asks the server to close the connection.</summary>
public sealed class SendDisconnectMe : SendBaseDM;

/// <summary>A marker that the client queues for itself when the connection comes or goes.</summary>
public sealed class SendConnectionInfo : SendBaseDM;

/// <summary>The connection is lost.</summary>
public sealed class ReceiveDisconnect : ReceiveBaseDM;

/// <summary>The connection is made.</summary>
public sealed class ReceiveConnectSuccess : ReceiveBaseDM;
