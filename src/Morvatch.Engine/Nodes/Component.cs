using Morvatch.Engine.Timing;

namespace Morvatch.Engine.Nodes;

/// <summary>
/// Behaviour carried by a node. Its life runs: attach, create, enable, start, frames and ticks, disable, destroy. Everything
/// after attach waits for the node's first activation, but its own methods may be called before that.
/// </summary>
public abstract class Component : IElement
{
    private bool isCreated;
    private bool isEnded;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Settle();
        }
    } = true;

    /// <summary>Enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => isEnded || Node is { IsDestroyed: true };

    internal bool HasStarted { get; private set; }

    /// <summary>Its place in the <see cref="ComponentLoop"/> while it runs.</summary>
    internal int Slot { get; set; }

    protected static Stage Stage => Stage.Current;

    protected static Clock Clock => Stage.Clock;

    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Switches the component's node.</summary>
    public void SetActive(bool isOn) => Node.SetActive(isOn);

    /// <summary>
    /// Calls the parameterless method of that name after a delay in frame time, and never in this frame. It fires whether or
    /// not the node is active, and calls of one name stack.
    /// </summary>
    public void CallLater(string method, float delay) => Stage.Calls.Add(this, method, delay, interval: null, Clock);

    public void CallRepeating(string method, float delay, float interval) =>
        Stage.Calls.Add(this, method, delay, interval, Clock);

    /// <summary>Cancels this component's pending calls of one name, or with none all of them.</summary>
    public void CancelCalls(string? method = null) => Stage.Calls.Cancel(this, method);

    public bool IsCallPending(string method) => Stage.Calls.IsPending(this, method);

    /// <summary>
    /// Takes the first step now. The task ends when the node is deactivated, and does not begin on an inactive one.
    /// </summary>
    public StepTask StartTask(IEnumerable<Wait> steps) => Stage.Tasks.Start(steps, Node, this, Clock);

    public void StopTasks() => Stage.Tasks.StopAllOf(this);

    /// <summary>Takes this component off its node and ends it.</summary>
    public void Remove()
    {
        End();
        Node.Remove(this);
    }

    internal void AttachTo(Node node)
    {
        Node = node;
        OnAttach();
        Settle();
    }

    /// <summary>Fires whatever hooks lie between the state last announced and the present one.</summary>
    internal void Settle()
    {
        bool isLive = Node is { IsActive: true } && !isEnded;
        if (isLive && !isCreated)
        {
            isCreated = true;
            Guard.Run(this, static component => component.OnCreate());
            Settle();
            return;
        }

        if ((isLive && Enabled) == IsRunning)
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Stage.Components.Add(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            Stage.Components.Remove(this);
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        HasStarted = true;
        Guard.Run(this, static component => component.OnStart());
    }

    internal void Frame() => OnFrame();

    internal void Tick() => OnTick();

    internal void End()
    {
        if (isEnded)
            return;
        isEnded = true;
        Settle();
        if (isCreated)
            Guard.Run(this, static component => component.OnDestroy());
    }

    /// <summary>The component has its node, which may not be in a scene yet: the place to build what lies beneath it.</summary>
    protected virtual void OnAttach()
    {
    }

    /// <summary>The node is active for the first time.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first frame or tick, and after everything activated along with it has been created.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Sixty times to a second of frame time, however the frames fall.</summary>
    protected virtual void OnTick()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }
}
