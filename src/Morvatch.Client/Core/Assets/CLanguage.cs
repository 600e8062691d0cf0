using System.Globalization;
using System.Text.Json;

namespace Morvatch.Client.Core.Assets;

/// <summary>Turns text keys into the texts of the player's language.</summary>
public static class CLanguage
{
    private const int Unchosen = -1;
    private const int English = 1;

    /// <summary>Sets the forms that a noun takes after a number apart from its text, and from each other.</summary>
    private const char FormMark = '~';

    /// <summary>In the order of the language picker.</summary>
    private static readonly (int Id, string Code, string NameKey)[] Languages =
    [
        (English, "en", "TXT_LANG_C1"),
        (6, "tr", "TXT_LANG_C2"),
        (2, "de", "TXT_LANG_C3"),
        (3, "it", "TXT_LANG_C4"),
        (4, "fr", "TXT_LANG_C5"),
        (5, "es", "TXT_LANG_C6"),
        (7, "pt", "TXT_LANG_C7"),
        (8, "ru", "TXT_LANG_C8"),
    ];

    private static Dictionary<string, string>? localizedText;
    private static Dictionary<string, string> _defaultLocalizedText = [];

    public static int currentLanguage { get; private set; } = Unchosen;

    /// <summary>Whether the tables are loaded, before which every text is empty.</summary>
    public static bool IsLoaded => localizedText is not null;

    /// <summary>The rows of the language picker.</summary>
    public static IEnumerable<LangDataDm> Choices =>
        Languages.Select(language => new LangDataDm { langid = language.Id, langstr = gLT(language.NameKey) });

    /// <summary>Loads the tables of the stored language, which at the first start is the device's.</summary>
    public static void initLanguage()
    {
        loadlang();
        TextSources sources = TextSources.In(Stage.Current.Resources.Content);
        localizedText = ReadTable(sources, currentLanguage);
        _defaultLocalizedText = currentLanguage == English ? localizedText : ReadTable(sources, English);
    }

    /// <summary>The text of a key, else the English one, else the key itself. Empty until the tables are loaded.</summary>
    public static string gLT(string key) =>
        localizedText is null ? "" : localizedText.GetValueOrDefault(key) ?? _defaultLocalizedText.GetValueOrDefault(key, key);

    /// <summary>The text of a key with its placeholders filled.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.CurrentCulture, gLT(key), values);

    /// <summary>The noun of a key as it stands after that number. Only Russian nouns list such forms.</summary>
    public static string Noun(string key, long count)
    {
        int form = (count % 10, count / 10 % 10) switch
        {
            (1, not 1) => 1,
            (2 or 3 or 4, not 1) => 2,
            _ => 3,
        };
        return localizedText?.GetValueOrDefault(FormKey(key, form)) ?? gLT(key);
    }

    /// <summary>The texts change at the next <see cref="initLanguage"/>.</summary>
    public static void setLanguage(int lng)
    {
        currentLanguage = lng;
        Stage.Current.Platform.Preferences.SetInt(PreferenceKeys.Language, lng);
    }

    private static string FormKey(string key, int form) => form == 0 ? key : $"{key}{FormMark}{form}";

    private static void loadlang()
    {
        Platform platform = Stage.Current.Platform;
        currentLanguage = platform.Preferences.GetInt(PreferenceKeys.Language, Unchosen);
        if (currentLanguage != Unchosen)
            return;

        int known = Array.FindIndex(Languages, language => language.Code == platform.Device.SystemLanguage);
        setLanguage(known < 0 ? English : Languages[known].Id);
    }

    private static Dictionary<string, string> ReadTable(TextSources sources, int language)
    {
        string file = TextSources.LanguageFiles.ElementAtOrDefault(language - English) ?? "";
        Dictionary<string, string> table = [];
        try
        {
            LocalizationData data = WireJson.Read<LocalizationData>(sources.Compose(file) ?? "")
                ?? throw new JsonException("There is no such language.");
            foreach (LocalizationItem item in data.items)
            {
                foreach ((int form, string text) in item.value.Split(FormMark).Index())
                    table.TryAdd(FormKey(item.key, form), text);
            }
        }
        catch (JsonException e)
        {
            Log.Warning("File problem : " + file);
            Log.Warning("File problem : " + e.Message);
        }

        return table;
    }

    /// <summary>The resource of one language.</summary>
    public sealed class LocalizationData
    {
        public LocalizationItem[] items = [];
    }

    public sealed class LocalizationItem
    {
        public string key = "";
        public string value = "";
    }
}
