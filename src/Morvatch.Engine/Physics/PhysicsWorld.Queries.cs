using Morvatch.Engine.Numbers;

namespace Morvatch.Engine.Physics;

// Queries see the running bodies, triggers too, where their nodes stand now. They change nothing.
public sealed partial class PhysicsWorld
{
    private readonly List<CastHit> scratch = [];

    /// <summary>The first body that a circle would touch, however far away. It passes what it starts on and is leaving.</summary>
    public CastHit? Cast(Vector2 from, float radius, Vector2 direction, int mask, Body? except = null)
    {
        CastAll(from, radius, direction, mask, scratch, except);
        CastHit? first = scratch.Count > 0 ? scratch[0] : null;
        scratch.Clear();
        return first;
    }

    /// <summary>Fills the list with every body along the way, nearest first.</summary>
    public void CastAll(Vector2 from, float radius, Vector2 direction, int mask, List<CastHit> hits, Body? except = null)
    {
        Gather();
        hits.Clear();
        Vector2 heading = PortableMath.Normalize(direction);
        foreach (Body body in bodies)
        {
            if (body == except || !body.Layer.IsIn(mask) || body.Cast(from, radius, heading) is not { } hit)
                continue;

            int index = hits.Count;
            while (index > 0 && hits[index - 1].Distance > hit.Distance)
                index--;
            hits.Insert(index, hit);
        }
    }

    /// <summary>Fills the list with the bodies that a circle overlaps, in rank order.</summary>
    public void Overlap(Vector2 centre, float radius, int mask, List<Body> found)
    {
        Gather();
        found.Clear();
        foreach (Body body in bodies)
        {
            if (body.Layer.IsIn(mask) && body.DistanceTo(centre) < radius)
                found.Add(body);
        }
    }

    /// <summary>
    /// Fills the list with the other bodies that a shape overlaps, in rank order. The shape need not be running.
    /// </summary>
    public void Overlap(Body shape, int mask, List<Body> found)
    {
        Gather();
        shape.Locate();
        found.Clear();
        foreach (Body body in bodies)
        {
            if (body != shape && body.Layer.IsIn(mask) && shape.Overlaps(body, OverlapSlack))
                found.Add(body);
        }
    }
}
