/*
 * Plays short recipes on a particle emitter and judges them by the quads that the stage draws.
 * Show reads a recipe holding exactly one effect and puts its emitter on the stage, Run and Step
 * let time pass, and Drawn draws the stage and gives the particles' places. Nothing else is on the
 * stage, so the number of quads is the number of living particles.
 */
using Morvatch.Engine.Art;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Particles;
using Morvatch.Engine.Resources;
using Morvatch.Tests;

namespace Morvatch.Engine.Tests.Particles;

public sealed class ParticleEmitterTests : StageTest
{
    private const string Sheet = """<svg xmlns="http://www.w3.org/2000/svg"><symbol id="dot" viewBox="0 0 10 10"/></svg>""";

    private readonly DrawList list = new();

    [Fact]
    public void AnEffectPlaysForItsDurationAndThenRemovesItself()
    {
        // The first layer lives until 0.2 and the second from 0.5 to 1, hence the duration of 1.
        // The looks fall at 0.1, 0.4, 0.9 and 1.1 seconds; at 0.4 nothing is drawn, but the effect
        // must not count as done.
        ParticleEmitter emitter = Show("effect a\n dot count 3 life .2\n dot count 2 delay .5 life .5");
        emitter.DestroyWhenDone = true;
        Assert.Equal(1, emitter.Duration);

        Run(0.1f);
        Assert.Equal(3, Drawn().Length);
        Run(0.3f);
        Assert.Empty(Drawn());
        Assert.True(emitter.IsPlaying);
        Run(0.5f);
        Assert.Equal(2, Drawn().Length);
        Run(0.2f);
        Assert.True(emitter.Node.IsDestroyed);
    }

    [Fact]
    public void StoppingALoopLetsItsParticlesLiveAndHidingDoesNot()
    {
        // Ten particles a second that live for one second make about ten at a time, and about five
        // half a second after the stop. The ranges leave room for one born or gone at the edge of
        // a frame.
        ParticleEmitter emitter = Show("effect a loop 1\n dot count 10 over 1 life 1");
        Run(3.05f);
        Assert.InRange(Drawn().Length, 9, 11);

        emitter.Stop();
        Run(0.5f);
        Assert.InRange(Drawn().Length, 4, 6);

        emitter.SetActive(false);
        Assert.False(emitter.IsPlaying);
        emitter.SetActive(true);
        Step();
        // Showing the emitter again begins the effect anew: the one particle is new, and those
        // alive before the hiding are gone.
        Assert.Single(Drawn());
    }

    [Theory]
    [InlineData(false, 200)]
    [InlineData(true, 0)]
    public void ParticlesGoAlongWithTheirNodeUnlessTheyAreInTheWorld(bool inWorldSpace, float x)
    {
        ParticleEmitter emitter = Show("effect a\n dot life 1");
        emitter.InWorldSpace = inWorldSpace;
        // The particle has to be born before the node moves. Two units of the node are 200 design
        // pixels, which it either follows or leaves behind.
        Step();
        emitter.Node.X = 2;
        Step();

        Assert.Equal(x, Assert.Single(Drawn()).X, tolerance: 0.01f);
    }

    [Fact]
    public void SpeedTurnsWithTheNodeAndDriftDoesNot()
    {
        ParticleEmitter emitter = Show("effect a\n dot life 2 angle 0 speed 100 drift 10");
        // Turned by 180 degrees, a speed of 100 to the right becomes -100. The drift is only
        // scaled, 10 times -3, and so stays on the vertical axis.
        emitter.Node.Rotation = 180;
        emitter.DriftScale = -3;
        Step();
        Run(1);

        Assert.Equal(0, Vector2.Distance(new Vector2(-100, -30), Assert.Single(Drawn())), tolerance: 0.01f);
    }

    [Fact]
    public void ATrailMarksTheWayMovedButNotAJump()
    {
        ParticleEmitter emitter = Show("effect a\n dot spacing 30 life 5");
        Run(0.5f);
        Assert.Empty(Drawn());

        // The first two moves cover 50 pixels each, so marks fall at 30, then at 60 and 90. The
        // third goes back 400 pixels at once and counts as a jump, which leaves none.
        foreach (float x in new[] { 0.5f, 1, -3 })
        {
            emitter.Node.X = x;
            Step();
        }

        Assert.Equal([30, 60, 90], Drawn().Select(point => MathF.Round(point.X)));
    }

    [Fact]
    public void TheStagesChanceDecidesWhereParticlesGo()
    {
        const string Recipe = "effect a\n dot count 8 life 1 speed 10..90";
        Vector2[] played = Seeded.Play(Recipe, seed: 3);
        // Eight different places show that chance is used at all; otherwise the equal results for
        // one seed would prove little.
        Assert.Equal(8, played.Distinct().Count());
        Assert.Equal(played, Seeded.Play(Recipe, seed: 3));
        Assert.NotEqual(played, Seeded.Play(Recipe, seed: 4));
    }

    [Fact]
    public void ARunningLoopAllocatesNothing()
    {
        Show("effect a loop 1\n dot count 30 over 1 life .5 speed 10..90 color ff0000>00ff00|0000ff");
        // The first round lets lists and buffers reach their full size, so that the second
        // measures only the running loop.
        RunAndDraw();
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunAndDraw();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void RunAndDraw()
        {
            for (int i = 0; i < 120; i++)
            {
                Step();
                Stage.Draw(list);
            }
        }
    }

    /// <summary>
    /// The last row fails because an effect cannot use itself: "bad" is still being read there and
    /// is no earlier effect.
    /// </summary>
    [Theory]
    [InlineData("nothing", "no sprite")]
    [InlineData("dot wobble 3", "not a setting")]
    [InlineData("dot life 0", "above 0")]
    [InlineData("dot size 1>x", "not a number")]
    [InlineData("dot color red", "not a colour")]
    [InlineData("dot at 3", "must follow")]
    [InlineData("use bad", "no earlier effect")]
    public void ABrokenRecipeIsReportedAndCostsOnlyItself(string layer, string reason)
    {
        string[] errors = LoggedErrors.During(() =>
            Assert.Equal("good", Assert.Single(Read($"effect bad\n {layer}\neffect good\n dot").All).Name));

        Assert.Matches($"test.effect.*line 2.*{reason}", Assert.Single(errors));
    }

    private static EffectLibrary Read(string recipes) =>
        new([new ContentFile("test.effect", recipes)], new SpriteLibrary([new ContentFile("dots.svg", Sheet)]).All);

    private static ParticleEmitter Show(string recipe)
    {
        ParticleEmitter emitter = Node.With(new ParticleEmitter(Assert.Single(Read(recipe).All)));
        emitter.Node.KeepAcrossScenes();
        return emitter;
    }

    /// <summary>The middle of each particle, in design pixels from the screen's centre.</summary>
    private Vector2[] Drawn() => Centres(Stage, list);

    private static Vector2[] Centres(Stage stage, DrawList list)
    {
        stage.Draw(list);
        // Taking off the whole screen size before halving takes off half of it, so a quad in the
        // middle of the screen gives zero.
        return [.. list.Quads.ToArray().Select(quad => (quad.A.Point + quad.C.Point - Screen.Size) / 2)];
    }

    private sealed class Seeded(int seed) : StageTest(new Random(seed))
    {
        public static Vector2[] Play(string recipe, int seed)
        {
            // Show is given no stage, so this test object must exist first for the emitter to play
            // on its stage and with its chance.
            using var test = new Seeded(seed);
            Show(recipe);
            test.Run(0.5f);
            return Centres(test.Stage, new DrawList());
        }
    }
}
