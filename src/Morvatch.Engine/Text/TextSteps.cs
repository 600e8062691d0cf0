using System.Globalization;
using System.Text;

namespace Morvatch.Engine.Text;

/// <summary>
/// The steps a caret takes through a text: over whole characters, so that an accent or an emoji is never split, and over
/// words, as a desktop's fields take them; and between the indices of a text and the letters that a block sets of it.
/// </summary>
internal static class TextSteps
{
    private enum CharacterKind
    {
        Word,
        Space,
        Other,
    }

    /// <summary>The start of the character before that index.</summary>
    public static int ElementBefore(string text, int index) =>
        index == 0 ? 0 : StringInfo.ParseCombiningCharacters(text[..index]).Last();

    /// <summary>The end of the character that starts at that index.</summary>
    public static int ElementAfter(string text, int index) =>
        index == text.Length ? index : index + StringInfo.GetNextTextElementLength(text, index);

    /// <summary>The start of the character that an index falls in, or the end.</summary>
    public static int ElementAt(string text, int index) =>
        index >= text.Length ? text.Length : StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= index);

    /// <summary>Back over what is not a word, then over the word before it.</summary>
    public static int WordStartBefore(string text, int index) => OverAWord(text, index, isForward: false);

    /// <summary>On over what is not a word, then over the word after it.</summary>
    public static int WordEndAfter(string text, int index) => OverAWord(text, index, isForward: true);

    /// <summary>
    /// The word, the run of spaces or the run of other characters that a caret at that index touches, the word before it
    /// where the caret ends one.
    /// </summary>
    public static (int Start, int End) WordAround(string text, int index)
    {
        if (text.Length == 0)
            return (0, 0);
        bool endsWord = index > 0 && KindAt(text, ElementBefore(text, index)) == CharacterKind.Word
            && (index == text.Length || KindAt(text, index) != CharacterKind.Word);
        int at = index == text.Length || endsWord ? ElementBefore(text, index) : index;
        CharacterKind kind = KindAt(text, at);
        return (Across(text, at, isForward: false, other => other == kind),
            Across(text, at, isForward: true, other => other == kind));
    }

    /// <summary>The index of the text at which the letter of a block that sets it begins.</summary>
    public static int IndexOfLetter(string text, int letter)
    {
        int index = 0;
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (letter == 0)
                break;
            if (TextBlock.IsLetter(rune))
                letter--;
            index += rune.Utf16SequenceLength;
        }

        return index;
    }

    /// <summary>How many letters a block makes of that text.</summary>
    public static int LettersIn(ReadOnlySpan<char> text)
    {
        int count = 0;
        foreach (Rune rune in text.EnumerateRunes())
            count += TextBlock.IsLetter(rune) ? 1 : 0;
        return count;
    }

    private static int OverAWord(string text, int index, bool isForward) =>
        Across(text, Across(text, index, isForward, kind => kind != CharacterKind.Word), isForward,
            kind => kind == CharacterKind.Word);

    /// <summary>How far from that index the characters one way are all of kinds that the test holds for.</summary>
    private static int Across(string text, int index, bool isForward, Func<CharacterKind, bool> holds)
    {
        while (isForward ? index < text.Length : index > 0)
        {
            int next = isForward ? ElementAfter(text, index) : ElementBefore(text, index);
            if (!holds(KindAt(text, isForward ? index : next)))
                break;
            index = next;
        }

        return index;
    }

    /// <summary>The kind of the character that starts at that index; a broken one counts as neither kind.</summary>
    private static CharacterKind KindAt(string text, int index)
    {
        Rune.DecodeFromUtf16(text.AsSpan(index), out Rune rune, out _);
        return Rune.IsLetterOrDigit(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.ConnectorPunctuation
            ? CharacterKind.Word
            : Rune.IsWhiteSpace(rune) ? CharacterKind.Space : CharacterKind.Other;
    }
}
