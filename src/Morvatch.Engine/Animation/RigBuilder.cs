/*
 * Merges a lineage of drafts into one rig, with younger drafts overriding older ones. Build
 * settles the pieces first, because tracks are bound to a piece's index and looks are found
 * through its name. Each state is then gathered from its drafts and bases, and its tracks are
 * turned into ones that play. The piece and pivot lists fill up during Build, so a builder serves
 * for one call.
 */
using Morvatch.Engine.Art;

namespace Morvatch.Engine.Animation;

/// <summary>Makes one rig of a draft and its ancestors, which are listed eldest first.</summary>
internal sealed class RigBuilder(List<RigDraft> lineage, SpriteLibrary sprites)
{
    private const string RestLook = "rest";
    private const string NoLook = "none";

    /// <summary>
    /// Youngest first, so a rig's own sprites are found before those that it inherits.
    /// </summary>
    private readonly string[] stems = [.. Enumerable.Reverse(lineage).SelectMany(rig => rig.Stems)];
    /// <summary>
    /// A lookup keeps names in order of first appearance, so the eldest draft's first state stays
    /// the one the rig starts in. Under each name the youngest version comes last.
    /// </summary>
    private readonly ILookup<string, StateDraft> states = lineage.SelectMany(rig => rig.States).ToLookup(state => state.Name);
    private readonly ILookup<string, PieceDraft> written = lineage.SelectMany(rig => rig.Pieces).ToLookup(piece => piece.Name);
    private readonly List<RigPiece> pieces = [];
    /// <summary>
    /// Runs parallel to the pieces, but measured in the whole drawing, not from the parent.
    /// </summary>
    private readonly List<Vector2> pivots = [];

    /// <exception cref="FormatException">The drafts name something that isn't there.</exception>
    public Rig Build(float stagger)
    {
        if (states.Count == 0)
            throw new FormatException("it has no state.");

        // The youngest version replaces a piece entirely, yet keeps the place where the name first
        // appeared, and with it the drawing order.
        foreach (IGrouping<string, PieceDraft> versions in written)
            AddPiece(versions.Last());

        float scale = lineage.Select(rig => rig.Scale).LastOrDefault(scale => scale is not null) ?? 1;
        RigState[] built = [.. states.Select(state => BuildState(state.Key))];
        return new Rig(lineage[^1].Name, scale, [.. pieces], built) { Stagger = stagger };
    }

    /// <summary>A piece with neither a sprite nor a pivot is one that this figure doesn't have, such as a slime's hat.</summary>
    private void AddPiece(PieceDraft piece)
    {
        Sprite? sprite = FindSprite(piece.Name);
        if ((piece.Pivot ?? PivotOf(sprite)) is not { } pivot)
            return;

        int parent = piece.Parent is null ? RigPiece.NoParent : IndexOf(piece.Parent)
            ?? throw new FormatException($"\"{piece.Name}\" needs the piece \"{piece.Parent}\" before it.");
        // With the parent's pivot at (50, 80) and this one at (60, 30), the offset is (10, -50).
        pieces.Add(new RigPiece(piece.Name, parent, parent == RigPiece.NoParent ? pivot : pivot - pivots[parent], sprite));
        pivots.Add(pivot);
    }

    /// <summary>
    /// The sprite's pivot counts y upwards and the drawing counts it downwards, so 0.25 becomes
    /// 0.75.
    /// </summary>
    private static Vector2? PivotOf(Sprite? sprite) => sprite?.ViewBox.PointAt(new Vector2(sprite.Pivot.X, 1 - sprite.Pivot.Y));

    private RigState BuildState(string name)
    {
        Dictionary<(string, Channel), TrackDraft> tracks = [];
        RigState timing = Gather(name, tracks, depth: 0);
        if (timing.Next is { } next && !states.Contains(next))
            throw new FormatException($"there is no state \"{next}\".");

        // A copy's timing still bears its base's name, so the name is set again.
        return timing with { Name = name, Tracks = [.. tracks.Values.Select(BuildTrack).OfType<Track>()] };
    }

    /// <summary>Lays the tracks of a state's latest definition, and of the changes since, over those of its base.</summary>
    private RigState Gather(string name, Dictionary<(string, Channel), TrackDraft> tracks, int depth)
    {
        List<StateDraft> drafts = [.. states[name]];
        // Drafts before the latest timing or base are dropped; later ones only add changes. Bases
        // that run in a circle would recurse for ever, but a chain without repeats can't get
        // deeper than the count of states.
        int start = drafts.FindLastIndex(draft => draft.Timing is not null || draft.Base is not null);
        if (start < 0 || depth > states.Count)
            throw new FormatException($"the state \"{name}\" is never given a length.");

        RigState timing = drafts[start].Timing ?? Gather(drafts[start].Base!, tracks, depth + 1);
        // Comes after the base's tracks, so that a track for the same piece and channel replaces
        // the inherited one whole.
        foreach (TrackDraft track in drafts.Skip(start).SelectMany(draft => draft.Tracks))
            tracks[(track.Piece, track.Channel)] = track;
        return timing;
    }

    /// <summary>
    /// Null for a piece that is written but that this figure lacks, so inherited motions still work
    /// without it. A name written nowhere is an error.
    /// </summary>
    private Track? BuildTrack(TrackDraft track)
    {
        if (IndexOf(track.Piece) is not { } piece)
            return written.Contains(track.Piece) ? null : throw new FormatException($"there is no piece \"{track.Piece}\".");

        return track.Curve is { } curve
            ? new MotionTrack(piece, track.Channel, curve, track.IsMirrored)
            : new SwapTrack(piece, Array.ConvertAll(track.Looks, swap => (swap.Time, FindLook(pieces[piece], swap.Look))));
    }

    private Sprite? FindLook(RigPiece piece, string look) => look switch
    {
        RestLook => piece.Sprite,
        NoLook => null,
        _ => FindSprite($"{piece.Name}-{look}") ?? throw new FormatException($"\"{piece.Name}\" has no look \"{look}\"."),
    };

    private Sprite? FindSprite(string ending) =>
        stems.Select(stem => sprites.Find(stem + ending)).FirstOrDefault(found => found is not null);

    private int? IndexOf(string piece) => pieces.FindIndex(built => built.Name == piece) is >= 0 and var index ? index : null;
}
