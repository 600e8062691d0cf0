/*
 * Owns what a test starts: processes and the display go through Keep onto a stack, which Dispose
 * empties before it deletes the folder they work in.
 */
namespace Morvatch.Desktop.Tests.Kit;

/// <summary>A test that starts real programs, with a folder and a display of its own.</summary>
public abstract class ProgramTest : IDisposable
{
    private readonly Stack<IDisposable> started = [];

    protected static string GamePath => Path.Combine(AppContext.BaseDirectory, "Morvatch.Desktop.dll");

    protected string Scratch { get; } = Directory.CreateTempSubdirectory("morvatch-test-").FullName;

    protected string Data => Path.Combine(Scratch, "data");

    protected string LogText => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    protected string LogPath => Path.Combine(Data, "morvatch.log");

    /// <summary>
    /// Made on first use, so a test without a window starts no X server.
    /// </summary>
    protected VirtualDisplay Display => field ??= Keep(new VirtualDisplay(Scratch));

    public void Dispose()
    {
        // The newest goes first: a game started with Display.Variable was pushed after the
        // display, and so ends before it. The folder goes last, as running programs may still
        // write to it.
        while (started.TryPop(out IDisposable? running))
            running.Dispose();
        Directory.Delete(Scratch, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected ChildProcess StartGame(string[] arguments, params (string, string)[] variables) =>
        Keep(new ChildProcess("dotnet", [GamePath, .. arguments], variables));

    protected T Keep<T>(T running)
        where T : IDisposable
    {
        started.Push(running);
        return running;
    }
}

/// <summary>A test that needs X11 or POSIX signals.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    /// <summary>
    /// xUnit runs the test when Skip is null, and otherwise reports the text as the reason.
    /// </summary>
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only.";
}
