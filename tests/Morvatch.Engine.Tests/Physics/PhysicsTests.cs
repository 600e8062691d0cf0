/*
 * Checks the physics world by calling its Step directly, so that an outcome depends on a count of
 * steps and not on frames; sixty steps make a second. Ball and Place put bodies on the stage and
 * give them ranks, and a Listener beside a body writes what it hears into a shared list. The
 * expected numbers follow from the shapes: balls have a radius of 0.4 and a restitution of 0.9.
 * The later tests replay the same strike and demand exactly equal places.
 */
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Physics;

namespace Morvatch.Engine.Tests.Physics;

public sealed class PhysicsTests : StageTest
{
    private readonly List<string> heard = [];
    private int nextRank;

    private PhysicsWorld World => Stage.Physics;

    [Theory]
    [InlineData(0.3f)]
    [InlineData(20)]
    [InlineData(1e6f)]
    public void ABallBouncesOffAThinWallAtAnySpeed(float speed)
    {
        // The wall's near face is at 0.575, so the ball must turn back at 0.175, which the bound
        // of 0.2 checks. At 20 units a second one step covers a third of a unit, far more than the
        // wall's 0.05, so checking only the places between steps would miss it.
        Place(PolygonBody.Box(0.05f, 4), 0.6f, 0);
        Body ball = Ball(0, 0);
        ball.Velocity = new Vector2(speed, 0);

        Steps(60);

        // Speeds beyond TopSpeed are cut to it before the bounce takes its tenth.
        Assert.Equal(-0.9f * MathF.Min(speed, Body.TopSpeed), ball.Velocity.X, 0.01);
        Assert.True(ball.Node.X < 0.2f);
    }

    [Fact]
    public void BothBodiesHearOfAContactOnceInRankOrderEvenIfTheFirstHidesTheSecond()
    {
        Body late = Ball(0, 0, rank: 2);
        Body early = Ball(1, 0, rank: 1);
        Listen(late, "late");
        // The body told first hides the other in its handler, and the hidden one must still hear
        // of the contact.
        Listen(early, "early").Contacted = other => other.SetActive(false);
        late.Velocity = new Vector2(10, 0);

        Steps(10);

        Assert.Equal(["early contact", "late contact"], heard);
        // Between equal balls the struck one takes (1 + 0.9) / 2 of the speed, 9.5 of 10, whether
        // or not the other is hidden afterwards.
        Assert.Equal(9.5f, early.Velocity.X, 0.01);
    }

    [Fact]
    public void BodiesThatOnlyLieAgainstEachOtherHaveNotCollided()
    {
        Listen(Ball(0, 0), "ball");
        // The centres are 0.79 apart and the radii add up to 0.8, so the balls overlap slightly
        // but do not move towards each other.
        Ball(0.79f, 0);

        Steps(10);

        Assert.Empty(heard);
    }

    [Fact]
    public void LayersAndIgnoredPairsPassThroughEachOther()
    {
        Body ghost = Ball(1, 0), friend = Ball(2, 0), stranger = Ball(3, 0), ball = Ball(0, 0);
        ghost.Layer = new Layer("Ghost", 1);
        // Only one of the two bodies is told to ignore the other, and that must hold for the pair.
        friend.Ignore(ball);
        ball.Velocity = new Vector2(10, 0);

        Steps(20);

        Assert.Equal([0, 0, 9.5], new[] { ghost, friend, stranger }.Select(body => Math.Round(body.Velocity.X, 2)));
    }

    [Fact]
    public void ATriggerTellsOfEnteringStayingOnceAStepAndLeaving()
    {
        Place(new CircleBody(0.1f) { IsTrigger = true, IsStatic = true }, 0.9f, 0);
        Body ball = Ball(0, 0);
        Listen(ball, "ball");
        // The ball moves 0.5 a step and touches the trigger while its centre is between 0.4 and
        // 1.4, thus at 0.5 and 1.0. That makes two stays, the first together with the entering,
        // and the exit at 1.5.
        ball.Velocity = new Vector2(30, 0);

        Steps(5);

        Assert.Equal(["ball enter", "ball stay", "ball stay", "ball exit"], heard);
        Assert.Equal(30, ball.Velocity.X);
    }

    [Fact]
    public void ASpringPullsBothEndsTogetherAndLetsGoInTime()
    {
        Body near = Ball(-2, 0), far = Ball(2, 0);
        Spring spring = near.Node.Add(new Spring { DampingRatio = 0.7f, HoldTime = 2, HeldBody = far });

        // The hold time of 2 seconds is 120 steps, so the spring still holds after 119 and has let
        // go after 121. The balls come to rest 0.8 apart, where their edges meet.
        Steps(119);
        Assert.Equal(-0.4f, near.Node.X, 0.02);
        Assert.Equal(0.4f, far.Node.X, 0.02);
        Assert.NotNull(spring.HeldBody);

        Steps(2);
        Assert.Null(spring.HeldBody);
    }

    [Fact]
    public void GravityIsScaledForEachBodyAndEndsWithARestart()
    {
        Body heavy = Ball(0, 0), weightless = Ball(2, 0);
        weightless.GravityScale = 0;
        World.Gravity = new Vector2(0, -2);

        Steps(30);
        // Half a second at -2 gives -1. The restart takes the gravity away but leaves the speed,
        // so the next thirty steps must not change it.
        World.Restart();
        Steps(30);

        Assert.Equal(-1, heavy.Velocity.Y, 0.001);
        Assert.Equal(Vector2.Zero, weightless.Velocity);
    }

    [Fact]
    public void ACastFindsWhatLiesAheadNearestFirstAndPassesWhatItIsLeaving()
    {
        Body wall = Place(PolygonBody.Box(2, 2), 6, 0), ball = Ball(3, 0), self = Ball(0, 0);
        List<CastHit> hits = [];

        // The direction is 9 long, yet distances come in units: 3 - 0.4 - 0.5 = 2.1 to the ball
        // and 5 - 0.5 = 4.5 to the wall, though the wall was placed first.
        World.CastAll(Vector2.Zero, 0.5f, new Vector2(9, 0), Layer.Everything, hits, except: self);
        Assert.Equal([(ball, 2.1f), (wall, 4.5f)], hits.Select(hit => (hit.Body, MathF.Round(hit.Distance, 3))));
        // This cast starts touching the wall and moves away from it, so it must pass the wall and
        // find the ball.
        Assert.Equal(ball, World.Cast(hits[1].Centroid, 0.5f, -Vector2.UnitX, Layer.Everything)?.Body);
        Assert.Null(World.Cast(Vector2.Zero, 0.5f, Vector2.UnitX, mask: 2));

        // At height 1.3 the circle clears both balls and meets the wall's corner at (5, 1) with
        // its centre at (4.6, 1.3). The offset (-0.4, 0.3) divided by the radius 0.5 gives the
        // normal.
        CastHit corner = World.Cast(new Vector2(0, 1.3f), 0.5f, Vector2.UnitX, Layer.Everything)!.Value;
        Assert.Equal(0, Vector2.Distance(new Vector2(-0.8f, 0.6f), corner.Normal), 0.001);
    }

    [Fact]
    public void OverlapsFollowATurnedShape()
    {
        Body ball = Ball(0, 1.5f), wall = Place(PolygonBody.Box(1, 1), 2, 0), plank = Place(PolygonBody.Box(4, 0.2f), 0, 0);
        // A body that is not enabled can still lend its shape to a query.
        plank.Enabled = false;
        List<Body> found = [];

        World.Overlap(plank, Layer.Everything, found);
        Assert.Equal([wall], found);

        // Lying flat the plank reaches 2 to each side and meets the wall; upright it reaches 2 up
        // and meets the ball. The list is refilled by each query, so the wall is gone from it.
        plank.Node.Rotation = 90;
        World.Overlap(plank, Layer.Everything, found);
        Assert.Equal([ball], found);

        World.Overlap(new Vector2(1, 1), 0.75f, Layer.Everything, found);
        Assert.Equal([ball, wall], found);
    }

    [Fact]
    public void AnOutcomeDependsNeitherOnEarlierStrikesNorOnTheOrderInWhichBodiesWereShown()
    {
        Body[] balls = Table();
        var random = new Random(1);
        for (int strike = 0; strike < 40; strike++)
        {
            Vector2[] start = [.. balls.Select(ball => ball.Node.Position)];
            var push = new Vector2(random.Next(-25, 25), random.Next(-25, 25));
            Vector2[] outcome = Strike(start, balls);

            // The same strike is played again from the same places with the balls shown in a
            // shuffled order. The places are compared exactly, so even a rounding difference
            // fails.
            Assert.Equal(outcome, Strike(start, [.. balls.OrderBy(_ => random.Next())]));
            // The inner faces are at 2 and the radius is 0.4, so a centre can reach 1.6; the rest
            // allows a slight overlap.
            Assert.All(outcome, place => Assert.True(MathF.Abs(place.X) < 1.67f && MathF.Abs(place.Y) < 1.67f));

            Vector2[] Strike(Vector2[] places, Body[] order)
            {
                // Hiding and showing enters the balls into the world in the given order. Places
                // are looked up by the ball and not by its turn, so a shuffle changes nothing
                // else.
                foreach (Body ball in order)
                {
                    ball.SetActive(false);
                    ball.SetActive(true);
                    ball.Node.Position = places[Array.IndexOf(balls, ball)];
                }

                World.Restart();
                balls[strike % balls.Length].Velocity = push;
                Steps(60);
                return [.. balls.Select(ball => ball.Node.Position)];
            }
        }
    }

    [Fact]
    public void RehearsalsOnOtherThreadsLeaveTheWorldAndItsOutcomeAlone()
    {
        Body[] balls = Table();
        Listen(balls[0], "ball");
        Vector2[] start = [.. balls.Select(ball => ball.Node.Position)];
        Vector2[] alone = Strike();
        string[] heardAlone = [.. heard];

        bool isDone = false;
        Thread[] rehearsals = [.. Enumerable.Range(0, 3).Select(_ => new Thread(() =>
        {
            // The flag is shared between threads, and the volatile read makes each loop see it
            // change and end, which Join waits for.
            while (!Volatile.Read(ref isDone))
                PhysicsWorld.Rehearse();
        }))];
        Array.ForEach(rehearsals, rehearsal => rehearsal.Start());
        // The list still holds what the first strike left and must be empty for the two hearings
        // to be compared.
        heard.Clear();
        Vector2[] beside = Strike();
        Volatile.Write(ref isDone, true);
        Array.ForEach(rehearsals, rehearsal => rehearsal.Join());

        Assert.Equal(alone, beside);
        Assert.Equal(heardAlone, heard);
        Assert.NotEmpty(heard);

        Vector2[] Strike()
        {
            foreach ((Body ball, Vector2 place) in balls.Zip(start))
            {
                ball.SetActive(false);
                ball.SetActive(true);
                ball.Node.Position = place;
            }

            World.Restart();
            balls[0].Velocity = new Vector2(20, 13);
            Steps(120);
            return [.. balls.Select(ball => ball.Node.Position)];
        }
    }

    [Fact]
    public void AStepAllocatesNothing()
    {
        Body[] balls = Table();
        Place(new CircleBody(1) { IsTrigger = true, IsStatic = true }, 0, 0);
        // The first rounds let the world's buffers grow to what this table needs. The trigger in
        // the middle brings overlaps into the measured steps as well.
        for (int round = 0; round < 20; round++)
            Stir();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Stir();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Stir()
        {
            balls[0].Velocity = new Vector2(20, 13);
            Steps(120);
        }
    }

    /// <summary>Eight balls in a tight box.</summary>
    private Body[] Table()
    {
        // Walls above and below are 8 by 2 and those at the sides 2 by 8, which leaves a square 4
        // wide inside.
        foreach ((int x, int y) in new[] { (3, 0), (-3, 0), (0, 3), (0, -3) })
            Place(PolygonBody.Box(x == 0 ? 8 : 2, x == 0 ? 2 : 8), x, y);
        // The balls fill a grid of three by three, one unit apart, with the last place at (1, 1)
        // left empty.
        return [.. Enumerable.Range(0, 8).Select(i => Ball(i % 3 - 1, i / 3 - 1))];
    }

    private Body Ball(float x, float y, int? rank = null) => Place(new CircleBody(0.4f) { Restitution = 0.9f }, x, y, rank);

    private Body Place(Body body, float x, float y, int? rank = null)
    {
        // The counter moves on only when no rank is given. The rank is set before the body goes on
        // the stage.
        body.Rank = rank ?? nextRank++;
        Node.With(body).Node.Position = new Vector2(x, y);
        body.Node.KeepAcrossScenes();
        return body;
    }

    private Listener Listen(Body body, string name) => body.Node.Add(new Listener(news => heard.Add($"{name} {news}")));

    private void Steps(int count)
    {
        for (int i = 0; i < count; i++)
            World.Step();
    }

    private sealed class Listener(Action<string> note) : Component, IContactHandler
    {
        public Action<Body>? Contacted { get; set; }

        public void OnContact(Body other, Vector2 point)
        {
            // The note comes first, so the order in the list stays true even when the callback
            // hides a body.
            note("contact");
            Contacted?.Invoke(other);
        }

        public void OnOverlapStarted(Body other) => note("enter");

        public void WhileOverlapping(Body other) => note("stay");

        public void OnOverlapEnded(Body other) => note("exit");
    }
}
