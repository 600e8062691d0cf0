/*
 * Counts the ticks that a component gets while the stage steps through frames of various lengths,
 * given in ticks.
 */
using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Tests;

public sealed class ClockTests : StageTest
{
    [Fact]
    public void FramesThatJitterAboutTheTicksGetOneEach()
    {
        TickCounter counter = StartCounting();
        for (int frame = 1; frame <= 100; frame++)
        {
            // After an odd frame the time is a tenth short of a whole tick, 0.9 after the first,
            // and the tick must come all the same.
            Step(frame % 2 == 1 ? 0.9 : 1.1);
            Assert.Equal(frame, counter.Ticks);
        }
    }

    [Theory]
    [InlineData(0.25)]
    [InlineData(0.8)]
    [InlineData(1.2)]
    [InlineData(4)]
    public void TheTicksKeepTimeAtAnyFrameRate(double frameLength)
    {
        TickCounter counter = StartCounting();
        for (int frame = 0; frame < 600 / frameLength; frame++)
            Step(frameLength);

        // One tick may still be due at the end.
        Assert.InRange(counter.Ticks, 599, 600);
    }

    private TickCounter StartCounting() => Stage.Scenes.Persistent.Root.Add<TickCounter>();

    private sealed class TickCounter : Component
    {
        public int Ticks { get; private set; }

        protected override void OnTick() => Ticks++;
    }
}
