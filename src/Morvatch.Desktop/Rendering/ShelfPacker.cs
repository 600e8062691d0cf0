using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Morvatch.Desktop.Rendering;

/// <summary>Packs rectangles side by side on shelves of about their height. A shelf that empties is taken down.</summary>
internal sealed class ShelfPacker(int width, int height)
{
    /// <summary>Shelves come in four heights to a doubling, so that similar rectangles share one.</summary>
    private const int HeightsPerDoubling = 4;

    private readonly SpanAllocator rows = new(height);

    /// <summary>The lowest first.</summary>
    private readonly List<Shelf> shelves = [];

    public bool IsUnused => shelves.Count == 0;

    public Rectangle? Take(int wide, int high)
    {
        if (wide > width || high > height)
            return null;

        int step = Math.Max(1, (1 << BitOperations.Log2((uint)high)) / HeightsPerDoubling);
        int shelfHeight = Math.Min((high + step - 1) / step * step, height);
        if (TakeFromShelf(wide, high, shelfHeight) is { } area)
            return area;

        // With no room for a new shelf, any that is tall enough will do.
        if (rows.Take(shelfHeight) is { } top)
            shelves.Insert(shelves.Count(shelf => shelf.Height < shelfHeight), new Shelf(top, shelfHeight, new(width)));
        return TakeFromShelf(wide, high, tallest: height);
    }

    public void Return(Rectangle area)
    {
        Shelf shelf = ShelfAt(area.Y);
        shelf.Columns.Return(area.X, area.Width);
        if (!shelf.Columns.IsUnused)
            return;

        shelves.Remove(shelf);
        rows.Return(shelf.Top, shelf.Height);
    }

    private Shelf ShelfAt(int top)
    {
        foreach (Shelf shelf in shelves)
        {
            if (shelf.Top == top)
                return shelf;
        }

        throw new ArgumentException($"No shelf begins at {top}.", nameof(top));
    }

    private Rectangle? TakeFromShelf(int wide, int high, int tallest)
    {
        foreach (Shelf shelf in shelves)
        {
            if (shelf.Height >= high && shelf.Height <= tallest && shelf.Columns.Take(wide) is { } left)
                return new Rectangle(left, shelf.Top, wide, high);
        }

        return null;
    }

    private sealed record Shelf(int Top, int Height, SpanAllocator Columns);
}
