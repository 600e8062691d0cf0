namespace Morvatch.Engine.Nodes;

/// <summary>A node, or a component that stands for its node: whatever a view's tree can be written with.</summary>
public interface IElement
{
    Node Node { get; }
}
