using System.Text;
using SkiaSharp;

namespace Morvatch.Engine.Text;

/// <summary>One character, with its width in multiples of the text's size.</summary>
internal readonly record struct Letter(Rune Rune, Look Look, float Width);

/// <summary>Breaks a text into lines, at the largest size at which it fits its box.</summary>
internal static class Typesetter
{
    /// <summary>From one line to the next, in multiples of the size.</summary>
    public const float LineHeight = 1.22f;

    /// <summary>More than any box shows; it bounds what a text from outside can cost.</summary>
    private const int MostLetters = 4000;

    private const float ShrinkStep = 0.94f;

    /// <summary>The share of a line by which a text may stick out of its box: that much is blank anyway.</summary>
    private const float Overhang = 0.1f;

    private static readonly Dictionary<(TextWeight, Rune), float> Widths = [];
    private static readonly SetTexts Recent = new();

    /// <summary>
    /// The same text in the same style and box is the same block, wherever it shows, so it is rasterised once for all of them.
    /// </summary>
    /// <param name="box">In design pixels; a side of 0 has no limit. A box too low for two lines keeps the text on one.</param>
    public static TextBlock Set(string text, bool isMarkup, TextStyle style, Vector2 box)
    {
        var request = new TextRequest(text, isMarkup, style, box);
        lock (Recent)
            return Recent.Find(request) ?? Recent.Keep(request, Lay(text, isMarkup, style, box));
    }

    /// <summary>How many lines of that size a box of that height in design pixels holds; a height of 0 has no limit.</summary>
    public static int LinesIn(float height, float size) =>
        height > 0 ? Math.Max(1, (int)(height / (size * LineHeight) + Overhang)) : int.MaxValue;

    private static TextBlock Lay(string text, bool isMarkup, TextStyle style, Vector2 box)
    {
        Letter[] letters =
            [.. Measure(isMarkup ? Markup.Parse(text) : [new Run(text, Look.Normal)], style.Weight).Take(MostLetters)];
        float smallest = Math.Min(style.Size, TextStyle.SmallestSize);
        for (float size = style.Size; ; size = Math.Max(smallest, MathF.Floor(size * ShrinkStep)))
        {
            float width = box.X > 0 ? box.X / size : float.PositiveInfinity;
            int room = LinesIn(box.Y, size);
            List<ArraySegment<Letter>> lines = Wrap(letters, width, out bool splitsWord);
            if (lines.Count <= room && (!splitsWord || size == smallest))
                return new TextBlock(lines, style with { Size = size }) { SplitsAWord = splitsWord };

            if (size == smallest)
            {
                Letter[] last = CutShort(letters.AsSpan(lines[room - 1].Offset), width, style.Weight);
                return new TextBlock([.. lines[..(room - 1)], last], style with { Size = size }, cutFrom: lines[room - 1].Offset);
            }
        }
    }

    private static IEnumerable<Letter> Measure(List<Run> runs, TextWeight weight) =>
        from run in runs
        from rune in run.Text.EnumerateRunes()
        where TextBlock.IsLetter(rune)
        select new Letter(rune, run.Look, WidthOf(rune, weight) * run.Look.Scale);

    private static float WidthOf(Rune rune, TextWeight weight)
    {
        const float MeasuredAt = 100;
        if (!Widths.TryGetValue((weight, rune), out float width))
        {
            using SKFont font = Typefaces.Font(weight, MeasuredAt);
            Widths[(weight, rune)] = width = font.MeasureText(rune.ToString()) / MeasuredAt;
        }

        return width;
    }

    private static List<ArraySegment<Letter>> Wrap(Letter[] letters, float width, out bool splitsWord)
    {
        List<ArraySegment<Letter>> lines = [];
        splitsWord = false;
        int start = 0;
        do
        {
            int end = start;
            int lastSpace = -1;
            for (float used = 0; end < letters.Length && letters[end].Rune.Value != '\n'; end++)
            {
                if (letters[end].Rune.Value == ' ')
                    lastSpace = end;
                used += letters[end].Width;
                if (used > width && end > start)
                    break;
            }

            bool endsByItself = end == letters.Length || letters[end].Rune.Value == '\n';
            bool breaksInWord = !endsByItself && lastSpace < 0;
            end = endsByItself || breaksInWord ? end : lastSpace;
            lines.Add(new ArraySegment<Letter>(letters, start, end - start));
            splitsWord |= breaksInWord;
            start = breaksInWord ? end : end + 1;
        }

        // A line break at the very end begins a line of its own, in which a caret after it stands.
        while (start < letters.Length || (start == letters.Length && letters[start - 1].Rune.Value == '\n'));
        return lines;
    }

    private static Letter[] CutShort(ReadOnlySpan<Letter> rest, float width, TextWeight weight)
    {
        var dots = new Letter(new Rune('…'), Look.Normal, WidthOf(new Rune('…'), weight));
        int count = 0;
        for (float used = dots.Width; count < rest.Length && rest[count].Rune.Value != '\n'; count++)
        {
            used += rest[count].Width;
            if (used > width)
                break;
        }

        return [.. rest[..count], dots];
    }
}
