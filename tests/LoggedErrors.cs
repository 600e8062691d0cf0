using System.Collections.Concurrent;
using Morvatch.Engine.Diagnostics;

namespace Morvatch.Tests;

/// <summary>Collects the errors that one test logs, on whichever thread, and none of the tests running beside it.</summary>
internal static class LoggedErrors
{
    private static readonly AsyncLocal<ConcurrentQueue<string>?> Current = new();

    static LoggedErrors() => Log.Written += (level, text) =>
    {
        if (level == LogLevel.Error)
            Current.Value?.Enqueue(text);
    };

    public static string[] During(Action action)
    {
        ConcurrentQueue<string> errors = Current.Value = new();
        action();
        Current.Value = null;
        return [.. errors];
    }
}
