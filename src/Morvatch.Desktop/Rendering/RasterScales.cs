using Morvatch.Engine.Drawing;

namespace Morvatch.Desktop.Rendering;

/// <summary>
/// The scales worth rasterising a picture at. They are steps up and down from the window's own scale, so that a picture at its
/// natural size gets exactly the window's pixels.
/// </summary>
/// <param name="Window">Pixels to a design pixel.</param>
internal readonly record struct RasterScales(float Window)
{
    private const float BucketsPerDoubling = 4;
    private const float TextStepsPerDoubling = 256;

    /// <summary>The share of a bucket by which a picture may be enlarged, so that rounding does not tip it over.</summary>
    private const float Slack = 0.1f;

    // In pixels, of a raster's longer side.
    private const float SmallestSide = 12;
    private const float LargestSide = 4000;

    /// <summary>A picture blown up far past the screen turns soft instead of filling the memory.</summary>
    private const float MostScreensCovered = 2;

    public float ScreenPixels => Screen.Width * Screen.Height * Window * Window;

    /// <summary>The next bucket that is at least as fine as the zoom needs.</summary>
    public float Bucket(Picture picture, float zoom) =>
        Limited(picture, MathF.Ceiling(MathF.Log2(zoom) * BucketsPerDoubling - Slack) / BucketsPerDoubling);

    /// <summary>As good as the zoom itself, but the same for zooms that differ by rounding.</summary>
    public float Exact(Picture picture, float zoom) =>
        Limited(picture, MathF.Round(MathF.Log2(zoom) * TextStepsPerDoubling) / TextStepsPerDoubling);

    /// <summary>The next doubling, which leaves a growing picture room to grow.</summary>
    public float Roomy(Picture picture, float zoom) => Limited(picture, MathF.Ceiling(MathF.Log2(zoom)));

    private float Limited(Picture picture, float doublings)
    {
        float side = MathF.Max(picture.Size.X, picture.Size.Y);
        float area = picture.Size.X * picture.Size.Y;
        float largest = MathF.Min(LargestSide / side, MathF.Sqrt(MostScreensCovered * ScreenPixels / area));
        return MathF.Min(MathF.Max(Window * float.Exp2(doublings), SmallestSide / side), largest);
    }
}
