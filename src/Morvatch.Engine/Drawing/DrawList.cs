using System.Runtime.InteropServices;

namespace Morvatch.Engine.Drawing;

/// <summary>One frame's picture as quads, from the back to the front. Graphics add to it in their node's own frame.</summary>
public sealed class DrawList
{
    private readonly List<Quad> quads = [];
    private readonly List<(Picture Picture, float Zoom)> foreseen = [];
    private Placement placement;
    private Blend blend;

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Pictures that are not drawn but may be soon, each with the zoom of a <see cref="Quad"/>.</summary>
    public ReadOnlySpan<(Picture Picture, float Zoom)> Foreseen => CollectionsMarshal.AsSpan(foreseen);

    /// <summary>Fills an area with the whole of a picture, or without one with the tint.</summary>
    public void Add(Picture? picture, Rect area, Color tint) => Add(picture, area, Rect.Unit, tint, ZoomOf(picture, area.Size));

    /// <summary>
    /// Adds the whole of a picture that has a place, turn and blend of its own beneath the node, as a particle does.
    /// </summary>
    public void Add(Picture picture, Rect area, Color tint, in Matrix3x2 transform, Blend ownBlend)
    {
        (Placement outer, Blend outerBlend) = (placement, blend);
        Begin(outer with { ToScreen = transform * outer.ToScreen }, ownBlend);
        Add(picture, area, tint);
        Begin(outer, outerBlend);
    }

    /// <param name="source">The part of the picture, as fractions from its lower left corner.</param>
    /// <param name="zoom">How many times its natural size the picture is drawn, before the node's own scale.</param>
    public void Add(Picture? picture, Rect area, Rect source, Color tint, float zoom)
    {
        if (area.IsEmpty || area.Transformed(placement.ToScreen).Intersect(placement.Clip).IsEmpty)
            return;

        Corner At(float x, float y) => new(area.PointAt(new Vector2(x, y)), source.PointAt(new Vector2(x, y)));
        Add(picture, At(0, 0), At(1, 0), At(1, 1), At(0, 1), tint, zoom);
    }

    public void Add(Picture? picture, Corner a, Corner b, Corner c, Corner d, Color tint, float zoom)
    {
        Matrix3x2 matrix = placement.ToScreen;
        Corner Placed(Corner corner) => corner with { Point = Vector2.Transform(corner.Point, matrix) };
        quads.Add(new Quad(picture, Placed(a), Placed(b), Placed(c), Placed(d),
            tint.WithAlpha(tint.A * placement.Opacity), blend, OnScreen(zoom), placement.Clip));
    }

    /// <summary>Has a picture's pixels made ready without drawing it. The zoom is as for <see cref="DrawList.ZoomOf"/>.</summary>
    public void Foresee(Picture picture, float zoom) => foreseen.Add((picture, OnScreen(zoom)));

    /// <summary>How many times its natural size a picture is when it fills an area measured in units.</summary>
    public static float ZoomOf(Picture? picture, Vector2 size)
    {
        Vector2 zoom = picture is null ? Vector2.One : size * Screen.PixelsPerUnit / picture.Size;
        return MathF.Max(zoom.X, zoom.Y);
    }

    internal void Clear()
    {
        quads.Clear();
        foreseen.Clear();
    }

    internal void Begin(in Placement node, Blend nodeBlend)
    {
        placement = node;
        blend = nodeBlend;
    }

    /// <summary>From a zoom in the node's frame to one on the screen.</summary>
    private float OnScreen(float zoom)
    {
        Matrix3x2 matrix = placement.ToScreen;
        float scale = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        return zoom * scale / Screen.PixelsPerUnit;
    }
}
