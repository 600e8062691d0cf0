/*
 * Loads recipes as text and checks either the error that a broken one logs or the samples that a
 * good one yields. Load puts each test's text in own.sound beside the Shared file, whose
 * instrument, phrase and sound the texts refer to. Pitch and loudness are measured on the samples
 * themselves.
 */
using Morvatch.Engine.Audio;
using Morvatch.Engine.Resources;
using Morvatch.Tests;

namespace Morvatch.Engine.Tests.Audio;

public sealed class SoundLibraryTests
{
    /// <summary>
    /// The release of 0.01 lengthens each clip made with tone. The star in call.1 leaves the
    /// instrument open for whoever plays the phrase.
    /// </summary>
    private const string Shared = """
        instrument tone release=0.01  # a plain sine
        phrase call.1 = * A4
        sound good = tone A4
        """;

    [Theory]
    [InlineData("noise bad = tone", 1, "begins with")]
    [InlineData("  tone A4", 1, "has layers")]
    [InlineData("sound good = tone C4", 1, "is taken")]
    [InlineData("sound bad", 1, "no notes")]
    [InlineData("sound bad\n\n  tuba A4", 3, "tuba")]
    [InlineData("sound bad = tone H4", 1, "not a note")]
    [InlineData("sound bad = tone A4/zz", 1, "spoken")]
    [InlineData("sound bad = tone gian=2", 1, "gian")]
    [InlineData("sound bad = tone step=NaN", 1, "not a number")]
    [InlineData("sound bad = tone attack=0", 1, "not a number")]
    [InlineData("sound bad = tone fm=1,2", 1, "takes 3")]
    [InlineData("sound bad = tone wave=9", 1, "not a wave")]
    [InlineData("sound bad = tone step=900", 1, "too long")]
    [InlineData("sound bad = *", 1, "no instrument")]
    [InlineData("sound bad = bad", 1, "plays itself")]
    [InlineData("sound bad = echo\ninstrument echo like=echo", 2, "like itself")]
    [InlineData("sound bad = many repeat=999\nphrase many = tone repeat=999", 2, "too many")]
    [InlineData("voice bad manner=rude", 1, "rude.")]
    public void ABrokenRecipeIsReportedByFileAndLineAndSparesTheRest(string text, int line, string reason)
    {
        SoundLibrary? library = null;

        string error = Assert.Single(LoggedErrors.During(() => library = Load(text)));

        Assert.Contains($"Sound/own.sound is broken: line {line}:", error);
        Assert.Contains(reason, error);
        // The broken sound is missing while the one from the shared file remains.
        Assert.Equal(["good"], library!.All.Select(clip => clip.Name));
    }

    /// <summary>
    /// A dash holds the note for one more step: three steps of 0.25 make 0.75 seconds, and four
    /// beats at tempo 120 make 2. Phrases are moved by the distance from C4, so A4 played at G4
    /// rises 7 semitones to 659 hertz.
    /// </summary>
    [Theory]
    [InlineData("sound it1 = tone A4", 440, 1)]
    [InlineData("sound it1 = tone step=0.25 Bb3 - -", 233, 0.75f)]
    [InlineData("sound it1 tempo=120\r\n  tone 300\r\n    | - - -", 300, 2)]
    [InlineData("sound it1 = good pitch=12 speed=2", 880, 0.5f)]
    [InlineData("sound it1 = call.1 with=tone G4", 659, 1)]
    [InlineData("voice it like=tone manner=call tune=-12 tempo=30", 220, 2)]
    public void ARecipeSoundsAtItsPitchForItsLength(string text, int hertz, float seconds)
    {
        SoundClip clip = Load(text).Find("it1")!;
        Assert.Equal(seconds + 0.01f, clip.Length, tolerance: 0.001f);
        // The length is known before the samples exist; reading Samples makes them.
        Assert.False(clip.IsReady);

        short[] samples = clip.Samples;
        // A sine rises through zero once in each period, so these crossings divided by the seconds
        // give its pitch.
        int periods = samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0));

        Assert.Equal(clip.Length * SoundClip.SampleRate, samples.Length, tolerance: 1f);
        Assert.Equal(hertz, periods / clip.Length, tolerance: hertz * 0.015f);
    }

    [Fact]
    public void WhatRingsPastTheEndOfALoopIsHeardAtItsStart()
    {
        // The note runs from 0.75 to 1.25 in a loop of 1 second, so its last quarter has to sound
        // from 0 to 0.25. The first and last tenths are then equally loud, and the sixth is
        // silent.
        short[] samples = Load("sound it loop=1 = tone at=0.75 step=0.5").Find("it")!.Samples;

        int[] peakOfEachTenth = [.. samples.Chunk(SoundClip.SampleRate / 10).Select(tenth => (int)tenth.Max())];

        Assert.Equal(10, peakOfEachTenth.Length);
        Assert.Equal(peakOfEachTenth[9], peakOfEachTenth[0], tolerance: 50.0);
        Assert.True(peakOfEachTenth[0] > 1000);
        Assert.Equal(0, peakOfEachTenth[5]);
    }

    [Fact]
    public void ASoundAskedToBeTooLoudIsHeldBelowFullScale()
    {
        short[] samples = Load("sound it level=12 = tone step=0.02 A4").Find("it")!.Samples;

        // The cast comes before Abs because the lowest short has no positive counterpart and would
        // throw. The lower bound makes sure that the sound is still loud.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 28_000, 30_000);
    }

    private static SoundLibrary Load(string text) =>
        new([new ContentFile("Sound/shared.sound", Shared), new ContentFile("Sound/own.sound", text)]);
}
