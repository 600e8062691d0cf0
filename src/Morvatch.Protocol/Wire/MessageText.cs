using System.Text.Json;

namespace Morvatch.Protocol;

/// <summary>Reads a line as the record that its code calls for, and writes the server's side of the wire.</summary>
public static class MessageText
{
    /// <summary>Reads a line from the server. Null when it is blank or its code has no record.</summary>
    /// <exception cref="JsonException">The line is not JSON or does not fit its record.</exception>
    public static ReceiveBaseDM? ReadReceived(string text) =>
        WireJson.Read<ReceiveBaseDM>(text) is { } header ? ReadReceived(text, header.c) : null;

    /// <summary>The same, for a caller that has read the header already.</summary>
    public static ReceiveBaseDM? ReadReceived(string text, int code)
    {
        if (MessageTable.ReceivedAs(code) is not { } type)
            return null;

        var message = (ReceiveBaseDM?)WireJson.Read(text, type);
        if (message is ReceiveJoinArenaDM found)
        {
            found.arena = WireJson.Read<ArenaDM>(text)!;
            found.mc = 0;
        }

        return message;
    }

    /// <summary>Reads a line from a client. Null when it is blank or no client sends its code.</summary>
    /// <exception cref="JsonException">The line is not JSON or does not fit its record.</exception>
    public static SendBaseDM? ReadSent(string text) =>
        WireJson.Read<SendBaseDM>(text) is { } header && MessageTable.SentAs(header.c) is { } type
            ? (SendBaseDM?)WireJson.Read(text, type)
            : null;

    /// <summary>Writes a message as the server does.</summary>
    public static string WriteReceived(ReceiveBaseDM message)
    {
        if (message is not ReceiveJoinArenaDM found)
            return WireJson.Write(message);

        // One flat object: the reply's own keys, then the snapshot's.
        string own = WireJson.Write(new JoinArenaKeys(found));
        return $"{own[..^1]},{WireJson.Write(found.arena)[1..]}";
    }

    private sealed class JoinArenaKeys(ReceiveJoinArenaDM reply)
    {
        public int c = reply.c, mc = reply.mc, err = reply.err, aid = reply.aid, total_game_count = reply.total_game_count;
    }
}
