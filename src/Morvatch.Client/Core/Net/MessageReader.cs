using System.Text;
using System.Text.Json;

namespace Morvatch.Client.Core.Net;

/// <summary>Cuts the bytes of one connection into the texts of its messages.</summary>
public sealed class MessageReader
{
    /// <summary>Far beyond any real message. It bounds what a server that never ends its line can make the client hold.</summary>
    public const int LongestLine = 4 << 20;

    private const string NotValid = "JSON NOT VALID";

    private readonly LineFraming tmpmessage = new(LongestLine);

    /// <summary>Whether a text is blank or reads as a message header.</summary>
    public static bool isJsonValid(string str)
    {
        try
        {
            WireJson.Read<ReceiveBaseDM>(str);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Takes in one read and gives the messages that it completes, even one that lacks its newline.</summary>
    public List<string> Append(ReadOnlySpan<byte> bytes)
    {
        int droppedBefore = tmpmessage.DroppedLines;
        List<string> messages = tmpmessage.Append(bytes);
        bool hasLostLine = messages.RemoveAll(line => !isJsonValid(line)) > 0 || tmpmessage.DroppedLines > droppedBefore;

        // Looking at the last byte first spares a long message being parsed again after each of its reads.
        if (tmpmessage.Tail.TrimEnd("\0\r "u8) is [.., (byte)'}'] tail && isJsonValid(Encoding.UTF8.GetString(tail)))
            messages.Add(tmpmessage.TakeTail());

        if (hasLostLine)
            Log.Warning(NotValid);
        else if (!tmpmessage.Tail.IsEmpty)
            Log.Info(NotValid);
        return messages;
    }
}
