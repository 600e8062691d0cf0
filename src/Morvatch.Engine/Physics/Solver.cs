using Morvatch.Engine.Numbers;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Morvatch.Engine.Physics;

/// <summary>
/// Moves bodies and bounces the solid ones off each other. Its outcomes depend on its history, so it is short-lived.
/// </summary>
internal sealed class Solver
{
    private readonly World world = new(SolverVector.Zero);
    private readonly TouchBook touches;

    // Short steps do the work of its continuous collision, for triggers too, and allocate nothing.
    static Solver() => Settings.ContinuousPhysics = false;

    public Solver(TouchBook touches)
    {
        this.touches = touches;
        world.ContactManager.PreSolve = Screen;
    }

    public void Advance(List<Body> bodies, float seconds)
    {
        foreach (Body body in bodies)
        {
            if (body is not { IsStatic: true, IsTrigger: true })
                (body.Twin ??= new Twin(body, world)).Follow();
        }

        world.Step(seconds);
        foreach (Body body in bodies)
        {
            if (!body.IsStatic)
                body.Twin!.Report();
        }
    }

    /// <summary>Asked at every step of every touching pair, so a change of layer holds at once.</summary>
    private void Screen(Contact contact, ref Manifold previous)
    {
        var a = (Body)contact.FixtureA.Body.Tag;
        var b = (Body)contact.FixtureB.Body.Tag;
        contact.Enabled = !a.IsTrigger && !b.IsTrigger && a.Meets(b);
        if (!contact.Enabled)
            return;

        // Bodies that merely lie against each other have not collided.
        contact.GetWorldManifold(out SolverVector normal, out var points);
        bool isClosing = PortableMath.Dot(a.Velocity - b.Velocity, Twin.FromSolver(normal)) > 0;
        if (isClosing || touches.WereTouching(a, b))
            touches.Add(a, b, Twin.FromSolver(points[0]));
    }
}
