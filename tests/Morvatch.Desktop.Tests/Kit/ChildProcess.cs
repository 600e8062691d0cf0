using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Morvatch.Desktop.Tests.Kit;

/// <summary>A program that a test has started. It sees no display but the one it is given, and is killed on disposal.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];

    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XDG_RUNTIME_DIR");
        start.Environment["ALSOFT_DRIVERS"] = "null";
        foreach ((string name, string value) in variables)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string[] Output => [.. output];

    public string[] Errors => [.. errors];

    /// <summary>Waits for the first line of output that begins so.</summary>
    public string WaitForLine(string beginning = "") => Patience.Until(
        () => output.FirstOrDefault(line => line.StartsWith(beginning, StringComparison.Ordinal)),
        () => $"No line began with \"{beginning}\":\n{string.Join('\n', output.Concat(errors))}");

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience.Limit), "The program did not end.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks the program to end, as the system does at shutdown, and gives its exit code.</summary>
    public int Terminate()
    {
        Process.Start("sh", ["-c", $"kill {process.Id.ToString(CultureInfo.InvariantCulture)}"]).Dispose();
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
