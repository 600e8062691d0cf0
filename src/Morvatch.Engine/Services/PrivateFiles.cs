using System.Text;
using Morvatch.Engine.Diagnostics;

namespace Morvatch.Engine.Services;

/// <summary>UTF-8 text files in the game's own data folder. A failure is logged and returned, never thrown.</summary>
public sealed class PrivateFiles(string folder)
{
    private const string DraftSuffix = ".new";
    private const string SetAsideSuffix = ".unreadable";

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Null when the file is missing or can't be read.</summary>
    public string? Read(string name)
    {
        string? text = null;
        if (Exists(name))
            Attempt("read", () => text = File.ReadAllText(PathOf(name)));
        return text;
    }

    /// <summary>Replaces the whole file. A kill at any moment leaves the old text or the new one.</summary>
    public bool Write(string name, string text) => Attempt("written", () =>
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
    });

    /// <summary>Moves a file that makes no sense to a name of its own, so that the next write does not destroy it.</summary>
    public bool SetAside(string name) => Attempt("set aside", () =>
    {
        string path = PathOf(name);
        string aside = path + SetAsideSuffix;
        for (int number = 2; Path.Exists(aside); number++)
            aside = $"{path}{SetAsideSuffix}{number}";
        File.Move(path, aside);
    });

    private static bool Attempt(string outcome, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The exception's text holds the file's name, and a name can hold the player's id.
            Log.Warning($"A file of the data folder could not be {outcome} ({e.GetType().Name}, 0x{e.HResult:x}).");
            return false;
        }
    }

    /// <summary>Escaping keeps a name inside the folder even when a server supplied some of it.</summary>
    private string PathOf(string name) => Path.Combine(folder, Uri.EscapeDataString(name));
}
