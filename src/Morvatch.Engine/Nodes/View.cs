namespace Morvatch.Engine.Nodes;

/// <summary>A component that brings its own tree. The tree and the fields that it fills exist as soon as it has a node.</summary>
public abstract class View : Component
{
    /// <summary>The node takes the size of the tree unless it was given one.</summary>
    protected override void OnAttach()
    {
        Node tree = Build();
        if (Node.Size == Vector2.Zero)
            Node.Size = tree.Size;
        Node.Append(tree);
    }

    protected abstract Node Build();
}
