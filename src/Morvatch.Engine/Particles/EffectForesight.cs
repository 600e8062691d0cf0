using Morvatch.Engine.Art;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Widgets;

namespace Morvatch.Engine.Particles;

/// <summary>
/// Draws nothing, but keeps the sprites of effects ready at the largest that they grow, so that the first burst of one does
/// not wait for its pixels. Its node belongs where the effects play, beneath the same scale and camera.
/// </summary>
public sealed class EffectForesight(IEnumerable<Effect> effects) : Graphic
{
    private readonly (Sprite Sprite, float Zoom)[] sprites =
    [
        .. effects.SelectMany(effect => effect.Layers)
            .GroupBy(layer => layer.Sprite)
            .Select(layers => (layers.Key, layers.Max(layer => layer.LargestZoom))),
    ];

    protected internal override void Draw(DrawList list)
    {
        foreach ((Sprite sprite, float zoom) in sprites)
            list.Foresee(sprite, zoom);
    }
}
