using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Morvatch.Engine.Text;

/// <summary>One character, with its width in multiples of the text's size.</summary>
/// <param name="Face">The font of the system that draws it, where Inter lacks it.</param>
/// <param name="Level">Its bidirectional embedding level: odd where it reads right to left.</param>
internal readonly record struct Letter(Rune Rune, Look Look, float Width, SKTypeface? Face = null, byte Level = 0)
{
    public bool IsRightToLeft => (Level & 1) != 0;
}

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

    private const int VariationSelector16 = 0xFE0F;

    private static readonly Dictionary<(TextWeight, Rune), float> Widths = [];
    private static readonly Dictionary<(TextWeight, Rune, bool), SKTypeface?> Faces = [];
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
        Letter[] letters = Measure(isMarkup ? Markup.Parse(text) : [new Run(text, Look.Normal)], style.Weight);
        bool[]? mayBreakBefore = LineBreaks.Before(letters);
        float smallest = Math.Min(style.Size, TextStyle.SmallestSize);
        for (float size = style.Size; ; size = Math.Max(smallest, MathF.Floor(size * ShrinkStep)))
        {
            float width = box.X > 0 ? box.X / size : float.PositiveInfinity;
            int room = LinesIn(box.Y, size);
            List<ArraySegment<Letter>> lines = Wrap(letters, mayBreakBefore, width, out bool splitsWord);
            if (lines.Count <= room && (!splitsWord || size == smallest))
                return new TextBlock(lines, style with { Size = size }) { SplitsAWord = splitsWord };

            if (size == smallest)
            {
                Letter[] last = CutShort(letters.AsSpan(lines[room - 1].Offset), width, style.Weight);
                return new TextBlock([.. lines[..(room - 1)], last], style with { Size = size }, cutFrom: lines[room - 1].Offset);
            }
        }
    }

    /// <summary>
    /// The letters of the runs, each in the font that draws it and at its level, with the widths that they take once shaped
    /// together.
    /// </summary>
    private static Letter[] Measure(List<Run> runs, TextWeight weight)
    {
        Letter[] letters =
        [
            .. (from run in runs
                from rune in run.Text.EnumerateRunes()
                where TextBlock.IsLetter(rune)
                select new Letter(rune, run.Look, 0)).Take(MostLetters),
        ];
        for (int i = 0; i < letters.Length; i++)
            letters[i] = letters[i] with { Face = FaceOf(letters, i, weight) };
        if (Bidi.TurnsAnywhere(letters))
            Level(letters);

        for (int start = 0, end; start < letters.Length; start = end)
        {
            Letter first = letters[start];
            end = start + 1;
            if (first.Face is not { } face)
            {
                letters[start] = first with { Width = WidthOf(first.Rune, weight) * first.Look.Scale };
                continue;
            }

            while (end < letters.Length && SharesARun(letters[end], first))
                end++;
            ReadOnlySpan<Letter> run = letters.AsSpan(start, end - start);
            Shaped shaped = Shaped.Of(face, TextBlock.TextOf(run), first.IsRightToLeft);
            for (int i = start, unit = 0; i < end; unit += letters[i++].Rune.Utf16SequenceLength)
                letters[i] = letters[i] with { Width = shaped.Widths[unit] * first.Look.Scale };
        }

        return letters;
    }

    /// <summary>Letters that are shaped together: of one font, look and direction.</summary>
    public static bool SharesARun(Letter letter, Letter first) =>
        letter.Face == first.Face && letter.Look == first.Look && letter.Level == first.Level;

    /// <summary>
    /// Inter for the letters it has, as for all of ASCII, else a font of the system. A mark, joiner or selector goes with the
    /// letter it follows, as they are shaped together; a letter that asks to show as an emoji, or is one, looks first for
    /// colour emoji.
    /// </summary>
    private static SKTypeface? FaceOf(ReadOnlySpan<Letter> letters, int i, TextWeight weight)
    {
        Rune rune = letters[i].Rune;
        bool asksForEmoji = i + 1 < letters.Length && letters[i + 1].Rune.Value == VariationSelector16;
        if (rune.Value == '\n' || rune.IsAscii && !asksForEmoji)
            return null;

        if (i > 0 && letters[i - 1].Face is { } before &&
            (IsIgnorable(rune) || IsMark(rune) && Typefaces.Has(before, rune)))
            return before;

        bool isEmoji = asksForEmoji || rune.Value is >= 0x1F000 and <= 0x1FAFF;
        if (!Faces.TryGetValue((weight, rune, isEmoji), out SKTypeface? face))
            Faces[(weight, rune, isEmoji)] = face = Typefaces.Fallback(weight, rune, isEmoji);
        return face;
    }

    private static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune) is
        UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>
    /// A joiner, a mark of direction or a variation selector: it changes how the letters around it show, and shows nothing
    /// itself.
    /// </summary>
    private static bool IsIgnorable(Rune rune) =>
        Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format ||
        rune.Value is >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF;

    /// <summary>One that Inter has no glyph for, so that its box would show where nothing should.</summary>
    public static bool IsInvisible(Rune rune, TextWeight weight) =>
        IsIgnorable(rune) && !Typefaces.Has(Typefaces.Inter(weight), rune);

    /// <summary>Gives the letters of each paragraph their levels.</summary>
    private static void Level(Letter[] letters)
    {
        var levels = new byte[letters.Length];
        for (int start = 0, end; start < letters.Length; start = end + 1)
        {
            end = Array.FindIndex(letters, start, letter => letter.Rune.Value == '\n');
            end = end < 0 ? letters.Length : end;
            Bidi.TryLevel(letters.AsSpan(start, end - start), levels.AsSpan(start, end - start));
        }

        for (int i = 0; i < letters.Length; i++)
            letters[i] = letters[i] with { Level = levels[i] };
    }

    private static float WidthOf(Rune rune, TextWeight weight)
    {
        const float MeasuredAt = 100;
        if (!Widths.TryGetValue((weight, rune), out float width))
        {
            using SKFont font = Typefaces.Font(weight, MeasuredAt);
            Widths[(weight, rune)] = width = IsInvisible(rune, weight) ? 0 : font.MeasureText(rune.ToString()) / MeasuredAt;
        }

        return width;
    }

    /// <summary>Breaks lines at their last space that fits, or before a letter that may begin a line without one.</summary>
    /// <param name="mayBreakBefore">For each letter, whether a line may begin with it; null where only spaces part lines.</param>
    private static List<ArraySegment<Letter>> Wrap(Letter[] letters, bool[]? mayBreakBefore, float width, out bool splitsWord)
    {
        List<ArraySegment<Letter>> lines = [];
        splitsWord = false;
        int start = 0;
        do
        {
            int end = start;
            int lastBreak = -1;
            bool dropsASpace = false;
            for (float used = 0; end < letters.Length && letters[end].Rune.Value != '\n'; end++)
            {
                if (letters[end].Rune.Value == ' ')
                    (lastBreak, dropsASpace) = (end, true);
                else if (end > start && mayBreakBefore?[end] == true)
                    (lastBreak, dropsASpace) = (end, false);
                used += letters[end].Width;
                if (used > width && end > start)
                    break;
            }

            bool endsByItself = end == letters.Length || letters[end].Rune.Value == '\n';
            bool breaksInWord = !endsByItself && lastBreak < 0;
            end = endsByItself || breaksInWord ? end : lastBreak;
            lines.Add(new ArraySegment<Letter>(letters, start, end - start));
            splitsWord |= breaksInWord;
            start = breaksInWord || !endsByItself && !dropsASpace ? end : end + 1;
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
