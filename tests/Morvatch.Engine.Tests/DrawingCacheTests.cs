/*
 * Checks that drawings written by one SpriteLibrary serve a later one, and what happens when the
 * sheets change, the file is cut or the disk is full. A run is played by making a library with a
 * DrawingCache on the same path, and KeepDrawings is the end of its start, where new drawings are
 * written. Centre paints the dot to show which sheet a library really draws from. Each test has a
 * temporary folder of its own.
 */
using Morvatch.Engine.Art;
using Morvatch.Engine.Diagnostics;
using Morvatch.Engine.Resources;
using SkiaSharp;

namespace Morvatch.Engine.Tests;

public sealed class DrawingCacheTests : IDisposable
{
    /// <summary>Where every write fails as on a full disk. Linux has it.</summary>
    private const string FullDevice = "/dev/full";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("morvatch-drawings-");

    /// <summary>
    /// This property hides the File class, which is why the tests write System.IO.File in full.
    /// </summary>
    private string File => Path.Combine(folder.FullName, "drawings.cache");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ALaterRunDrawsFromTheFileUntilTheSheetsChange()
    {
        new SpriteLibrary([Sheet("#ff0000")], new DrawingCache(File)).KeepDrawings();
        var again = new SpriteLibrary([Sheet("#ff0000")], new DrawingCache(File));
        // Deleted after the library was made, the file can return only if KeepDrawings writes it.
        // That it stays away shows that the drawings came from the file and not from the sheet.
        System.IO.File.Delete(File);
        Assert.Equal(SKColors.Red, Centre(again));
        again.KeepDrawings();
        Assert.False(System.IO.File.Exists(File), "Drawings that all came from the file were written again.");

        // The file is gone, so it is written once more in red before the sheet turns blue.
        new SpriteLibrary([Sheet("#ff0000")], new DrawingCache(File)).KeepDrawings();
        var changed = new SpriteLibrary([Sheet("#0000ff")], new DrawingCache(File));
        Assert.Equal(SKColors.Blue, Centre(changed));
        changed.KeepDrawings();
        Assert.Equal(SKColors.Blue, Centre(new SpriteLibrary([Sheet("#0000ff")], new DrawingCache(File))));
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(0.95)]
    public void ACutFileIsDrawnAgainAndReplaced(double kept)
    {
        new SpriteLibrary([Sheet("#00ff00"), Sheet("#ff0000", "Other")], new DrawingCache(File)).KeepDrawings();
        byte[] whole = System.IO.File.ReadAllBytes(File);
        System.IO.File.WriteAllBytes(File, whole[..(int)(whole.Length * kept)]);

        List<string> warnings = [];
        void Heard(LogLevel level, string text) => warnings.Add($"{level}: {text}");
        // The event is static, so the handler is removed in the finally block, or it would go on
        // hearing other tests.
        Log.Written += Heard;
        try
        {
            var library = new SpriteLibrary([Sheet("#00ff00"), Sheet("#ff0000", "Other")], new DrawingCache(File));
            Assert.Equal(SKColors.Lime, Centre(library));
            library.KeepDrawings();
        }
        finally
        {
            Log.Written -= Heard;
        }

        Assert.StartsWith("Warning: The drawings in", Assert.Single(warnings));
        // The new file must equal the old one byte for byte, so the same sheets have to give the
        // same bytes in each run.
        Assert.Equal(whole, System.IO.File.ReadAllBytes(File));
    }

    /// <summary>On a full disk the draft's name leads to a device that is always full.</summary>
    [Theory]
    [InlineData("a write on a full disk")]
    [InlineData("a draft left by a run that was killed")]
    public void NoDraftOutlivesTheRunThatWroteIt(string damage)
    {
        // The wording of the case picks the branch: the text with "full" in it is the disk's.
        bool isFull = damage.Contains("full", StringComparison.Ordinal);
        if (isFull && !System.IO.File.Exists(FullDevice))
            return;

        new SpriteLibrary([Sheet("#ff0000")], new DrawingCache(File)).KeepDrawings();
        byte[] kept = System.IO.File.ReadAllBytes(File);
        // This must be the name that the cache gives its draft, or both cases would watch a path
        // that nobody uses.
        string draft = File + ".new";
        if (!isFull)
            System.IO.File.WriteAllBytes(draft, new byte[3 << 20]);

        List<string> warnings = [];
        void Heard(LogLevel level, string text) => warnings.Add($"{level}: {text}");
        Log.Written += Heard;
        try
        {
            // Drawings that differ from the file's are written again.
            var library = new SpriteLibrary([Sheet("#0000ff")], new DrawingCache(File));
            // Making the cache and the library must already have removed an old draft, before
            // anything is written.
            Assert.False(Path.Exists(draft), "The start left the draft of an earlier run.");
            // The link is made only now because the start would have cleared it away. A write
            // through it then fails for lack of space.
            if (isFull)
                System.IO.File.CreateSymbolicLink(draft, FullDevice);
            library.KeepDrawings();
        }
        finally
        {
            Log.Written -= Heard;
        }

        Assert.False(Path.Exists(draft), "The draft outlived the write.");
        if (isFull)
        {
            Assert.StartsWith("Warning: The drawings can't be kept", Assert.Single(warnings));
            // The failed write must leave the earlier file with its red drawing as it was.
            Assert.Equal(kept, System.IO.File.ReadAllBytes(File));
        }
        else
        {
            Assert.Empty(warnings);
            Assert.Equal(SKColors.Blue, Centre(new SpriteLibrary([Sheet("#0000ff")], new DrawingCache(File))));
        }
    }

    /// <summary>
    /// The folder is also the prefix of the symbol's name, so sheets from two folders don't clash.
    /// The fill alone makes two versions of a sheet differ.
    /// </summary>
    private static ContentFile Sheet(string fill, string folder = "Art") => new($"{folder}/sheet.svg", $"""
        <svg xmlns="http://www.w3.org/2000/svg">
          <symbol id="{folder}-dot" viewBox="0 0 10 10"><rect width="10" height="10" fill="{fill}"/></symbol>
        </svg>
        """);

    /// <summary>
    /// Paints the dot at its own size of 10 by 10 and reads a pixel well inside it, away from the
    /// edges.
    /// </summary>
    private static SKColor Centre(SpriteLibrary library)
    {
        using var bitmap = new SKBitmap(10, 10);
        using var canvas = new SKCanvas(bitmap);
        library.Named("Art-dot")!.Paint(canvas);
        return bitmap.GetPixel(5, 5);
    }
}
