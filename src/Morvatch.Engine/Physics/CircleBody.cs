/*
 * Reduces each question about a round body to a point against a disc, adding the other circle's
 * radius where there is one; Centre must be fresh from Locate.
 */
using Morvatch.Engine.Numbers;

namespace Morvatch.Engine.Physics;

/// <summary>A round body.</summary>
public sealed class CircleBody(float radius) : Body
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            // The twin's shape took the old radius when it was made, so it is dropped and the next
            // step builds another.
            LeaveSolver();
        }
    } = radius;

    /// <summary>Casts a point at a disc. One that starts inside hits at once, unless it is on its way out.</summary>
    internal static CastHit? CastAtDisc(Body body, Vector2 centre, float reach, Vector2 from, Vector2 heading)
    {
        Vector2 offset = centre - from;
        float along = PortableMath.Dot(offset, heading);
        float across = PortableMath.Cross(heading, offset);
        // Nothing is hit when the centre is not ahead or the path passes by or only grazes. This
        // also keeps the root below from going negative.
        if (along <= 0 || MathF.Abs(across) >= reach)
            return null;

        // With reach 1, along 5 and across 0.6, the half chord is 0.8 and the distance 4.2.
        float distance = MathF.Max(0, along - MathF.Sqrt(reach * reach - across * across));
        Vector2 centroid = from + heading * distance;
        return new CastHit(body, distance, centroid, PortableMath.Normalize(centroid - centre));
    }

    internal override float DistanceTo(Vector2 point) => PortableMath.Length(point - Centre) - Radius;

    internal override bool Overlaps(Body other, float slack) => other.DistanceTo(Centre) < Radius - slack;

    internal override CastHit? Cast(Vector2 from, float radius, Vector2 heading) =>
        CastAtDisc(this, Centre, Radius + radius, from, heading);
}
