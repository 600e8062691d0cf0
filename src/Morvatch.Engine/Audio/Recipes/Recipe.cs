using Morvatch.Engine.Resources;

namespace Morvatch.Engine.Audio.Recipes;

internal enum RecipeKind
{
    Instrument,

    /// <summary>An instrument that also gives a sound for each phrase of its manner.</summary>
    Voice,

    /// <summary>Layers for other recipes to play.</summary>
    Phrase,

    /// <summary>A phrase that the game can play.</summary>
    Sound,
}

/// <summary>A named block of a sound file: a heading at the margin and the layers indented below it.</summary>
internal sealed record Recipe(RecipeKind Kind, string Name, RecipeLine Heading, List<RecipeLine> Layers)
{
    private static readonly Dictionary<string, RecipeKind> Keywords =
        Enum.GetValues<RecipeKind>().ToDictionary(kind => kind.ToString().ToLowerInvariant());

    public bool IsInstrument => Kind is RecipeKind.Instrument or RecipeKind.Voice;

    public static List<Recipe> Read(ContentFile file)
    {
        List<Recipe> recipes = [];
        foreach ((int number, string[] tokens, bool isIndented) in file.Lines())
        {
            var line = new RecipeLine(file, number);
            if (!isIndented)
                recipes.Add(Begin(line, tokens));
            else if (recipes is not [.., { IsInstrument: false } recipe])
                throw line.Broken("only a phrase or a sound has layers.");
            else if (tokens[0] == "|" && recipe.Layers is [.., var continued])
                continued.Append(tokens);
            else
                recipe.Layers.Add(line.Append(tokens));
        }

        return recipes;
    }

    /// <summary>A lone "=" ends the heading and puts the first layer on the same line.</summary>
    private static Recipe Begin(RecipeLine heading, string[] tokens)
    {
        int equals = Array.IndexOf(tokens, "=");
        heading.Append(equals < 0 ? tokens : tokens[..equals]);
        if (heading.Words is not [var keyword, var name] || !Keywords.TryGetValue(keyword, out RecipeKind kind))
            throw heading.Broken("a recipe begins with instrument, voice, phrase or sound, and one name.");

        return new(kind, name, heading, equals < 0 ? [] : [heading.Beside(tokens.AsSpan(equals + 1))]);
    }
}
