using Morvatch.Engine.Scenes;

namespace Morvatch.Engine.Nodes;

/// <summary>
/// One thing in a scene's tree. It is active when it and all its ancestors are switched on and the tree belongs to a scene, so
/// a tree can be put together at leisure and comes to life when it is attached.
/// </summary>
public sealed partial class Node : IElement
{
    private readonly List<Node> children = [];

    public Node(string name = "", params ReadOnlySpan<Node> children)
    {
        Name = name;
        Append(children);
    }

    /// <summary>The root of a scene.</summary>
    internal Node(Scene scene)
    {
        Name = scene.Name;
        Scene = scene;
        IsActive = true;
    }

    public string Name { get; set; }

    /// <summary>What kind of thing this is, for contacts and ray casts.</summary>
    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>None while the node is outside every scene's tree.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The node's own switch, whatever its ancestors' say.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public bool SurvivesSceneLoads => Scene is { IsPersistent: true };

    Node IElement.Node => this;

    public void SetActive(bool isOn)
    {
        if (IsSwitchedOn == isOn || IsDestroyed)
            return;
        IsSwitchedOn = isOn;
        Settle();
    }

    /// <summary>Moves the node to the end of another's children, or with none takes it out of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed || parent == Parent)
            return;

        Vector2 world = WorldPosition;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorldPosition)
            WorldPosition = world;
        Settle();
    }

    public Node Append(params ReadOnlySpan<Node> nodes)
    {
        foreach (Node node in nodes)
            node.SetParent(this);
        return this;
    }

    /// <summary>Makes the node the last of its parent's children, which draws over the others.</summary>
    public void BringToFront()
    {
        if (Parent?.children.Remove(this) is true)
            Parent.children.Add(this);
    }

    public void SendToBack()
    {
        if (Parent?.children.Remove(this) is true)
            Parent.children.Insert(0, this);
    }

    /// <summary>Moves the node out of its scene, so that it outlives every scene load.</summary>
    public void KeepAcrossScenes() => SetParent(Stage.Current.Scenes.Persistent.Root);

    /// <summary>The first node of that name beneath this one, active or not.</summary>
    public Node? Find(string name) => Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>Every node beneath this one, parents before their children.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Ends the node and everything beneath it, at once. A second call does nothing.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        Node[] doomed = [this, .. Descendants()];
        foreach (Node node in doomed)
            node.IsDestroyed = true;
        Settle();
        foreach (Node node in doomed)
            node.DestroyComponents();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (Node child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>The whole branch knows its new state before any handler hears of it.</summary>
    private void Settle()
    {
        if (Inherit())
            Announce();
    }

    private bool Inherit()
    {
        bool isRoot = Scene?.Root == this;
        bool isActive = IsSwitchedOn && !IsDestroyed && (isRoot || Parent is { IsActive: true });
        Scene? scene = isRoot ? Scene : Parent?.Scene;
        if (isActive == IsActive && scene == Scene)
            return false;

        if (IsActive && !isActive)
            Deactivations++;
        IsActive = isActive;
        Scene = scene;
        foreach (Node child in children)
            child.Inherit();
        return true;
    }

    /// <summary>
    /// The children of the nodes being announced, each node's above its parent's. Kept rather than pooled: the shared pool lets
    /// go of its arrays after a collection and keeps others for each core, so a frame would now and then allocate anew.
    /// </summary>
    [ThreadStatic]
    private static Node[]? announced;

    [ThreadStatic]
    private static int announcedCount;

    private void Announce()
    {
        foreach (Component component in components)
            component.Settle();
        int count = children.Count;
        if (count == 0)
            return;

        // Handlers may add, move and destroy children meanwhile, so they are called from a snapshot.
        int first = announcedCount;
        if (announced is null || announced.Length < first + count)
            Array.Resize(ref announced, Math.Max(64, 2 * (first + count)));
        children.CopyTo(announced, first);
        announcedCount = first + count;
        try
        {
            for (int i = first; i < first + count; i++)
                announced[i].Announce();
        }
        finally
        {
            Array.Clear(announced, first, count);
            announcedCount = first;
        }
    }

    /// <summary>Counts the times the node went inactive, so that a task notices even one that was undone at once.</summary>
    internal int Deactivations { get; private set; }
}
