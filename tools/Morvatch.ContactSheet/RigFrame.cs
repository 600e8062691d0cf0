/*
 * Plays a rig's state in small fixed steps and keeps its poses at chosen moments, each as a
 * picture. Paint walks the tree of pieces, from those without a parent down. Poses are found by a
 * piece's index, so they must stay in the order of the rig's pieces.
 */
using System.Numerics;
using Morvatch.Engine.Animation;
using Morvatch.Engine.Drawing;
using SkiaSharp;

namespace Morvatch.ContactSheet;

/// <summary>One moment of a rig's state, in a square with room for a leap.</summary>
internal sealed class RigFrame(Rig rig, Pose[] poses) : Picture
{
    private const float Side = 460;
    private const float Step = 1 / 60f;

    private static readonly Vector2 Origin = new(Side / 2, Side * 0.6f);

    public override Vector2 Size => new(Side);

    /// <summary>Frames at even distances through one round of a state.</summary>
    public static IEnumerable<RigFrame> Strip(Rig rig, RigState state, int frames)
    {
        var playback = new Playback(rig);
        playback.Play(state);
        float time = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            // Aims at the middle of each equal part: 0.125, 0.375, 0.625 and 0.875 s for four
            // frames of a one-second state.
            for (; time < state.Length * (frame + 0.5f) / frames; time += Step)
                playback.Advance(Step);
            yield return new RigFrame(rig, playback.Poses.ToArray());
        }
    }

    public override void Paint(SKCanvas canvas)
    {
        canvas.Translate(Origin.X, Origin.Y);
        PaintChildren(canvas, RigPiece.NoParent);
    }

    private void PaintChildren(SKCanvas canvas, int parent)
    {
        foreach ((int index, RigPiece piece) in rig.Pieces.Index().Where(entry => entry.Item.Parent == parent))
        {
            Pose pose = poses[index];
            using var fade = new SKPaint { ColorF = new SKColorF(0, 0, 0, pose.Alpha) };
            // The layer fades a piece together with its children, so alphas multiply down the
            // tree: 0.5 within 0.5 gives 0.25.
            canvas.SaveLayer(fade);
            canvas.Translate(piece.Offset.X + pose.Shift.X, piece.Offset.Y + pose.Shift.Y);
            canvas.RotateDegrees(pose.Turn);
            canvas.Scale(pose.Scale.X, pose.Scale.Y);
            if (pose.Sprite is { } sprite)
            {
                // Drops the pivot shift and the clip again before the children are painted.
                using var restore = new SKAutoCanvasRestore(canvas);
                // Pivot.Y counts up from the bottom edge, the canvas down: a 100 by 40 sprite with
                // pivot (0.5, 0) moves by (-50, -40).
                canvas.Translate(-sprite.Pivot.X * sprite.Size.X, (sprite.Pivot.Y - 1) * sprite.Size.Y);
                canvas.ClipRect(SKRect.Create(sprite.Size.X, sprite.Size.Y));
                sprite.Paint(canvas);
            }

            PaintChildren(canvas, index);
            canvas.Restore();
        }
    }
}
