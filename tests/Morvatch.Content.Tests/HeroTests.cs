/*
 * Checks the hero and mascot rigs beside the program: that the states looked up by name exist, and
 * that looping states join without a visible jump. PiecesThatJump plays a loop and compares the
 * poses just before and just after its seam, while Shows and IsClose decide which differences
 * count.
 */
using Morvatch.Engine.Animation;
using Morvatch.Engine.Resources;
using Morvatch.Tests;

namespace Morvatch.Content.Tests;

public sealed class HeroTests
{
    private static readonly int[] HeroIds = [.. Enumerable.Range(1, 16), .. Enumerable.Range(21, 5)];

    private static readonly string[] CommonStates =
        ["Idle", "Char_Idle", "Ready", "Afraid", "Angry", "Sad", "Celebrate", "Hit", "Death", "Showcase"];

    /// <summary>
    /// Order matters: the entry at index 0 belongs to hero1 and the one at 15 to hero16, so
    /// Hawk_Loop is looked for in hero16.
    /// </summary>
    private static readonly string[] Showcases =
    [
        "Warrior", "Archer", "Bezek", "Wizard", "Samurai", "Bigboy", "Jumper", "Healer",
        "Robo", "Xein", "Chain", "Ghost", "Slime", "Ogre", "Baller", "Hawk",
    ];

    private readonly ResourceLibrary resources = new(ContentFolder.BesideProgram);

    [Fact]
    public void EveryHeroAndTheMascotHasEveryState()
    {
        Assert.Empty(LoggedErrors.During(() => Assert.NotEmpty(resources.Rigs.All)));

        (string Rig, string State)[] wanted =
        [
            .. HeroIds.Select(id => $"hero{id}").Append("mascot").SelectMany(rig => CommonStates.Select(state => (rig, state))),
            .. Showcases.Select((name, index) => ($"hero{index + 1}", $"{name}_Loop")),
            ("hero21", "BossAnim"),
        ];
        Assert.All(wanted, entry => Assert.NotNull(resources.Rigs.Find(entry.Rig)?.FindState(entry.State)));
    }

    [Fact]
    public void EveryLoopEndsAsItBegan() =>
        Assert.Empty(
            from rig in resources.Rigs.All
            from state in rig.States.Where(state => state.Loops)
            from piece in PiecesThatJump(rig, state)
            select $"{rig}/{state.Name}/{piece}");

    private static IEnumerable<string> PiecesThatJump(Rig rig, RigState loop)
    {
        const float Instant = 0.001f;
        var playback = new Playback(rig);
        playback.Play(loop);
        // Stops 0.001 before the end of the second pass, whatever Time is after Play. With a
        // Length of 1 and a Time of 0 that is 1.999, and the next step of 0.002 crosses to 2.001.
        playback.Advance(2 * loop.Length - playback.Time - Instant);
        Pose[] ends = playback.Poses.ToArray();
        playback.Advance(2 * Instant);
        Pose[] starts = playback.Poses.ToArray();
        // A piece that is unseen on either side of the seam may differ, as no jump would be
        // visible.
        return rig.Pieces.Where((_, i) => Shows(ends[i]) && Shows(starts[i]) && !IsClose(ends[i], starts[i]))
            .Select(piece => piece.Name);
    }

    private static bool Shows(Pose pose) => pose.Alpha > 0.01f && pose.Scale != Vector2.Zero;

    /// <summary>
    /// Turns are compared around the circle: 359.5 and 0.5 differ by 359, whose remainder is -1, so
    /// they count as close.
    /// </summary>
    private static bool IsClose(Pose a, Pose b) =>
        Vector2.Distance(a.Shift, b.Shift) < 1
        && Vector2.Distance(a.Scale, b.Scale) < 0.01f
        && MathF.Abs(MathF.IEEERemainder(a.Turn - b.Turn, 360)) < 2;
}
