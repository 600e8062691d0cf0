using Morvatch.Engine.Resources;
using Morvatch.Engine.Services;
using Morvatch.Engine.Timing;

namespace Morvatch.Engine.Tests;

/// <summary>A stage without content, on the test's own clock. A process has one stage, so these run one by one.</summary>
[Collection(nameof(StageTest))]
public abstract class StageTest : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly FrameCounter time = new();

    protected StageTest()
        : this(new Random())
    {
    }

    /// <param name="random">The stage's chance; a seeded one makes a story that repeats.</param>
    protected StageTest(Random random) =>
        Stage = new Stage(time, new ResourceLibrary(new ContentFolder(folder.FullName)), new Platform(folder.FullName))
        {
            Random = random,
        };

    protected Stage Stage { get; }

    public void Dispose()
    {
        Stage.Dispose();
        Stage.Platform.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Run(float seconds)
    {
        for (int i = 0; i < seconds * Clock.TicksPerSecond; i++)
            Step();
    }

    /// <param name="length">In sixtieths of a second.</param>
    protected void Step(double length = 1)
    {
        time.Frames += length;
        Stage.Frame();
    }

    private sealed class FrameCounter : TimeProvider
    {
        private const int StampsPerFrame = 1000;

        public double Frames { get; set; }

        public override long TimestampFrequency => Clock.TicksPerSecond * StampsPerFrame;

        public override long GetTimestamp() => (long)Math.Round(Frames * StampsPerFrame);
    }
}
