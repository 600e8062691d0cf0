using Morvatch.Engine.Art;
using Morvatch.Engine.Drawing;

namespace Morvatch.Engine.Widgets;

/// <summary>How a sprite meets a box of another shape. A sprite with slices always fills the box.</summary>
public enum ImageFit
{
    Contain,
    Stretch,

    /// <summary>Fills the box and loses what sticks out.</summary>
    Cover,
}

/// <summary>Where the shown share of an image begins.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>Sweeps clockwise from twelve o'clock.</summary>
    Noon,
}

/// <summary>
/// Shows a sprite in its node's box, or at its natural size on a node without one. Without a sprite it shows nothing.
/// </summary>
public sealed class Image : Graphic, IMeasured
{
    private const int Octants = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>A sprite that may soon take this one's place, kept ready at the size that it would be drawn.</summary>
    public Sprite? Successor { get; set; }

    public ImageFit Fit { get; set; }

    public FillFrom FillFrom { get; set; }

    /// <summary>The share that shows, from 0 to 1. Not a number counts as 0.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    public Rect Bounds => Node.Size != Vector2.Zero || Sprite is null
        ? Node.Box
        : new Rect(
            -Sprite.Size * Sprite.Pivot / Screen.PixelsPerUnit,
            Sprite.Size * (Vector2.One - Sprite.Pivot) / Screen.PixelsPerUnit);

    protected internal override void Draw(DrawList list)
    {
        if (Successor is { } successor)
            list.Foresee(successor, DrawList.ZoomOf(successor, Node.Size != Vector2.Zero ? Node.Size : successor.Size / Screen.PixelsPerUnit));
        if (Sprite is not { } sprite || FillAmount == 0)
            return;

        Vector2 natural = sprite.Size / Screen.PixelsPerUnit;
        if (Node.Size == Vector2.Zero)
        {
            DrawShare(list, Bounds, Rect.Unit);
            return;
        }

        Rect box = Node.Box;
        Vector2 stretch = box.Size / natural;
        if (sprite.Slices is { } slices)
            DrawSliced(list, box.Portion(Share()), natural, slices);
        else if (Fit == ImageFit.Contain)
            DrawShare(list, Rect.Around(box.Center, natural * MathF.Min(stretch.X, stretch.Y)), Rect.Unit);
        else if (Fit == ImageFit.Cover)
            DrawShare(list, box, Rect.Around(Rect.Unit.Center, stretch / MathF.Max(stretch.X, stretch.Y)));
        else
            DrawShare(list, box, Rect.Unit);
    }

    /// <summary>The point of the unit square's edge that lies at a share of a turn from noon.</summary>
    private static Vector2 EdgeAt(float turns)
    {
        (float sin, float cos) = float.SinCosPi(2 * turns);
        return Rect.Unit.Center + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private Rect Share() => FillFrom switch
    {
        FillFrom.Right => new Rect(1 - FillAmount, 0, FillAmount, 1),
        FillFrom.Bottom => new Rect(0, 0, 1, FillAmount),
        FillFrom.Top => new Rect(0, 1 - FillAmount, 1, FillAmount),
        _ => new Rect(0, 0, FillAmount, 1),
    };

    private void DrawShare(DrawList list, Rect area, Rect source)
    {
        float zoom = DrawList.ZoomOf(Sprite, area.Size / source.Size);
        if (FillFrom != FillFrom.Noon)
        {
            list.Add(Sprite, area.Portion(Share()), source.Portion(Share()), Color, zoom);
            return;
        }

        Corner At(Vector2 fraction) => new(area.PointAt(fraction), source.PointAt(fraction));
        for (int i = 0; i < FillAmount * Octants; i++)
        {
            Corner end = At(EdgeAt(MathF.Min(FillAmount, (i + 1f) / Octants)));
            list.Add(Sprite, At(Rect.Unit.Center), At(EdgeAt((float)i / Octants)), end, end, Color, zoom);
        }
    }

    /// <summary>
    /// A partly filled bar keeps its round ends. Margins shrink, all alike, where the box is too low or narrow.
    /// </summary>
    private void DrawSliced(DrawList list, Rect area, Vector2 natural, Slices slices)
    {
        Vector2 low = Screen.Px(slices.Left, slices.Bottom);
        Vector2 high = Screen.Px(slices.Right, slices.Top);
        Vector2 room = Node.Size / (low + high);
        float zoom = MathF.Min(1, MathF.Min(room.X, room.Y));
        Vector2 squeeze = Vector2.Min(new Vector2(zoom), area.Size / Vector2.Max(low + high, new Vector2(float.Epsilon)));

        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / natural, Vector2.One - high / natural, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                list.Add(Sprite, Cell(edges, column, row), Cell(cuts, column, row), Color, zoom);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }
}
