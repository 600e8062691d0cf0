using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Drawing;

/// <summary>Where and how one node shows on the screen.</summary>
/// <param name="ToScreen">From the node's own frame to screen points.</param>
public readonly record struct Placement(Node Node, Matrix3x2 ToScreen, Rect Clip, float Opacity)
{
    /// <summary>The screen points around as much of the node's box as shows.</summary>
    public Rect VisibleBox => Node.Box.Transformed(ToScreen).Intersect(Clip);

    public bool Covers(Vector2 screenPoint) =>
        Clip.Contains(screenPoint)
        && Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal)
        && Node.Box.Contains(Vector2.Transform(screenPoint, toLocal));
}
