using Morvatch.Desktop.Startup;
using Morvatch.Desktop.Windowing;

namespace Morvatch.Benchmarks.Scenarios;

/// <summary>What the scenarios stand on: the yardstick's window size, unpaced, and a data folder that is thrown away.</summary>
internal static class Bench
{
    public static readonly WindowOptions Window = new() { Size = (BareWindow.Width, BareWindow.Height), IsPaced = false };

    public static void InFreshFolder(Action<DataFolder> measure)
    {
        DirectoryInfo place = Directory.CreateTempSubdirectory("morvatch-bench-");
        using (var folder = new DataFolder(place.FullName))
            measure(folder);
        place.Delete(recursive: true);
    }
}
