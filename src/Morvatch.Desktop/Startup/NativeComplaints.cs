using System.Runtime.InteropServices;
using Morvatch.Engine.Diagnostics;

namespace Morvatch.Desktop.Startup;

/// <summary>
/// While one exists, what native libraries print to the error stream goes to the log. On Linux the graphics and sound drivers
/// print many lines about a device that is missing, where the player should get one from us, or none.
/// </summary>
internal sealed partial class NativeComplaints : IDisposable
{
    private const string Library = "libc";
    private const int ErrorStream = 2;

    private readonly FileStream capture;
    private readonly int terminal;

    private NativeComplaints(FileStream capture)
    {
        this.capture = capture;

        // The console takes its own copy of the stream at first use, and must take it of the real one.
        Console.Error.Flush();
        terminal = Duplicate(ErrorStream);
        Redirect((int)capture.SafeFileHandle.DangerousGetHandle(), ErrorStream);
    }

    /// <summary>None on other systems, or without a folder for temporary files.</summary>
    public static NativeComplaints? Divert()
    {
        try
        {
            return OperatingSystem.IsLinux() ? new(File.Create(Path.GetTempFileName(), 0, FileOptions.DeleteOnClose)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        Redirect(terminal, ErrorStream);
        Close(terminal);
        using var lines = new StreamReader(capture);
        while (lines.ReadLine() is { } line)
            Log.Info(line);
    }

    [LibraryImport(Library, EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport(Library, EntryPoint = "dup2")]
    private static partial void Redirect(int target, int descriptor);

    [LibraryImport(Library, EntryPoint = "close")]
    private static partial void Close(int descriptor);
}
