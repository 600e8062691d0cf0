/*
 * Puts an Animator with the cat rig of SampleRigs on the test stage, lets time pass with Run, and
 * checks the state, the nodes of the pieces and what the stage draws. The constructor prepares
 * this for each test, and some then swap in the owl.
 */
using Morvatch.Engine.Animation;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Nodes;
using Morvatch.Tests;

namespace Morvatch.Engine.Tests.Animation;

public sealed class AnimatorTests : StageTest
{
    private readonly Animator animator;

    public AnimatorTests()
    {
        animator = Node.With(new Animator { Controller = SampleRigs.Named("cat") });
        animator.Node.KeepAcrossScenes();
    }

    [Fact]
    public void PiecesSitAtTheirPivotsAndMoveWithYUp()
    {
        // The pivot 10 30 of the cat's eyes is halved by the template's scale of .5, and y is
        // turned to point up.
        Assert.Equal(0, Vector2.Distance(Screen.Px(5, -15), animator.Node.Find("eyes")!.WorldPosition), tolerance: 1e-5f);

        animator.Play("Hop");
        Run(0.5f);

        Node root = animator.Node.Find("root")!;
        // The root rests at -100 * .5 = -50. Halfway through the hop its track stands at -20,
        // which lifts it by 10. The turn of 20 changes its sign with the axis.
        Assert.Equal(Screen.Px(-40), root.WorldPosition.Y, tolerance: 1e-3f);
        Assert.Equal(-20, root.Rotation);
    }

    /// <summary>
    /// Hop lasts 1 second. Played twice for 0.7 it is over after 1.4 if the second call is ignored,
    /// but only 0.7 in after a rebind. At speed 0 it never ends.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "Idle")]
    [InlineData(true, 1, "Hop")]
    [InlineData(false, 0, "Hop")]
    public void PlayingAStateAgainStartsItOverOnlyAfterARebind(bool rebinds, float speed, string expected)
    {
        animator.Speed = speed;
        animator.Play("Hop");
        Run(0.7f);
        if (rebinds)
            animator.Rebind();
        animator.Play("Hop");
        Run(0.7f);

        Assert.Equal(expected, animator.State);
    }

    [Fact]
    public void AnUnknownStateIsLoggedAndChangesNothing()
    {
        Assert.Contains("Fly", Assert.Single(LoggedErrors.During(() => animator.Play("Fly"))));
        Assert.Equal("Idle", animator.State);
    }

    [Fact]
    public void ANewRigReplacesThePiecesAndKeepsTheTint()
    {
        var ice = new Color(0.5f, 0.5f, 1);
        animator.Tint = ice;
        animator.Controller = SampleRigs.Named("owl");
        Run(0.1f);

        var list = new DrawList();
        Stage.Draw(list);
        Assert.Equal([("owl-eyes", ice), ("owl-hat", ice)], list.Quads.ToArray().Select(quad => ($"{quad.Picture}", quad.Tint)));
    }

    [Fact]
    public void AFigureKeepsReadyWhatItsStatesCanShowAtTheSizesTheyGiveIt()
    {
        animator.Controller = SampleRigs.Named("owl");
        Run(0.1f);

        var list = new DrawList();
        Stage.Draw(list);
        float rest = list.Quads[0].Zoom;
        // Zooms are taken relative to the size at rest. The hat is expected twice because the
        // owl's hop doubles it, and the shut eyes because Idle shows them.
        Assert.Equal(
            [("owl-eyes", 1f), ("owl-eyes-shut", 1f), ("owl-hat", 1f), ("owl-hat", 2f)],
            list.Foreseen.ToArray().Select(ahead => ($"{ahead.Picture}", MathF.Round(ahead.Zoom / rest, 3))).Order());
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        // The first second gets one-time allocations out of the way. The four after it cover the
        // hop, its handover to Idle and the swaps of the eyes.
        Run(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        animator.Play("Hop");
        Run(4);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
