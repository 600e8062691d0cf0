using System.Diagnostics;

namespace Morvatch.Desktop.Tests.Kit;

/// <summary>Waits for another process. The limit is there to end a test that has failed, never to time one.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(30);

    public static T Until<T>(Func<T?> look, Func<string> complaint)
        where T : class
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Limit; Thread.Sleep(Pause))
        {
            if (look() is { } found)
                return found;
        }

        throw new TimeoutException(complaint());
    }

    public static void Until(Func<bool> condition, string complaint) => Until(() => condition() ? "" : null, () => complaint);
}
