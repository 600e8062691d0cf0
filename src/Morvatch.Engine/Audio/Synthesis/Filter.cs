/*
 * Filters samples block by block with one shared loop, Run, whose gains decide how much of the old
 * output, the low band and the middle band end up in the result. Tune sets the coefficients and
 * must come before the first pass. The state carries over between calls, so blocks join smoothly,
 * and each signal needs an instance of its own.
 */
using System.Runtime.CompilerServices;

namespace Morvatch.Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned.</summary>
internal struct Filter
{
    private const float LowestFrequency = 10;
    /// <summary>
    /// 9922.5 Hz, kept below half the sample rate, where the tangent in Tune would run off to
    /// infinity.
    /// </summary>
    private const float HighestFrequency = SoundClip.SampleRate * 0.45f;

    private float slope, damping, scale, band, low;

    public void Tune(float frequency, float resonance)
    {
        slope = MathF.Tan(MathF.PI * Math.Clamp(frequency, LowestFrequency, HighestFrequency) / SoundClip.SampleRate);
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public void LowPass(Span<float> samples) => Run(samples, samples, keep: 0, lowGain: 1, bandGain: 0);

    /// <summary>
    /// What is left of the input, still in the output here, without its low and middle bands.
    /// </summary>
    public void HighPass(Span<float> samples) => Run(samples, samples, keep: 1, lowGain: -1, bandGain: -damping);

    /// <summary>
    /// Multiplying by the damping brings the peak to 1 at any resonance.
    /// </summary>
    public void BandPass(Span<float> samples) => Run(samples, samples, keep: 0, lowGain: 0, bandGain: damping);

    public void AddBand(ReadOnlySpan<float> input, Span<float> output, float gain) =>
        Run(input, output, keep: 1, lowGain: 0, bandGain: damping * gain);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Run(ReadOnlySpan<float> input, Span<float> output, float keep, float lowGain, float bandGain)
    {
        // A trace of offset keeps the state from decaying into denormal numbers, which are very slow.
        const float Trace = 1e-12f;
        float bandState = band, lowState = low;
        for (int i = 0; i < input.Length; i++)
        {
            float bandOut = scale * (bandState + slope * (input[i] + Trace - lowState));
            float lowOut = lowState + slope * bandOut;
            bandState = 2 * bandOut - bandState;
            lowState = 2 * lowOut - lowState;
            output[i] = keep * output[i] + lowGain * lowOut + bandGain * bandOut;
        }

        (band, low) = (bandState, lowState);
    }
}
