using Morvatch.Engine.Numbers;

namespace Morvatch.Engine.Physics;

/// <summary>
/// A convex body, static to begin with. As a trigger it turns with its node; a solid one is not turned mid-run.
/// </summary>
public sealed class PolygonBody : Body
{
    private readonly Vector2[] outline;
    private readonly Vector2[] corners;
    private readonly Vector2[] normals;
    private (Vector2 Centre, float Degrees)? pose;

    /// <param name="outline">Anticlockwise, in the node's frame. A solid one has at most eight corners.</param>
    public PolygonBody(params Vector2[] outline)
    {
        this.outline = outline;
        corners = new Vector2[outline.Length];
        normals = new Vector2[outline.Length];
        IsStatic = true;
    }

    /// <summary>In the world's frame.</summary>
    internal ReadOnlySpan<Vector2> Corners => corners;

    public static PolygonBody Box(float width, float height)
    {
        (float x, float y) = (width / 2, height / 2);
        return new PolygonBody(new(-x, -y), new(x, -y), new(x, y), new(-x, y));
    }

    internal override void Locate()
    {
        base.Locate();
        float degrees = Node.WorldRotation;
        if (pose == (Centre, degrees))
            return;

        pose = (Centre, degrees);
        Vector2 right = degrees == 0 ? Vector2.UnitX : PortableMath.Direction(float.DegreesToRadians(degrees));
        var up = new Vector2(-right.Y, right.X);
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Centre + right * outline[i].X + up * outline[i].Y;
        for (int i = 0; i < corners.Length; i++)
            normals[i] = PortableMath.Normalize(new Vector2(Edge(i).Y, -Edge(i).X));
    }

    internal override float DistanceTo(Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int i = 0; i < corners.Length; i++)
        {
            if (Height(i, point) <= 0)
                continue;
            Vector2 foot = corners[i] + Edge(i) * Math.Clamp(Share(i, point), 0, 1);
            nearest = MathF.Min(nearest, PortableMath.Length(point - foot));
        }

        return nearest == float.MaxValue ? 0 : nearest;
    }

    internal override bool Overlaps(Body other, float slack) => other is PolygonBody polygon
        ? !Separates(polygon, slack) && !polygon.Separates(this, slack)
        : other.Overlaps(this, slack);

    /// <summary>The circle's centre meets the outline grown by its radius: edges pushed out, and a disc at each corner.</summary>
    internal override CastHit? Cast(Vector2 from, float radius, Vector2 heading)
    {
        CastHit? first = null;
        for (int i = 0; i < corners.Length; i++)
        {
            first = Nearer(first, CastAtEdge(i, from, radius, heading));
            first = Nearer(first, CircleBody.CastAtDisc(this, corners[i], radius, from, heading));
        }

        return first;

        static CastHit? Nearer(CastHit? a, CastHit? b) => a is null || b?.Distance < a.Value.Distance ? b : a;
    }

    private CastHit? CastAtEdge(int i, Vector2 from, float radius, Vector2 heading)
    {
        float closing = -PortableMath.Dot(normals[i], heading);
        float height = Height(i, from);
        if (closing <= 0 || height < 0)
            return null;

        float distance = MathF.Max(0, height - radius) / closing;
        Vector2 centroid = from + heading * distance;
        return Share(i, centroid) is >= 0 and <= 1 ? new CastHit(this, distance, centroid, normals[i]) : null;
    }

    /// <summary>Whether all of the other lies outside one of this one's edges.</summary>
    private bool Separates(PolygonBody other, float slack)
    {
        for (int i = 0; i < corners.Length; i++)
        {
            float lowest = float.MaxValue;
            foreach (Vector2 corner in other.corners)
                lowest = MathF.Min(lowest, Height(i, corner));
            if (lowest >= -slack)
                return true;
        }

        return false;
    }

    private Vector2 Edge(int i) => corners[(i + 1) % corners.Length] - corners[i];

    private float Height(int edge, Vector2 point) => PortableMath.Dot(normals[edge], point - corners[edge]);

    /// <summary>Where the point's foot lies on an edge: 0 at its start, 1 at its end.</summary>
    private float Share(int edge, Vector2 point) =>
        PortableMath.Dot(Edge(edge), point - corners[edge]) / PortableMath.Dot(Edge(edge), Edge(edge));
}
