/*
 * Times the bare physics library on a small closed world, as a reference for strikes. One world
 * serves all the shots: each gives one circle a push, steps the world for three simulated seconds
 * and records the mean time of a step. The result is the median of those means, so a few disturbed
 * shots hardly move it.
 */
using System.Diagnostics;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Morvatch.Benchmarks.Scenarios;

/// <summary>
/// The yardstick of a strike: eight circles in a box, stepped by the physics library with nothing of ours around it.
/// </summary>
internal static class BareSolver
{
    private const int StepsPerShot = 180;
    private const int Shots = 3000;

    public static double MicrosecondsPerStep()
    {
        var world = new World(Vector2.Zero);
        world.CreateBody().CreateLoopShape([new(-2.78f, -4.13f), new(2.78f, -4.13f), new(2.78f, 4.13f), new(-2.78f, 4.13f)]);
        // Two rows of four. Circle 5 has column 1 and row 1, so it starts at (-0.65, 2).
        // Neighbours are 1.3 apart and 0.8 wide, so none overlap at the start.
        Body[] circles = [.. Enumerable.Range(0, 8).Select(i => Circle(world, new Vector2(i % 4 * 1.3f - 1.95f, i / 4 * 4 - 2)))];

        double[] times = new double[Shots];
        for (int shot = 0; shot < Shots; shot++)
        {
            // The circles take turns, always at speed 17, with the shot number as the angle in
            // radians. That spreads the directions, yet repeats them exactly in the next run.
            circles[shot % circles.Length].LinearVelocity = new Vector2(MathF.Cos(shot), MathF.Sin(shot)) * 17;
            long start = Stopwatch.GetTimestamp();
            for (int step = 0; step < StepsPerShot; step++)
                world.Step(1 / 60f);
            times[shot] = Stopwatch.GetElapsedTime(start).TotalMicroseconds / StepsPerShot;
        }

        return FrameSample.Of(times, allocated: 0).Median;
    }

    /// <summary>
    /// Without friction and with a restitution of 0.9, a circle loses its speed mainly to the
    /// damping.
    /// </summary>
    private static Body Circle(World world, Vector2 place)
    {
        Body body = world.CreateBody(place, 0, BodyType.Dynamic);
        Fixture fixture = body.CreateCircle(0.4f, density: 1);
        (body.LinearDamping, fixture.Friction, fixture.Restitution) = (1.2f, 0, 0.9f);
        return body;
    }
}
