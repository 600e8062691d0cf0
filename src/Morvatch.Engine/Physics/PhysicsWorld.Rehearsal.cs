using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private const int RehearsedTicks = 90;
    private const int TickOfStop = 60;

    /// <summary>
    /// Runs a few bodies of its own into each other, into a wall and through a trigger, in a world that is then thrown away.
    /// The first strike of a match then finds the solver's code compiled and its types loaded, instead of doing that in its
    /// own frames. Its nodes belong to no scene, so it may run on any thread, beside the game's own physics.
    /// </summary>
    public static void Rehearse()
    {
        var world = new PhysicsWorld();
        Body[] bodies =
        [
            Placed(new CircleBody(0.4f) { Velocity = new Vector2(10, 0), Damping = 1, Restitution = 0.9f }, new(-2, 0), 1),
            Placed(new CircleBody(0.4f) { Velocity = new Vector2(-10, 1), Damping = 1, Restitution = 0.9f }, new(2, 0), 2),
            Placed(PolygonBody.Box(1, 6), new(4, 0), 3),
            Placed(new CircleBody(1) { IsTrigger = true, IsStatic = true }, new(0, 0), 4),
            Placed(new PolygonBody(new(-1, 0), new(1, 0), new(0, 1)) { IsTrigger = true }, new(0, 2), 5),
        ];

        foreach (Body body in bodies)
            world.Add(body);
        for (int tick = 0; tick < RehearsedTicks; tick++)
        {
            // A body that stops takes its stand-in out of the solver.
            if (tick == TickOfStop)
                bodies[0].IsStatic = true;

            world.Step();
        }
    }

    private static Body Placed(Body body, Vector2 position, int rank)
    {
        body.Rank = rank;
        new Node("Rehearsal") { Position = position }.Add(body);
        return body;
    }
}
