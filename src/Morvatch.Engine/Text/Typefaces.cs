using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Morvatch.Engine.Text;

/// <summary>The game's two cuts of Inter, taken out of the package that carries them.</summary>
internal static class Typefaces
{
    private static readonly Lazy<SKTypeface> Bold = new(() => Extract("/Assets/Inter-Bold.ttf"));
    private static readonly Lazy<SKTypeface> SemiBold = new(() => Extract("/Assets/Inter-SemiBold.ttf"));

    /// <summary>Unhinted, so that a text is equally wide at every zoom.</summary>
    public static SKFont Font(TextWeight weight, float size) =>
        new(weight == TextWeight.Heavy ? Bold.Value : SemiBold.Value, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };

    /// <summary>The pack is an assembly with one resource: an index of paths, offsets and sizes, then the files.</summary>
    private static SKTypeface Extract(string path)
    {
        using FileStream pack = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "fonts", "Inter.pack"));
        var headers = new PEHeaders(pack);
        headers.TryGetDirectoryOffset(headers.CorHeader!.ResourcesDirectory, out int resource);

        using var reader = new BinaryReader(pack);
        pack.Position = resource + sizeof(int);
        long files = reader.ReadInt32() + pack.Position;
        pack.Position += sizeof(int);
        for (int count = reader.ReadInt32(); count > 0; count--)
        {
            (string name, int offset, int size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name != path)
                continue;

            pack.Position = files + offset;
            using SKData font = SKData.CreateCopy(reader.ReadBytes(size));
            return SKTypeface.FromData(font);
        }

        throw new FileNotFoundException("The font pack lacks a font.", path);
    }
}
