/*
 * Checks the language files that ship beside the program and the TextSources that reads them. Load
 * gives the shipped entries, each a key with an array of texts by language, and the tests compare
 * those texts with one another and the keys with those named in the client's source. The last
 * tests feed small made-up files to TextSources instead, to pin down its format and its
 * complaints.
 */
using System.Text;
using System.Text.RegularExpressions;
using Morvatch.Client.Core.Assets;
using Morvatch.Engine.Resources;
using Morvatch.Tests;

namespace Morvatch.Content.Tests;

public partial class TextTests
{
    /// <summary>
    /// Reading logs a repeated key or a wrong number of texts, as ABrokenEntryIsReported shows, so
    /// a load without errors is the whole check.
    /// </summary>
    [Fact]
    public void EveryKeyIsDefinedOnceInEveryLanguage() => Assert.Empty(LoggedErrors.During(() => Load()));

    [Fact]
    public void TranslationsKeepTheEnglishPlaceholders()
    {
        // Compares signatures: "{0} of {1}" becomes "2{0{1", so a translation may reorder its
        // placeholders but not drop, add or repeat one.
        static bool Differ(string[] texts) => texts.Select(Placeholders).Distinct().Count() > 1;

        Assert.Empty(Load().Entries.Where(entry => Differ(entry.Value)).Select(entry => entry.Key));
    }

    [Fact]
    public void EveryKeyThatTheCodeNamesExists()
    {
        IReadOnlyDictionary<string, string[]> entries = Load().Entries;
        MatchCollection uses = KeyLiteral().Matches(ClientSource.Text);

        // A whole literal must be a key itself; a stem such as "TXT_A_" needs at least one key
        // that starts with it.
        bool Exists(string key, bool isStem) =>
            isStem ? entries.Keys.Any(known => known.StartsWith(key, StringComparison.Ordinal)) : entries.ContainsKey(key);
        string[] missing =
        [
            .. uses.Where(use => !Exists(use.Groups["key"].Value, use.Groups["stem"].Success))
                .Select(use => use.Groups["key"].Value),
        ];

        // If the pattern matched nothing, no key would be missing either, and the test would pass
        // without checking.
        Assert.NotEmpty(uses);
        Assert.True(missing.Length == 0, $"No text for {string.Join(", ", missing.Distinct())}");
    }

    /// <summary>The missions page shows the achievement beside a quest; the quests screen the day's beside the week's.</summary>
    [Fact]
    public void EveryGoalHasANameOfItsOwnInEveryLanguage()
    {
        KeyValuePair<string, string[]>[] names = [.. Load().Entries.Where(entry => GoalName().IsMatch(entry.Key))];
        // Groups the names within one language at a time, ignoring case, so "Hunter" and "hunter"
        // under two keys are reported together with both keys.
        string[] shared =
        [
            .. Enumerable.Range(0, names[0].Value.Length).SelectMany(language => names
                .GroupBy(name => name.Value[language], StringComparer.OrdinalIgnoreCase)
                .Where(group => group.Count() > 1)
                .Select(group => $"\"{group.Key}\" ({string.Join(", ", group.Select(name => name.Key))})")),
        ];

        // A family that the pattern missed would have its names left out of the comparison, so all
        // three must turn up.
        Assert.Equal(
            ["ACHI_W", "QUEST_QD", "QUEST_QW"],
            names.Select(name => GoalName().Match(name.Key).Groups["family"].Value).Distinct().Order());
        Assert.True(shared.Length == 0, $"Shared names: {string.Join("; ", shared)}");
    }

    [Fact]
    public void ALanguageResourceIsComposedFromItsColumnOfEveryFile()
    {
        // TXT_A spreads eight texts over two lines, and German takes the second; TXT_B has a
        // single text, which serves as it stands. The doubled backslashes put the two characters
        // \n and \s in the file, which must come out as a line break and a space.
        var sources = new TextSources(
        [
            new ContentFile("Lang/a.lang", "# Remark\nTXT_A | 1 | two\\nlines\\s\n  | 3 | 4 | 5 | 6 | 7 | 8\n"),
            new ContentFile("Lang/b.lang", "TXT_B | Name"),
        ]);

        Assert.Equal(
            """{"items":[{"key":"TXT_A","value":"two\nlines "},{"key":"TXT_B","value":"Name"}]}""",
            sources.Compose("Lang/german"));
        Assert.Null(sources.Compose("Lang/latin"));
    }

    /// <summary>
    /// Two texts are neither one nor eight; the second case has eight places, but its fourth is
    /// empty.
    /// </summary>
    [Theory]
    [InlineData("TXT_A | one | two", "needs 8 texts")]
    [InlineData("TXT_A | 1 | 2 | 3 | | 5 | 6 | 7 | 8", "needs 8 texts")]
    [InlineData("TXT_A | Name\nTXT_A | Other", "defined twice")]
    [InlineData("Stray words", "not a key")]
    public void ABrokenEntryIsReported(string source, string reason)
    {
        string[] errors = LoggedErrors.During(() => _ = new TextSources([new ContentFile("Lang/a.lang", source)]));

        // Single also demands that one mistake sets off no further errors.
        Assert.Contains(reason, Assert.Single(errors));
    }

    private static TextSources Load() => TextSources.In(ContentFolder.BesideProgram);

    /// <exception cref="FormatException">The text's braces would fail at run time.</exception>
    private static string Placeholders(string text) =>
        CompositeFormat.Parse(text).MinimumArgumentCount
        + string.Concat(Placeholder().Matches(text).Select(m => m.Value).Order());

    // An achievement's name, a daily quest's or a weekly one's; what each counts lies under the key with a further D.
    [GeneratedRegex(@"^TXT_(?<family>ACHI_W|QUEST_Q[WD])\d+$")]
    private static partial Regex GoalName();

    /// <summary>
    /// Stops before the closing brace, so what follows the number, as in "{0:N0}", may differ
    /// between languages.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    // A key that is interpolated, added to or ends in an underscore is only the stem of a family.
    [GeneratedRegex("""\"(?<key>TXT_\w*)(?:(?<stem>\{|"\s*\+|(?<=_)")|")""")]
    private static partial Regex KeyLiteral();
}
