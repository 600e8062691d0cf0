using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Morvatch.Harness.Stress;

/// <summary>
/// Kills one player's process again and again, from the first tutorial battle on. Each start must log the same player in,
/// with all that had been confirmed.
/// </summary>
/// <param name="program">One that lets a <see cref="Victim"/> live.</param>
public sealed class Kills(Assembly program, Tally tally)
{
    private const int MostMilliseconds = 40;

    /// <summary>A life is counted in lines, so that a busy machine gets as far. The kill falls moments later.</summary>
    private static readonly int[] MostLines = [10, 30, 60, 400];

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    public void Run(int seed, int kills)
    {
        var random = new Random(seed);
        DirectoryInfo folder = Directory.CreateTempSubdirectory("morvatch-kills-");
        List<string> before = [];

        // One life more than there are kills, to see what the last kill left.
        for (int life = 0; life <= kills; life++)
        {
            int linesToLive = life == kills ? 1 : random.Next(1, MostLines[random.Next(MostLines.Length)]);
            List<string> lines = Live(folder.FullName, life, linesToLive, random);
            if (lines.Count == 0)
                break;
            if (before.Count > 0)
                Judge(before, Read(lines[0]), $"seed {seed}, life {life}");
            before = lines;
        }

        folder.Delete(recursive: true);
    }

    private static Books Read(string line) => JsonSerializer.Deserialize<Books>(line)!;

    private void Judge(List<string> before, Books found, string circumstances)
    {
        Books confirmed = Read(before.FindLast(line => line != Victim.Dealing)!);
        bool isExact = before[^1] != Victim.Dealing;
        tally.Count($"after {confirmed.Stage} stages of the tutorial, {(isExact ? "at rest" : "in a request or a battle")}");
        if (!found.Keeps(confirmed, isExact))
            tally.Fault($"Confirmed: {confirmed}\nFound:     {found}", circumstances);
    }

    /// <summary>Gives the whole lines that the process printed, and none if it ended by itself or hung.</summary>
    private List<string> Live(string folder, int life, int linesToLive, Random random)
    {
        using Process victim = Process.Start(new ProcessStartInfo("dotnet", [program.Location, Victim.Switch, folder, $"{life}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Task<string> complaints = victim.StandardError.ReadToEndAsync();
        using var watchdog = new Timer(_ => victim.Kill(), null, Patience, Timeout.InfiniteTimeSpan);

        List<string> lines = [];
        while (lines.Count < linesToLive && victim.StandardOutput.ReadLine() is { } line)
            lines.Add(line);
        Thread.Sleep(random.Next(MostMilliseconds));
        victim.Kill();
        victim.WaitForExit();

        if (lines.Count == linesToLive && complaints.Result.Length == 0)
            return [.. lines, .. victim.StandardOutput.ReadToEnd().Split(Environment.NewLine).SkipLast(1)];
        tally.Fault($"The process ended or hung. {complaints.Result}", $"life {life}");
        return [];
    }
}
