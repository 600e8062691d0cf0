/*
 * Describes one measurement and runs it in a child process of the same program. RunInFreshProcess
 * lets Prepare fill a temporary folder, hands the folder and the launch time over in environment
 * variables, and reads back one JSON figure per line of standard output. Measure itself is called
 * only in the child, by way of the RunHere switch.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Morvatch.Benchmarks;

/// <param name="Measure">Prints its <see cref="Figure"/>s.</param>
/// <param name="Prepare">Fills the <see cref="Folder"/> before that process starts.</param>
internal sealed record Scenario(string Name, string Description, Action Measure, Action<string>? Prepare = null)
{
    public const string RunHere = "--in-this-process";

    private const string FolderVariable = "MORVATCH_BENCH_FOLDER";

    /// <summary>In a scenario's process: a data folder that is thrown away afterwards.</summary>
    public static string Folder => Environment.GetEnvironmentVariable(FolderVariable)!;

    /// <summary>Null when the process failed.</summary>
    public Figure[]? RunInFreshProcess()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("morvatch-bench-");
        Prepare?.Invoke(folder.FullName);

        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        // Under the dotnet host the process path is the host's, so the assembly has to come first
        // among the arguments.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(typeof(Scenario).Assembly.Location);
        start.ArgumentList.Add(RunHere);
        start.ArgumentList.Add(Name);
        start.Environment[FolderVariable] = folder.FullName;
        // Taken after Prepare, so that preparation does not count towards the launch.
        start.Environment[Figure.LaunchVariable] = Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture);

        using Process process = Process.Start(start)!;
        // Reading to the end comes before waiting: a child that filled the pipe would otherwise
        // block, and neither process would go on.
        string[] lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        folder.Delete(recursive: true);
        // Each line has to be a Figure, so a measurement may write nothing else to standard
        // output. After a failure the lines are not parsed.
        return process.ExitCode == 0 ? Array.ConvertAll(lines, line => JsonSerializer.Deserialize<Figure>(line)!) : null;
    }
}
