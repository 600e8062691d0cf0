using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Morvatch.Benchmarks;

/// <param name="Measure">Prints its <see cref="Figure"/>s.</param>
internal sealed record Scenario(string Name, string Description, Action Measure)
{
    public const string RunHere = "--in-this-process";

    /// <summary>Null when the process failed.</summary>
    public Figure[]? RunInFreshProcess()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(typeof(Scenario).Assembly.Location);
        start.ArgumentList.Add(RunHere);
        start.ArgumentList.Add(Name);
        start.Environment[Figure.LaunchVariable] = Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture);

        using Process process = Process.Start(start)!;
        string[] lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return process.ExitCode == 0 ? Array.ConvertAll(lines, line => JsonSerializer.Deserialize<Figure>(line)!) : null;
    }
}
