using Morvatch.Engine.Art;

namespace Morvatch.Engine.Animation;

/// <summary>One movable part of a rig.</summary>
/// <param name="Parent">The index of an earlier piece, or <see cref="NoParent"/>.</param>
/// <param name="Offset">From the parent's pivot to its own, in the drawing's coordinates (y down).</param>
/// <param name="Sprite">What it shows at rest; none for a bare joint.</param>
public sealed record RigPiece(string Name, int Parent, Vector2 Offset, Sprite? Sprite)
{
    public const int NoParent = -1;
}

/// <summary>A named motion of a rig.</summary>
/// <param name="Length">In seconds.</param>
/// <param name="Next">The state that follows one that doesn't loop. Without it the last pose is held.</param>
/// <param name="IsStaggered">Each rig enters the loop at a point of its own, so that a crowd doesn't blink as one.</param>
public sealed record RigState(string Name, float Length, bool Loops = false, string? Next = null, bool IsStaggered = false)
{
    internal Track[] Tracks { get; init; } = [];
}

/// <summary>The sprites that a piece may show, and the most that it and its parents may scale it by.</summary>
internal sealed record PieceOutlook(Sprite[] Sprites, float LargestScale);

/// <summary>A figure made of pieces, with the states that it can play. The first state is the one it starts in.</summary>
public sealed class Rig
{
    /// <summary>How finely the states are looked through for the largest that a piece grows.</summary>
    private const float SamplesPerSecond = 30;

    private readonly Dictionary<string, RigState> statesByName;
    private PieceOutlook[]? outlooks;

    internal Rig(string name, float scale, RigPiece[] pieces, RigState[] states)
    {
        Name = name;
        Scale = scale;
        Pieces = pieces;
        States = states;
        statesByName = states.ToDictionary(state => state.Name);
    }

    public string Name { get; }

    /// <summary>Design pixels to one unit of the drawing.</summary>
    public float Scale { get; }

    /// <summary>Parents before their children, and siblings from back to front.</summary>
    public IReadOnlyList<RigPiece> Pieces { get; }

    public IReadOnlyList<RigState> States { get; }

    /// <summary>The fraction of a staggered loop at which this rig enters it.</summary>
    internal float Stagger { get; init; }

    public RigState? FindState(string name) => statesByName.GetValueOrDefault(name);

    /// <summary>For each piece, what any of the states may make it show: worked out on first use.</summary>
    internal PieceOutlook[] Outlooks
    {
        get
        {
            if (outlooks is null)
            {
                // Parents come first, so each piece finds its parent's outlook made.
                outlooks = new PieceOutlook[Pieces.Count];
                for (int i = 0; i < outlooks.Length; i++)
                    outlooks[i] = LookAhead(i, outlooks);
            }

            return outlooks;
        }
    }

    private PieceOutlook LookAhead(int piece, PieceOutlook[] earlier)
    {
        HashSet<Sprite> sprites = Pieces[piece].Sprite is { } rest ? [rest] : [];
        float largest = 1;
        foreach (RigState state in States)
        {
            Track[] tracks = [.. state.Tracks.Where(track => track.Piece == piece)];
            for (float time = 0; tracks.Length > 0 && time <= state.Length; time += 1 / SamplesPerSecond)
            {
                Pose pose = Pose.AtRest(Pieces[piece].Sprite);
                foreach (Track track in tracks)
                    pose = track.Apply(pose, time);
                if (pose.Sprite is { } shown)
                    sprites.Add(shown);
                largest = MathF.Max(largest, MathF.Max(MathF.Abs(pose.Scale.X), MathF.Abs(pose.Scale.Y)));
            }
        }

        int parent = Pieces[piece].Parent;
        return new PieceOutlook([.. sprites], parent == RigPiece.NoParent ? largest : largest * earlier[parent].LargestScale);
    }

    public override string ToString() => Name;
}
