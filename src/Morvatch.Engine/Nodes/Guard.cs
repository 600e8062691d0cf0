using Morvatch.Engine.Diagnostics;

namespace Morvatch.Engine.Nodes;

/// <summary>Runs the game's handlers so that one that throws is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? handler) => Run(handler, static action => action?.Invoke());

    public static void Run<T>(T state, Action<T> handler)
    {
        try
        {
            handler(state);
        }
        catch (Exception e)
        {
            Log.Error(e);
        }
    }

    /// <summary>Raises an event so that a subscriber that throws does not cost the later ones their turn.</summary>
    public static void Raise<T>(Action<T>? subscribers, T argument)
    {
        foreach (Action<T> subscriber in Delegate.EnumerateInvocationList(subscribers))
            Run(argument, subscriber);
    }
}
