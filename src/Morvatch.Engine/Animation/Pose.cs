using Morvatch.Engine.Art;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Animation;

/// <summary>How far a piece is from rest, in the drawing's coordinates: y down, turns in degrees clockwise.</summary>
public readonly record struct Pose(Vector2 Shift, float Turn, Vector2 Scale, float Alpha, Sprite? Sprite)
{
    private const float FullTurn = 360;

    internal static Pose AtRest(Sprite? sprite = null) => new(Vector2.Zero, 0, Vector2.One, 1, sprite);

    /// <summary>Turns the short way round, and shows the later sprite throughout.</summary>
    internal static Pose Blend(in Pose from, in Pose to, float t) =>
        new(Vector2.Lerp(from.Shift, to.Shift, t),
            to.Turn + MathF.IEEERemainder(from.Turn - to.Turn, FullTurn) * (1 - t),
            Vector2.Lerp(from.Scale, to.Scale, t),
            float.Lerp(from.Alpha, to.Alpha, t),
            to.Sprite);

    /// <summary>Places a node, whose y runs up and whose turns are anticlockwise.</summary>
    /// <param name="rest">Where the node stands at rest, in the drawing's coordinates.</param>
    internal void Place(Node node, Vector2 rest = default)
    {
        Vector2 place = rest + Shift;
        node.Position = Screen.Px(place.X, -place.Y);
        node.Rotation = -Turn;
        node.Scale = Scale;
        node.Opacity = Alpha;
    }
}
