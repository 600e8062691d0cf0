using System.Globalization;
using Morvatch.Engine.Text;

namespace Morvatch.Engine.Widgets;

// What of the text shows: as much as fits around the caret, found by halving rather than letter by letter.
public sealed partial class TextField
{
    /// <summary>
    /// Shows as much of the text as fits, from where it showed before, as far as the caret allows. Each bound is found in a
    /// few settings of the label's text, as one for each character would cost a long text a frame.
    /// </summary>
    private void Show()
    {
        placeholder.SetActive(Text.Length == 0);
        int[] bounds = [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];
        int first = IndexOfBound(bounds, Math.Min(shownFrom, caretAt));

        // Back as far as the rest of the text fits whole, and on as far as the caret needs.
        if (first > 0 && Fits(bounds[first - 1]))
            first = FirstWhere(0, first - 1, at => Fits(bounds[at]));
        if (!ShowsCaret(bounds[first]))
            first = FirstWhere(first + 1, IndexOfBound(bounds, caretAt), at => ShowsCaret(bounds[at]));
        shownFrom = bounds[first];

        // Then the text shows up to where the lines end, without an ellipsis, in whose room a letter or two more may fit.
        label.Text = Text[shownFrom..];
        if (label.Block.IsCutShort)
        {
            int last = IndexOfBound(bounds, shownFrom + TextSteps.IndexOfLetter(label.Text, label.Block.LetterCount));
            while (last + 1 < bounds.Length && FitsUpTo(bounds[last + 1]))
                last++;
            label.Text = Text[shownFrom..Math.Max(bounds[last], bounds[first + 1])];
        }

        while (label.Block.IsCutShort && label.Text.Length > 1)
            label.Text = label.Text[..StringInfo.ParseCombiningCharacters(label.Text).Last()];
        selection.Lay(LetterOf(SelectionStart), LetterOf(SelectionEnd));
    }

    private static int IndexOfBound(int[] bounds, int index)
    {
        int at = Array.BinarySearch(bounds, index);
        return at >= 0 ? at : Math.Max(0, ~at - 1);
    }

    /// <summary>The first index from low to high at which a test holds that, once it holds, holds on up to high.</summary>
    private static int FirstWhere(int low, int high, Func<int, bool> holds)
    {
        while (low < high)
        {
            int middle = low + (high - low) / 2;
            if (holds(middle))
                high = middle;
            else
                low = middle + 1;
        }

        return high;
    }

    /// <summary>Whether the rest of the text from there fits whole.</summary>
    private bool Fits(int from)
    {
        label.Text = Text[from..];
        return !label.Block.IsCutShort;
    }

    /// <summary>Whether the text from where it shows up to there fits whole.</summary>
    private bool FitsUpTo(int to)
    {
        label.Text = Text[shownFrom..to];
        return !label.Block.IsCutShort;
    }

    /// <summary>Whether the caret shows in the text from there.</summary>
    private bool ShowsCaret(int from)
    {
        label.Text = Text[from..];
        TextBlock block = label.Block;
        return !block.IsCutShort || label.Text.Length <= 1
            || TextSteps.LettersIn(Text.AsSpan(from, caretAt - from)) <= block.LetterCount;
    }
}
