/*
 * Feeds one byte sequence to the framing in pieces of 1, 3 and 100 bytes, so that characters and
 * line ends are split, and expects equal lines each time.
 */
namespace Morvatch.Protocol.Tests;

public class LineFramingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(100)]
    public void LinesAreTheSameHoweverTheBytesAreCut(int readSize)
    {
        var framing = new LineFraming(maxLineBytes: 8);
        byte[] bytes = [.. "çЩ€\n\0\n\0one\0\nmuch too long\n\0two\n\0tail"u8];

        Assert.Equal(["çЩ€", "one", "two"], bytes.Chunk(readSize).SelectMany(read => framing.Append(read)).ToList());
        Assert.Equal(1, framing.DroppedLines);
        Assert.Equal("tail", framing.TakeTail());
        Assert.Empty(framing.Append("\n\0"u8));
    }
}
