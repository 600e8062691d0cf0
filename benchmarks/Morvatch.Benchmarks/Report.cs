namespace Morvatch.Benchmarks;

/// <summary>Runs scenarios and prints each figure beside its yardstick from the same run.</summary>
internal sealed class Report
{
    private readonly Figure[] yardsticks;

    public Report(Scenario yardstick) => yardsticks = Add(yardstick);

    /// <summary>Every scenario ran to its end. A figure over its limit is marked, but fails nothing: machines differ.</summary>
    public bool IsComplete { get; private set; } = true;

    public Figure[] Add(Scenario scenario)
    {
        Console.WriteLine($"{scenario.Name}: {scenario.Description}");
        Figure[]? figures = scenario.RunInFreshProcess();
        IsComplete &= figures is not null;
        foreach (string line in figures?.Select(Describe) ?? ["failed"])
            Console.WriteLine($"  {line}".TrimEnd());
        Console.WriteLine();
        return figures ?? [];
    }

    private string Describe(Figure figure)
    {
        Figure? bare = figure.Yardstick is null ? null : Array.Find(yardsticks, other => other.Name == figure.Yardstick);
        double measure = figure.Value / (bare?.Value ?? 1);
        string comparison = bare is null ? "" : $"{measure,6:0.0} x the bare {bare.Name} of {bare.Value:0.##} {bare.Unit}";
        string verdict = figure.Limit is { } limit ? $"at most {limit}: {(measure <= limit ? "met" : "MISSED")}" : "";
        return $"{figure.Name,-36}{figure.Value,9:0.##} {figure.Unit,-9}{comparison,-48}{verdict}";
    }
}
