using Morvatch.Engine.Drawing;

namespace Morvatch.Engine.Widgets;

/// <summary>Fills its node's box with its colour.</summary>
public sealed class Fill : Graphic
{
    protected internal override void Draw(DrawList list) => list.Add(null, Node.Box, Color);
}
