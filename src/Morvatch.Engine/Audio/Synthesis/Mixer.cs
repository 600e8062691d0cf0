using System.Runtime.CompilerServices;

namespace Morvatch.Engine.Audio.Synthesis;

/// <summary>Renders a score and masters it, so that every sound is about as loud as the next and none clips.</summary>
internal static class Mixer
{
    /// <summary>The root mean square of a sound's loudest moment, as a share of full scale: -17 dB.</summary>
    private const float TargetLoudness = 0.14f;

    private const float LoudnessWindow = 0.1f;
    private const float Ceiling = 0.89f;
    private const float FadeOut = 0.02f;

    // In hertz. Below the one lies rumble that only uses up headroom; above the other, hiss.
    private const float LowestFrequency = 40;
    private const float HighestFrequency = 7000;

    public static short[] Render(Score score)
    {
        float[] mix = new float[Signal.Count(score.IsLoop ? MathF.Max(score.RingsUntil, score.Period) + FadeOut : score.Length)];
        AddNotes(score, mix);
        TrimSpectrum(mix);
        if (score.Reverberation > 0)
            Room.Reverberate(mix, score.Reverberation);
        Signal.Ramp(mix.AsSpan(Math.Max(0, mix.Length - Signal.Count(FadeOut))), 1, 0);

        // What rings past the end of a loop sounds over its start, as it would if the players went on.
        Span<float> samples = mix.AsSpan(0, Signal.Count(score.Length));
        for (int start = samples.Length; start < mix.Length; start += samples.Length)
            Signal.Add(mix.AsSpan(start), samples, 1);

        float gain = TargetLoudness * float.Exp10(score.Level / 20) / Signal.Loudness(samples, LoudnessWindow);
        return Quantise(samples, MathF.Min(gain, Ceiling / Signal.Peak(samples)));
    }

    private static void AddNotes(Score score, float[] mix)
    {
        foreach (IGrouping<Note, Cue> cues in score.Cues.GroupBy(cue => cue.Note))
        {
            float[] note = NoteRenderer.Render(cues.Key);
            foreach (Cue cue in cues)
                Signal.Add(note, mix.AsSpan(Signal.Count(cue.Start)), cue.Gain);
        }
    }

    private static void TrimSpectrum(Span<float> mix)
    {
        const float Flat = 0.707f;
        Filter rumble = new(), hiss = new();
        rumble.Tune(LowestFrequency, Flat);
        rumble.HighPass(mix);
        hiss.Tune(HighestFrequency, Flat);
        hiss.LowPass(mix);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static short[] Quantise(ReadOnlySpan<float> samples, float gain)
    {
        short[] result = new short[samples.Length];
        for (int i = 0; i < result.Length; i++)
            result[i] = (short)(samples[i] * gain * short.MaxValue);
        return result;
    }
}
