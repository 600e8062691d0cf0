using System.Globalization;
using System.Text.Json;

namespace Morvatch.Benchmarks;

/// <summary>One measurement, as a scenario's process hands it to the report.</summary>
/// <param name="Yardstick">The name of the bare window's figure that it is compared with.</param>
/// <param name="Limit">How many times the yardstick it may be; without a yardstick, how large.</param>
internal sealed record Figure(string Name, double Value, string Unit, string? Yardstick = null, double? Limit = null)
{
    public const string FirstFrame = "first frame";
    public const string FrameTime = "frame time";
    public const string Memory = "resident memory";

    /// <summary>The variable in which a scenario's process finds when it was launched.</summary>
    public const string LaunchVariable = "MORVATCH_BENCH_LAUNCH";

    public static double SecondsSinceLaunch => TimeProvider.System
        .GetElapsedTime(long.Parse(Environment.GetEnvironmentVariable(LaunchVariable)!, CultureInfo.InvariantCulture))
        .TotalSeconds;

    public static double ResidentMegabytes => Environment.WorkingSet / (double)(1 << 20);

    public static Figure OfMemory() => OfMemory(Memory, ResidentMegabytes);

    public static Figure OfMemory(string name, double megabytes) => new(name, megabytes, "MB", Memory, Limit: 3);

    public static Figure OfFrameTime(string name, double milliseconds) => new(name, milliseconds, "ms", FrameTime, Limit: 4);

    public static Figure OfSceneChange(string name, double milliseconds) => new(name, milliseconds, "ms", FrameTime, Limit: 60);

    public void Print() => Console.WriteLine(JsonSerializer.Serialize(this));
}
