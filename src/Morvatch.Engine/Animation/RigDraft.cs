using Morvatch.Engine.Resources;

namespace Morvatch.Engine.Animation;

/// <summary>A rig as its file has it, before it inherits anything or meets its sprites.</summary>
/// <param name="IsTemplate">It is only there to be inherited from.</param>
internal sealed record RigDraft(ContentFile File, string Name, string? Base, bool IsTemplate)
{
    public float? Scale { get; set; }

    /// <summary>The beginnings of the sprites' paths, in the order in which they are tried.</summary>
    public List<string> Stems { get; } = [];

    public List<PieceDraft> Pieces { get; } = [];

    public List<StateDraft> States { get; } = [];
}

/// <summary>A piece as written. Without a pivot of its own it takes its sprite's.</summary>
internal sealed record PieceDraft(string Name, string? Parent, Vector2? Pivot);

/// <summary>A state as written: new (with a timing), a copy (with a base), or else changes to an inherited one.</summary>
internal sealed record StateDraft(string Name, RigState? Timing = null, string? Base = null)
{
    public List<TrackDraft> Tracks { get; } = [];
}

/// <summary>A track as written: a curve, or else the looks that the piece shows.</summary>
internal sealed record TrackDraft(
    string Piece, bool IsMirrored, Channel Channel, Curve? Curve, (float Time, string Look)[] Looks);
