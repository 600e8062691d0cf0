/*
 * Collects named pictures and paints them in the order added, row by row, when Save is called. The
 * image bears no names, so Save prints them to the console in the same rows.
 */
using Morvatch.Engine.Drawing;
using SkiaSharp;

namespace Morvatch.ContactSheet;

/// <summary>A grid of pictures, each fitted into a cell and cut at its own edges as the game cuts it.</summary>
internal sealed class Sheet(int cell)
{
    private const int MaxWidth = 1600;
    private const int Gap = 8;

    private readonly List<(string Name, Picture Picture)> cells = [];

    public void Add(string name, Picture picture) => cells.Add((name, picture));

    public void Save(string path)
    {
        int pitch = cell + Gap;
        // A cell of 200 gives a pitch of 208 and at most 7 columns. The lower bound of 1 avoids a
        // division by zero when the sheet is empty or a cell is wider than the limit.
        int columns = Math.Max(1, Math.Min(cells.Count, MaxWidth / pitch));
        int rows = (cells.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * pitch + Gap, rows * pitch + Gap));
        surface.Canvas.Clear(new SKColor(0x4a, 0x3f, 0x70));
        for (int i = 0; i < cells.Count; i++)
            Paint(surface.Canvas, cells[i].Picture, Gap + i % columns * pitch, Gap + i / columns * pitch);

        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
        foreach (var row in cells.Chunk(columns))
            Console.WriteLine(string.Join("  ", row.Select(entry => entry.Name)));
    }

    private void Paint(SKCanvas canvas, Picture picture, int left, int top)
    {
        // The longer side fills the cell and the shorter is centred: 400 by 100 in a cell of 200
        // is halved and starts 75 down.
        float zoom = cell / MathF.Max(picture.Size.X, picture.Size.Y);
        canvas.Save();
        canvas.Translate(left + (cell - picture.Size.X * zoom) / 2, top + (cell - picture.Size.Y * zoom) / 2);
        canvas.Scale(zoom);
        canvas.ClipRect(SKRect.Create(picture.Size.X, picture.Size.Y));
        // Fills only the clip, so a faint panel shows how far the picture's own bounds reach.
        canvas.DrawColor(new SKColor(255, 255, 255, 12), SKBlendMode.SrcOver);
        picture.Paint(canvas);
        canvas.Restore();
    }
}
