/*
 * Adds reverberation to a whole mix in place. Parallel echoes of the dry signal sum into a
 * separate buffer, which is then smeared, dulled and mixed back. The buffer is no longer than the
 * input, so the caller must leave room for the tail at the end.
 */
using System.Runtime.CompilerServices;

namespace Morvatch.Engine.Audio.Synthesis;

/// <summary>The reverberation of a small, soft room: parallel echoes, smeared by all-pass delays.</summary>
internal static class Room
{
    /// <summary>Seconds in which it falls by <see cref="LeftAfterTail"/>.</summary>
    public const float Tail = 0.4f;

    private const float LeftAfterTail = 0.03f;
    private const float Smear = 0.6f;
    private const float Brightness = 3000;

    // In samples. Primes, so that the echoes never pile up on one pitch.
    private static readonly int[] Echoes = [659, 811, 911, 1031];
    private static readonly int[] Smears = [113, 37];

    public static void Reverberate(Span<float> samples, float share)
    {
        float[] wet = new float[samples.Length];
        foreach (int delay in Echoes)
            AddEcho(samples, wet, delay);
        foreach (int delay in Smears)
            Diffuse(wet, delay);

        var walls = new Filter();
        walls.Tune(Brightness, resonance: 0.6f);
        walls.LowPass(wet);
        // Echoes that differ add up in power rather than in height, hence the root: four of them
        // are halved.
        Signal.Add(wet, samples, share / MathF.Sqrt(Echoes.Length));
    }

    private static void AddEcho(ReadOnlySpan<float> dry, Span<float> wet, int delay)
    {
        // Longer delays lose more per round, so that all die away together: 659 samples keep about
        // 0.77 each time.
        float feedback = MathF.Pow(LeftAfterTail, Signal.Seconds(delay) / Tail);
        Span<float> line = stackalloc float[delay];
        for (int start = 0; start < dry.Length; start += delay)
        {
            // The line still holds the previous block here, so the dry signal must be added last
            // to be heard one delay later.
            Signal.Add(line, wet[start..], 1);
            Signal.Scale(line, feedback);
            Signal.Add(dry[start..], line, 1);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Diffuse(Span<float> samples, int delay)
    {
        Span<float> line = stackalloc float[delay];
        int at = 0;
        foreach (ref float sample in samples)
        {
            // The same factor with opposite signs in these two steps spreads the sound in time but
            // leaves the loudness of each frequency alone.
            float stored = sample + Smear * line[at];
            sample = line[at] - Smear * stored;
            line[at] = stored;
            at = at + 1 == delay ? 0 : at + 1;
        }
    }
}
