/*
 * Turns the lines of one content file into clips. Each line builds on those before it: a clip line
 * opens a clip, an actor line adds an actor to the last clip, and the others add tracks or cues to
 * the last actor. Names are looked up while reading, but nodes are made and cues act only when the
 * stored delegates are called. A FormatException ends the reading, and the caller then gets none
 * of the file's clips.
 */
using Morvatch.Engine.Animation;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Particles;
using Morvatch.Engine.Resources;
using Morvatch.Engine.Widgets;
using static Morvatch.Engine.Animation.Notation;

namespace Morvatch.Engine.Clips;

/// <summary>Reads the clips of one file. The format is in docs/content.md.</summary>
internal sealed class ClipReader(ContentFile file, ResourceLibrary resources)
{
    /// <summary>
    /// Stands in a path key for the coordinates of the key before.
    /// </summary>
    private const string SamePlace = "stay";

    private readonly List<Clip> clips = [];

    private Clip Clip => clips.LastOrDefault() ?? throw new FormatException("this belongs under a clip.");

    private Role Role => Clip.Cast.LastOrDefault() ?? throw new FormatException("this belongs under an actor.");

    /// <exception cref="FormatException">A line makes no sense or names something that isn't there.</exception>
    public List<Clip> Read()
    {
        ReadLines(file, ReadLine);
        return clips;
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case ["clip", var name, var length]:
                clips.Add(new Clip($"{file.Folder}/{name}", Positive(length)));
                break;
            case ["actor", .. var looks]:
                // The first look that names a rig supplies the states that later play lines are
                // checked against; without a rig, every play line fails.
                Rig? rig = looks.Select(resources.Rigs.Find).FirstOrDefault(found => found is not null);
                Clip.Cast.Add(new Role(Array.ConvertAll(looks, ReadLook), rig));
                break;
            case ["path", _, ..]:
                ReadPath(words[1..]);
                break;
            case ["play", _, ..]:
                Role.Cues.AddRange(Timed(words[1..]).Select(key => new Cue(key.Time, PlayState(key.Text))));
                break;
            case ["emit", _, ..]:
                Role.Cues.AddRange(Timed(words[1..]).Select(key => new Cue(key.Time, Emit(key.Text))));
                break;
            // The Show channel is turned away here and ends as an unreadable line.
            case [var channel, _, ..] when Choose(Channels, channel) is not Channel.Show and var moved:
                AddTrack(moved, words[1..]);
                break;
            default:
                throw Unreadable(words);
        }
    }

    /// <summary>
    /// Where kinds share a name, a rig wins over an effect and an effect over a sprite.
    /// </summary>
    private Func<Node> ReadLook(string name) =>
        resources.Rigs.Find(name) is not null ? () => Animator.Of(name)
        : resources.Effects.Find(name) is not null ? () => ParticleEmitter.Of(name)
        : resources.Sprites.Named(name) is { } sprite ? () => Node.With(new Image { Sprite = sprite })
        : throw new FormatException($"no rig, effect or sprite is named \"{name}\".");

    /// <summary>Turns keys such as "1.5:80,-20/out" into one track for each axis.</summary>
    private void ReadPath(string[] keys)
    {
        List<string> xs = [], ys = [];
        string[] point = [];
        foreach ((float time, string text) in Timed(keys))
        {
            string[] parts = text.Split('/', 2);
            // The last point outlives its key, so "0:10,20 2:stay" holds x at 10 and y at 20. A
            // path that begins with stay has no point yet and is unreadable.
            point = parts[0] == SamePlace ? point : parts[0].Split(',');
            if (point is not [var x, var y])
                throw Unreadable(text);

            string ease = parts is [_, var named] ? "/" + named : "";
            // Written back as keys of one axis for ReadCurve, with a decimal point in every
            // culture: "1.5:80,-20/out" becomes "1.5:80/out" and "1.5:-20/out".
            xs.Add(FormattableString.Invariant($"{time}:{x}{ease}"));
            ys.Add(FormattableString.Invariant($"{time}:{y}{ease}"));
        }

        AddTrack(Channel.X, [.. xs]);
        AddTrack(Channel.Y, [.. ys]);
    }

    private void AddTrack(Channel channel, string[] values) =>
        Role.Tracks.Add(new MotionTrack(piece: 0, channel, ReadCurve(channel, values), isMirrored: false));

    /// <summary>
    /// The state is checked once, while reading; the cue later plays it on the first animator below
    /// the actor.
    /// </summary>
    private Action<Node> PlayState(string state) => Role.Rig?.FindState(state) is not null
        ? actor => actor.GetAllBelow<Animator>().First().Play(state)
        : throw new FormatException($"the actor has no state \"{state}\".");

    /// <summary>An effect stays where it was set off, turned as the actor was.</summary>
    private Action<Node> Emit(string effect) => resources.Effects.Find(effect) is not null
        ? actor => ParticleEmitter.Spawn(effect, actor.Parent!, actor.Position).Node.Rotation = actor.Rotation
        : throw new FormatException($"no effect is named \"{effect}\".");
}
