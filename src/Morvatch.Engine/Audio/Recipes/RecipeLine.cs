using System.Globalization;
using Morvatch.Engine.Resources;

namespace Morvatch.Engine.Audio.Recipes;

/// <summary>A line of a sound file, split into its plain words and its settings, which are written key=value.</summary>
internal sealed class RecipeLine(ContentFile file, int number)
{
    public ContentFile File { get; } = file;

    public int Number { get; } = number;

    public List<string> Words { get; } = [];

    public Dictionary<string, string> Settings { get; } = [];

    public RecipeLine Append(params ReadOnlySpan<string> tokens)
    {
        foreach (string token in tokens)
        {
            if (token.IndexOf('=') is > 0 and int equals)
                Settings[token[..equals]] = token[(equals + 1)..];
            else if (token != "|")
                Words.Add(token);
        }

        return this;
    }

    /// <summary>Another line, whose faults are reported at this one's place.</summary>
    public RecipeLine Beside(params ReadOnlySpan<string> tokens) => new RecipeLine(File, Number).Append(tokens);

    public float Setting(string key, float fallback, float least, float most) =>
        Settings.TryGetValue(key, out string? text) ? Parse(text, least, most) : fallback;

    public float Parse(string text, float least, float most) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && value >= least && value <= most
            ? value
            : throw Broken(FormattableString.Invariant($"\"{text}\" is not a number from {least} to {most}."));

    /// <summary>Refuses any other setting, so that a misspelt one is not silently ignored.</summary>
    public void AllowOnly(string[] keys)
    {
        foreach (string key in Settings.Keys)
        {
            if (!keys.Contains(key))
                throw Broken($"\"{key}\" can't be set here.");
        }
    }

    public RecipeException Broken(string reason) => new(this, reason);
}
