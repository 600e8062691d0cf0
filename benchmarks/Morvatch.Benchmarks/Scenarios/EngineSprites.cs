/*
 * Shows a scene of a backdrop and up to 200 moving sprites through the engine, for comparison with
 * the bare window. Measure first times an empty stage, then the frame in which the scene appears,
 * and then a settled run of frames. Build makes the scene's nodes when the stage asks for them,
 * and each sprite carries a Sway that moves it in every frame.
 */
using System.Diagnostics;
using System.Numerics;
using Morvatch.Engine;
using Morvatch.Engine.Art;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Widgets;

namespace Morvatch.Benchmarks.Scenarios;

/// <summary>The yardstick's picture made of the game's own artwork, every sprite a different one, turning and pulsing.</summary>
internal static class EngineSprites
{
    private const string SceneName = "Sprites";
    /// <summary>
    /// The yardstick's side in pixels, converted to the engine's units. Were the screen 1080 units
    /// wide, 48 pixels of 540 would become 96.
    /// </summary>
    private const float Side = BareWindow.SpriteSide * Screen.Width / BareWindow.Width;

    public static void Measure() => Bench.OnEmptyStage(window =>
    {
        Stage stage = window.Stage;
        // The stage is still empty here, so this figure holds the start of the engine without
        // reading any of the scene's artwork.
        window.Frame();
        new Figure(Figure.FirstFrame, Figure.SecondsSinceLaunch, "s", Figure.FirstFrame).Print();

        stage.Scenes.Register(SceneName, () => Build(stage.Resources.Sprites));
        stage.Scenes.Load(SceneName);
        // The clock starts after Load and covers the next frame, in which the new scene is built
        // and first painted.
        long start = Stopwatch.GetTimestamp();
        window.Frame();
        new Figure("reading and painting", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms", Figure.FrameTime).Print();

        var sample = FrameSample.Take(window.Frame);
        sample.Print();
        // With a limit of 0, a single allocated byte marks the figure as missed.
        new Figure("allocation", sample.BytesPerFrame, "B/frame", Limit: 0).Print();
        Figure.OfMemory().Print();
        new Figure("draw calls", window.DrawCalls, "").Print();
    });

    private static Node Build(SpriteLibrary library)
    {
        var places = new Random(1);
        // Offsets lie around zero and leave half a side free at both ends: for a length of 1080
        // and a side of 96 they run from -492 to 492.
        float Within(float length) => (places.NextSingle() - 0.5f) * (length - Side);
        Node Show(Sprite? sprite) => new Node().Carrying(new Image { Sprite = sprite, Fit = ImageFit.Cover });

        return new Node(SceneName,
        [
            Show(library.All.First(sprite => sprite.Name == "battle1")).FullScreen(),
            .. library.In("HD/Heroes").Concat(library.In("HD")).Take(BareWindow.Sprites)
                .Select(sprite => Show(sprite).Sized(Side).At(Within(Screen.Width), Within(Screen.Height)).Carrying(new Sway())),
        ]);
    }

    private sealed class Sway : Component
    {
        protected override void OnFrame()
        {
            // The position shifts the phase, so sprites do not swing in step. The swing lies
            // between -1 and 1, which gives -10 to 10 of rotation and a scale of 0.8 to 1.
            float swing = MathF.Sin(Clock.FrameCount / 20f + Node.Position.X);
            Node.Rotation = 10 * swing;
            Node.Scale = new Vector2(0.9f + 0.1f * swing);
        }
    }
}
