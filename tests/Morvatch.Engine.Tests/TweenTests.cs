/*
 * Checks how tweens started on a node change its position, rotation and scale as frames are
 * stepped: final values, delays, repeats, stops and springs to zero. xUnit builds the class anew
 * for each case, so each gets a fresh node, which the constructor puts under the persistent
 * scene's root. A test sets starting values, starts tweens, advances time with Run or Step, then
 * compares. The last test needs no node and holds PortableMath against MathF.
 */
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Numbers;
using Morvatch.Engine.Timing;
using Morvatch.Engine.Tweens;

namespace Morvatch.Engine.Tests;

public sealed class TweenTests : StageTest
{
    private readonly Node node = new();

    public TweenTests() => Stage.Scenes.Persistent.Root.Append(node);

    [Theory]
    [InlineData(Ease.OutExpo, 0.3f)]
    [InlineData(Ease.InExpo, 0.7f)]
    [InlineData(Ease.Spring, 0.25f)]
    [InlineData(Ease.Linear, 0)]
    public void ATweenEndsExactlyOnTargetAndCompletesOnce(Ease ease, float seconds)
    {
        int completions = 0;
        // These decimals have no exact binary form, so interpolating to the end could miss by a
        // rounding error; the assertion allows no tolerance.
        var target = new Vector2(0.1f, -3.3f);
        node.Position = new Vector2(7.7f, 1.234f);

        node.MoveTo(target, seconds).Eased(ease).Then(() => completions++);
        Run(1);

        Assert.Equal((target, 1), (node.Position, completions));
    }

    [Fact]
    public void ADelayedTweenStartsFromWhereTheNodeIsThenAndOthersRunBesideIt()
    {
        node.MoveTo(new Vector2(10, 0), 1).Eased(Ease.Linear).After(1);
        // Up to 4 in the first second and halfway back by 1.5 s, hence 2.
        node.TweenValue(0, 4, 1, degrees => node.Rotation = degrees).Eased(Ease.Linear).PingPong();
        node.PunchScale(Vector2.One, 0.5f);
        // Set after MoveTo was called but before its delay ends: the move runs from 6 to 10, and
        // half a second into it X is 8.
        node.X = 6;

        Run(1.5f);

        Assert.Equal(8, node.X, 0.01);
        Assert.Equal(2, node.Rotation, 0.01);
        Assert.Equal(1, node.Scale.X, 0.0001);
    }

    [Fact]
    public void APathIsWalkedAtAnEvenSpeedAndAStoppedTweenNeverCompletes()
    {
        // From the origin the path is 1 + 3 = 4 long, so half the time covers 2: one along, one
        // up, at (1, 1).
        node.MoveAlong([new Vector2(1, 0), new Vector2(1, 3)], 1).Eased(Ease.Linear).OnTicks().Then(() => node.Name = "arrived");

        Run(0.5f);
        node.StopTweens();
        Run(1);

        Assert.Equal(0, Vector2.Distance(new Vector2(1, 1), node.Position), 0.001);
        Assert.Equal("", node.Name);
    }

    [Fact]
    public void ASpringToNoughtStaysGoneOnceItGetsThereAndAFlipStillPassesThroughIt()
    {
        var shrunk = new Node();
        Stage.Scenes.Persistent.Root.Append(shrunk);
        node.Scale = new Vector2(1, -1);
        node.ScaleTo(new Vector2(-1, 1), 1).Eased(Ease.Linear);
        shrunk.Scale = new Vector2(2, -2);
        shrunk.ScaleTo(0, 1).Eased(Ease.Spring);

        List<string> faults = [];
        bool isGone = false, flipPassedNought = false;
        for (int frame = 0; frame <= Clock.TicksPerSecond; frame++)
        {
            Step();
            // Starting from (2, -2), an overshooting spring would show as a changed sign on either
            // axis.
            if ((isGone && shrunk.Scale != Vector2.Zero) || shrunk.Scale.X < 0 || shrunk.Scale.Y > 0)
                faults.Add($"{shrunk.Scale} in frame {frame}");
            isGone |= shrunk.Scale == Vector2.Zero;
            flipPassedNought |= MathF.Abs(node.Scale.X) < 0.05f;
        }

        Assert.Empty(faults);
        Assert.True(isGone && flipPassedNought && node.Scale == new Vector2(-1, 1), $"{isGone} {flipPassedNought} {node.Scale}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARepeatingSpringToNoughtComesBackOnEachRunAndGoesAgain(bool pingPong)
    {
        Tween tween = node.ScaleTo(0, 1).Eased(Ease.Spring);
        _ = pingPong ? tween.PingPong() : tween.Looping();

        // Per run of a second: the largest side drawn, and whether it went to nothing.
        float[] largest = new float[3];
        bool[] gone = new bool[3];
        List<string> turned = [];
        for (int frame = 1; frame < 3 * Clock.TicksPerSecond; frame++)
        {
            Step();
            // Integer division gives the run; the loop stops short of three full seconds, so the
            // index never reaches 3.
            int run = frame / Clock.TicksPerSecond;
            largest[run] = MathF.Max(largest[run], node.Scale.X);
            gone[run] |= node.Scale == Vector2.Zero;
            if (node.Scale.X < 0 || node.Scale.Y < 0)
                turned.Add($"{node.Scale} in frame {frame}");
        }

        Assert.Empty(turned);
        Assert.All(largest, size => Assert.InRange(size, 0.5f, 1.5f));
        // The middle run is left out because under PingPong it is the way back up from zero.
        Assert.True(gone[0] && gone[2], $"{gone[0]} {gone[2]}");
    }

    [Fact]
    public void OurOwnFunctionsAgreeWithTheRuntimes()
    {
        for (float x = -20; x < 20; x += 0.037f)
        {
            Assert.Equal(MathF.Sin(x), PortableMath.Sin(x), 2e-7);
            Assert.Equal(MathF.Cos(x), PortableMath.Cos(x), 2e-7);
            // Compared as a ratio because 2^x spans about a millionth to a million here, where one
            // absolute tolerance would not suit both ends.
            Assert.Equal(1, PortableMath.Exp2(x) / MathF.Pow(2, x), 2e-7);
            Assert.Equal(MathF.Atan2(MathF.Sin(x), x), PortableMath.Atan2(MathF.Sin(x), x), 5e-7);
        }
    }
}
