using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Morvatch.Engine.Physics;

/// <summary>A body as the solver knows it.</summary>
internal sealed class Twin
{
    /// <summary>
    /// Nothing bounces in the solver below a speed of 1, so its lengths are larger than ours. A power of two converts exactly.
    /// </summary>
    private const float Magnification = 8;

    private readonly Body body;
    private readonly SolverBody inner;

    public Twin(Body body, World world)
    {
        this.body = body;
        inner = world.CreateBody(ToSolver(body.Centre), 0, body.IsStatic ? BodyType.Static : BodyType.Dynamic);
        inner.Tag = body;
        inner.FixedRotation = true;
        inner.SleepingAllowed = false;
        inner.LinearDamping = body.Damping;

        Fixture fixture = inner.CreateFixture(ShapeOf(body));
        fixture.Friction = 0;
        fixture.Restitution = body.Restitution;
        inner.Mass = body.Mass;
    }

    public static Vector2 FromSolver(SolverVector vector) => new Vector2(vector.X, vector.Y) / Magnification;

    /// <summary>Takes over whatever the game has done to the body since the last step.</summary>
    public void Follow()
    {
        SolverVector centre = ToSolver(body.Centre);
        if (inner.Position != centre)
            inner.Position = centre;
        inner.LinearVelocity = ToSolver(body.Velocity);
    }

    public void Report()
    {
        body.MoveTo(FromSolver(inner.Position));
        body.Velocity = FromSolver(inner.LinearVelocity);
    }

    public void Leave() => inner.World.Remove(inner);

    private static SolverVector ToSolver(Vector2 vector) => new(vector.X * Magnification, vector.Y * Magnification);

    private static Shape ShapeOf(Body body) => body is PolygonBody polygon
        ? new PolygonShape([.. polygon.Corners.ToArray().Select(corner => ToSolver(corner - body.Centre))], density: 1)
        : new CircleShape(((CircleBody)body).Radius * Magnification, density: 1);
}
