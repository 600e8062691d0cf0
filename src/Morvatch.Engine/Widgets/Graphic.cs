using Morvatch.Engine.Drawing;
using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Widgets;

/// <summary>A component that draws.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Blend Blend { get; set; }

    /// <summary>Adds quads in the node's own frame, in units.</summary>
    protected internal abstract void Draw(DrawList list);
}

/// <summary>Colours a graphic where it stands in a view's tree.</summary>
public static class Tinting
{
    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static T Glowing<T>(this T graphic)
        where T : Graphic
    {
        graphic.Blend = Blend.Additive;
        return graphic;
    }
}
