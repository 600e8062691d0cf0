/*
 * Runs as a program of its own: Main builds a stage, puts a TestCard and two coloured areas on it
 * and runs the real window. The card paints the ground and two striped pictures, takes the
 * keyboard focus and prints a line for the input it gets, which a test can read from standard
 * output. The folder in the first argument serves the platform and receives the screenshot. The
 * "settled" line, printed once at SettledFrame, closes the sequence that begins with "started".
 */
using Morvatch.Desktop.Windowing;
using Morvatch.Engine;
using Morvatch.Engine.Audio;
using Morvatch.Engine.Diagnostics;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Input;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Resources;
using Morvatch.Engine.Services;
using Morvatch.Engine.Widgets;
using SkiaSharp;

namespace Morvatch.Desktop.Tests.Kit;

/// <summary>A program that shows a known picture in the real window, and prints the input that reaches its stage.</summary>
internal sealed class TestCard : Graphic, ITextReceiver, IPointerHandler
{
    public const string FrameKey = "frame";
    public const string ScreenshotName = "card.png";
    public const int Ground = 0x400000;
    public const int Clipped = 0x0000ff;
    public const int Lit = 0x40ff00;
    public const int Stripes = 0xffffff;

    /// <summary>Set to anything, the card takes a second over the frame in which a single click goes down.</summary>
    public const string SlowPresses = "TEST_CARD_SLOW_PRESSES";

    /// <summary>The frame by which sounds have ended and been released, and the preferences written more than once.</summary>
    private const int SettledFrame = 120;

    private readonly StripedPicture stripes = new();
    private readonly StripedPicture pulsing = new();
    private Vector2 safeArea;

    public static void Main(string[] arguments)
    {
        // Subscribed before the platform and the stage are made, so that what they log while
        // starting is printed too.
        Log.Written += (level, text) => Console.WriteLine($"{level} {text}");
        Directory.CreateDirectory(arguments[0]);
        using var platform = new Platform(arguments[0]);
        using var stage = new Stage(TimeProvider.System, new ResourceLibrary(ContentFolder.BesideProgram), platform);
        using var window = new StageWindow(stage, new WindowOptions());
        stage.Paused += isPaused => Console.WriteLine(isPaused ? "paused" : "resumed");
        // The fill of 400 sits in a clipping node of 80, so Clipped may show only within those 80.
        // The additive fill is 0x40ff00 - 0x400000 = 0x00ff00, which gives Lit only when added to
        // the card's ground; it therefore has to come after the card.
        stage.Scenes.Persistent.Root.Append(
            new Node().Sized(Screen.Size.X, Screen.Size.Y).Carrying(new TestCard()),
            new Node().At(-240, 0).Sized(80).Clipping()
                .Holding(new Node().Sized(400).Carrying(new Fill { Color = Color.Hex(Clipped) })),
            new Node().At(240, 0).Sized(80).Carrying(new Fill { Color = Color.Hex(Lit - Ground), Blend = Blend.Additive }));
        window.FrameShown += () =>
        {
            // One frame ahead of the "settled" line, so the picture is asked for before a test
            // reads that line.
            if (stage.Clock.FrameCount == SettledFrame - 1)
                window.SaveScreenshot(Path.Combine(arguments[0], ScreenshotName));
        };
        window.Run(CancellationToken.None);
    }

    public void Type(string text) => Console.WriteLine($"text {text}");

    public void Backspace() => Console.WriteLine("backspace");

    public void Submit() => Console.WriteLine("enter");

    public void Edit(EditKey key, bool isSelecting) => Console.WriteLine($"edit {key}{(isSelecting ? " selecting" : "")}");

    /// <summary>Tells of a press that is more than a single click.</summary>
    public void OnPointerDown(PointerEvent e)
    {
        // OnFrame already prints "down" for a press; this line adds what that leaves out, as in
        // "press 2 shifted".
        if (e.Clicks > 1 || e.IsShifted)
            Console.WriteLine($"press {e.Clicks}{(e.IsShifted ? " shifted" : "")}");
        else if (Environment.GetEnvironmentVariable(SlowPresses) is not null)
            Thread.Sleep(TimeSpan.FromSeconds(1));
    }

    protected override void OnStart()
    {
        // Typed text and editing keys go to the receiver that has the focus, so Type, Edit and the
        // others depend on this.
        Stage.Keyboard.Focus = this;
        // The clip is silent, since a new array holds zeros, and its SampleRate / 10 samples match
        // the stated 0.1 seconds. At 60 frames a second it is over after about 6 frames, long
        // before SettledFrame.
        var source = new AudioSource { Clip = new SoundClip("hush", 0.1f, () => new short[SoundClip.SampleRate / 10]) };
        Node.Add(source);
        source.Play();
        Console.WriteLine("started");
    }

    protected override void OnFrame()
    {
        // A new value in each frame gives the preferences something to write again and again.
        Stage.Platform.Preferences.SetInt(FrameKey, (int)Clock.FrameCount);
        PointerInput pointer = Stage.Pointer;
        // A frame with both a press and a release prints one line, "down".
        if (pointer.WentDown || pointer.WentUp)
            Console.WriteLine($"{(pointer.WentDown ? "down" : "up")} {(int)pointer.Position.X} {(int)pointer.Position.Y}");
        if (pointer.Wheel != 0)
            Console.WriteLine($"wheel {pointer.Wheel}");
        if (Stage.Keyboard.BackPressed)
            Console.WriteLine("back");
        // The field starts at zero, so the first size other than zero is printed, and after that
        // only a change.
        if (Stage.Platform.Device.SafeAreaSize != safeArea)
        {
            safeArea = Stage.Platform.Device.SafeAreaSize;
            Console.WriteLine(FormattableString.Invariant($"safe area {safeArea.X}x{safeArea.Y}"));
        }
        // Prints the average frame rate, where 120 frames in 2 seconds give 60, and how often the
        // pulsing picture has been painted so far.
        if (Clock.FrameCount == SettledFrame)
            Console.WriteLine($"settled {(int)(Clock.FrameCount / Clock.RealTime)} {pulsing.Paintings}");
    }

    protected override void Draw(DrawList list)
    {
        // Without a picture the rectangle is plain colour. Sizes in pixels are divided by
        // PixelsPerUnit because the list is drawn in units.
        list.Add(null, Rect.Around(Vector2.Zero, Screen.Size / Screen.PixelsPerUnit), Color.Hex(Ground));
        list.Add(stripes, Rect.Around(Vector2.Zero, stripes.Size / Screen.PixelsPerUnit), Color.White);
        // The side is 1 - cos(frame / 5): 0 at frame 0, about 2 at frame 16 and near 0 again at
        // frame 31. The picture is thus wanted at a new size in almost every frame, which puts its
        // count of paintings to the test.
        list.Add(pulsing, Rect.Around(new Vector2(0, 3), new Vector2(1 - MathF.Cos(Clock.FrameCount / 5f))), Color.White);
    }

    /// <summary>Stripes whose edges fall on whole pixels at a half and at three quarters of the design size.</summary>
    private sealed class StripedPicture : Picture
    {
        /// <summary>
        /// Edges lie at multiples of 4, which become multiples of 2 at a half and of 3 at three
        /// quarters. With antialiasing, an edge between two pixels would blur into a mixed colour.
        /// </summary>
        private const float Stripe = 4;

        private int paintings;

        public int Paintings => paintings;

        public override Vector2 Size => new(80);

        public override void Paint(SKCanvas canvas)
        {
            // Counted atomically, so that no painting is lost if several threads paint at once.
            Interlocked.Increment(ref paintings);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            // Runs from 0 to 72 in steps of 8, which gives ten stripes with gaps as wide as
            // themselves.
            for (float x = 0; x < Size.X; x += 2 * Stripe)
                canvas.DrawRect(x, 0, Stripe, Size.Y, paint);
        }
    }
}
