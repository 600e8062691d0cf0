using Morvatch.Engine.Diagnostics;
using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Scenes;

/// <summary>Loads and unloads scenes by name. Every change takes effect at the end of the frame that asked for it.</summary>
public sealed class SceneDirector
{
    private readonly Stage stage;
    private readonly Dictionary<string, Func<Node>> builders = [];
    private readonly List<Scene> loaded = [];
    private readonly Queue<Action> additiveChanges = [];
    private string? replacement;

    internal SceneDirector(Stage stage) => this.stage = stage;

    public event Action<Scene>? Loaded;

    public event Action<Scene>? Unloaded;

    /// <summary>From the bottom one up.</summary>
    public IReadOnlyList<Scene> All => loaded;

    /// <summary>The scene that was last loaded on its own; additive ones lie over it.</summary>
    public Scene? Active => loaded.Count > 0 ? loaded[0] : null;

    /// <summary>Holds what survives scene loads. It draws over everything else.</summary>
    public Scene Persistent { get; } = new("Persistent", isPersistent: true);

    public void Register(string name, Func<Node> build) => builders[name] = build;

    /// <summary>Replaces every loaded scene. Of several requests in one frame the last one holds.</summary>
    public void Load(string name)
    {
        replacement = name;
        additiveChanges.Clear();
    }

    public void LoadAdditive(string name) => additiveChanges.Enqueue(() => Open(name));

    public void Unload(string name) => additiveChanges.Enqueue(() => Close(loaded.FindLast(scene => scene.Name == name)));

    /// <summary>
    /// The first component of that type on an active node, looking from the bottom scene up. It walks every tree.
    /// </summary>
    public T? Find<T>()
        where T : Component => Roots().SelectMany(root => root.GetAllBelow<T>()).FirstOrDefault(found => found.Node.IsActive);

    /// <summary>The first node of that name, active or not.</summary>
    public Node? FindNode(string name) => Roots().Select(root => root.Find(name)).FirstOrDefault(found => found is not null);

    internal void ApplyChanges()
    {
        if (replacement is { } name)
        {
            replacement = null;
            Replace(name);
        }

        while (replacement is null && additiveChanges.TryDequeue(out Action? change))
            change();
    }

    internal void UnloadEverything()
    {
        CloseAll();
        Persistent.Root.DestroyChildren();
    }

    private IEnumerable<Node> Roots() => loaded.Append(Persistent).Select(scene => scene.Root);

    private void Replace(string name)
    {
        if (builders.ContainsKey(name))
        {
            CloseAll();
            stage.ForgetWorkOfEndedScenes();
        }

        Open(name);
    }

    private void Open(string name)
    {
        if (!builders.TryGetValue(name, out Func<Node>? build))
        {
            Log.Error($"There is no scene named {name}.");
            return;
        }

        var scene = new Scene(name);
        loaded.Add(scene);
        Guard.Run(() => scene.Root.Append(build()));
        Guard.Raise(Loaded, scene);
    }

    private void CloseAll()
    {
        while (loaded.Count > 0)
            Close(loaded[^1]);
    }

    private void Close(Scene? scene)
    {
        if (scene is null)
            return;
        scene.Root.Destroy();
        loaded.Remove(scene);
        Guard.Raise(Unloaded, scene);
    }
}
