/*
 * Lets a recipe line reshape an instrument through settings such as "attack" or "wave". Apply goes
 * through the line's settings and looks each up in Table, which pairs the allowed ranges with a
 * function that returns a changed copy, so the instrument passed in stays as it was. Arranger
 * builds its list of allowed keys from Keys, so an entry added to Table is accepted on instrument
 * layers without further change.
 */
using Morvatch.Engine.Audio.Synthesis;

namespace Morvatch.Engine.Audio.Recipes;

/// <summary>The settings that shape an instrument, each with the range of its numbers.</summary>
internal static class InstrumentSettings
{
    /// <summary>An edge shorter than this, in seconds, clicks.</summary>
    private const float ShortestEdge = 0.002f;

    /// <summary>
    /// Must stay above Table, whose initialiser reads these; below it they would still be null.
    /// </summary>
    private static readonly Bounds Edge = new(ShortestEdge, 10), Time = new(0, 10), Share = new(0, 1), Rate = new(0, 200);

    /// <summary>
    /// The n-th range checks the n-th number, so "fm" with "2,3,0.5" sets a ratio of 2 and a
    /// modulation of (3, 0.5). ReadNumbers insists on one number per range, which keeps the indexes
    /// valid.
    /// </summary>
    private static readonly Dictionary<string, Setting> Table = new()
    {
        ["tune"] = new([new(-48, 48)], (it, n) => it with { Tune = n[0] }),
        ["detune"] = new([new(-24, 24)], (it, n) => it with { Detune = n[0] }),
        ["attack"] = new([Edge], (it, n) => it with { Attack = n[0] }),
        ["decay"] = new([Time], (it, n) => it with { Decay = n[0] }),
        ["release"] = new([Edge], (it, n) => it with { Release = n[0] }),
        ["fm"] = new([new(0, 16), new(0, 16), Time], (it, n) => it with { ModulatorRatio = n[0], Modulation = new(n[1], n[2]) }),
        ["cutoff"] = new([new(0, 10000)], (it, n) => it with { Cutoff = n[0] }),
        ["sweep"] = new([new(-8, 8), Time], (it, n) => it with { Sweep = new(n[0], n[1]) }),
        ["q"] = new([new(0.1f, 30)], (it, n) => it with { Resonance = n[0] }),
        ["vibrato"] = new([Rate, new(0, 24)], (it, n) => it with { Vibrato = new(n[0], n[1]) }),
        ["tremolo"] = new([Rate, Share], (it, n) => it with { Tremolo = new(n[0], n[1]) }),
        ["breath"] = new([Share], (it, n) => it with { Breath = n[0] }),
        ["throat"] = new([new(0.25f, 4)], (it, n) => it with { Throat = n[0] }),
    };

    public static IEnumerable<string> Keys => Table.Keys.Append("wave");

    public static Instrument Apply(RecipeLine line, Instrument instrument)
    {
        // Keys found in neither place are passed over, because a layer's line also holds settings
        // such as "at" and "step" that Arranger reads itself.
        foreach ((string key, string text) in line.Settings)
        {
            if (key == "wave")
                instrument = instrument with { Wave = ReadWave(line, text) };
            else if (Table.TryGetValue(key, out Setting? setting))
                instrument = setting.Apply(instrument, ReadNumbers(line, key, setting.Ranges));
        }

        return instrument;
    }

    /// <summary>
    /// TryParse also accepts any integer, such as "99", so IsDefined is needed to turn away values
    /// that name no wave.
    /// </summary>
    private static Wave ReadWave(RecipeLine line, string text) =>
        Enum.TryParse(text, ignoreCase: true, out Wave wave) && Enum.IsDefined(wave)
            ? wave
            : throw line.Broken($"\"{text}\" is not a wave.");

    private static float[] ReadNumbers(RecipeLine line, string key, Bounds[] ranges)
    {
        string[] texts = line.Settings[key].Split(',');
        return texts.Length == ranges.Length
            ? [.. texts.Zip(ranges, (text, range) => line.Parse(text, range.Least, range.Most))]
            : throw line.Broken($"\"{key}\" takes {ranges.Length} number(s).");
    }

    private sealed record Bounds(float Least, float Most);

    private sealed record Setting(Bounds[] Ranges, Func<Instrument, float[], Instrument> Apply);
}
