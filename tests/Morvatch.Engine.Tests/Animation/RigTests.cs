/*
 * Checks how rigs inherit from a template and how a Playback moves through their states, without a
 * stage. Played starts a state and advances it in one step, after which the tests read the poses
 * of the pieces. The broken texts go through SampleRigs.With, beside a file that is in order.
 */
using Morvatch.Engine.Animation;
using Morvatch.Tests;

namespace Morvatch.Engine.Tests.Animation;

public sealed class RigTests
{
    /// <summary>
    /// These indexes follow the order in which the template declares its pieces.
    /// </summary>
    private const int Root = 0;
    private const int Eyes = 1;
    private const int Hat = 2;

    /// <summary>
    /// Halfway through a linear second the cat is at -40 / 2 and the owl at -80 / 2. Leap copies
    /// Hop in the template, yet has to follow the owl's change too. The turn of 20 is inherited in
    /// all three cases.
    /// </summary>
    [Theory]
    [InlineData("cat", "Hop", -20)]
    [InlineData("owl", "Hop", -40)]
    [InlineData("owl", "Leap", -40)]
    public void ARigChangesOneTrackOfAStateAndItsCopiesAndKeepsTheRest(string rig, string state, float height)
    {
        Pose root = Played(rig, state, 0.5f).Poses[Root];

        Assert.Equal((height, 20), (root.Shift.Y, root.Turn));
    }

    /// <summary>
    /// Idle repeats after 2 seconds with the eyes shut from 1 to 1.5, so 5.2 falls on 1.2. The cat
    /// has no shut eyes and falls back on the template's.
    /// </summary>
    [Theory]
    [InlineData("cat", 0.5f, "cat-eyes")]
    [InlineData("cat", 1.2f, "any-eyes-shut")]
    [InlineData("owl", 1.2f, "owl-eyes-shut")]
    [InlineData("owl", 1.7f, "owl-eyes")]
    [InlineData("owl", 5.2f, "owl-eyes-shut")]
    public void ALoopSwapsSpritesAndPrefersTheRigsOwn(string rig, float time, string sprite) =>
        Assert.Equal(sprite, Played(rig, "Idle", time).Poses[Eyes].Sprite?.Name);

    [Fact]
    public void AMinusMirrorsATrack() => Assert.Equal(-20, Played("owl", "Hop", 0.5f).Poses[Hat].Turn);

    [Fact]
    public void AStateHandsOverWithoutAJumpOrHoldsItsEnd()
    {
        // 0.99 + 0.02 passes the hop's end at 1 second. The pose must still be close to -40 then,
        // and reach 0 only after the blend.
        Playback hop = Played("cat", "Hop", 0.99f);
        hop.Advance(0.02f);
        Assert.Equal("Idle", hop.State.Name);
        Assert.Equal(-40, hop.Poses[Root].Shift.Y, tolerance: 1f);
        hop.Advance(Playback.BlendTime);
        Assert.Equal(0, hop.Poses[Root].Shift.Y);

        // A state marked hold stays at its last values however long it runs.
        Playback fall = Played("cat", "Fall", 60);
        Assert.Equal(("Fall", 0.25f), (fall.State.Name, fall.Poses[Root].Alpha));
    }

    [Theory]
    [InlineData("root y 3", "line 1")]
    [InlineData("rig cat : beast", "is taken")]
    [InlineData("rig bad : bad", "can't inherit")]
    [InlineData("rig bad", "no state")]
    [InlineData("rig bad : beast\n state Nap 0 loop", "line 2")]
    [InlineData("rig bad : beast\n state Nap 1 then Wake", "Wake")]
    [InlineData("rig bad : beast\n state Nap : Nap", "Nap")]
    [InlineData("rig bad : beast\n state Hop\n tail y 3", "tail")]
    [InlineData("rig bad : beast\n state Hop\n root y 1:3 1:4", "must rise")]
    [InlineData("rig bad : beast\n state Hop\n root y 1:NaN", "NaN")]
    [InlineData("rig bad : beast\n state Hop\n root show winking", "winking")]
    public void ABrokenFileIsNamedAndSparesTheOthers(string text, string clue)
    {
        // The library is built inside the callback so that its errors are heard. Exactly one is
        // allowed, and the cat and the owl must have survived it.
        string error = Assert.Single(LoggedErrors.During(() =>
            Assert.Equal(["cat", "owl"], SampleRigs.With(text).All.Select(rig => rig.Name))));

        Assert.Contains("more.rig", error);
        Assert.Contains(clue, error);
    }

    private static Playback Played(string rig, string state, float seconds)
    {
        var playback = new Playback(SampleRigs.Named(rig));
        playback.Play(playback.Rig.FindState(state)!);
        playback.Advance(seconds);
        return playback;
    }
}
