/*
 * Turns the words of a rig or clip line into curves, timed texts and numbers. ReadLines passes
 * each line's words to the caller's reader, so a FormatException thrown while that reader runs
 * gains the line's number. ReadCurve picks a wave or a run of keys, and the keys go through Timed
 * for their times and order before Choose and Number read the rest.
 */
using System.Globalization;
using Morvatch.Engine.Resources;
using Morvatch.Engine.Tweens;

namespace Morvatch.Engine.Animation;

/// <summary>Reads what rig and clip files have in common. What makes no sense is a <see cref="FormatException"/>.</summary>
internal static class Notation
{
    private const Ease DefaultEase = Ease.InOutSine;

    private static readonly Dictionary<string, Ease> Eases = new()
    {
        ["linear"] = Ease.Linear,
        ["in"] = Ease.InQuad,
        ["out"] = Ease.OutQuad,
        ["back"] = Ease.OutBack,
    };

    public static readonly Dictionary<string, Channel> Channels =
        Enum.GetValues<Channel>().ToDictionary(channel => channel.ToString(), StringComparer.OrdinalIgnoreCase);

    /// <summary>Hands over the words of each line, and adds the line's number to a complaint.</summary>
    public static void ReadLines(ContentFile file, Action<string[]> readLine)
    {
        foreach ((int number, string[] words, _) in file.Lines())
        {
            try
            {
                readLine(words);
            }
            catch (FormatException e)
            {
                throw new FormatException($"line {number}: {e.Message}", e);
            }
        }
    }

    /// <summary>
    /// A wave with the wrong count of words falls through to the keys and is refused there. At rest
    /// a shift or turn is 0, and any other channel is 1.
    /// </summary>
    public static Curve ReadCurve(Channel channel, string[] values) => values switch
    {
        ["wave", var from, var to, var period] => new WaveCurve(Number(from), Number(to), Positive(period), 0),
        ["wave", var from, var to, var period, var lag] => new WaveCurve(Number(from), Number(to), Positive(period), Number(lag)),
        _ => ReadKeys(rest: channel is Channel.X or Channel.Y or Channel.Turn ? 0 : 1, values),
    };

    private static KeyCurve ReadKeys(float rest, string[] values)
    {
        Key[] keys = Array.ConvertAll(Timed(values), key => key.Text.Split('/') switch
        {
            [var value, var ease] => new Key(key.Time, Number(value), Choose(Eases, ease)),
            _ => new Key(key.Time, Number(key.Text), DefaultEase),
        });
        // KeyCurve counts on a first key at 0, so a late start gets one at the rest value. With a
        // rest of 1, "0.5:2/out" runs from 1 at 0 to 2 at 0.5, eased by OutQuad.
        return new KeyCurve(keys[0].Time == 0 ? keys : [new Key(0, rest, DefaultEase), .. keys]);
    }

    /// <summary>Splits words of the form "time:text". One without a time is at 0.</summary>
    public static (float Time, string Text)[] Timed(string[] words)
    {
        (float Time, string Text)[] keys =
            Array.ConvertAll(words, word => word.Split(':') is [var time, var text] ? (Number(time), text) : (0, word));
        // The rise must be strict, as KeyCurve divides by the gap between two times. Two words
        // without a time both land on 0 and are refused.
        bool inOrder = keys[0].Time >= 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.Time < pair.Second.Time);
        return inOrder ? keys : throw new FormatException("the times must rise from 0.");
    }

    public static T Choose<T>(Dictionary<string, T> choices, string word) =>
        choices.TryGetValue(word, out T? choice) ? choice : throw Unreadable(word);

    /// <summary>
    /// The invariant culture keeps the point as decimal mark on every machine. NaN and infinity
    /// would parse, so they are refused separately.
    /// </summary>
    public static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw Unreadable(word);

    public static float Positive(string word) =>
        Number(word) is > 0 and var number ? number : throw new FormatException($"{word} must be above 0.");

    public static FormatException Unreadable(params string[] words) =>
        new($"\"{string.Join(' ', words)}\" makes no sense here.");
}
