using System.Text;
using Morvatch.Engine.Diagnostics;

namespace Morvatch.Engine.Services;

/// <summary>UTF-8 text files in the game's own data folder. A failure is logged and returned, never thrown.</summary>
public sealed class PrivateFiles(string folder)
{
    private const string DraftSuffix = ".new";
    private const string SetAsideSuffix = ".unreadable";

    /// <summary>Names whose last write failed. Guarded by itself.</summary>
    private readonly HashSet<string> failingWrites = [];

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Null when the file is missing or can't be read.</summary>
    public string? Read(string name)
    {
        string? text = null;
        if (Exists(name))
            Attempt("read", () => text = File.ReadAllText(PathOf(name)));
        return text;
    }

    /// <summary>
    /// Replaces the whole file. A kill at any moment leaves the old text or the new one. Writes of a file that keep failing
    /// are told once, and so is the first that works again, so that a retry at every change does not flood the log.
    /// </summary>
    public bool Write(string name, string text)
    {
        bool wasFailing;
        lock (failingWrites)
            wasFailing = failingWrites.Contains(name);

        bool isWritten = Attempt(wasFailing ? null : "written", () => Replace(name, text));
        if (isWritten == wasFailing)
        {
            lock (failingWrites)
                _ = isWritten ? failingWrites.Remove(name) : failingWrites.Add(name);
            if (isWritten)
                Log.Info("A file of the data folder that could not be written has been written again.");
        }

        return isWritten;
    }

    /// <summary>Moves a file that makes no sense to a name of its own, so that the next write does not destroy it.</summary>
    public bool SetAside(string name) => Attempt("set aside", () =>
    {
        string path = PathOf(name);
        string aside = path + SetAsideSuffix;
        for (int number = 2; Path.Exists(aside); number++)
            aside = $"{path}{SetAsideSuffix}{number}";
        File.Move(path, aside);
    });

    private void Replace(string name, string text)
    {
        Directory.CreateDirectory(folder);
        string path = PathOf(name);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using (var draft = new FileStream(path + DraftSuffix, options))
        {
            draft.Write(Encoding.UTF8.GetBytes(text));
            draft.Flush(flushToDisk: true);
        }

        File.Move(path + DraftSuffix, path, overwrite: true);
    }

    /// <param name="outcome">What was tried, for the log; null where a failure has already been told.</param>
    private static bool Attempt(string? outcome, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The exception's text holds the file's name, and a name can hold the player's id.
            if (outcome is not null)
                Log.Warning($"A file of the data folder could not be {outcome} ({e.GetType().Name}, 0x{e.HResult:x}).");
            return false;
        }
    }

    /// <summary>Escaping keeps a name inside the folder even when a server supplied some of it.</summary>
    private string PathOf(string name) => Path.Combine(folder, Uri.EscapeDataString(name));
}
