using Morvatch.Engine.Nodes;
using Morvatch.Engine.Numbers;

namespace Morvatch.Engine.Physics;

/// <summary>
/// A shape that takes part in physics while it is enabled on an active node. It stands where the node stands, whatever the node's
/// scale; it moves the node but never turns it.
/// </summary>
public abstract class Body : Component
{
    /// <summary>In units a second. Nothing goes faster, which is what bounds the work of a step.</summary>
    public const float TopSpeed = 60;

    private const float LeastMass = 0.01f;
    private const float GreatestMass = 1000;

    private readonly List<Body> ignored = [];

    public Layer Layer { get; set; } = Layer.Default;

    /// <summary>
    /// Its place in the order in which bodies are solved and told of contacts, lowest first. Two machines reach the same outcome
    /// only if they give the same bodies the same, distinct ranks.
    /// </summary>
    public int Rank { get; set; }

    /// <summary>Reports what it overlaps, and neither pushes nor is pushed.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Stands still whatever hits it.</summary>
    public bool IsStatic
    {
        get;
        set
        {
            if (field == value)
                return;
            Velocity = Vector2.Zero;
            field = value;
            LeaveSolver();
        }
    }

    /// <summary>In units a second. A body loses it when it is disabled.</summary>
    public Vector2 Velocity
    {
        get;
        set
        {
            float speed = PortableMath.Length(value);
            field = IsStatic || !float.IsFinite(speed) ? Vector2.Zero : speed > TopSpeed ? value * (TopSpeed / speed) : value;
        }
    }

    public float Mass
    {
        get;
        set
        {
            field = value > LeastMass ? Math.Min(value, GreatestMass) : LeastMass;
            LeaveSolver();
        }
    } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>The rate, per second, at which speed decays.</summary>
    public float Damping { get; init; }

    /// <summary>A steady loss of speed, in units a second per second: it ends the long crawl that damping alone leaves.</summary>
    public float Braking { get; init; }

    /// <summary>The share of the closing speed that a bounce gives back. Of two bodies the livelier one decides.</summary>
    public float Restitution { get; init; }

    /// <summary>In the world's frame, as of the last <see cref="Locate"/>.</summary>
    internal Vector2 Centre { get; private set; }

    /// <summary>Its stand-in inside the solver, made when a step first needs it.</summary>
    internal Twin? Twin { get; set; }

    /// <summary>Lets the two pass through each other, or with false meet again.</summary>
    public void Ignore(Body other, bool isIgnored = true)
    {
        ignored.Remove(other);
        other.ignored.Remove(this);
        if (isIgnored)
            ignored.Add(other);
    }

    public bool Meets(Body other) => Layer.Meets(other.Layer) && !ignored.Contains(other) && !other.ignored.Contains(this);

    internal virtual void Locate() => Centre = Node.WorldPosition;

    internal void MoveTo(Vector2 centre)
    {
        if (centre != Centre)
            Node.WorldPosition = Centre = centre;
    }

    /// <summary>How far the point lies outside the shape; 0 or less inside it.</summary>
    internal abstract float DistanceTo(Vector2 point);

    internal abstract bool Overlaps(Body other, float slack);

    /// <param name="heading">Of length 1.</param>
    internal abstract CastHit? Cast(Vector2 from, float radius, Vector2 heading);

    protected override void OnEnable() => Stage.Physics.Add(this);

    protected override void OnDisable()
    {
        Velocity = Vector2.Zero;
        LeaveSolver();
        Stage.Physics.Remove(this);
    }

    private protected void LeaveSolver()
    {
        Twin?.Leave();
        Twin = null;
    }
}
