using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Resources;
using SkiaSharp;
using Svg.Skia;

namespace Morvatch.Engine.Art;

/// <summary>
/// Every sprite of the content. A sheet is an SVG file whose symbols are sprites; all sheets share one space of ids, so that
/// any sprite can be composed from the pieces of any other. See docs/content.md.
/// </summary>
public sealed partial class SpriteLibrary
{
    internal static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly Dictionary<string, XElement> pieces = [];
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<string, Sprite> spritesById = [];
    private readonly DrawingCache? cache;
    private readonly string stamp;

    /// <summary>Each is let go once its sprite has its drawing.</summary>
    private readonly ConcurrentDictionary<string, ReadOnlyMemory<byte>> stored;

    private readonly bool hasStoredAll;

    /// <param name="cache">Where the drawings are kept between runs, if anywhere.</param>
    public SpriteLibrary(IEnumerable<ContentFile> sheets, DrawingCache? cache = null)
    {
        using var sheetsRead = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (ContentFile sheet in sheets)
        {
            sheetsRead.AppendData(Encoding.UTF8.GetBytes($"{sheet.Path}\n{sheet.Text}\n"));
            try
            {
                Index(sheet);
            }
            catch (Exception e) when (e is XmlException or FormatException)
            {
                sheet.ReportBroken(e.Message);
            }
        }

        this.cache = cache;
        stamp = Convert.ToHexString(sheetsRead.GetHashAndReset());
        stored = new(cache?.Read(stamp) ?? []);
        hasStoredAll = sprites.Keys.All(stored.ContainsKey);
    }

    public IEnumerable<Sprite> All => sprites.Values;

    /// <summary>The sprite at a path such as "HD/coin": its sheet's folder, then its name.</summary>
    public Sprite? Find(string path) => sprites.GetValueOrDefault(path);

    /// <summary>The sprite whose symbol has that id, in whatever folder.</summary>
    public Sprite? Named(string id) => spritesById.GetValueOrDefault(id);

    /// <summary>The sprites of the sheets in and below a folder.</summary>
    public IEnumerable<Sprite> In(string folder) =>
        All.Where(sprite => sprite.Folder == folder || sprite.Folder.StartsWith(folder + "/", StringComparison.Ordinal));

    private void Index(ContentFile sheet)
    {
        foreach (XElement element in XElement.Parse(sheet.Text).Descendants())
        {
            if ((string?)element.Attribute("id") is not { } id)
                continue;

            if (!pieces.TryAdd(id, element))
            {
                sheet.ReportBroken($"the id \"{id}\" is taken.");
            }
            else if (element.Name == Svg + "symbol")
            {
                Sprite sprite = ReadSprite(sheet, element, (string?)element.Attribute("data-name") ?? id);
                sprites[sprite.Path] = spritesById[id] = sprite;
            }
        }
    }

    private Sprite ReadSprite(ContentFile sheet, XElement symbol, string name)
    {
        if (Numbers(symbol, "viewBox") is not [var x, var y, > 0 and var width, > 0 and var height])
            throw new FormatException($"the symbol \"{name}\" needs a viewBox.");

        float zoom = Numbers(symbol, "width") is [> 0 and var shownWidth] ? shownWidth / width : 1;
        var size = new Vector2(width, height) * zoom;
        string path = $"{sheet.Folder}/{name}";
        return new Sprite(sheet.Folder, name, size, () => Stored(path) ?? Draw(sheet, symbol, size))
        {
            ViewBox = new Rect(x, y, width, height),
            Pivot = Numbers(symbol, "data-pivot") is [var px, var py] ? new((px - x) / width, 1 - (py - y) / height) : new(0.5f),
            FinestZoom = Numbers(symbol, "data-finest") is [> 0 and var finest] ? finest : float.PositiveInfinity,
            Slices = Numbers(symbol, "data-slices") is [var l, var t, var r, var b]
                ? new(l * zoom, t * zoom, r * zoom, b * zoom)
                : null,
        };
    }

    /// <summary>
    /// Keeps every sprite's drawing for the next run, unless they all came from there. Draws those not yet drawn, which on
    /// first sight takes seconds.
    /// </summary>
    public void KeepDrawings()
    {
        if (cache is not null && !hasStoredAll)
            cache.Write(stamp, sprites.Select(sprite => (sprite.Key, sprite.Value.Drawing)));
    }

    /// <summary>Null when there is none, or it was one that failed to draw: then it is drawn again, and the fault told.</summary>
    private SKPicture? Stored(string path) =>
        stored.TryRemove(path, out ReadOnlyMemory<byte> drawing) && drawing.Length > 0
            ? SKPicture.Deserialize(drawing.Span)
            : null;

    private static float[] Numbers(XElement element, string attribute) =>
        Array.ConvertAll(
            ((string?)element.Attribute(attribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries),
            text => float.Parse(text, CultureInfo.InvariantCulture));

    private SKPicture? Draw(ContentFile sheet, XElement symbol, Vector2 size)
    {
        try
        {
            var definitions = new XElement(Svg + "defs");
            Gather(symbol, definitions, []);
            var document = new XElement(Svg + "svg",
                new XAttribute("width", size.X),
                new XAttribute("height", size.Y),
                symbol.Attribute("viewBox"),
                new XAttribute("stroke-linejoin", "round"),
                new XAttribute("stroke-linecap", "round"),
                definitions,
                AsGroup(symbol));
            return new SKSvg().FromSvg(document.ToString(SaveOptions.DisableFormatting));
        }
        catch (Exception e)
        {
            // The SVG reader has no exception type of its own, and one bad picture must not take the game down.
            sheet.ReportBroken($"{symbol.Attribute("id")}: {e.Message}");
            return null;
        }
    }

    /// <summary>Copies in everything that an element refers to, directly or not.</summary>
    private void Gather(XElement element, XElement definitions, HashSet<string> gathered)
    {
        foreach (XAttribute attribute in element.DescendantsAndSelf().Attributes())
        {
            string? id = attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#')
                : PaintReference().Match(attribute.Value) is { Success: true } match ? match.Groups[1].Value
                : null;
            if (id is null || !gathered.Add(id))
                continue;

            XElement piece = pieces.GetValueOrDefault(id) ?? NamedGradient.Define(id)
                ?? throw new FormatException($"nothing has the id \"{id}\".");
            definitions.Add(piece.Name == Svg + "symbol" ? AsGroup(piece) : new XElement(piece));
            Gather(piece, definitions, gathered);
        }
    }

    /// <summary>A symbol without its viewport, so that it draws in the coordinates of whatever uses it.</summary>
    private static XElement AsGroup(XElement symbol) =>
        new(Svg + "g",
            symbol.Attributes().Where(attribute => attribute.Name.LocalName is not ("viewBox" or "width" or "height")),
            symbol.Elements());

    [GeneratedRegex(@"^url\(#(.+)\)$")]
    private static partial Regex PaintReference();
}
