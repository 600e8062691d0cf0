using System.Reflection.PortableExecutable;
using System.Text;
using SkiaSharp;

namespace Morvatch.Engine.Text;

/// <summary>
/// The game's two cuts of Inter, taken out of the package that carries them, and the fonts of the player's system for the
/// letters that Inter lacks.
/// </summary>
internal static class Typefaces
{
    private static readonly Lazy<SKTypeface> Bold = new(() => Extract("/Assets/Inter-Bold.ttf"));
    private static readonly Lazy<SKTypeface> SemiBold = new(() => Extract("/Assets/Inter-SemiBold.ttf"));

    /// <summary>Asked of the system with a character, this names the colour emoji over a font's plain signs.</summary>
    private static readonly string[] Emoji = ["und-Zsye"];

    private static readonly SKFontStyle PlainStyle = new(600, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    /// <summary>The system's fonts come one to a family and style, however many letters they are asked for.</summary>
    private static readonly Dictionary<(string, int), SKTypeface> Found = [];

    private static readonly Dictionary<(SKTypeface, Rune), bool> Held = [];

    public static SKTypeface Inter(TextWeight weight) => weight == TextWeight.Heavy ? Bold.Value : SemiBold.Value;

    /// <summary>Unhinted, so that a text is equally wide at every zoom.</summary>
    public static SKFont Font(TextWeight weight, float size) => Font(Inter(weight), size);

    public static SKFont Font(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };

    /// <summary>
    /// The font of the system that draws a letter in that weight, as the system's own programs would pick it; null where
    /// Inter has the letter, or no font has it and so Inter's box stands for it.
    /// </summary>
    /// <param name="isEmoji">Whether to look first for a font of colour emoji.</param>
    public static SKTypeface? Fallback(TextWeight weight, Rune rune, bool isEmoji)
    {
        SKFontStyle style = weight == TextWeight.Heavy ? SKFontStyle.Bold : PlainStyle;
        SKTypeface? match = isEmoji ? Match(style, Emoji, rune) : null;
        if (match is null && !Has(Inter(weight), rune))
            match = Match(style, null, rune);
        if (match is null)
            return null;

        // Letters of one font must share one typeface, or a word would be shaped letter by letter.
        var key = (match.FamilyName, match.FontStyle.Weight);
        lock (Found)
        {
            if (!Found.TryGetValue(key, out SKTypeface? known))
                Found[key] = known = match;
            return known;
        }
    }

    /// <summary>Whether a font has a glyph for the character.</summary>
    public static bool Has(SKTypeface typeface, Rune rune)
    {
        lock (Held)
        {
            if (!Held.TryGetValue((typeface, rune), out bool has))
            {
                using SKFont font = Font(typeface, 1);
                Held[(typeface, rune)] = has = font.ContainsGlyph(rune.Value);
            }

            return has;
        }
    }

    private static SKTypeface? Match(SKFontStyle style, string[]? languages, Rune rune) =>
        SKFontManager.Default.MatchCharacter(null, style, languages, rune.Value) is { } match && Has(match, rune)
            ? match
            : null;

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
