/*
 * Gathers the recipes of the given files into one table of names and builds instruments from them
 * on demand. The constructor first reads every file, then turns each voice into sounds, because
 * its phrases may stand in any file. Later lookups throw a RecipeException that blames the line
 * using the name, while faults met during construction are reported and passed over. Finished
 * instruments are cached, so each is built once.
 */
using Morvatch.Engine.Audio.Synthesis;
using Morvatch.Engine.Resources;

namespace Morvatch.Engine.Audio.Recipes;

/// <summary>The recipes of all sound files, by name.</summary>
internal sealed class RecipeBook
{
    /// <summary>Recipes that use each other more deeply than this must be doing so in a circle.</summary>
    public const int MaxDepth = 12;

    private static readonly string[] InstrumentKeys = ["like", .. InstrumentSettings.Keys];
    private static readonly string[] VoiceKeys = ["manner", "stem", "tempo", .. InstrumentKeys];

    private readonly Dictionary<string, Recipe> recipes = [];
    private readonly Dictionary<string, Instrument> instruments = [];

    public RecipeBook(IEnumerable<ContentFile> files)
    {
        foreach (ContentFile file in files)
        {
            // Read returns only when the whole file parses, so one broken line drops all recipes
            // of its file but none of the others.
            try
            {
                Recipe.Read(file).ForEach(Add);
            }
            catch (RecipeException e)
            {
                e.Report();
            }
        }

        // AddCalls adds to the same dictionary, so the voices are copied out before it is changed.
        foreach (Recipe voice in recipes.Values.Where(recipe => recipe.Kind == RecipeKind.Voice).ToArray())
            AddCalls(voice);
    }

    public IEnumerable<Recipe> Sounds => recipes.Values.Where(recipe => recipe.Kind == RecipeKind.Sound);

    public Recipe Find(string name, RecipeLine user) =>
        recipes.GetValueOrDefault(name) ?? throw user.Broken($"nothing is named \"{name}\".");

    public Instrument FindInstrument(string name, RecipeLine user, int depth = 0)
    {
        if (instruments.TryGetValue(name, out Instrument? known))
            return known;
        if (Find(name, user) is not { IsInstrument: true, Heading: var heading } recipe)
            throw user.Broken($"\"{name}\" is not an instrument.");
        // An instrument enters the cache only after its model is built, so a circle never ends
        // there. With "a" like "b" and "b" like "a", the depth grows until 13 is refused.
        if (depth > MaxDepth)
            throw heading.Broken($"\"{name}\" is like itself.");

        heading.AllowOnly(recipe.Kind == RecipeKind.Voice ? VoiceKeys : InstrumentKeys);
        Instrument model = heading.Settings.GetValueOrDefault("like") is { } like
            ? FindInstrument(like, heading, depth + 1)
            : new();
        return instruments[name] = InstrumentSettings.Apply(heading, model);
    }

    private void Add(Recipe recipe)
    {
        // The first recipe of a name stays. Written ones go in before generated calls and so win
        // over them.
        if (!recipes.TryAdd(recipe.Name, recipe))
            recipe.Heading.Broken($"the name \"{recipe.Name}\" is taken.").Report();
    }

    /// <summary>For the voice "Ogre" of the manner "gruff", the phrase "gruff.5" gives the sound "Ogre5".</summary>
    private void AddCalls(Recipe voice)
    {
        RecipeLine heading = voice.Heading;
        string manner = heading.Settings.GetValueOrDefault("manner") + ".";
        string[] phrases = [.. recipes.Keys.Where(name => name.StartsWith(manner, StringComparison.Ordinal))];
        if (phrases.Length == 0)
            heading.Broken($"no phrase's name begins with \"{manner}\".").Report();

        RecipeLine call = heading.Settings.TryGetValue("tempo", out string? tempo)
            ? heading.Beside("tempo=" + tempo)
            : heading.Beside();
        foreach (string phrase in phrases)
        {
            // With stem=Troll, "gruff.5" becomes "Troll5" instead.
            string name = heading.Settings.GetValueOrDefault("stem", voice.Name) + phrase[manner.Length..];
            Add(new Recipe(RecipeKind.Sound, name, call, [heading.Beside(phrase, "with=" + voice.Name)]));
        }
    }
}
