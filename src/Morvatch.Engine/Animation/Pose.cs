using Morvatch.Engine.Art;

namespace Morvatch.Engine.Animation;

/// <summary>How far a piece is from rest, in the drawing's coordinates: y down, turns in degrees clockwise.</summary>
public readonly record struct Pose(Vector2 Shift, float Turn, Vector2 Scale, float Alpha, Sprite? Sprite)
{
    private const float FullTurn = 360;

    internal static Pose AtRest(RigPiece piece) => new(Vector2.Zero, 0, Vector2.One, 1, piece.Sprite);

    /// <summary>Turns the short way round, and shows the later sprite throughout.</summary>
    internal static Pose Blend(in Pose from, in Pose to, float t) =>
        new(Vector2.Lerp(from.Shift, to.Shift, t),
            to.Turn + MathF.IEEERemainder(from.Turn - to.Turn, FullTurn) * (1 - t),
            Vector2.Lerp(from.Scale, to.Scale, t),
            float.Lerp(from.Alpha, to.Alpha, t),
            to.Sprite);
}
