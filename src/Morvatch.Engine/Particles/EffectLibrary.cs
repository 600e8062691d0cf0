/*
 * Reads the content files into effects once, at construction, and afterwards only answers
 * look-ups. Recipes cuts a file into groups of lines, Add takes a group's first line as its
 * heading, and ReadLayers passes each further line to LayerSettings, along with a sprite or the
 * layers of an effect that is already stored. A FormatException thrown on the way ends that recipe
 * alone: the constructor reports it and goes on with the next.
 */
using Morvatch.Engine.Art;
using Morvatch.Engine.Resources;

namespace Morvatch.Engine.Particles;

/// <summary>Every effect of the content, by name. A broken recipe costs only itself. See docs/content.md.</summary>
public sealed class EffectLibrary
{
    private const string Heading = "effect";

    private readonly Dictionary<string, Effect> effects = [];
    private readonly Dictionary<string, Sprite> sprites = [];

    /// <param name="files">In order: an effect can use those that were read before it.</param>
    public EffectLibrary(IEnumerable<ContentFile> files, IEnumerable<Sprite> sprites)
    {
        // Sprites come first, because layers look them up while the recipes are read. Of two with
        // the same name, the later one stays.
        foreach (Sprite sprite in sprites)
            this.sprites[sprite.Name] = sprite;

        foreach (ContentFile file in files)
        {
            foreach (List<EffectLine> recipe in Recipes(file))
            {
                try
                {
                    Add(recipe);
                }
                catch (FormatException e)
                {
                    file.ReportBroken(e.Message);
                }
            }
        }
    }

    public IEnumerable<Effect> All => effects.Values;

    public Effect? Find(string name) => effects.GetValueOrDefault(name);

    /// <summary>The lines that say something, cut before each heading.</summary>
    private static List<List<EffectLine>> Recipes(ContentFile file)
    {
        List<List<EffectLine>> recipes = [];
        foreach ((int number, string[] words, _) in file.Lines())
        {
            // Lines ahead of the first heading get a group of their own, which Add then refuses
            // and reports.
            if (words[0] == Heading || recipes.Count == 0)
                recipes.Add([]);
            recipes[^1].Add(new EffectLine(number, words));
        }

        return recipes;
    }

    private void Add(List<EffectLine> recipe)
    {
        EffectLine heading = recipe[0];
        if (!heading.Take(Heading))
            throw heading.Fault($"a recipe begins with \"{Heading}\"");

        string name = heading.Word();
        float? period = heading.Take("loop") ? heading.Positive() : null;
        // The spread runs ReadLayers to its end here, so a bad line throws before anything is
        // stored. The effect itself is not in the dictionary yet, so its own lines can't find it.
        EffectLayer[] layers = [.. recipe.Skip(1).SelectMany(ReadLayers)];
        if (!heading.IsAtEnd || layers.Length == 0)
            throw heading.Fault("an effect has a name, perhaps a loop, and then its layers");
        // The first effect of a name stays, and a later one is reported.
        if (!effects.TryAdd(name, new Effect(name, period, layers)))
            throw heading.Fault($"the name \"{name}\" is taken");
    }

    private IEnumerable<EffectLayer> ReadLayers(EffectLine line)
    {
        bool isUse = line.Take("use");
        string name = line.Word();
        return isUse
            ? LayerSettings.Adapt((Find(name) ?? throw line.Fault($"no earlier effect is named \"{name}\"")).Layers, line)
            : [LayerSettings.Read(sprites.GetValueOrDefault(name) ?? throw line.Fault($"no sprite is named \"{name}\""), line)];
    }
}
