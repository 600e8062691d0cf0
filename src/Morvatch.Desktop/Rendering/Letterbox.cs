using Morvatch.Engine.Drawing;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Morvatch.Desktop.Rendering;

/// <summary>Where the picture lies in a window: whole, centred, as large as fits. Pixels run from the top left.</summary>
internal readonly struct Letterbox
{
    public Letterbox(int windowWidth, int windowHeight)
    {
        Window = new Vector2(windowWidth, windowHeight);
        Scale = MathF.Min(Math.Max(1, windowWidth) / Screen.Width, Math.Max(1, windowHeight) / Screen.Height);
        (int width, int height) = ((int)MathF.Round(Screen.Width * Scale), (int)MathF.Round(Screen.Height * Scale));
        Area = new Rectangle((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The window's size in pixels.</summary>
    public Vector2 Window { get; }

    /// <summary>Window pixels to a design pixel.</summary>
    public float Scale { get; }

    public Rectangle Area { get; }

    public Vector2 ToPixel(Vector2 screenPoint) =>
        new(Area.X + screenPoint.X * Scale, Area.Y + (Screen.Height - screenPoint.Y) * Scale);

    public Vector2 ToScreenPoint(Vector2 pixel) => new((pixel.X - Area.X) / Scale, Screen.Height - (pixel.Y - Area.Y) / Scale);

    public Rectangle ToPixels(Rect screenArea)
    {
        Vector2 lowerLeft = Vector2.Round(ToPixel(screenArea.Min));
        Vector2 upperRight = Vector2.Round(ToPixel(screenArea.Max));
        Vector2 size = Vector2.Abs(upperRight - lowerLeft);
        return new Rectangle((int)lowerLeft.X, (int)upperRight.Y, (int)size.X, (int)size.Y);
    }
}
