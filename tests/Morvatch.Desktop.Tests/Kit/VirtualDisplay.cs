using System.Buffers.Binary;

namespace Morvatch.Desktop.Tests.Kit;

/// <summary>An X display of a test's own, whose pixels can be read. It has no window manager.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1400;
    public const int Height = 1016;

    // The screen is kept in a file as an XWD image: a header, a colour map, and four bytes to a pixel.
    private const int ColourCountOffset = 76;
    private const int ColourSize = 12;

    private readonly ChildProcess server;
    private readonly string screenFile;

    public VirtualDisplay(string folder)
    {
        screenFile = Path.Combine(folder, "Xvfb_screen0");
        server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder]);
        Variable = ("DISPLAY", $":{server.WaitForLine()}");
    }

    /// <summary>Puts a program on this display.</summary>
    public (string Name, string Value) Variable { get; }

    /// <summary>Runs a tool on this display to its end, and gives what it printed.</summary>
    public string Run(string tool, params string[] arguments)
    {
        using var run = new ChildProcess(tool, arguments, Variable, ("LC_ALL", "C.UTF-8"));
        run.WaitForExit();
        return string.Join('\n', run.Output);
    }

    /// <summary>Works the mouse, the keyboard or a window with xdotool.</summary>
    public string Do(string commands) => Run("xdotool", commands.Split(' '));

    /// <summary>Waits for the game's window, and gives its id.</summary>
    public string FindWindow() =>
        Patience.Until(
            () => Do("search --onlyvisible --name ^Morvatch$") is { Length: > 0 } id ? id : null, () => "No window opened.");

    /// <summary>The colours, as 0xRRGGBB, of one row of the screen.</summary>
    public int[] Row(int y)
    {
        byte[] image = File.ReadAllBytes(screenFile);
        int start = BinaryPrimitives.ReadInt32BigEndian(image)
            + BinaryPrimitives.ReadInt32BigEndian(image.AsSpan(ColourCountOffset)) * ColourSize;
        int ColourOf(int pixel) => BitConverter.ToInt32(image, start + pixel * sizeof(int)) & 0xffffff;
        return [.. Enumerable.Range(y * Width, Width).Select(ColourOf)];
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
    }
}
