using System.Text;
using Morvatch.Engine.Diagnostics;
using SkiaSharp;

namespace Morvatch.Engine.Art;

/// <summary>
/// A file that keeps the sprites' drawings from one run to the next. Reading the SVG sheets takes seconds of a thread and
/// leaves hundreds of megabytes of garbage behind, whose collection stalls the frames; reading this takes milliseconds.
/// It is stamped with the sheets and the Skia that made it, and is passed over when either has changed.
/// </summary>
public sealed class DrawingCache(string path)
{
    private const string Heading = "Morvatch drawings 1";

    public string Location => path;

    /// <summary>Where the next file is written before it takes the place of the old.</summary>
    private string Draft => path + ".new";

    /// <summary>The stored drawings by sprite path; an empty one failed to draw. Null unless the file has that stamp.</summary>
    public Dictionary<string, ReadOnlyMemory<byte>>? Read(string stamp)
    {
        DiscardDraft();
        if (!File.Exists(path))
            return null;

        try
        {
            byte[] file = File.ReadAllBytes(path);
            using var reader = new BinaryReader(new MemoryStream(file), Encoding.UTF8);
            if (reader.ReadString() != Heading || reader.ReadString() != Stamped(stamp))
                return null;

            int count = reader.ReadInt32();
            var drawings = new Dictionary<string, ReadOnlyMemory<byte>>(count);
            for (int i = 0; i < count; i++)
            {
                string sprite = reader.ReadString();
                int length = reader.ReadInt32();
                var start = (int)reader.BaseStream.Position;
                if (length < 0 || start + length > file.Length)
                    throw new EndOfStreamException();

                drawings[sprite] = file.AsMemory(start, length);
                reader.BaseStream.Position = start + length;
            }

            return drawings;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            Log.Warning($"The drawings in {path} can't be read, so they are drawn again: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Replaces the file in one move, so that a run cut short leaves the old one or none. A write that fails, as on a full
    /// disk, takes its draft away with it, and leaves the old file.
    /// </summary>
    public void Write(string stamp, IEnumerable<(string Sprite, SKPicture? Drawing)> drawings)
    {
        try
        {
            using (var writer = new BinaryWriter(File.Create(Draft), Encoding.UTF8))
            {
                (string Sprite, SKPicture? Drawing)[] all = [.. drawings];
                writer.Write(Heading);
                writer.Write(Stamped(stamp));
                writer.Write(all.Length);
                foreach ((string sprite, SKPicture? drawing) in all)
                {
                    using SKData? data = drawing?.Serialize();
                    ReadOnlySpan<byte> bytes = data is null ? [] : data.AsSpan();
                    writer.Write(sprite);
                    writer.Write(bytes.Length);
                    writer.Write(bytes);
                }
            }

            File.Move(Draft, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The drawings can't be kept in {path}: {e.Message}");
            DiscardDraft();
        }
    }

    /// <summary>A draft left by a run that ended while writing it holds megabytes that nothing will read.</summary>
    public void DiscardDraft()
    {
        try
        {
            File.Delete(Draft);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Draft} can't be deleted: {e.Message}");
        }
    }

    /// <summary>Skia reads only what its own version wrote.</summary>
    private static string Stamped(string stamp) => $"{stamp} {SkiaSharpVersion.Native}";
}
