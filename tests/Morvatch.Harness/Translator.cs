using System.Text.RegularExpressions;

namespace Morvatch.Harness;

/// <summary>Recognises the game's own texts in one language, placeholders filled or not, and gives them in all.</summary>
internal sealed partial class Translator
{
    /// <summary>A pattern with fewer letters of its own would match texts that it did not make.</summary>
    private const int LeastLetters = 4;

    private readonly Dictionary<string, string[]> entries;
    private readonly int column;
    private readonly ILookup<string, string[]> byText;
    private readonly (Regex Pattern, string[] Texts)[] templates;

    public Translator(ContentFolder content, int language)
    {
        entries = TextSources.In(content).Entries
            .ToDictionary(entry => entry.Key, entry => Array.ConvertAll(entry.Value, WithoutCountedForms));
        column = language - Game.English;
        byText = entries.Values.ToLookup(texts => texts[column]);
        templates =
        [
            .. from texts in entries.Values
               let letters = texts[column].Count(char.IsLetter)
               where texts[column].Contains('{') && letters >= LeastLetters
               orderby letters descending, Length(texts)
               select (new Regex($"^{EscapedPlaceholder().Replace(Regex.Escape(texts[column]), "(?<p$1>.+)")}$"), texts),
        ];
    }

    /// <summary>A label's text in each language, or none when it is not one of ours.</summary>
    public string[]? Translate(Label label)
    {
        if (label.Node.Get<TextController>() is { } keyed
            && entries.TryGetValue(keyed.LANG_KEY, out string[]? own) && own[column] == label.Text)
        {
            return own;
        }

        if (Lookup(label.Text) is { } plain)
            return plain;

        foreach ((Regex pattern, string[] texts) in templates)
        {
            if (pattern.Match(label.Text) is { Success: true } match)
                return Array.ConvertAll(texts, text => Fill(text, match.Groups));
        }

        GroupCollection parts = WordsAmongNumbers().Match(label.Text).Groups;
        return Lookup(parts["words"].Value)?.Select(text => $"{parts["before"]}{text}{parts["after"]}").ToArray();
    }

    private static string WithoutCountedForms(string text) => text.Split('~')[0];

    private static int Length(string[] texts) => texts.Sum(text => text.Length);

    private static string Fill(string text, GroupCollection values) =>
        Placeholder().Replace(text, slot => values[$"p{slot.Groups[1]}"].Value);

    /// <summary>Where several keys read alike the shortest stands for them, so that no label is blamed for another's.</summary>
    private string[]? Lookup(string text) => byText[text].MinBy(Length);

    [GeneratedRegex(@"^(?<before>\P{L}*)(?<words>.*?)(?<after>\P{L}*)$")]
    private static partial Regex WordsAmongNumbers();

    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\\\{(\d+)[^}]*\}")]
    private static partial Regex EscapedPlaceholder();
}
