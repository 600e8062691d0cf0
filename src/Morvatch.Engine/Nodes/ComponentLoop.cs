namespace Morvatch.Engine.Nodes;

/// <summary>The running components, in the order in which they were enabled.</summary>
internal sealed class ComponentLoop
{
    private readonly List<Component?> running = [];
    private readonly Queue<Component> newcomers = [];
    private bool hasGaps;

    public void Add(Component component)
    {
        component.Slot = running.Count;
        running.Add(component);
        if (!component.HasStarted)
            newcomers.Enqueue(component);
    }

    /// <summary>Leaves a gap, as a pass over the list may be under way.</summary>
    public void Remove(Component component)
    {
        running[component.Slot] = null;
        hasGaps = true;
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out Component? component))
        {
            if (component is { IsRunning: true, HasStarted: false })
                component.Start();
        }
    }

    public void Tick() => Run(static component => component.Tick());

    public void Frame() => Run(static component => component.Frame());

    /// <summary>A component that is enabled during a pass joins the next one.</summary>
    private void Run(Action<Component> step)
    {
        StartNewcomers();
        CloseGaps();
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { } component)
                Guard.Run(component, step);
        }
    }

    private void CloseGaps()
    {
        if (!hasGaps)
            return;
        hasGaps = false;
        running.RemoveAll(static component => component is null);
        for (int i = 0; i < running.Count; i++)
            running[i]!.Slot = i;
    }
}
