/*
 * Builds SVG gradient elements out of nothing but an id, for SpriteLibrary.Gather, which asks here
 * only when no sheet has an element with that id. Define splits the id at its dashes and picks the
 * shape by the first word and the number of parts; null makes Gather report the id as unknown.
 */
using System.Xml.Linq;

namespace Morvatch.Engine.Art;

/// <summary>
/// The two-stop gradients of the game's style need no definition: the id says it all, as in <c>url(#down-ffe873-f29a1d)</c>.
/// A colour may end in two digits of alpha.
/// </summary>
internal static class NamedGradient
{
    public static XElement? Define(string id) => id.Split('-') switch
    {
        ["down", var from, var to] => Gradient("linearGradient", id, from, to, ("x2", "0"), ("y2", "1")),
        ["across", var from, var to] => Gradient("linearGradient", id, from, to, ("x2", "1"), ("y2", "0")),
        ["ball", var lit, var shade] => Gradient("radialGradient", id, lit, shade, ("cx", "0.35"), ("cy", "0.28"), ("r", "0.85")),
        ["round", var middle, var rim] => Gradient("radialGradient", id, middle, rim),
        ["glow", { Length: 6 } light] => Gradient("radialGradient", id, light, light + "00"),
        _ => null,
    };

    private static XElement Gradient(
        string kind, string id, string from, string to, params (string Name, string Value)[] shape) =>
        new(SpriteLibrary.Svg + kind,
            new XAttribute("id", id),
            shape.Select(attribute => new XAttribute(attribute.Name, attribute.Value)),
            Stop(0, from),
            Stop(1, to));

    /// <summary>
    /// Splits the alpha off the colour: "ffe87380" gives "#ffe873" and 128 / 255, about 0.5, while
    /// six digits give 1.
    /// </summary>
    private static XElement Stop(int offset, string hex) =>
        new(SpriteLibrary.Svg + "stop",
            new XAttribute("offset", offset),
            new XAttribute("stop-color", "#" + hex[..Math.Min(6, hex.Length)]),
            new XAttribute("stop-opacity", hex.Length == 8 ? Convert.ToByte(hex[6..], 16) / 255f : 1f));
}
