using Morvatch.Engine.Services;

namespace Morvatch.Engine.Timing;

/// <summary>What a step-wise task yields: when to take its next step, which is never in the same frame.</summary>
public readonly struct Wait
{
    private Wait(float seconds = 0, bool isRealTime = false, Func<bool>? condition = null)
    {
        Length = seconds;
        IsRealTime = isRealTime;
        Condition = condition;
    }

    public static Wait Frame => default;

    internal float Length { get; }

    internal bool IsRealTime { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait RealSeconds(float seconds) => new(seconds, isRealTime: true);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(WebCall call) => Until(() => call.IsDone);

    /// <summary>Waits for work on another thread, however it ends.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
