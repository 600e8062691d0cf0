using Morvatch.Engine.Drawing;

namespace Morvatch.Engine.Nodes;

public sealed partial class Node
{
    /// <summary>In units, in the parent's frame.</summary>
    public Vector2 Position { get; set; }

    /// <summary>In degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>In units: the box that widgets fill, layouts arrange and the pointer hits.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The point of the box that sits at <see cref="Position"/>, as fractions from its lower left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Multiplies the alpha of everything drawn on and beneath the node.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Nothing beneath the node shows or is hit outside its box.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The box stops the pointer even though no component here listens to it, as a backdrop does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>
    /// One of <see cref="SortingLayers"/>; none takes the parent's. Layers outrank orders, orders outrank the tree.
    /// </summary>
    public string? SortingLayer { get; set; }

    /// <summary>The branch draws over those of a lower order in its layer; none takes the parent's.</summary>
    public short? SortingOrder { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The box, in the node's own frame.</summary>
    public Rect Box => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    public Matrix3x2 LocalMatrix
    {
        get
        {
            Matrix3x2 matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Position;
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 WorldPosition
    {
        get => Parent?.LocalToWorld(Position) ?? Position;
        set => Position = Parent?.WorldToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, WorldMatrix);

    /// <summary>A node scaled to nothing has only its origin to give.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public Vector2 LocalToScreen(Vector2 point) =>
        Vector2.Transform(LocalToWorld(point), Scene?.WorldToScreen ?? Screen.FromUnits);

    public Vector2 ScreenToLocal(Vector2 point) =>
        WorldToLocal(Scene?.ScreenToWorld(point) ?? (point - Screen.Size / 2) / Screen.PixelsPerUnit);
}
