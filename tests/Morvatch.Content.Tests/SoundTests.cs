/*
 * Loads the sounds beside the program once for the class and measures each clip's samples with a
 * SoundMeter, against limits for loudness, shrillness and clicks. Effects must begin and end near
 * zero, while loops are judged by how smoothly their end runs into their start. CheckAll walks the
 * clips, so a test only picks them and sets a limit.
 */
using Morvatch.Engine.Audio;
using Morvatch.Engine.Resources;
using Morvatch.Tests;

namespace Morvatch.Content.Tests;

public sealed class SoundTests
{
    private static readonly SoundLibrary Library = Load();

    /// <summary>
    /// Loads afresh, because Library is filled outside During and its errors would go unnoticed
    /// here.
    /// </summary>
    [Fact]
    public void EveryRecipeReads() => Assert.Empty(LoggedErrors.During(() => Assert.NotEmpty(Load().All)));

    [Fact]
    public void NoSoundIsSilentLoudOrClipping() => CheckAll(Library.All, meter =>
    {
        Assert.InRange(meter.Loudness, -28, -10);
        Assert.InRange(meter.Peak, 0.05, 0.95);
    });

    [Fact]
    public void NoSoundIsShrill() => CheckAll(Library.All, meter => Assert.InRange(meter.ShareAbove(3500), 0, 0.1));

    [Fact]
    public void EffectsStartAndEndAtRest() =>
        CheckAll(Library.All.Where(clip => !clip.IsLoop), meter => Assert.InRange(meter.Edge, 0, 0.005));

    [Fact]
    public void LoopsJoinWithoutAClick() =>
        CheckAll(Library.All.Where(clip => clip.IsLoop), meter => Assert.InRange(meter.Seam, 0, meter.AroundSeam));

    [Theory]
    [InlineData("bg1", 30)]
    [InlineData("game1", 30)]
    [InlineData("RakipAranıyor", 15)]
    public void TracksAreLongLoops(string name, float leastSeconds)
    {
        SoundClip track = Assert.IsType<SoundClip>(Library.Find(name));
        Assert.True(track.IsLoop);
        Assert.InRange(track.Length, leastSeconds, 90);
    }

    private static SoundLibrary Load() => new ResourceLibrary(ContentFolder.BesideProgram).Sounds;

    /// <summary>
    /// Hands names to Assert.All instead of clips, so that a failure says which sounds broke the
    /// limit.
    /// </summary>
    private static void CheckAll(IEnumerable<SoundClip> clips, Action<SoundMeter> check) =>
        Assert.All(clips.Select(clip => clip.Name), name => check(new SoundMeter(Library.Find(name)!.Samples)));
}
