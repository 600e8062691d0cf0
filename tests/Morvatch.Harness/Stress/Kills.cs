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
    /// Each kill of the victim is judged exactly, by its next life or, before the desktop game plays, by what is stored. The
    /// desktop game's lives are judged by what must never be lost and by what the game was told had been done.
    /// </summary>
    public void Run(int seed, int kills)
    {
        var random = new Random(seed);
        DirectoryInfo folder = Directory.CreateTempSubdirectory("morvatch-kills-");
        string data = folder.CreateSubdirectory(Victim.PlayerName).FullName;
        if (Desktop is not null)
            Directory.CreateSymbolicLink(Path.Combine(folder.FullName, Table.ServerFolder), data);
        List<Report> before = [];
        DesktopStart? wasOnTheDesktop = null;

        // One life more than there are kills, to see what the last kill left.
        for (int kill = 0, life = 0; kill <= kills; kill++, life++)
        {
            int linesToLive = kill == kills ? 1 : random.Next(1, MostLines[random.Next(MostLines.Length)]);
            List<Report> lines = Live(folder.FullName, life, linesToLive, random);
            if (lines.Count == 0)
                break;
            string circumstances = $"seed {seed}, life {life}";
            if (wasOnTheDesktop is { } desktopStart)
                JudgeDesktop(desktopStart, lines[0], circumstances);
            else if (before.Count > 0)
                Judge(before, lines[0], circumstances);
            (before, wasOnTheDesktop) = (lines, null);

            if (Desktop is { } desktop && kill < kills && kill % KillsToADesktopLife == KillsToADesktopLife - 1)
            {
                lines = Live(folder.FullName, ++life, 1, random);
                if (lines.Count == 0)
                    break;
                circumstances = $"seed {seed}, life {life}";
                Judge(before, lines[0], circumstances);

                // This short life's kill is judged by what it left, which is also what the desktop game starts from.
                if (JudgeStored(lines, StoredBooks.Read(data), circumstances) is not { } stored)
                    break;
                (before, wasOnTheDesktop) = (lines, LiveOnTheDesktop(desktop, data, stored, lines.Max(report => report.Stage),
                    random, $"seed {seed}, on the desktop after life {life}"));
            }
        }

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Half the desktop game's lives play on a stand-in of their own, as players do. The others play on one in a process
    /// apart, which tells its books as the victim's does and is killed a moment before the game.
    /// </summary>
    private DesktopStart LiveOnTheDesktop(
        (string Program, string Display) desktop, string data, Books stored, int stage, Random random, string circumstances)
    {
        var life = new DesktopLife(desktop.Program, desktop.Display);
        if (random.Next(2) == 0)
        {
            var (fault, confirmed) = life.Live(data, random);
            if (fault is not null)
                tally.Fault(fault, circumstances);
            return new(stored, stage, confirmed, Told: null);
        }

        var start = new ProcessStartInfo("dotnet", [program.Location, Victim.StandInSwitch, data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process standIn = Process.Start(start)!;
        Task<string> complaints = standIn.StandardError.ReadToEndAsync();

        // Its address comes once it listens, after the books of its first transaction.
        List<Books> told = [stored];
        string? url = null;
        while (url is null && standIn.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith('{'))
                told.Add(Read(line).Books!);
            else
                url = line;
        }

        Task<string> rest = standIn.StandardOutput.ReadToEndAsync();
        (string? Fault, Confirmed Confirmed) outcome = url is null ? ("The stand-in did not start.", new([]))
            : life.Live(data, random, (url, standIn));
        standIn.Kill();
        standIn.WaitForExit();
        if ((outcome.Fault ?? (complaints.Result.Length > 0 ? complaints.Result : null)) is { } what)
            tally.Fault(what, circumstances);
        told.AddRange(rest.Result.Split(Environment.NewLine).SkipLast(1).Select(line => Read(line).Books!));
        return new(stored, stage, outcome.Confirmed, [.. told]);
    }

    private static Report Read(string line) => JsonSerializer.Deserialize<Report>(line)!;

    /// <summary>
    /// The store must hold what the stand-in was last about to store, or, where the kill cut that short, what came before.
    /// The client must then be given exactly what is stored, and go on with the tutorial where it had got to.
    /// </summary>
    private void Judge(List<Report> before, Report login, string circumstances)
    {
        Books[] told = Told(before);
        int stage = before.Max(report => report.Stage);
        bool isKept = IsKept(told, login.Kept, out bool isCutShort);
        tally.Count($"after {stage} stages of the tutorial, {(isCutShort ? "the last change cut short" : "at rest or stored")}");

        string Fault(string what) => $"{what}\nLast told: {told[^1]}\nKept:      {login.Kept}\n"
            + $"Stored:    {login.Books}\nGiven:     {login.Client}\nStage {login.Stage}, before {stage}";
        if (!isKept)
            tally.Fault(Fault("The stand-in did not keep what it had stored."), circumstances);
        else if (FirstFall(told) is { } fall)
            tally.Fault(Fault($"A transaction undid what only grows.\nFrom: {fall.Earlier}\nTo:   {fall.Later}"), circumstances);
        else if (login.Client != login.Books)
            tally.Fault(Fault("The client was not given what the stand-in holds."), circumstances);
        else if (login.Client!.Id != told[0].Id || login.Stage < stage)
            tally.Fault(Fault("Another player logged in, or one who has lost some of the tutorial."), circumstances);
    }

    /// <summary>Judges a kill by the files that it left, as <see cref="Judge"/> does by the next login; gives what they hold.</summary>
    private Books? JudgeStored(List<Report> before, Books? stored, string circumstances)
    {
        Books[] told = Told(before);
        if (!IsKept(told, stored, out bool isCutShort))
        {
            tally.Fault($"The stand-in did not keep what it had stored.\nLast told: {told[^1]}\nStored:    {stored}", circumstances);
            return null;
        }

        tally.Count($"before the desktop game, {(isCutShort ? "the last change cut short" : "at rest or stored")}");
        return stored;
    }

    /// <summary>
    /// The same player, given exactly what is stored, with nothing lower that only grows than when the desktop game began,
    /// and every upgrade that the desktop game was told of.
    /// </summary>
    private void JudgeDesktop(DesktopStart start, Report login, string circumstances)
    {
        var (from, stage, confirmed, told) = start;
        bool isCutShort = false;
        bool isKept = told is null || IsKept(told, login.Kept, out isCutShort);
        tally.Count($"after {stage} stages of the tutorial, after the desktop game"
            + (told is null ? "" : isCutShort ? " on a stand-in apart, the last change cut short" : " on a stand-in apart")
            + (confirmed.Upgrades.Count > 0 ? ", which was told of an upgrade" : ""));

        Books? kept = login.Kept;
        string? what = kept is null ? "Nothing was stored."
            : !isKept ? $"The stand-in did not keep what it had stored.\nLast told: {told![^1]}"
            : told is not null && FirstFall(told) is { } fall
                ? $"A transaction undid what only grows.\nFrom: {fall.Earlier}\nTo:   {fall.Later}"
            : login.Client != login.Books ? "The client was not given what the stand-in holds."
            : kept.Id != from.Id || login.Stage < stage ? "Another player logged in, or one who has lost some of the tutorial."
            : kept.IsBehind(from) ? "Something that only grows is lower than when the desktop game began."
            : confirmed.Upgrades.Any(upgrade => kept.LevelOf(upgrade.Card) < upgrade.Level)
                ? "An upgrade that the desktop game was told of was not kept."
            : null;
        if (what is not null)
        {
            tally.Fault($"{what}\nBefore: {from}\nKept:   {kept}\nStored: {login.Books}\nGiven:  {login.Client}\n"
                + $"Told:   {confirmed}\nStage {login.Stage}, before {stage}", circumstances);
        }
    }

    private static (Books Earlier, Books Later)? FirstFall(Books[] told) =>
        told.Zip(told.Skip(1)).Where(pair => pair.Second.IsBehind(pair.First)).Select(pair => ((Books, Books)?)pair)
            .FirstOrDefault();

    private static Books[] Told(List<Report> before) => [.. before.Select(report => report.Books).OfType<Books>()];

    /// <summary>Whether the store holds the last that was told, or what came before it, where the kill cut the last short.</summary>
    private static bool IsKept(Books[] told, Books? kept, out bool isCutShort)
    {
        isCutShort = kept != told[^1] && told.Length > 1 && kept == told[^2];
        return kept == told[^1] || isCutShort;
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

/// <summary>What the desktop game began from, and what it was told.</summary>
/// <param name="Stage">The stage of the tutorial that the victim had reached.</param>
/// <param name="Told">Where its stand-in ran apart, what that began from and then was about to store, in turn.</param>
internal sealed record DesktopStart(Books Books, int Stage, Confirmed Confirmed, Books[]? Told);
