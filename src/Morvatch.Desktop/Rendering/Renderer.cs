using Microsoft.Xna.Framework.Graphics;
using Morvatch.Engine.Drawing;
using SkiaSharp;
using Blend = Morvatch.Engine.Drawing.Blend;
using DeviceColor = Microsoft.Xna.Framework.Color;

namespace Morvatch.Desktop.Rendering;

/// <summary>Submits a draw list to the graphics device.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>In pixels: how far a quad may be from some shape and still count as having it.</summary>
    private const float Tolerance = 0.5f;

    private static readonly Picture Plain = new WhitePicture();
    private static readonly DeviceColor Bars = new(0x14, 0x0d, 0x26);

    private readonly GraphicsDevice device;
    private readonly Atlas atlas;
    private readonly RasterCache cache;
    private readonly QuadBatch batch;
    private readonly List<(int Index, Raster Raster)> visible = [];

    public Renderer(GraphicsDevice device)
    {
        NativeHeap.ReturnLargeBlocksToSystem();
        this.device = device;
        atlas = new Atlas(device);
        cache = new RasterCache(atlas);
        batch = new QuadBatch(device);
    }

    public int DrawCalls => batch.DrawCalls;

    /// <param name="exacting">Waits until every picture is at its sharpest.</param>
    public void Draw(DrawList list, Letterbox box, bool exacting)
    {
        ReadOnlySpan<Quad> quads = list.Quads;
        cache.BeginFrame(box.Scale, exacting);
        bool hasBackdrop = ChooseRasters(quads);
        foreach ((Picture picture, float zoom) in list.Foreseen)
            cache.Foresee(picture, MathF.Min(zoom, picture.FinestZoom));
        cache.Complete();

        if (!hasBackdrop || box.Area != device.Viewport.Bounds)
            device.Clear(ClearOptions.Target, Bars, 1, 0);

        batch.Begin();
        for (int i = visible.Count - 1; i >= 0; i--)
        {
            bool isBackdrop = hasBackdrop && i == visible.Count - 1;
            Submit(quads[visible[i].Index], visible[i].Raster, box, isBackdrop ? BlendState.Opaque : BlendState.AlphaBlend);
        }

        batch.Flush();
    }

    public void Dispose()
    {
        batch.Dispose();
        cache.Dispose();
        atlas.Dispose();
    }

    /// <summary>Goes from front to back, and stops at a quad that hides all behind it. Says whether one did.</summary>
    private bool ChooseRasters(ReadOnlySpan<Quad> quads)
    {
        visible.Clear();
        for (int i = quads.Length - 1; i >= 0; i--)
        {
            ref readonly Quad quad = ref quads[i];
            Picture picture = quad.Picture ?? Plain;
            if (!float.IsFinite(quad.Zoom) || !(quad.Zoom > 0 && quad.Tint.A > 0 && picture.Size is { X: > 0, Y: > 0 }))
                continue;

            Raster raster = cache.Choose(picture, quad.Picture is null ? 1 : MathF.Min(quad.Zoom, picture.FinestZoom));
            visible.Add((i, raster));
            bool isSolid = raster is { IsStored: true, IsOpaque: true } && quad is { Tint.A: >= 1, Blend: Blend.Normal };
            if (isSolid && FillsScreen(quad))
                return true;
        }

        return false;
    }

    private void Submit(in Quad quad, Raster raster, Letterbox box, BlendState blend)
    {
        (Vector2 a, Vector2 b) = (box.ToPixel(quad.A.Point), box.ToPixel(quad.B.Point));
        (Vector2 c, Vector2 d) = (box.ToPixel(quad.C.Point), box.ToPixel(quad.D.Point));

        // Text is crisp only when its pixels fall on the window's. Its raster hangs from the top left corner, D.
        var size = new Vector2(c.X - a.X, a.Y - c.Y);
        if (raster.Picture.IsTransient && IsUpright(quad) && Vector2.Distance(size, raster.Extent) < 2 * Tolerance)
        {
            d = Vector2.Round(d);
            b = d + raster.Extent;
            (a, c) = (new Vector2(d.X, b.Y), new Vector2(b.X, d.Y));
        }

        // Colours are premultiplied, so a quad that claims no coverage adds its light without a change of blending.
        float alpha = MathF.Min(quad.Tint.A, 1);
        float coverage = quad.Blend == Blend.Additive ? 0 : alpha;
        var color = new DeviceColor(quad.Tint.R * alpha, quad.Tint.G * alpha, quad.Tint.B * alpha, coverage);

        batch.Use(raster.Slot.Texture, blend, box.ToPixels(BoundsOf(quad)), box.ToPixels(quad.Clip));
        batch.AddCorner(a, raster.ToTexture(quad.A.Source), color);
        batch.AddCorner(b, raster.ToTexture(quad.B.Source), color);
        batch.AddCorner(c, raster.ToTexture(quad.C.Source), color);
        batch.AddCorner(d, raster.ToTexture(quad.D.Source), color);
    }

    private static Rect BoundsOf(in Quad quad) => new(
        Vector2.Min(Vector2.Min(quad.A.Point, quad.B.Point), Vector2.Min(quad.C.Point, quad.D.Point)),
        Vector2.Max(Vector2.Max(quad.A.Point, quad.B.Point), Vector2.Max(quad.C.Point, quad.D.Point)));

    private static bool IsUpright(in Quad quad) =>
        Vector2.Distance(quad.B.Point, new Vector2(quad.C.Point.X, quad.A.Point.Y)) < Tolerance
        && Vector2.Distance(quad.D.Point, new Vector2(quad.A.Point.X, quad.C.Point.Y)) < Tolerance;

    private static bool FillsScreen(in Quad quad) =>
        IsUpright(quad) && Vector2.Distance(BoundsOf(quad).Intersect(quad.Clip).Size, Screen.Size) < Tolerance;

    /// <summary>What a quad without a picture is cut from.</summary>
    private sealed class WhitePicture : Picture
    {
        public override Vector2 Size => Vector2.One;

        public override void Paint(SKCanvas canvas) => canvas.Clear(SKColors.White);
    }
}
