/*
 * Drives an iterator one step at a time: Resume moves it on when its last wait is over, then works
 * out when the new one will be. An exception from a step or a wait's condition is logged and ends
 * the task. Stop only sets a flag; the iterator is disposed of in Release.
 */
using Morvatch.Engine.Diagnostics;
using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Timing;

/// <summary>Work that is spread over frames, written as an iterator of <see cref="Wait"/>s.</summary>
public sealed class StepTask
{
    private readonly IEnumerator<Wait> steps;
    private readonly Node node;
    private readonly int deactivations;
    private bool isStopped;
    private double due;
    private long lastFrame;

    internal StepTask(IEnumerable<Wait> steps, Node node, Component? starter)
    {
        this.steps = steps.GetEnumerator();
        this.node = node;
        deactivations = node.Deactivations;
        Starter = starter;
    }

    /// <summary>
    /// A changed deactivation count ends the task for good, even if the node is active again by the
    /// next Resume.
    /// </summary>
    public bool IsRunning =>
        !isStopped && node.IsActive && node.Deactivations == deactivations && Starter is not { IsDestroyed: true };

    internal Component? Starter { get; }

    public void Stop() => isStopped = true;

    internal void Resume(Clock clock, bool isFirstStep = false)
    {
        try
        {
            if (!IsRunning || !(isFirstStep || IsDue(clock)))
                return;

            isStopped |= !steps.MoveNext();
            lastFrame = clock.FrameCount;
            // Current is already the new wait, so its own clock counts: Seconds(2) yielded at Time
            // 5 is due at 7.
            due = Now(clock) + steps.Current.Length;
        }
        catch (Exception e)
        {
            Log.Error(e);
            Stop();
        }
    }

    /// <summary>Runs the iterator's pending finally blocks.</summary>
    internal void Release() => Guard.Run(steps, static iterator => iterator.Dispose());

    /// <summary>
    /// The condition is asked last, once the frame and the time allow it; a wait without one
    /// passes.
    /// </summary>
    private bool IsDue(Clock clock) =>
        clock.FrameCount > lastFrame && Now(clock) + Clock.Tolerance >= due && steps.Current.Condition?.Invoke() != false;

    private double Now(Clock clock) => steps.Current.IsRealTime ? clock.RealTime : clock.Time;
}
