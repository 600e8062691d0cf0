/*
 * Runs an effect in a stage of its own and records moments of it as draw lists. Strip yields
 * lazily: the stage advances only when the next frame is asked for, and is disposed when the
 * enumeration ends. The sheet calls Paint after that, so a recorded list must not depend on a
 * living stage.
 */
using System.Numerics;
using Morvatch.Engine;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Particles;
using Morvatch.Engine.Resources;
using Morvatch.Engine.Services;
using Morvatch.Engine.Timing;
using Morvatch.Engine.Widgets;
using SkiaSharp;

namespace Morvatch.ContactSheet;

/// <summary>One moment of an effect, over the first arena.</summary>
internal sealed class EffectFrame(DrawList list, float side) : Picture
{
    private const float TrailRadius = 1.1f;
    private const float TrailSpeed = 7;

    public override Vector2 Size => new(side);

    /// <summary>Frames through one round, closer together at its busy start. A trail is led round a circle.</summary>
    public static IEnumerable<EffectFrame> Strip(ResourceLibrary library, Effect effect, int frames, float side)
    {
        var time = new SteppedTime();
        using var platform = new Platform(Path.Combine(Path.GetTempPath(), "Morvatch.ContactSheet"));
        using var stage = new Stage(time, library, platform);
        ParticleEmitter emitter = Node.With(new ParticleEmitter(effect));
        stage.Scenes.Persistent.Root.Append(Node.With(new Image { Sprite = library.Sprites.Find("HD/Arenas/battle1") }), emitter);

        // A looping effect first runs one whole round, so that its frames show it already under
        // way.
        float lead = effect.Loops ? effect.Duration : 0;
        for (int frame = 0; frame < frames; frame++)
        {
            // Four frames of a one-second effect aim at about 0.09, 0.25, 0.46 and 0.72 s. The
            // fraction stays below one, so the very end is not shown.
            while (stage.Clock.Time < lead + effect.Duration * MathF.Pow((frame + 1f) / (frames + 1), 1.5f))
            {
                (float sin, float cos) = float.SinCos((float)stage.Clock.Time * TrailSpeed / TrailRadius);
                emitter.Node.Position = effect.IsTrail ? new Vector2(cos, sin) * TrailRadius : Vector2.Zero;
                time.Step();
                stage.Frame();
            }

            var list = new DrawList();
            stage.Draw(list);
            yield return new EffectFrame(list, side);
        }
    }

    public override void Paint(SKCanvas canvas)
    {
        canvas.Translate((side - Screen.Width) / 2, (side - Screen.Height) / 2);
        SoftwareRenderer.Paint(list, canvas);
    }

    private sealed class SteppedTime : TimeProvider
    {
        private long ticks;

        /// <summary>
        /// One step is thus one tick of the clock, however long the drawing takes.
        /// </summary>
        public override long TimestampFrequency => Clock.TicksPerSecond;

        public override long GetTimestamp() => ticks;

        public void Step() => ticks++;
    }
}
