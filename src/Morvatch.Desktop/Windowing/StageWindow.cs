using Morvatch.Desktop.Rendering;
using Morvatch.Desktop.Sound;
using Morvatch.Desktop.Startup;
using Morvatch.Engine;
using Morvatch.Engine.Art;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Scenes;
using Morvatch.Engine.Services.Phone;
using SkiaSharp;

namespace Morvatch.Desktop.Windowing;

/// <summary>Shows a stage in a window, with its sound and its input. All of it belongs to the thread that made it.</summary>
public sealed class StageWindow : IDisposable
{
    private const string IconSprite = "HD/app_icon";
    private const int IconSide = 128;

    private readonly Stage stage;
    private readonly NativeWindow window;
    private readonly Renderer renderer;
    private readonly Speakers speakers;
    private readonly WindowInput input;
    private readonly FramePacer? pacer;
    private readonly DrawList list = new();
    private Task<SKBitmap?>? icon;

    /// <exception cref="StartupException">There is no display, or no OpenGL.</exception>
    public StageWindow(Stage stage, WindowOptions options)
    {
        this.stage = stage;
        window = new NativeWindow(options);
        renderer = new Renderer(window.Device);
        input = new WindowInput(stage);
        pacer = options.IsPaced ? new FramePacer() : null;
        stage.Platform.Audio = speakers = new Speakers();
        stage.Platform.Clipboard = new WindowClipboard();
        icon = Task.Run(() => PaintIcon(stage.Resources.Sprites.Find(IconSprite)));
        stage.Scenes.Loaded += ReturnFreeMemory;
    }

    /// <summary>Raised at the end of every frame, when it is on the screen.</summary>
    public event Action? FrameShown;

    public Stage Stage => stage;

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>Plays until the game quits, the window is closed or the token says so.</summary>
    public void Run(CancellationToken stop)
    {
        while (!stage.IsQuitRequested && !stop.IsCancellationRequested)
            Frame();
    }

    /// <summary>Takes the input, moves the stage on by one frame and shows it.</summary>
    public void Frame()
    {
        pacer?.WaitForNextFrame();
        input.Pump(Fit());
        stage.Frame();
        Show();
    }

    /// <summary>Shows the stage as it stands, for a caller that steps it itself.</summary>
    public void Show()
    {
        speakers.Update();
        ShowIconWhenPainted();
        if (stage.Platform.Device is Computer { IsKeptAwake: true })
            Sdl.DisableScreenSaver();

        Draw(exacting: false);
        window.Device.Present();
        FrameShown?.Invoke();
    }

    /// <summary>Saves the stage as it stands, as a PNG of the whole window.</summary>
    public void SaveScreenshot(string path)
    {
        Draw(exacting: true);
        window.SavePng(path);
    }

    public void Dispose()
    {
        stage.Scenes.Loaded -= ReturnFreeMemory;
        speakers.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    private void Draw(bool exacting)
    {
        stage.Draw(list);
        renderer.Draw(list, Fit(), exacting);
    }

    /// <summary>Follows the window's size, all of which a desktop leaves the game.</summary>
    private Letterbox Fit()
    {
        Letterbox box = window.Fit();
        if (stage.Platform.Device is Computer computer)
            computer.SafeAreaSize = box.Window;
        return box;
    }

    /// <summary>A change of scene is when the most has been let go.</summary>
    private static void ReturnFreeMemory(Scene scene) => NativeHeap.ReturnFreePagesSoon();

    private void ShowIconWhenPainted()
    {
        if (icon is not { IsCompleted: true })
            return;

        using SKBitmap? pixels = icon.Result;
        icon = null;
        if (pixels is not null)
            window.SetIcon(pixels);
    }

    private static SKBitmap? PaintIcon(Sprite? sprite)
    {
        if (sprite is null)
            return null;

        var pixels = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Scale(IconSide / sprite.Size.X, IconSide / sprite.Size.Y);
        sprite.Paint(canvas);
        return pixels;
    }
}
