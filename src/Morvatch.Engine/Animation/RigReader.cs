using System.Globalization;
using Morvatch.Engine.Resources;
using Morvatch.Engine.Tweens;

namespace Morvatch.Engine.Animation;

/// <summary>Reads the lines of a rig file into drafts. The format is in docs/content.md.</summary>
internal sealed class RigReader(ContentFile file)
{
    private const Ease DefaultEase = Ease.InOutSine;

    private static readonly Dictionary<string, Ease> Eases = new()
    {
        ["linear"] = Ease.Linear,
        ["in"] = Ease.InQuad,
        ["out"] = Ease.OutQuad,
        ["back"] = Ease.OutBack,
    };

    private static readonly Dictionary<string, Channel> Channels =
        Enum.GetValues<Channel>().ToDictionary(channel => channel.ToString(), StringComparer.OrdinalIgnoreCase);

    private readonly List<RigDraft> rigs = [];

    private RigDraft Rig => rigs.LastOrDefault() ?? throw new FormatException("this belongs under a rig.");

    private StateDraft State => Rig.States.LastOrDefault() ?? throw new FormatException("this belongs under a state.");

    /// <exception cref="FormatException">A line makes no sense; the message has its number.</exception>
    public List<RigDraft> Read()
    {
        foreach ((int index, string line) in file.Text.Split('\n').Index())
        {
            try
            {
                ReadLine(line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException e)
            {
                throw new FormatException($"line {index + 1}: {e.Message}", e);
            }
        }

        return rigs;
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["rig" or "template", var name, .. var rest] when rest is [] or [":", _]:
                rigs.Add(new RigDraft(file, name, rest.LastOrDefault(), IsTemplate: words[0] == "template"));
                break;
            case ["scale", var scale]:
                Rig.Scale = Positive(scale);
                break;
            case ["sprites", .. var stems]:
                Rig.Stems.AddRange(stems);
                break;
            case ["piece", var name, .. var place]:
                Rig.Pieces.Add(ReadPiece(name, place));
                break;
            case ["state", var name, .. var timing]:
                Rig.States.Add(ReadState(name, timing));
                break;
            case [var pieces, var channel, _, ..]:
                ReadTracks(pieces, Choose(Channels, channel), words[2..]);
                break;
            default:
                throw Unreadable(words);
        }
    }

    private static PieceDraft ReadPiece(string name, string[] place) => place switch
    {
        [] => new PieceDraft(name, null, null),
        ["at", var x, var y] => new PieceDraft(name, null, new Vector2(Number(x), Number(y))),
        ["in", var parent, .. var pivot] => ReadPiece(name, pivot) with { Parent = parent },
        _ => throw Unreadable(place),
    };

    private static StateDraft ReadState(string name, string[] timing) => timing switch
    {
        [] => new StateDraft(name),
        [":", var original] => new StateDraft(name, Base: original),
        [var length, "hold"] => new StateDraft(name, new RigState(name, Positive(length), false, null, false)),
        [var length, "then", var next] => new StateDraft(name, new RigState(name, Positive(length), false, next, false)),
        [var length, "loop"] => new StateDraft(name, new RigState(name, Positive(length), true, null, false)),
        [var length, "loop", "staggered"] => new StateDraft(name, new RigState(name, Positive(length), true, null, true)),
        _ => throw Unreadable(timing),
    };

    private void ReadTracks(string pieces, Channel channel, string[] values)
    {
        Curve? curve = channel == Channel.Show ? null : ReadCurve(channel, values);
        (float, string)[] looks = curve is null ? Timed(values) : [];
        foreach (string piece in pieces.Split(','))
            State.Tracks.Add(new TrackDraft(piece.TrimStart('-'), piece.StartsWith('-'), channel, curve, looks));
    }

    private static Curve ReadCurve(Channel channel, string[] values) => values switch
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
        return new KeyCurve(keys[0].Time == 0 ? keys : [new Key(0, rest, DefaultEase), .. keys]);
    }

    /// <summary>Splits words of the form "time:text". One without a time is at 0.</summary>
    private static (float Time, string Text)[] Timed(string[] words)
    {
        (float Time, string Text)[] keys =
            Array.ConvertAll(words, word => word.Split(':') is [var time, var text] ? (Number(time), text) : (0, word));
        bool inOrder = keys[0].Time >= 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.Time < pair.Second.Time);
        return inOrder ? keys : throw new FormatException("the times must rise from 0.");
    }

    private static T Choose<T>(Dictionary<string, T> choices, string word) =>
        choices.TryGetValue(word, out T? choice) ? choice : throw Unreadable(word);

    private static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw Unreadable(word);

    private static float Positive(string word) =>
        Number(word) is > 0 and var number ? number : throw new FormatException($"{word} must be above 0.");

    private static FormatException Unreadable(params string[] words) =>
        new($"\"{string.Join(' ', words)}\" makes no sense here.");
}
