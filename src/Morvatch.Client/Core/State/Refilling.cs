namespace Morvatch.Client.Core.State;

/// <summary>The state's lists are refilled, never replaced, as screens hold on to them.</summary>
public static class Refilling
{
    public static void Refill<T>(this List<T> list, IEnumerable<T>? rows)
    {
        list.Clear();
        list.AddRange(rows ?? []);
    }
}
