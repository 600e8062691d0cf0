using Morvatch.Engine.Drawing;

namespace Morvatch.Engine.Widgets;

/// <summary>
/// A component that sizes its node or places its children. It runs before each picture, after those beneath it.
/// </summary>
public interface ILayout
{
    void Arrange();
}

/// <summary>A graphic that has an extent of its own, which layouts use where its node has no size.</summary>
public interface IMeasured
{
    /// <summary>In the node's own frame.</summary>
    Rect Bounds { get; }
}
