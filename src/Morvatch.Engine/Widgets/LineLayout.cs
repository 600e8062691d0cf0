using Morvatch.Engine.Drawing;
using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Widgets;

public enum Axis
{
    /// <summary>From left to right.</summary>
    Horizontal,

    /// <summary>From the top down.</summary>
    Vertical,
}

/// <summary>Lines its node's active children up and makes the node's box just hold them.</summary>
public sealed class LineLayout(Axis axis, float spacing) : Component, ILayout
{
    /// <summary>Where children lie across the line: 0 at the left or bottom, 1 at the right or top.</summary>
    public float CrossAlign { get; set; } = 0.5f;

    /// <summary>In units. A longer line is scaled down to it; 0 is no limit.</summary>
    public float MaxLength { get; set; }

    public void Arrange()
    {
        Vector2 along = axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        Vector2 across = Vector2.One - along;

        Vector2 size = -spacing * along;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (BoundsOf(Node.Children[i]) is { } bounds)
                size = (size + bounds.Size + new Vector2(spacing)) * along + Vector2.Max(size, bounds.Size) * across;
        }

        Node.Size = Vector2.Max(size, Vector2.Zero);
        if (MaxLength > 0)
            Node.Scale = new Vector2(MathF.Min(1, MaxLength / Vector2.Dot(Node.Size, along)));

        Vector2 anchor = axis == Axis.Horizontal ? new Vector2(0, CrossAlign) : new Vector2(CrossAlign, 1);
        Vector2 cursor = Node.Box.PointAt(anchor);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (BoundsOf(Node.Children[i]) is not { } bounds)
                continue;
            Node.Children[i].Position = cursor - bounds.PointAt(anchor);
            cursor += (bounds.Size + new Vector2(spacing)) * along * new Vector2(1, -1);
        }
    }

    /// <summary>A child's scale is left out, so that one that pulses does not push its neighbours about.</summary>
    private static Rect? BoundsOf(Node child) => child.IsSwitchedOn ? child.Get<IMeasured>()?.Bounds ?? child.Box : null;
}
