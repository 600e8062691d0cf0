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

    /// <summary>In design pixels: letters side by side whose sums of widths differ by rounding still make one stretch.</summary>
    private const float SpanTolerance = 0.01f;

    private readonly List<ArraySegment<Letter>> lines;

    /// <summary>For each line, how it shows where it is not all Inter's letters from left to right; else null.</summary>
    private readonly Arrangement?[] arrangements;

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
        arrangements = [.. lines.Select(Arrangement.Of)];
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

    /// <summary>The letters that no font has, each of which shows as a box.</summary>
    public int Boxes =>
        lines.Sum(line => line.Count(letter => letter.Face is null && IsBox(letter.Rune, Style.Weight))) +
        arrangements.Sum(arrangement => arrangement?.Boxes ?? 0);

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
        int before = Math.Clamp(letter - starts[inLine], 0, line.Count);
        if (arrangements[inLine] is { } arrangement)
        {
            x += arrangement.CaretAt(line, before) * Style.Size;
        }
        else
        {
            for (int i = 0; i < before; i++)
                x += line[i].Width * Style.Size;
        }

        return new Vector2(x, (inLine + 0.5f) * Typesetter.LineHeight * Style.Size);
    }

    /// <summary>
    /// The stretches of a line, from left to right, that its letters from one to before another cover, in design pixels
    /// from the lines' left side: one where the line reads one way, and where it turns, as many as the runs split them into.
    /// </summary>
    public List<(float Left, float Right)> SpansOf(int row, int from, int to)
    {
        ArraySegment<Letter> line = lines[row];
        int first = Math.Clamp(from - starts[row], 0, line.Count), last = Math.Clamp(to - starts[row], 0, line.Count);
        if (first >= last)
            return [];
        if (arrangements[row] is not { } arrangement)
            return [(CaretAt(starts[row] + first, row).X, CaretAt(starts[row] + last, row).X)];

        float start = (Extent.X - WidthOf(line)) * Style.Indent;
        List<(float Left, float Right)> spans = [];
        foreach (int letter in Enumerable.Range(first, last - first).OrderBy(letter => arrangement.Lefts[letter]))
        {
            float left = start + arrangement.Lefts[letter] * Style.Size, right = left + line[letter].Width * Style.Size;
            if (spans.Count > 0 && left <= spans[^1].Right + SpanTolerance)
                spans[^1] = (spans[^1].Left, Math.Max(spans[^1].Right, right));
            else
                spans.Add((left, right));
        }

        return spans;
    }

    /// <summary>
    /// The letter before which a caret put down at that point stands; the point is as in <see cref="CaretAt"/>.
    /// </summary>
    public int LetterAt(Vector2 point)
    {
        int row = Math.Clamp((int)MathF.Floor(point.Y / (Typesetter.LineHeight * Style.Size)), 0, lines.Count - 1);
        ArraySegment<Letter> line = lines[row];
        float x = (Extent.X - WidthOf(line)) * Style.Indent;
        if (arrangements[row] is { } arrangement)
            return Math.Min(starts[row] + arrangement.LetterAt(line, (point.X - x) / Style.Size), LetterCount);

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
            if (arrangements[row] is { } arrangement)
            {
                foreach (Piece piece in arrangement.Pieces)
                {
                    Letter letter = lines[row][piece.Letter];
                    Prepare(letter.Look);
                    if (piece.Shaped is { } shaped)
                        DrawShaped(canvas, shaped, letter.Face!, font.Size, x, y, paint);
                    else if (!Typesetter.IsInvisible(letter.Rune, Style.Weight))
                        canvas.DrawText(ShownAs(letter).ToString(), x, y, SKTextAlign.Left, font, paint);
                    x += piece.Width * Style.Size;
                }
            }
            else
            {
                foreach ((var rune, Look look, float width, _, _) in lines[row])
                {
                    Prepare(look);
                    if (!Typesetter.IsInvisible(rune, Style.Weight))
                        canvas.DrawText(rune.ToString(), x, y, SKTextAlign.Left, font, paint);
                    x += width * Style.Size;
                }
            }

            if (ink is null)
                StrikeThrough(canvas, row, start, y);
        }

        void Prepare(Look look)
        {
            Color color = ink?.WithAlpha(ink.Value.A * look.Color.A) ?? look.Color;
            font.Size = Style.Size * look.Scale;
            paint.StrokeWidth = stroke * font.Size;
            paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
        }
    }

    /// <summary>
    /// Draws the line through struck letters over all of them. Outlined letters take it in their outline's colour, as one
    /// in their own would vanish across them.
    /// </summary>
    private void StrikeThrough(SKCanvas canvas, int row, float start, float baseline)
    {
        using var paint = new SKPaint { IsAntialias = true };
        float share = Style.Outline is null ? StrikeWidth : OutlinedStrikeWidth;
        ArraySegment<Letter> line = lines[row];
        float x = start;
        for (int i = 0; i < line.Count; i++)
        {
            (_, Look look, float width, _, _) = line[i];
            if (look.IsStruck)
            {
                Color color = Style.Outline?.WithAlpha(Style.Outline.Value.A * look.Color.A) ?? look.Color;
                float size = Style.Size * look.Scale, top = baseline - (StrikeHeight + share / 2) * size;
                float left = arrangements[row] is { } arrangement ? start + arrangement.Lefts[i] * Style.Size : x;
                paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
                canvas.DrawRect(left, top, width * Style.Size, share * size, paint);
            }

            x += width * Style.Size;
        }
    }

    private static void DrawShaped(
        SKCanvas canvas, Shaped shaped, SKTypeface face, float size, float x, float y, SKPaint paint)
    {
        using SKFont font = Typefaces.Font(face, size);
        var points = new SKPoint[shaped.Points.Length];
        for (int i = 0; i < points.Length; i++)
            points[i] = new SKPoint(shaped.Points[i].X * size, shaped.Points[i].Y * size);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(shaped.Glyphs, font, points);
        using SKTextBlob? blob = builder.Build();
        if (blob is not null)
            canvas.DrawText(blob, x, y, paint);
    }

    /// <summary>A bracket in text that reads right to left faces the other way.</summary>
    private static Rune ShownAs(Letter letter) => letter.IsRightToLeft ? Bidi.Mirror(letter.Rune) : letter.Rune;

    /// <summary>The characters of letters, as one text.</summary>
    internal static string TextOf(ReadOnlySpan<Letter> letters)
    {
        var text = new StringBuilder(letters.Length);
        foreach (Letter letter in letters)
            text.Append(letter.Rune.ToString());
        return text.ToString();
    }

    private static bool IsBox(Rune rune, TextWeight weight) =>
        rune.Value != '\n' && !Typesetter.IsInvisible(rune, weight) && !Typefaces.Has(Typefaces.Inter(weight), rune);

    /// <summary>
    /// A place of a line drawn at once: one of Inter's letters, or letters shaped together in a font of the system.
    /// </summary>
    /// <param name="Letter">The first of them in the line, in the order they were typed.</param>
    /// <param name="Width">In multiples of the text's size.</param>
    private readonly record struct Piece(int Letter, float Width, Shaped? Shaped);

    /// <summary>How a line with letters of other fonts, or that reads right to left in places, shows.</summary>
    /// <param name="Lefts">
    /// Where each letter's left side stands, from the line's left end, in multiples of the text's size.
    /// </param>
    /// <param name="Pieces">From left to right.</param>
    private sealed record Arrangement(float[] Lefts, Piece[] Pieces, int Boxes)
    {
        public static Arrangement? Of(ArraySegment<Letter> line)
        {
            bool isPlain = true;
            foreach (Letter letter in line)
                isPlain &= letter.Face is null && letter.Level == 0;
            if (isPlain)
                return null;

            byte[] levels = [.. line.Select(letter => letter.Level)];
            int[] order = Bidi.Reorder(levels);
            var lefts = new float[line.Count];
            List<Piece> pieces = [];
            int boxes = 0;
            float x = 0;
            for (int place = 0, end; place < order.Length; place = end)
            {
                Letter first = line[order[place]];
                end = place + 1;
                if (first.Face is { } face)
                {
                    // Letters typed one after another in the same run, now in the order in which they show.
                    int step = first.IsRightToLeft ? -1 : 1;
                    while (end < order.Length && order[end] == order[end - 1] + step &&
                        Typesetter.SharesARun(line[order[end]], first))
                        end++;
                }

                int from = Math.Min(order[place], order[end - 1]), count = end - place;
                Shaped? shaped = first.Face is { } runFace
                    ? Shaped.Of(runFace, TextOf(line.AsSpan(from, count)), first.IsRightToLeft)
                    : null;
                boxes += shaped?.Glyphs.Count(glyph => glyph == 0) ?? 0;

                float width = 0;
                for (int i = place; i < end; i++)
                    width += line[order[i]].Width;
                for (int i = place; i < end; i++)
                {
                    int letter = order[i];
                    lefts[letter] = x;
                    x += line[letter].Width;
                }

                pieces.Add(new Piece(from, width, shaped));
            }

            return new Arrangement(lefts, [.. pieces], boxes);
        }

        /// <summary>Where a caret before that letter of the line stands: on its leading side, as it reads.</summary>
        public float CaretAt(ArraySegment<Letter> line, int letter)
        {
            if (line.Count == 0)
                return 0;

            if (letter < line.Count)
                return Lefts[letter] + (line[letter].IsRightToLeft ? line[letter].Width : 0);

            Letter last = line[^1];
            return Lefts[^1] + (last.IsRightToLeft ? 0 : last.Width);
        }

        /// <summary>The letter of the line before which a caret put down that far from its left end stands.</summary>
        public int LetterAt(ArraySegment<Letter> line, float across)
        {
            int nearest = -1;
            float distance = float.PositiveInfinity;
            for (int i = 0; i < line.Count; i++)
            {
                float middle = Lefts[i] + line[i].Width / 2;
                if (MathF.Abs(across - middle) < distance)
                    (nearest, distance) = (i, MathF.Abs(across - middle));
            }

            if (nearest < 0)
                return 0;

            float middleOf = Lefts[nearest] + line[nearest].Width / 2;
            return across < middleOf == line[nearest].IsRightToLeft ? nearest + 1 : nearest;
        }
    }
}
