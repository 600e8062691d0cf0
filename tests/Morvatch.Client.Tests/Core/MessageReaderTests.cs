/*
 * Feeds MessageReader bytes in pieces and checks which messages come out, whatever the cut and the
 * line ending.
 */
using System.Text;

namespace Morvatch.Client.Tests.Core;

public sealed class MessageReaderTests
{
    /// <summary>
    /// The brace inside the string must not end the message, and the characters of two and four
    /// bytes are split when the pieces are small.
    /// </summary>
    private const string Named = """{"c":195,"name":"Ö}ж🎲"}""";
    private const string Ping = """{"c":2}""";

    [Theory]
    [InlineData("\n")]
    [InlineData("\n\0")]
    [InlineData("\r\n")]
    public void TheSameMessagesComeOutHoweverTheBytesAreCut(string ending)
    {
        byte[] stream = Encoding.UTF8.GetBytes(string.Join(ending, Named, "nonsense}", Ping, """{"c":"x"}""", "[1]", Named, ""));

        for (int size = 1; size <= stream.Length; size++)
        {
            var reader = new MessageReader();
            IEnumerable<string> messages = stream.Chunk(size).SelectMany(read => reader.Append(read)).Select(text => text.Trim());
            // Lines that are no proper message are dropped, and blank texts don't count.
            Assert.Equal([Named, Ping, Named], messages.Where(text => text != ""));
        }
    }

    [Fact]
    public void AWholeMessageDoesNotWaitForItsNewline()
    {
        var reader = new MessageReader();

        Assert.Empty(reader.Append("""{"c":518,"data":[{}"""u8));
        Assert.Equal(["""{"c":518,"data":[{}]}"""], reader.Append("]}"u8));
        Assert.Empty(reader.Append("\n\0"u8));
    }
}
