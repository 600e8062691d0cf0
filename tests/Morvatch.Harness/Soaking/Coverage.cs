using System.Globalization;
using System.Text;

namespace Morvatch.Harness.Soaking;

/// <summary>How often each move was played in each arena. Several soaks may count into one.</summary>
public sealed class Coverage
{
    private const int NameWidth = 20, CountWidth = 6;

    private readonly List<(int Arena, string Move, int Ticks)> played = [];

    public int Count => played.Count;

    public int LongestTicks => played.Select(entry => entry.Ticks).DefaultIfEmpty().Max();

    public IEnumerable<int> Arenas => played.Select(entry => entry.Arena).Distinct().Order();

    /// <summary>The kinds of hero, then the power-ups.</summary>
    public IEnumerable<string> Moves =>
        played.Select(entry => entry.Move).Distinct().Order(StringComparer.Ordinal).OrderBy(move => move.Contains(' '));

    public void Add(int arena, string move, int ticks)
    {
        lock (played)
            played.Add((arena, move, ticks));
    }

    /// <summary>A table with a row for each move and a column for each arena.</summary>
    public override string ToString()
    {
        var table = new StringBuilder();
        AddRow("arena", Arenas);
        foreach (string move in Moves)
            AddRow(move, Arenas.Select(arena => played.Count(entry => entry.Arena == arena && entry.Move == move)));
        return table.ToString();

        void AddRow(string name, IEnumerable<int> counts) => table.Append(name.PadRight(NameWidth))
            .AppendJoin("", counts.Select(count => count.ToString(CultureInfo.InvariantCulture).PadLeft(CountWidth)))
            .AppendLine();
    }
}
