/*
 * Scales and mixes runs of float samples in place, measures them, and converts between seconds and
 * sample counts. Scaling is a ramp with equal ends. Ramping and adding take whole vectors first,
 * then finish the leftover samples one by one.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Morvatch.Engine.Audio.Synthesis;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Signal
{
    /// <summary>The least that a measure returns, so that it can be divided by.</summary>
    private const float Silence = 1e-6f;

    public static int Count(float seconds) => (int)MathF.Round(seconds * SoundClip.SampleRate);

    public static float Seconds(int count) => (float)count / SoundClip.SampleRate;

    public static void Scale(Span<float> samples, float gain) => Ramp(samples, gain, gain);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Ramp(Span<float> samples, float from, float to)
    {
        // Sample i gets from + step * i, so the end value itself is left for a following run to
        // start on: 0 to 1 over 4 samples gives 0, 0.25, 0.5, 0.75.
        float step = (to - from) / samples.Length;
        Span<Vector<float>> wide = MemoryMarshal.Cast<float, Vector<float>>(samples);
        Vector<float> gains = Vector.CreateSequence(from, step);
        for (int i = 0; i < wide.Length; i++)
            wide[i] *= gains + new Vector<float>(step * i * Vector<float>.Count);
        // The cast drops an incomplete last vector: with 8 lanes and 10 samples, samples 8 and 9
        // are left for here.
        for (int i = wide.Length * Vector<float>.Count; i < samples.Length; i++)
            samples[i] *= from + step * i;
    }

    /// <summary>Adds as much of the source as the target has room for.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        // Cut first, so that every index into the source also fits the target.
        source = source[..Math.Min(source.Length, target.Length)];
        ReadOnlySpan<Vector<float>> wideSource = MemoryMarshal.Cast<float, Vector<float>>(source);
        Span<Vector<float>> wideTarget = MemoryMarshal.Cast<float, Vector<float>>(target);
        for (int i = 0; i < wideSource.Length; i++)
            wideTarget[i] += wideSource[i] * gain;
        for (int i = wideSource.Length * Vector<float>.Count; i < source.Length; i++)
            target[i] += source[i] * gain;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = Silence;
        foreach (float sample in samples)
            peak = float.MaxNative(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The root mean square of the loudest stretch of so many seconds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Loudness(ReadOnlySpan<float> samples, float window)
    {
        int width = Count(window);
        float energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // Keeps the sum to the last width samples: each new square comes in as the oldest goes
            // out.
            float leaving = i >= width ? samples[i - width] : 0;
            energy += samples[i] * samples[i] - leaving * leaving;
            most = float.MaxNative(most, energy);
        }

        // The divisor stays the full width, so a sound shorter than the window measures quieter:
        // two samples of 1 in a width of 4 give about 0.71.
        return MathF.Max(Silence, MathF.Sqrt(most / width));
    }
}
