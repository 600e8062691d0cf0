using Morvatch.Engine.Nodes;
using Morvatch.Engine.Timing;

namespace Morvatch.Engine.Tweens;

/// <summary>
/// A change over time that belongs to a node: it rests while the node is inactive and ends with it. Made by the methods of
/// <see cref="Tweening"/> and shaped by its own before the frame ends.
/// </summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Ease ease = Ease.OutExpo;
    private Repeat repeat;
    private float delay;
    private double elapsed;
    private Action? completed;
    private bool isStopped;

    /// <param name="begin">Called when the delay ends, to take the start value; gives what applies a share of the way.</param>
    internal Tween(Node node, float duration, Func<Action<float>> begin)
    {
        Node = node;
        this.duration = duration;
        this.begin = begin;
    }

    private enum Repeat
    {
        Never,
        Loop,
        PingPong,
    }

    public bool IsRunning => !isStopped && !Node.IsDestroyed;

    internal Node Node { get; }

    internal bool RunsOnTicks { get; private set; }

    /// <summary>Which run the tween is on: each start of a loop, and each swing of a ping-pong, begins the next.</summary>
    internal int Run { get; private set; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Starts over at each end, for good.</summary>
    public Tween Looping()
    {
        repeat = Repeat.Loop;
        return this;
    }

    /// <summary>Runs there and back, for good.</summary>
    public Tween PingPong()
    {
        repeat = Repeat.PingPong;
        return this;
    }

    /// <summary>Advances after each tick instead of each frame, so that every player's tween passes the same values.</summary>
    public Tween OnTicks()
    {
        RunsOnTicks = true;
        return this;
    }

    /// <summary>Calls back on arrival, which a stopped or repeating tween never has.</summary>
    public Tween Then(Action callback)
    {
        completed += callback;
        return this;
    }

    public void Stop() => isStopped = true;

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        double time = elapsed - delay;
        if (time < 0)
            return;

        bool arrives = (repeat == Repeat.Never || duration <= 0) && time + Clock.Tolerance >= duration;
        Run = arrives ? Run : (int)(time / duration);
        apply ??= begin();
        apply(arrives ? 1 : ShareOfWay(time / duration));
        if (arrives && IsRunning)
        {
            Stop();
            completed?.Invoke();
        }
    }

    private float ShareOfWay(double runs)
    {
        float share = ease.At((float)(runs % 1));
        return repeat == Repeat.PingPong && runs % 2 >= 1 ? 1 - share : share;
    }
}
