namespace Morvatch.Engine.Text;

/// <summary>
/// Where a line may break among letters that Inter lacks, as ICU's line breaking finds it: between two Chinese characters,
/// say, or between Thai words, which no space parts.
/// </summary>
internal static unsafe class LineBreaks
{
    /// <summary>For each letter, whether a line may begin with it though no space comes before it.</summary>
    /// <returns>Null where the text has no letter of another font, whose lines break at spaces only.</returns>
    public static bool[]? Before(Letter[] letters)
    {
        if (Icu.Common is not { } icu || !letters.Any(letter => letter.Face is not null))
            return null;

        string text = TextBlock.TextOf(letters);
        var letterAt = new int[text.Length];
        for (int letter = 0, unit = 0; letter < letters.Length; unit += letters[letter++].Rune.Utf16SequenceLength)
            letterAt.AsSpan(unit, letters[letter].Rune.Utf16SequenceLength).Fill(letter);

        var before = new bool[letters.Length];
        int error = 0;
        fixed (char* chars = text)
        {
            nint breaks = icu.OpenBreaks(Icu.LineBreaks, null, chars, text.Length, &error);
            if (error > 0 || breaks == 0)
                return null;

            try
            {
                for (int unit = icu.NextBreak(breaks); unit != Icu.Done && unit < text.Length; unit = icu.NextBreak(breaks))
                {
                    int letter = letterAt[unit];
                    Letter first = letters[letter], last = letters[letter - 1];
                    before[letter] = (first.Face is not null || last.Face is not null) && last.Rune.Value is not (' ' or '\n');
                }
            }
            finally
            {
                icu.CloseBreaks(breaks);
            }
        }

        return before;
    }
}
