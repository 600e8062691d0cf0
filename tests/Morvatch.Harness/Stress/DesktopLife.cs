using System.Diagnostics;
using System.Globalization;

namespace Morvatch.Harness.Stress;

/// <summary>
/// The desktop game itself, on a victim's data, with its own stand-in and the system's clock. It is pressed and dragged at
/// random through the display, and killed after a few seconds.
/// </summary>
/// <param name="program">The game's assembly.</param>
/// <param name="display">The X display that it plays on, which xdotool reaches.</param>
internal sealed class DesktopLife(string program, string display)
{
    private const int MostMilliseconds = 12_000, MostPause = 300, EarlyKillOdds = 4;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Tells what went wrong, if anything did, and what the game was told had been done.</summary>
    /// <param name="standIn">One that runs apart, which the game then plays on, and which is killed a moment before it.</param>
    public (string? Fault, Confirmed Confirmed) Live(string data, Random random, (string Url, Process Process)? standIn = null)
    {
        var start = new ProcessStartInfo("dotnet", [program, "--data", data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (standIn is { } server)
        {
            start.ArgumentList.Add("--server");
            start.ArgumentList.Add(server.Url);
            start.Environment["MORVATCH_SIGNATURE_KEY"] = Table.SignatureKey;
        }

        start.Environment["DISPLAY"] = display;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        File.Delete(LogOf(data));
        using Process game = Process.Start(start)!;
        Task<string> complaints = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEndAsync();

        // Most lives begin once the game can be played; some end while it starts.
        var watch = Stopwatch.StartNew();
        bool isEarly = random.Next(EarlyKillOdds) == 0;
        TimeSpan? playable = isEarly ? TimeSpan.Zero : null;
        var life = TimeSpan.FromMilliseconds(isEarly ? random.Next(MostMilliseconds / 2) : random.Next(MostMilliseconds));
        string? window = null;
        bool hasFailed;
        try
        {
            while (watch.Elapsed < (playable ?? Patience) + life && !game.HasExited)
            {
                window ??= WindowOf(game.Id);
                playable ??= IsPlayable(data) ? watch.Elapsed : null;
                if (window is not null && playable is not null)
                    Touch(window, random);
                Thread.Sleep(random.Next(MostPause));
            }
        }
        finally
        {
            // A press may have found the way to quit, which is no fault. Whatever happened here, the game ends with its life.
            hasFailed = game.HasExited && game.ExitCode != 0;
            standIn?.Process.Kill();
            game.Kill();
            game.WaitForExit();
        }

        List<string> log = Log(data);
        string errors = string.Join('\n', log.Where(IsError).Take(5));
        string? fault = hasFailed ? $"The desktop game failed. {complaints.Result}"
            : !isEarly && (window is null || playable is null) ? "The desktop game did not come to a scene that can be played."
            : errors.Length > 0 ? $"The desktop game logged errors:\n{errors}"
            : null;
        return (fault, Confirmed.Of(log));
    }

    private static bool IsError(string line) => line.Split(' ', 4, StringSplitOptions.RemoveEmptyEntries) is [_, _, "Error", ..];

    private static bool IsPlayable(string data) =>
        Log(data).Any(line => line.Contains($"Scene: {SceneNames.Home}", StringComparison.Ordinal)
            || line.Contains($"Scene: {SceneNames.Battle}", StringComparison.Ordinal));

    private static string LogOf(string data) => Path.Combine(data, "morvatch.log");

    /// <summary>This run's, which the game may be writing.</summary>
    private static List<string> Log(string data)
    {
        if (!File.Exists(LogOf(data)))
            return [];
        using var file = new FileStream(LogOf(data), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(file);
        return [.. reader.ReadToEnd().Split('\n')];
    }

    private string? WindowOf(int processId) =>
        Xdotool("search", "--pid", $"{processId}").Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();

    /// <summary>A press or a drag anywhere in the window, which is raised above any other first.</summary>
    private void Touch(string window, Random random)
    {
        string[] size = Xdotool("getwindowgeometry", "--shell", window).Split('\n');
        int? Read(string key) => size.FirstOrDefault(line => line.StartsWith(key, StringComparison.Ordinal)) is { } line
            ? int.Parse(line[key.Length..], CultureInfo.InvariantCulture)
            : null;

        // A window that has just gone has no size; whether the game ended by itself is seen next.
        if (Read("WIDTH=") is not { } width || Read("HEIGHT=") is not { } height)
            return;
        string X() => $"{random.Next(width)}";
        string Y() => $"{random.Next(height)}";

        Xdotool("windowraise", window);
        if (random.Next(4) == 0)
        {
            Xdotool("mousemove", "--window", window, X(), Y(), "mousedown", "1");
            Xdotool("mousemove", "--window", window, X(), Y(), "mouseup", "1");
        }
        else
        {
            Xdotool("mousemove", "--window", window, X(), Y(), "click", "1");
        }
    }

    private string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        using Process tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }
}

/// <summary>
/// What the desktop game heard the stand-in confirm, as its log tells it. The stand-in replies only once it has stored, so
/// all of it must outlive the kill.
/// </summary>
/// <param name="Upgrades">Each card that was upgraded, with the level that it reached.</param>
internal sealed record Confirmed(IReadOnlyList<(int Card, int Level)> Upgrades)
{
    private const string Upgrade = "progression Complete card_level_up ";

    public static Confirmed Of(List<string> log)
    {
        List<(int, int)> upgrades = [];
        foreach (string line in log)
        {
            if (line.IndexOf(Upgrade, StringComparison.Ordinal) is var at and >= 0
                && line[(at + Upgrade.Length)..].Split(' ') is var fields
                && Field(fields, "card") is { } card && Field(fields, "level") is { } level)
            {
                upgrades.Add((card, level));
            }
        }

        return new(upgrades);
    }

    public override string ToString() => $"upgrades {string.Join(' ', Upgrades.Select(up => $"{up.Card}:{up.Level}"))}";

    private static int? Field(string[] fields, string key) =>
        fields.FirstOrDefault(field => field.StartsWith($"{key}=", StringComparison.Ordinal)) is { } found
        && int.TryParse(found.AsSpan(key.Length + 1), CultureInfo.InvariantCulture, out int value)
            ? value
            : null;
}
