using System.Runtime.InteropServices;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Nodes;
using SkiaSharp;

namespace Morvatch.Desktop.Rendering;

/// <summary>One picture in pixels, at one scale: painted on a worker thread, then stored in the atlas on the main one.</summary>
internal sealed class Raster
{
    /// <summary>The edge is repeated this far outwards, so that filtering never picks up a neighbour in the atlas.</summary>
    private const int Border = 1;

    /// <summary>A large picture, such as an arena, is painted by several threads, in bands of at least this size.</summary>
    private const int LeastBandPixels = 1 << 16;

    private const uint OpaqueAlpha = 0xff000000;
    private const float RoundingSlack = 0.01f;

    private readonly int width;
    private readonly int height;
    private readonly TaskCompletionSource<SKBitmap> painting = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int isClaimed;
    private Vector2 origin;
    private Vector2 reach;

    public Raster(Picture picture, float scale)
    {
        Picture = picture;
        Scale = scale;
        width = Math.Max(1, (int)MathF.Ceiling(picture.Size.X * scale - RoundingSlack));
        height = Math.Max(1, (int)MathF.Ceiling(picture.Size.Y * scale - RoundingSlack));

        // Artwork is stretched to whole pixels, which keeps its edges solid. Letters must keep their proportions.
        Extent = picture.IsTransient ? picture.Size * scale : new Vector2(width, height);
        ThreadPool.UnsafeQueueUserWorkItem(static raster => raster.PaintUnlessClaimed(), this, preferLocal: false);
    }

    public Picture Picture { get; }

    /// <summary>Pixels to a design pixel of the picture.</summary>
    public float Scale { get; }

    /// <summary>The picture's size in these pixels.</summary>
    public Vector2 Extent { get; }

    public int PixelCount => width * height;

    /// <summary>Done on a worker thread, or on the main one by a frame that can't wait for the worker to come to it.</summary>
    public Task<SKBitmap> Painting => painting.Task;

    /// <summary>Nothing shows through anywhere. Known once it is painted.</summary>
    public bool IsOpaque { get; private set; }

    public AtlasSlot Slot { get; private set; }

    public bool IsStored => Slot.Texture is not null;

    public long LastUsedFrame { get; set; }

    /// <summary>Paints here if no worker has begun, or waits for the one that has.</summary>
    public void StoreIn(Atlas atlas) => _ = Store(atlas, onKeptPage: false);

    /// <summary>As <see cref="StoreIn"/>, but false, with the pixels let go, when no page that is kept has room.</summary>
    public bool StoreOnKeptPage(Atlas atlas) => Store(atlas, onKeptPage: true);

    /// <summary>From fractions of the picture, y up, to coordinates in its texture.</summary>
    public Vector2 ToTexture(Vector2 source) => origin + source * reach;

    private bool Store(Atlas atlas, bool onKeptPage)
    {
        PaintUnlessClaimed();
        using SKBitmap pixels = Painting.Result;
        if ((onKeptPage ? atlas.AddToKeptPage(pixels) : atlas.Add(pixels)) is not { } slot)
            return false;

        Slot = slot;
        var page = new Vector2(Slot.Texture.Width, Slot.Texture.Height);
        origin = new Vector2(Slot.Area.X + Border, Slot.Area.Y + Border + Extent.Y) / page;
        reach = new Vector2(Extent.X, -Extent.Y) / page;
        return true;
    }

    private void PaintUnlessClaimed()
    {
        if (Interlocked.Exchange(ref isClaimed, 1) != 0)
            return;

        try
        {
            painting.SetResult(Paint());
        }
        catch (Exception e)
        {
            painting.SetException(e);
        }
    }

    private SKBitmap Paint()
    {
        var bitmap = new SKBitmap(width + 2 * Border, height + 2 * Border, SKColorType.Rgba8888, SKAlphaType.Premul);
        int bands = Math.Clamp(PixelCount / LeastBandPixels, 1, Math.Min(Environment.ProcessorCount, height));
        if (bands == 1)
            PaintRows(bitmap, 0, bitmap.Height);
        else
            Parallel.For(0, bands, band => PaintRows(bitmap, bitmap.Height * band / bands, bitmap.Height * (band + 1) / bands));

        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        RepeatEdges(pixels, bitmap.Width);
        IsOpaque = !pixels.ContainsAnyExceptInRange(OpaqueAlpha, uint.MaxValue);
        return bitmap;
    }

    private void PaintRows(SKBitmap bitmap, int top, int bottom)
    {
        using var band = SKSurface.Create(bitmap.Info.WithSize(bitmap.Width, bottom - top), bitmap.GetAddress(0, top));
        SKCanvas canvas = band.Canvas;
        canvas.Clear();
        canvas.Translate(Border, Border - top);
        canvas.Scale(Extent.X / Picture.Size.X, Extent.Y / Picture.Size.Y);
        Guard.Run(canvas, Picture.Paint);
    }

    private static void RepeatEdges(Span<uint> pixels, int stride)
    {
        for (int start = 0; start < pixels.Length; start += stride)
        {
            Span<uint> row = pixels.Slice(start, stride);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        pixels.Slice(stride, stride).CopyTo(pixels);
        pixels[^(2 * stride)..^stride].CopyTo(pixels[^stride..]);
    }
}
