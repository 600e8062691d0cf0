/*
 * Checks that, without a sound device, a clip of one second ends between 0.9 and 1.1 seconds of
 * the stage's time unless it loops, and that deactivating the source stops it at once.
 */
using Morvatch.Engine.Audio;
using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Tests.Audio;

public sealed class AudioSourceTests : StageTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_plays_by_the_clock_without_a_device_and_stops_with_its_node(bool loop)
    {
        var source = new AudioSource { Clip = new SoundClip("second", 1, () => []), Loop = loop };
        Stage.Scenes.Persistent.Root.Append(new Node().Carrying(source));

        source.Play();
        Run(0.9f);
        Assert.True(source.IsPlaying);
        Run(0.2f);
        Assert.Equal(loop, source.IsPlaying);

        source.Play();
        source.SetActive(false);
        Assert.False(source.IsPlaying);
    }
}
