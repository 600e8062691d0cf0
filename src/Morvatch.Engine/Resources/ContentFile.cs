using Morvatch.Engine.Diagnostics;

namespace Morvatch.Engine.Resources;

/// <summary>One text source of the game's content.</summary>
/// <param name="Path">From the content folder, with forward slashes and the extension.</param>
public sealed record ContentFile(string Path, string Text)
{
    public string Folder => Path[..Math.Max(0, Path.LastIndexOf('/'))];

    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    /// <summary>Each line that has words, numbered from 1. A word that begins with # begins a comment.</summary>
    internal IEnumerable<(int Number, string[] Words, bool IsIndented)> Lines()
    {
        foreach ((int index, string line) in Text.Split('\n').Index())
        {
            string[] words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (Array.FindIndex(words, word => word[0] == '#') is >= 0 and int comment)
                words = words[..comment];
            if (words.Length > 0)
                yield return (index + 1, words, char.IsWhiteSpace(line[0]));
        }
    }

    /// <summary>Names the file in the log. The game goes on without what it could not read.</summary>
    public void ReportBroken(string reason) => Log.Error($"Content file {Path} is broken: {reason}");
}
