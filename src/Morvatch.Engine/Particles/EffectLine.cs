/*
 * A cursor over the words of one line. Word hands out the next word and moves on, and the typed
 * readers build on it, so they must be called in the order in which the words stand. Input that
 * doesn't fit throws the exception that Fault makes, which carries the line's number.
 */
using System.Globalization;
using Morvatch.Engine.Drawing;

namespace Morvatch.Engine.Particles;

/// <summary>The words of one line of a recipe, read from left to right.</summary>
internal sealed class EffectLine(int number, string[] words)
{
    private const int ColorDigits = 6;

    private int next;

    public bool IsAtEnd => next == words.Length;

    public FormatException Fault(string reason) => new($"line {number}: {reason}.");

    /// <summary>Passes the next word if it is that one.</summary>
    public bool Take(string word)
    {
        bool isNext = !IsAtEnd && words[next] == word;
        if (isNext)
            next++;
        return isNext;
    }

    public string Word() => IsAtEnd ? throw Fault($"something must follow \"{words[^1]}\"") : words[next++];

    public float Number() => ToNumber(Word());

    public float Positive() => AboveZero(Number());

    /// <summary>
    /// Arguments are evaluated from left to right, so x is the first of the two words.
    /// </summary>
    public Vector2 Point() => new(Number(), Number());

    /// <summary>"3", or "2..5".</summary>
    public Interval Interval()
    {
        string[] ends = Word().Split("..", 2);
        // A lone "3" splits into one piece, which is then both the first and the last, giving 3 to
        // 3. The order of the ends is not checked.
        return new Interval(ToNumber(ends[0]), ToNumber(ends[^1]));
    }

    public Interval PositiveInterval()
    {
        Interval interval = Interval();
        return new Interval(AboveZero(interval.From), AboveZero(interval.To));
    }

    /// <summary>"0>80>20".</summary>
    public float[] Stops() => Array.ConvertAll(Word().Split('>'), ToNumber);

    /// <summary>"ffffff>ff8a2b|3fa9ff".</summary>
    public Color[][] Colors() => Array.ConvertAll(Word().Split('|'), run => Array.ConvertAll(run.Split('>'), ToColor));

    /// <summary>
    /// Call it only after a word has been read: the message quotes the latest one, which for an
    /// interval is the whole "0..5".
    /// </summary>
    private float AboveZero(float value) => value > 0 ? value : throw Fault($"\"{words[next - 1]}\" must be above 0");

    /// <summary>
    /// The parser also accepts "NaN" and infinities, so finiteness is checked separately.
    /// </summary>
    private float ToNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Fault($"\"{text}\" is not a number");

    private Color ToColor(string text) =>
        text.Length == ColorDigits && int.TryParse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int rgb)
            ? Color.Hex(rgb)
            : throw Fault($"\"{text}\" is not a colour");
}
