using Morvatch.Engine.Audio.Synthesis;

namespace Morvatch.Engine.Audio.Recipes;

/// <summary>A note as a layer writes it.</summary>
/// <param name="Step">The step on which it starts.</param>
/// <param name="Steps">How many it lasts.</param>
internal sealed record WrittenNote(int Step, int Steps, Glide Pitch, string Syllable, float Gain);

/// <summary>Reads the notes of a layer, one word to a step, such as "C4", "C4+E4", "440>220" or "G3>C4/hey".</summary>
internal static class NoteReader
{
    private const string Hold = "-";
    private const string Rest = ".";
    private const string Hit = "x";
    private const string SoftHit = "o";
    private const float SoftGain = 0.5f;

    /// <summary>A note's letter stands at its distance in semitones from C.</summary>
    private const string Scale = "C D EF G A B";

    /// <summary>A layer without notes plays one hit.</summary>
    public static (List<WrittenNote> Notes, int Steps) Read(RecipeLine line)
    {
        List<string> words = line.Words.Count > 1 ? line.Words[1..] : [Hit];
        List<WrittenNote> notes = [];
        for (int step = 0; step < words.Count; step++)
        {
            if (words[step] is Hold or Rest)
                continue;

            int steps = 1;
            while (step + steps < words.Count && words[step + steps] == Hold)
                steps++;

            string[] parts = words[step].Split('/', 2);
            string syllable = parts is [_, var letters] ? letters : "";
            if (!syllable.All(Mouth.CanSpeak))
                throw line.Broken($"\"{syllable}\" can't be spoken.");

            foreach (string pitch in parts[0].Split('+'))
                notes.Add(new(step, steps, ReadGlide(line, pitch), syllable, pitch == SoftHit ? SoftGain : 1));
        }

        return (notes, words.Count);
    }

    private static Glide ReadGlide(RecipeLine line, string text) =>
        Array.ConvertAll(text.Split('>'), pitch => ReadPitch(line, pitch)) switch
        {
            [var only] => new(only, only, only),
            [var from, var to] => new(from, (from + to) / 2, to),
            [var from, var via, var to] => new(from, via, to),
            _ => throw line.Broken($"\"{text}\" glides through more than three pitches."),
        };

    /// <summary>In semitones from middle C.</summary>
    private static float ReadPitch(RecipeLine line, string text) => text switch
    {
        Hit or SoftHit => 0,
        [>= '0' and <= '9', ..] => 12 * MathF.Log2(line.Parse(text, 10, 10000) / Glide.MiddleC),
        [>= 'A' and <= 'G', .. var accidental, >= '0' and <= '8'] when accidental is "" or "#" or "b" =>
            Scale.IndexOf(text[0]) + accidental switch { "#" => 1, "b" => -1, _ => 0 } + 12 * (text[^1] - '4'),
        _ => throw line.Broken($"\"{text}\" is not a note."),
    };
}
