using System.Buffers;
using System.Text;

namespace Morvatch.Protocol;

/// <summary>
/// One message to a line. An instance cuts one connection's bytes into lines; it cuts before it decodes, so a character
/// split between two reads arrives whole. NULs between lines are skipped, and a line beyond the limit is dropped.
/// </summary>
public sealed class LineFraming(int maxLineBytes)
{
    private readonly ArrayBufferWriter<byte> pending = new();
    private bool overflowed;

    /// <summary>The bytes since the last newline.</summary>
    public ReadOnlySpan<byte> Tail => pending.WrittenSpan;

    /// <summary>How many lines were too long.</summary>
    public int DroppedLines { get; private set; }

    /// <summary>A message's bytes on the wire: its text, a newline and a NUL.</summary>
    public static byte[] Frame(string text) => Encoding.UTF8.GetBytes(text + "\n\0");

    /// <summary>Takes in one read and gives the lines that it completes, leaving out empty ones.</summary>
    public List<string> Append(ReadOnlySpan<byte> bytes)
    {
        List<string> lines = [];
        for (int end; (end = bytes.IndexOf((byte)'\n')) >= 0; bytes = bytes[(end + 1)..])
        {
            Keep(bytes[..end]);
            if (TakeTail() is { Length: > 0 } line)
                lines.Add(line);
            overflowed = false;
        }

        Keep(bytes);
        return lines;
    }

    /// <summary>Removes and decodes the tail, for a reader that does not wait for the newline of a complete message.</summary>
    public string TakeTail()
    {
        string text = Encoding.UTF8.GetString(Tail.TrimEnd((byte)0));
        pending.ResetWrittenCount();
        return text;
    }

    private void Keep(ReadOnlySpan<byte> bytes)
    {
        if (overflowed)
            return;
        if (Tail.IsEmpty)
            bytes = bytes.TrimStart((byte)0);

        if (Tail.Length + bytes.Length <= maxLineBytes)
        {
            pending.Write(bytes);
            return;
        }

        overflowed = true;
        DroppedLines++;
        pending.ResetWrittenCount();
    }
}
