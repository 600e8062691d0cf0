/*
 * Holds each task from Start, which takes its first step at once, until Run finds it ended,
 * removes it and releases its iterator.
 */
using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Timing;

/// <summary>Resumes the step-wise tasks in the order in which they were started.</summary>
internal sealed class TaskRunner
{
    private readonly List<StepTask> tasks = [];

    public StepTask Start(IEnumerable<Wait> steps, Node node, Component? starter, Clock clock)
    {
        var task = new StepTask(steps, node, starter);
        // Stopped before its first step but still listed, so that Run releases it.
        if (!node.IsActive)
            task.Stop();
        tasks.Add(task);
        task.Resume(clock, isFirstStep: true);
        return task;
    }

    public void StopAllOf(Component starter)
    {
        foreach (StepTask task in tasks)
        {
            if (task.Starter == starter)
                task.Stop();
        }
    }

    public void Run(Clock clock)
    {
        // A step may start further tasks, which would break a foreach over the list.
        for (int i = 0; i < tasks.Count; i++)
        {
            StepTask task = tasks[i];
            task.Resume(clock);
            if (!task.IsRunning)
            {
                tasks.RemoveAt(i--);
                task.Release();
            }
        }
    }
}
