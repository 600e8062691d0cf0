using Morvatch.Engine.Drawing;
using SkiaSharp;

namespace Morvatch.Engine.Art;

/// <summary>The margins of a sprite, in design pixels, that keep their size while its middle stretches.</summary>
public readonly record struct Slices(float Left, float Top, float Right, float Bottom);

/// <summary>A named picture from a sheet. Its drawing is built when it is first painted.</summary>
public sealed class Sprite : Picture
{
    private readonly Lazy<SKPicture?> drawing;

    internal Sprite(string folder, string name, Vector2 size, Func<SKPicture?> draw)
    {
        Folder = folder;
        Name = name;
        Size = size;
        drawing = new Lazy<SKPicture?>(draw);
    }

    public string Folder { get; }

    public string Name { get; }

    /// <summary>Its folder and name, as <see cref="SpriteLibrary.Find"/> knows it.</summary>
    public string Path => $"{Folder}/{Name}";

    public override Vector2 Size { get; }

    /// <summary>The area of the artist's own coordinates (y down) that the sprite shows.</summary>
    public Rect ViewBox { get; internal init; }

    /// <summary>The point that an image without a size puts on its node, as fractions from the lower left corner.</summary>
    public Vector2 Pivot { get; internal init; }

    public Slices? Slices { get; internal init; }

    /// <summary>Null when the sheet could not be drawn.</summary>
    internal SKPicture? Drawing => drawing.Value;

    public override void Paint(SKCanvas canvas)
    {
        if (Drawing is { } picture)
            canvas.DrawPicture(picture);
    }

    public override string ToString() => Name;
}
