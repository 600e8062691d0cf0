using System.Diagnostics;
using System.Globalization;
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

    /// <summary>After this many kills of the victim, the desktop game plays its data once, if there is one.</summary>
    private const int KillsToADesktopLife = 4;

    /// <summary>The height of a real window for the victim, on the display that this process has; none without.</summary>
    public int? WindowHeight { get; init; }

    /// <summary>The desktop game's assembly, and the display on which it then plays.</summary>
    public (string Program, string Display)? Desktop { get; init; }

    /// <summary>
    /// Each kill of the victim is judged exactly by its next life. The desktop game's lives, and the victim's short lives
    /// that come before them, are judged only by what must never be lost.
    /// </summary>
    public void Run(int seed, int kills)
    {
        var random = new Random(seed);
        DirectoryInfo folder = Directory.CreateTempSubdirectory("morvatch-kills-");
        string data = folder.CreateSubdirectory(Victim.PlayerName).FullName;
        if (Desktop is not null)
            Directory.CreateSymbolicLink(Path.Combine(folder.FullName, Table.ServerFolder), data);
        List<Report> before = [];
        bool wasOnTheDesktop = false;

        // One life more than there are kills, to see what the last kill left.
        for (int kill = 0, life = 0; kill <= kills; kill++, life++)
        {
            int linesToLive = kill == kills ? 1 : random.Next(1, MostLines[random.Next(MostLines.Length)]);
            List<Report> lines = Live(folder.FullName, life, linesToLive, random);
            if (lines.Count == 0)
                break;
            string circumstances = $"seed {seed}, life {life}";
            if (wasOnTheDesktop)
                JudgeDesktop(before, lines[0], circumstances);
            else if (before.Count > 0)
                Judge(before, lines[0], circumstances);
            (before, wasOnTheDesktop) = (lines, false);

            if (Desktop is { } desktop && kill < kills && kill % KillsToADesktopLife == KillsToADesktopLife - 1)
            {
                lines = Live(folder.FullName, ++life, 1, random);
                if (lines.Count == 0)
                    break;
                Judge(before, lines[0], $"seed {seed}, life {life}");
                if (new DesktopLife(desktop.Program, desktop.Display).Live(data, random) is { } fault)
                    tally.Fault(fault, $"seed {seed}, on the desktop after life {life}");
                (before, wasOnTheDesktop) = (lines, true);
            }
        }

        folder.Delete(recursive: true);
    }

    private static Report Read(string line) => JsonSerializer.Deserialize<Report>(line)!;

    /// <summary>
    /// The store must hold what the stand-in was last about to store, or, where the kill cut that short, what came before.
    /// The client must then be given exactly what is stored, and go on with the tutorial where it had got to.
    /// </summary>
    private void Judge(List<Report> before, Report login, string circumstances)
    {
        Books[] told = [.. before.Select(report => report.Books).OfType<Books>()];
        int stage = before.Max(report => report.Stage);
        bool isCutShort = login.Kept != told[^1] && told.Length > 1 && login.Kept == told[^2];
        tally.Count($"after {stage} stages of the tutorial, {(isCutShort ? "the last change cut short" : "at rest or stored")}");

        string Fault(string what) => $"{what}\nLast told: {told[^1]}\nKept:      {login.Kept}\n"
            + $"Stored:    {login.Books}\nGiven:     {login.Client}\nStage {login.Stage}, before {stage}";
        if (login.Kept != told[^1] && !isCutShort)
            tally.Fault(Fault("The stand-in did not keep what it had stored."), circumstances);
        else if (login.Client != login.Books)
            tally.Fault(Fault("The client was not given what the stand-in holds."), circumstances);
        else if (login.Client!.Id != told[0].Id || login.Stage < stage)
            tally.Fault(Fault("Another player logged in, or one who has lost some of the tutorial."), circumstances);
    }

    /// <summary>The same player, with everything that only grows, given exactly what is stored.</summary>
    private void JudgeDesktop(List<Report> before, Report login, string circumstances)
    {
        // The last change may have been cut short, and the one before it stands.
        Books[] told = [.. before.Select(report => report.Books).OfType<Books>()];
        Books last = told[Math.Max(0, told.Length - 2)];
        int stage = before.Max(report => report.Stage);
        tally.Count($"after {stage} stages of the tutorial, after the desktop game");
        if (login.Client != login.Books || login.Kept is not { } kept || kept.Id != last.Id || login.Stage < stage
            || kept.Games < last.Games || kept.Experience < last.Experience || kept.CardLevels < last.CardLevels)
        {
            tally.Fault($"The desktop game lost progress.\nBefore: {last}\nKept:   {login.Kept}\nStored: {login.Books}\n"
                + $"Given:  {login.Client}\nStage {login.Stage}, before {stage}", circumstances);
        }
    }

    /// <summary>Gives what the process printed, and nothing if it ended by itself or hung.</summary>
    private List<Report> Live(string folder, int life, int linesToLive, Random random)
    {
        var start = new ProcessStartInfo("dotnet", [program.Location, Victim.Switch, folder, $"{life}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["MORVATCH_WINDOW"] = WindowHeight?.ToString(CultureInfo.InvariantCulture);
        using Process victim = Process.Start(start)!;
        Task<string> complaints = victim.StandardError.ReadToEndAsync();
        using var watchdog = new Timer(_ => victim.Kill(), null, Patience, Timeout.InfiniteTimeSpan);

        List<string> lines = [];
        while (lines.Count < linesToLive && victim.StandardOutput.ReadLine() is { } line)
            lines.Add(line);
        Thread.Sleep(random.Next(MostMilliseconds));
        victim.Kill();
        victim.WaitForExit();

        if (lines.Count == linesToLive && complaints.Result.Length == 0)
            return [.. lines.Concat(victim.StandardOutput.ReadToEnd().Split(Environment.NewLine).SkipLast(1)).Select(Read)];
        tally.Fault($"The process ended or hung. {complaints.Result}", $"life {life}");
        return [];
    }
}
