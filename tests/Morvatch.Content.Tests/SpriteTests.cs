/*
 * Reads the SVG files beside the program and paints each sprite on a small bitmap, to report a
 * drawing that logs an error or leaves no mark.
 */
using Morvatch.Engine.Art;
using Morvatch.Engine.Resources;
using Morvatch.Tests;
using SkiaSharp;

namespace Morvatch.Content.Tests;

public sealed class SpriteTests
{
    private const int Side = 64;

    [Fact]
    public void EverySpritePaintsSomething()
    {
        string[] blank = [];
        string[] errors = LoggedErrors.During(() =>
        {
            var library = new SpriteLibrary(ContentFolder.BesideProgram.Read("", ".svg"));
            Assert.NotEmpty(library.All);
            // The spread runs the query here, inside During, so errors logged while painting count
            // as well as those from reading.
            blank = [.. library.All.AsParallel().Where(IsBlank).Select(sprite => $"{sprite.Folder}/{sprite.Name} is blank.")];
        });

        string[] faults = [.. errors, .. blank];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    private static bool IsBlank(Sprite sprite)
    {
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Stretches the sprite to fill the square: one of 128 by 32 is scaled by 0.5 and 2.
        canvas.Scale(Side / sprite.Size.X, Side / sprite.Size.Y);
        sprite.Paint(canvas);
        // Clear left each pixel transparent, all bytes zero, so any other byte is paint.
        return !bitmap.GetPixelSpan().ContainsAnyExcept((byte)0);
    }
}
