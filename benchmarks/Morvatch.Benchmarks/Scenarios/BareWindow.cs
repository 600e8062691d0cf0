/*
 * Opens a plain MonoGame window, draws the same picture over and over and prints the three figures
 * that other scenarios are compared with. Run drives the loop: LoadContent makes the textures,
 * Draw paints, and EndDraw notes when each frame ended and asks to exit once there are enough.
 * Only after Run returns does Measure turn the noted ends into frame times.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Morvatch.Benchmarks.Scenarios;

/// <summary>The yardstick: the least that a MonoGame window can cost on this machine. It uses nothing of the game's.</summary>
internal sealed class BareWindow : Game
{
    public const int Width = 540;
    public const int Height = 960;
    public const int Sprites = 200;
    public const int SpriteSide = 48;

    private readonly List<long> frameEnds = [];
    private SpriteBatch batch = null!;
    private Texture2D backdrop = null!;
    private Texture2D sprite = null!;
    private double firstFrame;

    private BareWindow()
    {
        // Fixed steps, the sleep of an inactive window and vertical sync would each add waiting,
        // and the figures would then show the pace instead of the cost.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Width,
            PreferredBackBufferHeight = Height,
            SynchronizeWithVerticalRetrace = false,
        };
    }

    public static void Measure()
    {
        using var window = new BareWindow();
        window.Run();

        // The loop exits at the 1001st end. Skipping 400 leaves 601 ends, and so 600 intervals,
        // each reaching from the end of one frame to the end of the next.
        long[] ends = [.. window.frameEnds.Skip(FrameSample.SettlingFrames)];
        double[] times = [.. ends.Zip(ends.Skip(1), (start, end) => Stopwatch.GetElapsedTime(start, end).TotalMilliseconds)];
        new Figure(Figure.FirstFrame, window.firstFrame, "s").Print();
        new Figure(Figure.FrameTime, FrameSample.Of(times, allocated: 0).Median, "ms").Print();
        new Figure(Figure.Memory, Figure.ResidentMegabytes, "MB").Print();
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        backdrop = Filled(Width, Height, Color.Indigo);
        // Multiplying scales the alpha too, so the sprites are translucent and have to be blended.
        sprite = Filled(SpriteSide, SpriteSide, Color.Gold * 0.8f);
    }

    protected override void Draw(GameTime gameTime)
    {
        // The fixed seed puts the sprites in the same places in every frame, so the frames are
        // alike in work.
        var places = new Random(1);
        GraphicsDevice.Clear(Color.Black);
        batch.Begin();
        batch.Draw(backdrop, Vector2.Zero, Color.White);
        for (int i = 0; i < Sprites; i++)
            batch.Draw(sprite, new Vector2(places.Next(Width - SpriteSide), places.Next(Height - SpriteSide)), Color.White);
        batch.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        // The first frame counts as shown only after the base call, which presents it.
        if (frameEnds.Count == 0)
            firstFrame = Figure.SecondsSinceLaunch;
        frameEnds.Add(Stopwatch.GetTimestamp());
        if (frameEnds.Count > FrameSample.SettlingFrames + FrameSample.Frames)
            Exit();
    }

    private Texture2D Filled(int width, int height, Color color)
    {
        var texture = new Texture2D(GraphicsDevice, width, height);
        texture.SetData(Enumerable.Repeat(color, width * height).ToArray());
        return texture;
    }
}
