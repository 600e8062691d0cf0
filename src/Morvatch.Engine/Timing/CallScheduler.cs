using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Timing;

/// <summary>The delayed and repeated calls, in the order in which they fall due.</summary>
internal sealed class CallScheduler
{
    private readonly List<Call> calls = [];

    /// <summary>The method is looked up now, as the frame in which the call falls due may be one of a still screen.</summary>
    public void Add(Component owner, string method, float delay, float? interval, Clock clock)
    {
        NamedMethods.Prepare(owner, method);
        Insert(new Call(owner, method, clock.Time + Math.Max(0, delay), interval, clock.FrameCount));
    }

    public void Cancel(Component owner, string? method)
    {
        for (int i = calls.Count - 1; i >= 0; i--)
        {
            if (calls[i].Matches(owner, method))
                calls.RemoveAt(i);
        }
    }

    public void CancelWhere(Predicate<Component> isOwner) => calls.RemoveAll(call => isOwner(call.Owner));

    public bool IsPending(Component owner, string method) => calls.Exists(call => call.Matches(owner, method));

    public void Run(Clock clock)
    {
        // A handler may add and cancel calls, so the search starts over after each.
        while (NextDue(clock) is var index and >= 0)
        {
            Call call = calls[index];
            calls.RemoveAt(index);
            if (call.Owner.IsDestroyed)
                continue;

            if (call.Interval is { } interval)
                Insert(call with { Due = Math.Max(call.Due + interval, clock.Time), Frame = clock.FrameCount });
            NamedMethods.Call(call.Owner, call.Method);
        }
    }

    private int NextDue(Clock clock)
    {
        for (int i = 0; i < calls.Count && calls[i].Due <= clock.Time + Clock.Tolerance; i++)
        {
            if (calls[i].Frame < clock.FrameCount)
                return i;
        }

        return -1;
    }

    private void Insert(Call call)
    {
        int index = calls.Count;
        while (index > 0 && calls[index - 1].Due > call.Due)
            index--;
        calls.Insert(index, call);
    }

    private readonly record struct Call(Component Owner, string Method, double Due, float? Interval, long Frame)
    {
        public bool Matches(Component owner, string? method) => Owner == owner && (method is null || Method == method);
    }
}
