using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Morvatch.Desktop.Rendering;

/// <summary>Where some pixels lie on the graphics device.</summary>
internal readonly record struct AtlasSlot(Texture2D Texture, Rectangle Area);

/// <summary>The textures that pictures share, so that a screen takes few draw calls. A large picture has one to itself.</summary>
internal sealed class Atlas : IDisposable
{
    private const int PageSide = 2048;
    private const int MostSharedPixels = PageSide * PageSide / 16;
    private const int UploadBytes = 1 << 20;

    /// <summary>Making a page takes several frames' time, so this many are made at the start and never given back.</summary>
    private const int PagesKept = 2;

    /// <summary>
    /// A page added because the others were full is smaller, unless the picture needs more: it lives only until it empties, and
    /// whether one happens to be there should move the memory in use by little.
    /// </summary>
    private const int ExtraPageSide = 1024;

    private readonly GraphicsDevice device;
    private readonly OrderedDictionary<Texture2D, ShelfPacker> pages = [];
    private readonly byte[] upload = new byte[UploadBytes];

    public Atlas(GraphicsDevice device)
    {
        this.device = device;
        while (pages.Count < PagesKept)
            AddPage(PageSide);
    }

    public AtlasSlot Add(SKBitmap pixels) => Upload(pixels, Reserve(pixels.Width, pixels.Height));

    /// <summary>Null when no page that is kept has room.</summary>
    public AtlasSlot? AddToKeptPage(SKBitmap pixels) =>
        ReserveOnKeptPage(pixels.Width, pixels.Height) is { } slot ? Upload(pixels, slot) : null;

    /// <summary>On a page that was made because the others were full, and goes once it empties.</summary>
    public bool IsOnExtraPage(AtlasSlot slot) => pages.IndexOf(slot.Texture) >= PagesKept;

    public bool HasExtraPages => pages.Count > PagesKept;

    public bool HasRoomOnKeptPage(int width, int height)
    {
        if (ReserveOnKeptPage(width, height) is not { } slot)
            return false;

        pages[slot.Texture].Return(slot.Area);
        return true;
    }

    public void Remove(AtlasSlot slot)
    {
        if (pages.TryGetValue(slot.Texture, out ShelfPacker? page))
        {
            page.Return(slot.Area);
            if (!page.IsUnused || pages.IndexOf(slot.Texture) < PagesKept)
                return;
            pages.Remove(slot.Texture);
        }

        slot.Texture.Dispose();
    }

    public void Dispose()
    {
        foreach (Texture2D texture in pages.Keys)
            texture.Dispose();
    }

    private AtlasSlot Upload(SKBitmap pixels, AtlasSlot slot)
    {
        int rowsAtOnce = upload.Length / pixels.RowBytes;
        for (int row = 0; row < pixels.Height; row += rowsAtOnce)
        {
            var band = new Rectangle(slot.Area.X, slot.Area.Y + row, pixels.Width, Math.Min(rowsAtOnce, pixels.Height - row));
            int length = band.Height * pixels.RowBytes;
            pixels.GetPixelSpan().Slice(row * pixels.RowBytes, length).CopyTo(upload);
            slot.Texture.SetData(0, band, upload, 0, length);
        }

        return slot;
    }

    private AtlasSlot? ReserveOnKeptPage(int width, int height) =>
        IsShared(width, height) ? TakeFromPages(width, height, PagesKept) : null;

    private AtlasSlot Reserve(int width, int height)
    {
        if (!IsShared(width, height))
            return new AtlasSlot(new Texture2D(device, width, height), new Rectangle(0, 0, width, height));

        AtlasSlot? slot;
        while ((slot = TakeFromPages(width, height, pages.Count)) is null)
            AddPage(Math.Max(width, height) <= ExtraPageSide ? ExtraPageSide : PageSide);
        return slot.Value;
    }

    private static bool IsShared(int width, int height) => width * height <= MostSharedPixels && Math.Max(width, height) <= PageSide;

    /// <summary>From the first of the pages that has room, so that the later ones empty.</summary>
    private AtlasSlot? TakeFromPages(int width, int height, int count)
    {
        for (int i = 0; i < count; i++)
        {
            (Texture2D texture, ShelfPacker page) = pages.GetAt(i);
            if (page.Take(width, height) is { } area)
                return new AtlasSlot(texture, area);
        }

        return null;
    }

    private void AddPage(int side) => pages.Add(new Texture2D(device, side, side), new ShelfPacker(side, side));
}
