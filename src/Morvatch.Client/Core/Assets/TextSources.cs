namespace Morvatch.Client.Core.Assets;

/// <summary>
/// Every text of the game. The sources keep a key's translations side by side, one file to a feature; the table of each
/// language is composed from them. A broken entry is reported and left out. See docs/content.md.
/// </summary>
public sealed class TextSources
{
    private static readonly string[] KeyPrefixes = ["TXT_", "HOME_"];
    private const char Separator = '|';

    private readonly Dictionary<string, string[]> entries = [];

    public TextSources(IEnumerable<ContentFile> files)
    {
        foreach (ContentFile file in files)
        {
            foreach (string entry in EntriesOf(file.Text))
                Add(file, entry.Split(Separator, StringSplitOptions.TrimEntries));
        }
    }

    /// <summary>The resource names of the languages, in the order of the sources' columns and of the language ids.</summary>
    public static IReadOnlyList<string> LanguageFiles { get; } =
    [
        "Lang/english", "Lang/german", "Lang/italian", "Lang/french",
        "Lang/spanish", "Lang/turkish", "Lang/portuguese", "Lang/russian",
    ];

    /// <summary>Each key with one text to a language.</summary>
    public IReadOnlyDictionary<string, string[]> Entries => entries;

    public static TextSources In(ContentFolder content) => new(content.Read("Lang", ".lang"));

    /// <summary>The JSON of the language resource of that name, or none when there is no such language.</summary>
    public string? Compose(string file)
    {
        for (int column = 0; column < LanguageFiles.Count; column++)
        {
            if (LanguageFiles[column] == file)
                return WireJson.Write(new CLanguage.LocalizationData { items = ItemsOf(column) });
        }

        return null;
    }

    private static List<string> EntriesOf(string source)
    {
        List<string> found = [];
        foreach (string line in source.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (line[0] == Separator && found.Count > 0)
                found[^1] += line;
            else if (line[0] != '#')
                found.Add(line);
        }

        return found;
    }

    private static string Unescape(string text) => text.Replace(@"\n", "\n").Replace(@"\s", " ");

    private CLanguage.LocalizationItem[] ItemsOf(int column) =>
        [.. entries.Select(entry => new CLanguage.LocalizationItem { key = entry.Key, value = entry.Value[column] })];

    private void Add(ContentFile file, string[] cells)
    {
        string key = cells[0];
        string[] texts = cells is [_, var name] ? [.. Enumerable.Repeat(name, LanguageFiles.Count)] : cells[1..];

        if (!KeyPrefixes.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal)))
            file.ReportBroken($"\"{key}\" is not a key.");
        else if (texts.Length != LanguageFiles.Count || texts.Contains(""))
            file.ReportBroken($"{key} needs {LanguageFiles.Count} texts and has {texts.Count(text => text != "")}.");
        else if (!entries.TryAdd(key, Array.ConvertAll(texts, Unescape)))
            file.ReportBroken($"{key} is defined twice.");
    }
}
