using System.Text;
using Morvatch.Engine.Drawing;
using SkiaSharp;

namespace Morvatch.Engine.Text;

/// <summary>A text that has been set: lines of letters at one size, as a picture.</summary>
public sealed class TextBlock : Picture
{
    // In multiples of the text's size.
    private const float Baseline = 0.975f;
    private const float Thickening = 0.022f;
    private const float OutlineWidth = 0.21f;
    private const float OutlineDrop = 0.07f;
    private const float StrikeHeight = 0.34f;
    private const float StrikeWidth = 0.09f;
    private const float OutlinedStrikeWidth = 0.15f;
    private const float MarginWidth = 0.22f;

    private readonly List<ArraySegment<Letter>> lines;

    /// <summary>The index of each line's first letter among the letters of the text.</summary>
    private readonly int[] starts;

    /// <param name="cutFrom">
    /// Where the last line begins in the text, when it is cut short and so holds letters of its own.
    /// </param>
    internal TextBlock(List<ArraySegment<Letter>> lines, TextStyle style, int? cutFrom = null)
    {
        this.lines = lines;
        starts = [.. lines.Select(line => line.Offset)];
        if (cutFrom is int from)
            starts[^1] = from;
        Style = style;
        IsCutShort = cutFrom is not null;
        Extent = new Vector2(lines.Max(WidthOf), lines.Count * Typesetter.LineHeight * style.Size);
        Margin = MathF.Ceiling(MarginWidth * style.Size);
        Size = new Vector2(MathF.Ceiling(Extent.X), MathF.Ceiling(Extent.Y)) + new Vector2(2 * Margin);
    }

    /// <summary>The style asked for, at the size that fitted.</summary>
    public TextStyle Style { get; }

    /// <summary>Even at the smallest size the text did not fit, and ends in an ellipsis.</summary>
    public bool IsCutShort { get; }

    /// <summary>Even at the smallest size a word is wider than the box, and goes on in the next line.</summary>
    public bool SplitsAWord { get; internal init; }

    public int LineCount => lines.Count;

    /// <summary>The room that the lines take, in design pixels.</summary>
    public Vector2 Extent { get; }

    /// <summary>
    /// The middle of the last line's right end, in design pixels right and down from the lines' top left corner.
    /// </summary>
    public Vector2 End =>
        new(float.Lerp(WidthOf(lines[^1]), Extent.X, Style.Indent), Extent.Y - Typesetter.LineHeight * Style.Size / 2);

    /// <summary>The letters that show (see <see cref="IsLetter"/>), the ellipsis of a text cut short left out.</summary>
    public int LetterCount => starts[^1] + lines[^1].Count - (IsCutShort ? 1 : 0);

    /// <summary>The space around them for the outline.</summary>
    public float Margin { get; }

    public override Vector2 Size { get; }

    public override bool IsTransient => true;

    public override void Paint(SKCanvas canvas)
    {
        if (Style.Outline is { } outline)
        {
            PaintLetters(canvas, OutlineWidth, OutlineDrop, outline);
            PaintLetters(canvas, OutlineWidth, 0, outline);
        }

        PaintLetters(canvas, Style.Weight == TextWeight.Heavy ? Thickening : 0, 0, null);
    }

    /// <summary>
    /// Whether a character of a text is one of the block's letters: every character but a control character is, and a line
    /// break is too.
    /// </summary>
    public static bool IsLetter(Rune rune) => rune.Value == '\n' || !Rune.IsControl(rune);

    /// <summary>The line that a caret before that letter stands in.</summary>
    public int LineOf(int letter)
    {
        int row = 0;
        while (row + 1 < lines.Count && starts[row + 1] <= letter)
            row++;
        return row;
    }

    /// <summary>The first letter of a line and the letter after its last.</summary>
    public (int Start, int End) LettersOf(int row) => (starts[row], starts[row] + lines[row].Count);

    /// <summary>
    /// Where a caret before that letter stands: the middle of its line, in design pixels right and down from the lines' top
    /// left corner. A letter that a line break left out stands at the end of the line before it.
    /// </summary>
    /// <param name="row">The line to stand in, as the end of a line and the start of the next can be one letter.</param>
    public Vector2 CaretAt(int letter, int? row = null)
    {
        int inLine = row ?? LineOf(letter);
        ArraySegment<Letter> line = lines[inLine];
        float x = (Extent.X - WidthOf(line)) * Style.Indent;
        for (int i = 0; i < Math.Clamp(letter - starts[inLine], 0, line.Count); i++)
            x += line[i].Width * Style.Size;
        return new Vector2(x, (inLine + 0.5f) * Typesetter.LineHeight * Style.Size);
    }

    /// <summary>
    /// The letter before which a caret put down at that point stands; the point is as in <see cref="CaretAt"/>.
    /// </summary>
    public int LetterAt(Vector2 point)
    {
        int row = Math.Clamp((int)MathF.Floor(point.Y / (Typesetter.LineHeight * Style.Size)), 0, lines.Count - 1);
        ArraySegment<Letter> line = lines[row];
        float x = (Extent.X - WidthOf(line)) * Style.Indent;
        int count = 0;
        for (; count < line.Count && x + line[count].Width * Style.Size / 2 < point.X; count++)
            x += line[count].Width * Style.Size;
        return Math.Min(starts[row] + count, LetterCount);
    }

    private float WidthOf(ArraySegment<Letter> line)
    {
        float width = 0;
        foreach (Letter letter in line)
            width += letter.Width;
        return width * Style.Size;
    }

    private void PaintLetters(SKCanvas canvas, float stroke, float drop, Color? ink)
    {
        using SKFont font = Typefaces.Font(Style.Weight, Style.Size);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeJoin = SKStrokeJoin.Round,
        };

        for (int row = 0; row < lines.Count; row++)
        {
            float start = Margin + (Extent.X - WidthOf(lines[row])) * Style.Indent, x = start;
            float y = Margin + (row * Typesetter.LineHeight + Baseline + drop) * Style.Size;
            foreach ((var rune, Look look, float width) in lines[row])
            {
                Color color = ink?.WithAlpha(ink.Value.A * look.Color.A) ?? look.Color;
                font.Size = Style.Size * look.Scale;
                paint.StrokeWidth = stroke * font.Size;
                paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
                canvas.DrawText(rune.ToString(), x, y, SKTextAlign.Left, font, paint);
                x += width * Style.Size;
            }

            if (ink is null)
                StrikeThrough(canvas, lines[row], start, y);
        }
    }

    /// <summary>
    /// Draws the line through struck letters over all of them. Outlined letters take it in their outline's colour, as one
    /// in their own would vanish across them.
    /// </summary>
    private void StrikeThrough(SKCanvas canvas, ArraySegment<Letter> line, float x, float baseline)
    {
        using var paint = new SKPaint { IsAntialias = true };
        float share = Style.Outline is null ? StrikeWidth : OutlinedStrikeWidth;
        foreach ((_, Look look, float width) in line)
        {
            if (look.IsStruck)
            {
                Color color = Style.Outline?.WithAlpha(Style.Outline.Value.A * look.Color.A) ?? look.Color;
                float size = Style.Size * look.Scale, top = baseline - (StrikeHeight + share / 2) * size;
                paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
                canvas.DrawRect(x, top, width * Style.Size, share * size, paint);
            }

            x += width * Style.Size;
        }
    }
}
