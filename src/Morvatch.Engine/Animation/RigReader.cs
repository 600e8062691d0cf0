/*
 * Turns the lines of one rig file into drafts, in a single pass from top to bottom. Read hands the
 * words of each line to ReadLine, which adds to the rig or state opened last, so nesting comes
 * from the order of lines alone: a rig before its pieces and states, a state before its tracks. A
 * line that comes too early or fits no form raises a FormatException. The list of rigs belongs to
 * the reader and is not cleared, so each file needs a reader of its own.
 */
using Morvatch.Engine.Resources;
using static Morvatch.Engine.Animation.Notation;

namespace Morvatch.Engine.Animation;

/// <summary>Reads the lines of a rig file into drafts. The format is in docs/content.md.</summary>
internal sealed class RigReader(ContentFile file)
{
    private readonly List<RigDraft> rigs = [];

    private RigDraft Rig => rigs.LastOrDefault() ?? throw new FormatException("this belongs under a rig.");

    private StateDraft State => Rig.States.LastOrDefault() ?? throw new FormatException("this belongs under a state.");

    /// <exception cref="FormatException">A line makes no sense; the message has its number.</exception>
    public List<RigDraft> Read()
    {
        ReadLines(file, ReadLine);
        return rigs;
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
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
            // Tracks have no keyword, so this pattern takes any line of three words or more and
            // must stay below the keyword cases. A keyword line that fails its own pattern lands
            // here too: in "scale 1 2", the "1" is looked up as a channel.
            case [var pieces, var channel, _, ..]:
                ReadTracks(pieces, Choose(Channels, channel), words[2..]);
                break;
            default:
                throw Unreadable(words);
        }
    }

    /// <summary>
    /// Calls itself for what follows a parent: "in body at 3 4" first reads "at 3 4" into the
    /// vector (3, 4), then sets the parent to body.
    /// </summary>
    private static PieceDraft ReadPiece(string name, string[] place) => place switch
    {
        [] => new PieceDraft(name, null, null),
        ["at", var x, var y] => new PieceDraft(name, null, new Vector2(Number(x), Number(y))),
        ["in", var parent, .. var pivot] => ReadPiece(name, pivot) with { Parent = parent },
        _ => throw Unreadable(place),
    };

    /// <summary>
    /// The ":" form has to be tried first, or ": hold" would be read as a length of ":" instead of
    /// a state based on "hold".
    /// </summary>
    private static StateDraft ReadState(string name, string[] timing) => timing switch
    {
        [] => new StateDraft(name),
        [":", var original] => new StateDraft(name, Base: original),
        [var length, "hold"] => new StateDraft(name, new(name, Positive(length))),
        [var length, "then", var next] => new StateDraft(name, new(name, Positive(length), Next: next)),
        [var length, "loop"] => new StateDraft(name, new(name, Positive(length), Loops: true)),
        [var length, "loop", "staggered"] => new StateDraft(name, new(name, Positive(length), Loops: true, IsStaggered: true)),
        _ => throw Unreadable(timing),
    };

    /// <summary>
    /// The values are read once, so the pieces of "arm,-leg" share one curve or one set of looks.
    /// The dash is cut from the name and kept as a flag.
    /// </summary>
    private void ReadTracks(string pieces, Channel channel, string[] values)
    {
        Curve? curve = channel == Channel.Show ? null : ReadCurve(channel, values);
        (float, string)[] looks = curve is null ? Timed(values) : [];
        foreach (string piece in pieces.Split(','))
            State.Tracks.Add(new TrackDraft(piece.TrimStart('-'), piece.StartsWith('-'), channel, curve, looks));
    }
}
