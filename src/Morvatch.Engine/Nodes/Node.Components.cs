namespace Morvatch.Engine.Nodes;

public sealed partial class Node
{
    // Replaced, never changed, so that a loop over it is a loop over a snapshot.
    private Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>A new node, named after the component that it carries.</summary>
    public static T With<T>(params ReadOnlySpan<Node> children)
        where T : Component, new() => With(new T(), children);

    /// <inheritdoc cref="With{T}(ReadOnlySpan{Node})"/>
    public static T With<T>(T component, params ReadOnlySpan<Node> children)
        where T : Component
    {
        new Node(component.GetType().Name).Add(component).Node.Append(children);
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        components = [.. components, component];
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first component of that type on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of that type on this node or an ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every component of that type on this node and beneath it, active or not.</summary>
    public IEnumerable<T> GetAllBelow<T>() => Descendants().Prepend(this).SelectMany(node => node.components.OfType<T>());

    /// <summary>Calls the parameterless method of that name on every component that has one.</summary>
    public void Send(string method)
    {
        foreach (Component component in components)
            NamedMethods.Call(component, method);
    }

    internal void Remove(Component component) => components = Array.FindAll(components, other => other != component);

    private void DestroyComponents()
    {
        foreach (Component component in components)
            component.End();
    }
}
