using System.Text;

namespace Morvatch.Engine.Text;

/// <summary>
/// The order in which mixed left-to-right and right-to-left text reads, as the standard bidirectional algorithm of ICU
/// gives it: the ICU that the .NET runtime itself loads for its cultures. Without one, text keeps the order it was typed in.
/// </summary>
internal static unsafe class Bidi
{
    /// <summary>Takes the paragraph's direction from its first strong letter, left to right when it has none.</summary>
    private const byte DefaultLeftToRight = 0xfe;

    private static readonly Icu? Library = Icu.Common;

    /// <summary>
    /// Whether a text holds a letter that reads right to left, or a mark that turns the direction; text that holds none
    /// reads left to right throughout, so the algorithm is not needed for it.
    /// </summary>
    public static bool TurnsAnywhere(ReadOnlySpan<Letter> letters)
    {
        foreach (Letter letter in letters)
        {
            if (TurnsTheDirection(letter.Rune.Value))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The embedding level of each letter of a paragraph: even ones read left to right, odd ones right to left. Returns
    /// false, leaving the levels at 0, when ICU cannot be had or refuses the text.
    /// </summary>
    public static bool TryLevel(ReadOnlySpan<Letter> paragraph, Span<byte> levels)
    {
        levels.Clear();
        if (Library is not { } icu || paragraph.IsEmpty)
            return false;

        string units = TextBlock.TextOf(paragraph);

        int error = 0;
        nint bidi = icu.OpenParagraph();
        try
        {
            byte* unitLevels;
            fixed (char* chars = units)
            {
                icu.SetParagraph(bidi, chars, units.Length, DefaultLeftToRight, null, &error);
                unitLevels = icu.Levels(bidi, &error);
            }

            if (error > 0 || unitLevels is null)
                return false;

            // ICU gives a level to each UTF-16 unit; a letter takes that of its first.
            for (int letter = 0, unit = 0; letter < paragraph.Length; unit += paragraph[letter++].Rune.Utf16SequenceLength)
                levels[letter] = unitLevels[unit];
            return true;
        }
        finally
        {
            icu.Close(bidi);
        }
    }

    /// <summary>Which letter of a line shows at each place from the left, as its letters' levels put them.</summary>
    public static int[] Reorder(ReadOnlySpan<byte> levels)
    {
        var order = new int[levels.Length];
        if (Library is not { } icu)
        {
            for (int i = 0; i < order.Length; i++)
                order[i] = i;
            return order;
        }

        fixed (byte* level = levels)
        fixed (int* place = order)
            icu.ReorderVisual(level, levels.Length, place);
        return order;
    }

    /// <summary>A bracket or other paired sign turned round, as it shows in text that reads right to left.</summary>
    public static Rune Mirror(Rune rune) =>
        Library is { } icu && Rune.IsValid(icu.Mirror(rune.Value)) ? new Rune(icu.Mirror(rune.Value)) : rune;

    private static bool TurnsTheDirection(int code) => code switch
    {
        >= 0x0590 and <= 0x08FF => true, // Hebrew, Arabic, Syriac, Thaana, N'Ko and their supplements
        >= 0xFB1D and <= 0xFDFF => true, // their presentation forms
        >= 0xFE70 and <= 0xFEFF => true,
        >= 0x10800 and <= 0x10FFF => true, // historic scripts that read right to left
        >= 0x1E800 and <= 0x1EFFF => true,
        0x200F or 0x202B or 0x202E or 0x2067 => true, // the right-to-left mark, embedding, override and isolate
        _ => false,
    };
}
