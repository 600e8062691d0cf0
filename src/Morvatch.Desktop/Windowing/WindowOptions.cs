namespace Morvatch.Desktop.Windowing;

/// <summary>How a window differs from the one that a player gets.</summary>
public sealed record WindowOptions
{
    /// <summary>In pixels. Without one the window is as tall as fits the display.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Keeps to sixty frames a second. A benchmark, or a test on its own clock, goes as fast as it can.</summary>
    public bool IsPaced { get; init; } = true;
}
