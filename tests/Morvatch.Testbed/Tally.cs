using System.Collections.Concurrent;

namespace Morvatch.Testbed;

/// <summary>What a stress run has done, by place, and each distinct fault that it met. For any thread.</summary>
public sealed class Tally
{
    /// <summary>An exception's first line and the frame that threw it.</summary>
    private const int LinesThatTellAFault = 2;

    private readonly ConcurrentDictionary<string, int> counts = [];
    private readonly ConcurrentDictionary<string, string> faults = [];

    /// <summary>Hears of each fault when it is first met.</summary>
    public Action<string>? Found { get; init; }

    public int Total => counts.Values.Sum();

    public ICollection<string> Places => counts.Keys;

    public ICollection<string> Faults => faults.Values;

    public void Count(string place) => counts.AddOrUpdate(place, 1, (_, count) => count + 1);

    /// <summary>Runs a step, and notes rather than throws what goes wrong in it. Tells whether all went well.</summary>
    public bool Try(Action step, Func<string> circumstances)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception e)
        {
            Fault(e is InvalidOperationException ? e.Message : e.ToString(), circumstances());
            return false;
        }
    }

    public void Fault(string what, string circumstances)
    {
        string text = $"{what}\nMet with: {circumstances}";
        if (faults.TryAdd(string.Concat(what.Split('\n').Take(LinesThatTellAFault)), text))
            Found?.Invoke(text);
    }

    public override string ToString() =>
        string.Join('\n', counts.OrderBy(row => row.Key, StringComparer.Ordinal).Select(row => $"{row.Value,9}  {row.Key}"));
}
