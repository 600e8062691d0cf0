using SkiaSharp;

namespace Morvatch.Engine.Drawing;

/// <summary>Vector artwork that never changes, and that a renderer rasterises at whatever sharpness the window needs.</summary>
public abstract class Picture
{
    /// <summary>The natural size, in design pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Set for pictures that come and go, such as texts: their pixels are released soon after their last use.</summary>
    public virtual bool IsTransient => false;

    /// <summary>Beyond this many times its natural size a picture is soft enough to be enlarged from fewer pixels.</summary>
    public float FinestZoom { get; internal init; } = float.PositiveInfinity;

    /// <summary>Paints from (0, 0) to <see cref="Size"/>, y down. Any thread may call it.</summary>
    public abstract void Paint(SKCanvas canvas);
}
