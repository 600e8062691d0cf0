using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Morvatch.Desktop.Rendering;
using Morvatch.Desktop.Startup;
using Morvatch.Engine.Diagnostics;
using Morvatch.Engine.Drawing;
using SkiaSharp;

namespace Morvatch.Desktop.Windowing;

/// <summary>The system's window and the graphics device that draws in it. MonoGame makes both; the loop is ours.</summary>
internal sealed class NativeWindow : IDisposable
{
    private const string Title = "Morvatch";

    // The first size and the least are whole multiples of the picture's proportions.
    private const int Across = 9;
    private const int Down = 16;
    private const int LeastMultiple = 20;

    /// <summary>In pixels: what the title bar and the frame may take of the display.</summary>
    private const int FrameAllowance = 56;

    private readonly Game game;

    /// <exception cref="StartupException">There is no display, or no OpenGL.</exception>
    public NativeWindow(WindowOptions options)
    {
        using NativeComplaints? complaints = NativeComplaints.Divert();
        Xlib.SurviveErrors();
        ConnectToDisplay();
        (int width, int height) = options.Size ?? TallestThatFits();
        try
        {
            game = new Game { IsFixedTimeStep = false, IsMouseVisible = true, InactiveSleepTime = TimeSpan.Zero };
            game.Window.Title = Title;
            game.Window.AllowUserResizing = true;
            _ = new GraphicsDeviceManager(game)
            {
                GraphicsProfile = GraphicsProfile.HiDef,
                PreferredBackBufferWidth = width,
                PreferredBackBufferHeight = height,
                PreferredDepthStencilFormat = DepthFormat.None,
                SynchronizeWithVerticalRetrace = options.IsPaced,
            };
            game.RunOneFrame();
        }
        catch (Exception e) when (e is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            Log.Warning(e.ToString());
            throw new StartupException("The display has no OpenGL. Install your graphics driver, or Mesa, and start again.");
        }

        Sdl.SetWindowMinimumSize(Handle, Across * LeastMultiple, Down * LeastMultiple);
        Sdl.ShowWindow(Handle);
    }

    public GraphicsDevice Device => game.GraphicsDevice;

    private nint Handle => game.Window.Handle;

    /// <summary>Follows the window's present size.</summary>
    public Letterbox Fit()
    {
        Sdl.GetWindowSize(Handle, out int width, out int height);
        PresentationParameters buffer = Device.PresentationParameters;
        (buffer.BackBufferWidth, buffer.BackBufferHeight) = (width, height);
        Device.Viewport = new Viewport(0, 0, width, height);
        return new Letterbox(width, height);
    }

    /// <param name="icon">Red, green, blue and straight alpha.</param>
    public void SetIcon(SKBitmap icon)
    {
        SKImageInfo info = icon.Info;
        nint surface = Sdl.CreateSurface(icon.GetPixels(), info.Width, info.Height, info.BitsPerPixel, info.RowBytes, Sdl.Rgba);
        Sdl.SetWindowIcon(Handle, surface);
        Sdl.FreeSurface(surface);
    }

    /// <summary>Writes what has been drawn but not yet presented.</summary>
    public void SavePng(string path)
    {
        var info = new SKImageInfo(Device.Viewport.Width, Device.Viewport.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        byte[] pixels = new byte[info.BytesSize];
        Device.GetBackBufferData(pixels);
        using var image = SKImage.FromPixelCopy(info, pixels);
        using SKData png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>
    /// MonoGame deletes a disposed texture at the second present after, and a device disposed sooner leaves it behind for
    /// good, so two more presents come first.
    /// </summary>
    public void Dispose()
    {
        Device.Present();
        Device.Present();
        game.Dispose();
    }

    private static void ConnectToDisplay()
    {
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");

        // Looking for a Wayland that isn't there prints a complaint of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");

        // Without a display SDL falls back on a driver whose windows nobody can see.
        if (Sdl.InitSubSystem(Sdl.Video) != 0 || Sdl.VideoDriver is "offscreen" or "dummy")
            throw new StartupException("There is no display. Start the game from a desktop session, or use --serve.");
    }

    private static (int Width, int Height) TallestThatFits()
    {
        if (Sdl.GetDisplayUsableBounds(0, out Sdl.Area display) != 0)
            return ((int)Screen.Width / 2, (int)Screen.Height / 2);

        int multiple = Math.Max(LeastMultiple, Math.Min(display.Width / Across, (display.Height - FrameAllowance) / Down));
        return (Across * multiple, Down * multiple);
    }
}
