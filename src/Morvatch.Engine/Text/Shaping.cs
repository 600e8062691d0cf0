using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Morvatch.Engine.Text;

/// <summary>
/// Letters of one font and direction, shaped together: joined, combined and placed as their script writes them. Sizes are in
/// multiples of the text's size.
/// </summary>
/// <param name="Glyphs">From left to right.</param>
/// <param name="Points">Where each glyph stands, from the run's left end on its baseline.</param>
/// <param name="Widths">
/// The room that each character of the text takes; a character joined into the one before it takes none.
/// </param>
internal sealed record Shaped(ushort[] Glyphs, SKPoint[] Points, float[] Widths, float Width)
{
    private const float ShapedAt = 100;

    private static readonly Dictionary<SKTypeface, SKShaper> Shapers = [];

    /// <param name="text">In the order it was typed, one UTF-16 unit or pair to each of <see cref="Widths"/>.</param>
    public static Shaped Of(SKTypeface typeface, ReadOnlySpan<char> text, bool isRightToLeft)
    {
        using SKFont font = Typefaces.Font(typeface, ShapedAt);
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = isRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();

        SKShaper.Result result;
        lock (Shapers)
        {
            if (!Shapers.TryGetValue(typeface, out SKShaper? shaper))
                Shapers[typeface] = shaper = new SKShaper(typeface);
            result = shaper.Shape(buffer, font);
        }

        // The buffer keeps the shaper's own units; the result's width tells how many of them make a design pixel.
        GlyphPosition[] positions = buffer.GlyphPositions;
        GlyphInfo[] infos = buffer.GlyphInfos;
        float advances = positions.Sum(position => (float)position.XAdvance);
        float scale = advances > 0 ? result.Width / advances / ShapedAt : 0;

        // A character that begins a cluster takes the cluster's width; the clusters are offsets into the text.
        var widths = new float[text.Length];
        for (int glyph = 0; glyph < infos.Length; glyph++)
            widths[Math.Min((int)infos[glyph].Cluster, text.Length - 1)] += positions[glyph].XAdvance * scale;

        return new Shaped(
            [.. result.Codepoints.Select(glyph => (ushort)glyph)],
            [.. result.Points.Select(point => new SKPoint(point.X / ShapedAt, point.Y / ShapedAt))],
            widths,
            result.Width / ShapedAt);
    }
}
