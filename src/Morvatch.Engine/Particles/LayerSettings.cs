/*
 * Applies the words of a line to layers from left to right, until the line is used up. Read starts
 * from a sprite and the default settings, Adapt from the finished layers of another effect, for
 * which it takes only a few words. Each setting reads its own arguments from the line, and each
 * change makes a copy, so the layers of the effect that is used stay as they were.
 */
using Morvatch.Engine.Art;
using Morvatch.Engine.Drawing;

namespace Morvatch.Engine.Particles;

/// <summary>What each word of a recipe's line does to a layer.</summary>
internal static class LayerSettings
{
    public static EffectLayer Read(Sprite sprite, EffectLine line)
    {
        var layer = new EffectLayer(sprite);
        // A setting that is given twice keeps its last value.
        while (!line.IsAtEnd)
            layer = Set(layer, line);
        return layer;
    }

    /// <summary>Another effect's layers as a line that uses them wants them.</summary>
    public static IEnumerable<EffectLayer> Adapt(IEnumerable<EffectLayer> layers, EffectLine line)
    {
        while (!line.IsAtEnd)
        {
            // Order matters, as each word works on the result of those before it. For a layer at
            // (0, 0), "at 10 0 scale 2" ends at (20, 0), but "scale 2 at 10 0" at (10, 0). Scale
            // has to change At as well, because a particle's drawing applies Scale to its size and
            // travel only. A delay here adds to the layer's own instead of replacing it.
            layers = line.Word() switch
            {
                "scale" => Each(line.Positive(), (layer, by) => layer with { Scale = layer.Scale * by, At = layer.At * by }),
                "delay" => Each(line.Positive(), (layer, delay) => layer with { Delay = layer.Delay + delay }),
                "at" => Each(line.Point(), (layer, offset) => layer with { At = layer.At + offset }),
                "color" => Each(line.Colors(), Recolor),
                var word => throw line.Fault($"\"{word}\" can't be set on a used effect"),
            };
        }

        return layers;

        // The value is read from the line once, before the call, so one set of words serves all
        // the layers. Select holds on to the sequence that layers names at that moment, so
        // assigning its result back to layers chains the changes.
        IEnumerable<EffectLayer> Each<T>(T value, Func<EffectLayer, T, EffectLayer> change) =>
            layers.Select(layer => change(layer, value));
    }

    /// <summary>A layer without a colour of its own, such as a white flash, stays as it is.</summary>
    private static EffectLayer Recolor(EffectLayer layer, Color[][] colors) =>
        layer.Colors is [[var only]] && only == Color.White ? layer : layer with { Colors = colors };

    /// <summary>
    /// The count is rounded up, so 0.2 gives 1 and 2.5 gives 3; a particle divides by it. A life
    /// must be above 0 because age is divided by it. Settings that must be positive can't be
    /// written as 0: leaving the word out keeps the default. A spacing is what makes the layer a
    /// trail.
    /// </summary>
    private static EffectLayer Set(EffectLayer layer, EffectLine line) => line.Word() switch
    {
        "count" => layer with { Count = (int)MathF.Ceiling(line.Positive()) },
        "delay" => layer with { Delay = line.Positive() },
        "over" => layer with { Over = line.Positive() },
        "spacing" => layer with { Spacing = line.Positive() },
        "life" => layer with { Life = line.PositiveInterval() },
        "at" => layer with { At = line.Point() },
        "box" => layer with { Box = line.Point() },
        "radius" => layer with { Radius = line.Interval() },
        "angle" => layer with { Angle = line.Interval() },
        "speed" => layer with { Speed = line.Interval() },
        "drag" => layer with { Drag = line.Positive() },
        "gravity" => layer with { Gravity = line.Number() },
        "drift" => layer with { Drift = line.Number() },
        "orbit" => layer with { Orbit = line.Number() },
        "turn" => layer with { Turn = line.Interval() },
        "spin" => layer with { Spin = line.Interval() },
        "flutter" => layer with { Flutter = line.Positive() },
        "size" => layer with { Size = line.Stops() },
        "height" => layer with { Height = line.Stops() },
        "vary" => layer with { Vary = line.Positive() },
        "alpha" => layer with { Alpha = line.Stops() },
        "color" => layer with { Colors = line.Colors() },
        "even" => layer with { Even = true },
        "face" => layer with { Face = true },
        "snap" => layer with { Snap = true },
        "glow" => layer with { Glow = true },
        var word => throw line.Fault($"\"{word}\" is not a setting"),
    };
}
