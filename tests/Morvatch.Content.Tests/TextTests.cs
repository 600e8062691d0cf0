using System.Text;
using System.Text.RegularExpressions;
using Morvatch.Client.Core.Assets;
using Morvatch.Engine.Resources;
using Morvatch.Tests;

namespace Morvatch.Content.Tests;

public partial class TextTests
{
    [Fact]
    public void EveryKeyIsDefinedOnceInEveryLanguage() => Assert.Empty(LoggedErrors.During(() => Load()));

    [Fact]
    public void TranslationsKeepTheEnglishPlaceholders()
    {
        static bool Differ(string[] texts) => texts.Select(Placeholders).Distinct().Count() > 1;

        Assert.Empty(Load().Entries.Where(entry => Differ(entry.Value)).Select(entry => entry.Key));
    }

    [Fact]
    public void EveryKeyThatTheCodeNamesExists()
    {
        IReadOnlyDictionary<string, string[]> entries = Load().Entries;
        MatchCollection uses = KeyLiteral().Matches(ClientSource.Text);

        bool Exists(string key, bool isStem) =>
            isStem ? entries.Keys.Any(known => known.StartsWith(key, StringComparison.Ordinal)) : entries.ContainsKey(key);
        string[] missing =
        [
            .. uses.Where(use => !Exists(use.Groups["key"].Value, use.Groups["stem"].Success))
                .Select(use => use.Groups["key"].Value),
        ];

        Assert.NotEmpty(uses);
        Assert.True(missing.Length == 0, $"No text for {string.Join(", ", missing.Distinct())}");
    }

    /// <summary>The missions page shows the achievement beside a quest; the quests screen the day's beside the week's.</summary>
    [Fact]
    public void TheGoalsOfWinningBattlesHaveNamesOfTheirOwnInEveryLanguage()
    {
        IReadOnlyDictionary<string, string[]> entries = Load().Entries;
        string[][] names = [entries["TXT_ACHI_W0"], entries["TXT_QUEST_QW2"], entries["TXT_QUEST_QD2"]];

        Assert.All(Enumerable.Range(0, names[0].Length), language =>
            Assert.Equal(names.Length, names.Select(name => name[language]).Distinct().Count()));
    }

    [Fact]
    public void ALanguageResourceIsComposedFromItsColumnOfEveryFile()
    {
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

    [Theory]
    [InlineData("TXT_A | one | two", "needs 8 texts")]
    [InlineData("TXT_A | 1 | 2 | 3 | | 5 | 6 | 7 | 8", "needs 8 texts")]
    [InlineData("TXT_A | Name\nTXT_A | Other", "defined twice")]
    [InlineData("Stray words", "not a key")]
    public void ABrokenEntryIsReported(string source, string reason)
    {
        string[] errors = LoggedErrors.During(() => _ = new TextSources([new ContentFile("Lang/a.lang", source)]));

        Assert.Contains(reason, Assert.Single(errors));
    }

    private static TextSources Load() => TextSources.In(ContentFolder.BesideProgram);

    /// <exception cref="FormatException">The text's braces would fail at run time.</exception>
    private static string Placeholders(string text) =>
        CompositeFormat.Parse(text).MinimumArgumentCount
        + string.Concat(Placeholder().Matches(text).Select(m => m.Value).Order());

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    // A key that is interpolated, added to or ends in an underscore is only the stem of a family.
    [GeneratedRegex("""\"(?<key>TXT_\w*)(?:(?<stem>\{|"\s*\+|(?<=_)")|")""")]
    private static partial Regex KeyLiteral();
}
