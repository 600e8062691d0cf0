using Morvatch.Engine.Drawing;
using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Scenes;

/// <summary>
/// Shows its scene from its node's place and turn. The node's children go along, so they stand still on the screen: that is
/// where the panels over a turned board belong.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The size at which a unit is 100 design pixels.</summary>
    private const float NaturalSize = Screen.Height / 2 / Screen.PixelsPerUnit;

    /// <summary>Half the height of what is seen, in units.</summary>
    public float HalfHeight
    {
        get => Node.Scale.Y * NaturalSize;
        set => Node.Scale = new Vector2(value / NaturalSize);
    }

    protected override void OnEnable() => Node.Scene!.Camera = this;

    protected override void OnDisable()
    {
        if (Node.Scene?.Camera == this)
            Node.Scene.Camera = null;
    }
}
