using Morvatch.Engine.Numbers;
using Morvatch.Engine.Timing;

namespace Morvatch.Engine.Physics;

/// <summary>
/// The running bodies. Nothing moves until somebody calls <see cref="Step"/>. What follows a <see cref="Restart"/> depends
/// only on the bodies as they then stand, and on their ranks.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>A step is cut into slices in which no body travels farther than this, so that none skips past another.</summary>
    private const float LongestStride = 0.06f;

    /// <summary>Shapes that are only laid edge to edge do not overlap, whichever way their positions were rounded.</summary>
    private const float OverlapSlack = 0.005f;

    private readonly List<Body> bodies = [];
    private readonly List<Spring> springs = [];
    private readonly TouchBook touches = new();
    private Solver? solver;

    /// <summary>In units a second per second.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Forgets everything but the bodies themselves: the solver's history, who touched whom, and gravity.</summary>
    public void Restart()
    {
        foreach (Body body in bodies)
            body.Twin = null;
        solver = null;
        touches.Forget();
        Gravity = Vector2.Zero;
    }

    /// <summary>Advances by one tick, moves the bodies' nodes and tells their handlers what they touched.</summary>
    public void Step()
    {
        float fastest = 0;
        foreach (Body body in bodies)
            fastest = MathF.Max(fastest, PortableMath.Length(body.Velocity));

        int slices = 1 + (int)(fastest * Clock.TickTime / LongestStride);
        for (int slice = 1; slice <= slices; slice++)
        {
            Gather();
            Accelerate(Clock.TickTime / slices);
            (solver ??= new Solver(touches)).Advance(bodies, Clock.TickTime / slices);
            Deliver(withStays: slice == slices);
        }
    }

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Body body) => bodies.Remove(body);

    internal void Add(Spring spring) => springs.Add(spring);

    internal void Remove(Spring spring) => springs.Remove(spring);

    /// <summary>Stable, and quick on a list that is in order already.</summary>
    private static void Sort<T>(List<T> items, Func<T, int> rankOf)
    {
        for (int i = 1; i < items.Count; i++)
        {
            for (int j = i; j > 0 && rankOf(items[j - 1]) > rankOf(items[j]); j--)
                (items[j - 1], items[j]) = (items[j], items[j - 1]);
        }
    }

    private void Gather()
    {
        Sort(bodies, static body => body.Rank);
        foreach (Body body in bodies)
            body.Locate();
    }

    private void Accelerate(float seconds)
    {
        Sort(springs, static spring => spring.Rank);
        foreach (Spring spring in springs)
            spring.Pull(seconds);

        foreach (Body body in bodies)
        {
            Vector2 velocity = body.Velocity + Gravity * (body.GravityScale * seconds);
            float speed = PortableMath.Length(velocity);
            float loss = body.Braking * seconds;
            body.Velocity = speed > loss ? velocity * (1 - loss / speed) : Vector2.Zero;
        }
    }

    private void Deliver(bool withStays)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            Body trigger = bodies[i];
            for (int j = 0; trigger.IsTrigger && j < bodies.Count; j++)
            {
                Body other = bodies[j];
                bool isAlreadyPaired = other.IsTrigger && j <= i;
                if (!isAlreadyPaired && trigger.Meets(other) && trigger.Overlaps(other, OverlapSlack))
                    touches.Add(trigger, other, point: null);
            }
        }

        touches.Deliver(withStays);
    }
}
