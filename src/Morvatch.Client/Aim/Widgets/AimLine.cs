namespace Morvatch.Client.Aim.Widgets;

/// <summary>A lane along the node's up axis, with dashes running in it and a ring where the traveller will touch.</summary>
/// <param name="radius">The traveller's, in board units: it sets the lane's width and the ring's size.</param>
/// <param name="hasRing">A line that leads to a marker has none.</param>
public abstract class AimLine(float radius, bool hasRing) : AimWidget
{
    /// <summary>The line's own units to a board unit.</summary>
    protected const float Zoom = 1.5f;

    protected const float vely = 0.03f;

    private const float velCircle = 1;

    /// <summary>The part of the length that the lane leaves to its two caps.</summary>
    private const float aimDifCorner1 = 0.8f;

    /// <summary>How far the far cap and the ring stand back from the end.</summary>
    private const float aimDifCorner2 = 0.3f;

    /// <summary>Where the lane begins; the far cap comes no nearer.</summary>
    private const float aimControlCorner = 0.5f;

    /// <summary>The lane's length at scale 1.</summary>
    private const float maxShine = 14.6f;

    // As the sprites are drawn, in units.
    private const float LaneWidth = 0.48f;
    private const float RingRadius = 0.9f;

    private Image imageShine = null!, imageShine_c = null!, imageShine_b = null!, imageCircle = null!;
    private DashRow[] rows = [];

    /// <summary>Puts the line's start on a point of the board and turns it to an angle in degrees.</summary>
    public void Lay(Vector2 start, float angle, float length)
    {
        Node.Position = start;
        Node.Rotation = angle - Angles.Quarter;
        setSizeWay(length);
    }

    /// <param name="height">In board units.</param>
    public void setSizeWay(float height)
    {
        float length = Zoom * height;
        float end = Math.Max(length - aimDifCorner2, aimControlCorner);
        imageShine_c.Node.Y = imageCircle.Node.Y = end;
        imageShine.Node.Scale = imageShine.Node.Scale with { Y = Math.Max(0, length - aimDifCorner1) / maxShine };
        foreach (DashRow row in rows)
            (row.Start, row.End) = (aimControlCorner, end);
    }

    public Vector2 setSizeWayGetCirclePos(float height)
    {
        setSizeWay(height);
        return hasRing ? imageCircle.Node.Position : Vector2.Zero;
    }

    protected abstract DashRow[] BuildDashes();

    protected override Node Build()
    {
        // The lane is narrower than its traveller, so that a fan of five stays readable.
        float width = Math.Min(0.65f + 1.5f * radius, 1.25f);
        rows = BuildDashes();
        imageShine = Theme.Picture().Pivoted(0.5f, 0).Scaled(width);
        imageShine.Node.Size = new Vector2(LaneWidth, maxShine);
        imageShine_b = Theme.Picture().Scaled(width);
        imageShine.Node.Y = imageShine_b.Node.Y = aimControlCorner;
        imageShine_c = Theme.Picture().Scaled(width);
        imageCircle = Theme.Picture().Scaled(Zoom * radius / RingRadius);
        imageCircle.SetActive(hasRing);
        return new Node("Line", [imageShine, imageShine_b, imageShine_c, .. rows, imageCircle]).Scaled(1 / Zoom);
    }

    protected override void OnFrame() => imageCircle.Node.Rotation = (imageCircle.Node.Rotation - velCircle) % Angles.Full;

    protected override void Paint(bool isOwn)
    {
        imageShine.Sprite = SpriteOfSide("aim_line_way_shine1", isOwn);
        imageShine_c.Sprite = SpriteOfSide("aim_line_way_shine1_c", isOwn);
        imageShine_b.Sprite = SpriteOfSide("aim_line_way_shine1_b", isOwn);
        imageCircle.Sprite = SpriteOfSide("char_turn_circle", isOwn);
    }
}
