/*
 * Paints the quads of a draw list in order on a Skia canvas. For each quad, the outer Paint saves
 * the canvas and turns y upwards; the inner one sets the clips, opens a layer and maps the picture
 * onto the quad. The inner one restores nothing: the outer restore closes the layer, and only then
 * do tint and blend take effect.
 */
using SkiaSharp;

namespace Morvatch.Engine.Drawing;

/// <summary>Paints a draw list without a window, straight from the vector artwork. For screenshots, not for play.</summary>
public static class SoftwareRenderer
{
    public static void SavePng(DrawList list, string path, float zoom = 1)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(Screen.Width * zoom), (int)(Screen.Height * zoom)));
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.Scale(zoom);
        Paint(list, surface.Canvas);
        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>Covers the canvas from (0, 0) to the screen's size in design pixels.</summary>
    public static void Paint(DrawList list, SKCanvas canvas)
    {
        foreach (ref readonly Quad quad in list.Quads)
        {
            int outer = canvas.Save();
            // Screen points run up from the bottom and canvas points down from the top, so y 0
            // goes to 1280.
            canvas.Translate(0, Screen.Height);
            canvas.Scale(1, -1);
            Paint(quad, canvas);
            canvas.RestoreToCount(outer);
        }
    }

    private static void Paint(in Quad quad, SKCanvas canvas)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([ToSkia(quad.A), ToSkia(quad.B), ToSkia(quad.C), ToSkia(quad.D)]);
        using SKPath shape = outline.Detach();
        canvas.ClipRect(new SKRect(quad.Clip.Min.X, quad.Clip.Min.Y, quad.Clip.Max.X, quad.Clip.Max.Y));
        canvas.ClipPath(shape);

        var tint = (SKColor)new SKColorF(quad.Tint.R, quad.Tint.G, quad.Tint.B, quad.Tint.A);
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        SKBlendMode blend = quad.Blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        // Tint and blend belong to the layer, so overlapping shapes within a picture are tinted
        // and blended once, as a whole.
        using var layer = new SKPaint { ColorFilter = filter, BlendMode = blend };
        canvas.SaveLayer(layer);
        if (quad.Picture is not { } picture)
        {
            // Fills no more than the clip, and white multiplied by the tint gives the tint.
            canvas.Clear(SKColors.White);
        }
        else if (Matrix3x2.Invert(Spanning(quad.A.Source, quad.B.Source, quad.C.Source), out Matrix3x2 fromSource))
        {
            // From pixels that run down to fractions that run up: in a picture of 200 by 100, (0,
            // 0) becomes (0, 1) and (200, 100) becomes (1, 0).
            var toSource = new Matrix3x2(1 / picture.Size.X, 0, 0, -1 / picture.Size.Y, 0, 1);
            // A, B and C alone fix the mapping; D only shapes the outline.
            Matrix3x2 m = toSource * fromSource * Spanning(quad.A.Point, quad.B.Point, quad.C.Point);
            // Skia's constructor goes row by row for column vectors, hence M21 before M12.
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            picture.Paint(canvas);
        }
    }

    /// <summary>Takes (0, 0), (1, 0) and (0, 1) to three points.</summary>
    private static Matrix3x2 Spanning(Vector2 a, Vector2 b, Vector2 c) =>
        new(b.X - a.X, b.Y - a.Y, c.X - a.X, c.Y - a.Y, a.X, a.Y);

    private static SKPoint ToSkia(Corner corner) => new(corner.Point.X, corner.Point.Y);
}
