namespace Morvatch.Engine.Audio.Synthesis;

/// <summary>Turns a buzz into a syllable: three resonances travel from letter to letter.</summary>
internal struct Mouth
{
    /// <summary>The share of a syllable, at its start, that its letters take to pass; the last is then held.</summary>
    private const float Articulation = 0.6f;

    /// <summary>A consonant takes this share of a vowel's time.</summary>
    private const float Brief = 0.35f;

    private static readonly Dictionary<char, Shape> Shapes = new()
    {
        ['a'] = new(new(760, 1180, 2500)),
        ['e'] = new(new(500, 1800, 2500)),
        ['i'] = new(new(310, 2150, 2850)),
        ['o'] = new(new(480, 820, 2450)),
        ['u'] = new(new(330, 720, 2300)),
        ['h'] = new(new(620, 1400, 2500), Opening: 0.7f, Voicing: 0, Brief),
        ['m'] = new(new(250, 1000, 2200), Opening: 0.35f, Voicing: 1, Brief),
        ['b'] = new(new(200, 750, 2100), Opening: 0.05f, Voicing: 1, Brief),
        ['d'] = new(new(220, 1700, 2600), Opening: 0.05f, Voicing: 1, Brief),
        ['l'] = new(new(350, 1150, 2700), Opening: 0.6f, Voicing: 1, Brief),
        ['r'] = new(new(420, 1150, 1550), Opening: 0.7f, Voicing: 1, Brief),
        ['w'] = new(new(290, 610, 2150), Opening: 0.6f, Voicing: 1, Brief),
        ['y'] = new(new(270, 2150, 2950), Opening: 0.6f, Voicing: 1, Brief),
    };

    private Filter first, second, third;
    private Noise air;

    public static bool CanSpeak(char letter) => Shapes.ContainsKey(letter);

    /// <param name="progress">Through the note, from 0 to 1.</param>
    public void Speak(Span<float> samples, in Note note, float progress)
    {
        Shape shape = ShapeAt(note.Syllable, progress);
        Span<float> source = stackalloc float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            source[i] = samples[i] * shape.Voicing;
        air.AddTo(source, MathF.Max(note.Instrument.Breath, 1 - shape.Voicing));

        Vector3 formants = shape.Formants / note.Instrument.Throat;
        first.Tune(formants.X, resonance: 4);
        second.Tune(formants.Y, resonance: 7);
        third.Tune(formants.Z, resonance: 9);

        // Neighbouring resonances alternate in sign, or they would cancel where they overlap.
        samples.Clear();
        first.AddBand(source, samples, shape.Opening);
        second.AddBand(source, samples, -0.9f * shape.Opening);
        third.AddBand(source, samples, 0.35f * shape.Opening);
    }

    private static Shape ShapeAt(string syllable, float progress)
    {
        float total = 0;
        foreach (char letter in syllable.AsSpan(..^1))
            total += Shapes[letter].Time;

        float position = progress / Articulation * MathF.Max(1, total);
        for (int i = 0; i < syllable.Length - 1; i++)
        {
            Shape shape = Shapes[syllable[i]];
            if (position < shape.Time)
                return shape.Towards(Shapes[syllable[i + 1]], position / shape.Time);
            position -= shape.Time;
        }

        return Shapes[syllable[^1]];
    }

    /// <param name="Formants">A man's resonances, in hertz.</param>
    private readonly record struct Shape(Vector3 Formants, float Opening = 1, float Voicing = 1, float Time = 1)
    {
        public Shape Towards(Shape next, float share) =>
            new(Vector3.Lerp(Formants, next.Formants, share),
                float.Lerp(Opening, next.Opening, share),
                float.Lerp(Voicing, next.Voicing, share));
    }
}
