using Morvatch.Engine.Audio;

namespace Morvatch.Content.Tests;

/// <summary>Measures samples without any of the synthesiser's own arithmetic. Levels are shares of full scale.</summary>
internal sealed class SoundMeter(short[] samples)
{
    private const int FrameSize = 512;

    private readonly double[] signal = Array.ConvertAll(samples, sample => sample / 32768.0);

    public double Peak => signal.Max(Math.Abs);

    /// <summary>The loudest tenth of a second, in decibels.</summary>
    public double Loudness
    {
        get
        {
            const int Window = SoundClip.SampleRate / 10;
            return 10 * Math.Log10(signal.Chunk(Window).Max(stretch => stretch.Sum(sample => sample * sample)) / Window);
        }
    }

    /// <summary>The higher of the first and the last sample: a sound that doesn't start and end at rest clicks.</summary>
    public double Edge => Math.Max(Math.Abs(signal[0]), Math.Abs(signal[^1]));

    /// <summary>How sharply the wave bends where the end meets the start.</summary>
    public double Seam => Math.Max(Bend(-1), Bend(0));

    /// <summary>The sharpest bend in the few milliseconds to either side of the seam.</summary>
    public double AroundSeam => Enumerable.Range(1, 60).Max(distance => Math.Max(Bend(-1 - distance), Bend(distance)));

    /// <summary>The share of the energy above a frequency.</summary>
    public double ShareAbove(double frequency)
    {
        double[] power = PowerSpectrum();
        return power.Skip((int)(frequency * FrameSize / SoundClip.SampleRate)).Sum() / power.Sum();
    }

    private double Bend(int index) => Math.Abs(Around(index - 1) - 2 * Around(index) + Around(index + 1));

    private double Around(int index) => signal[(index + signal.Length) % signal.Length];

    private double[] PowerSpectrum()
    {
        double[] power = new double[FrameSize / 2];
        foreach (double[] frame in signal.Chunk(FrameSize))
        {
            var bins = new Complex[FrameSize];
            for (int i = 0; i < frame.Length; i++)
                bins[i] = frame[i] * Math.Sin(Math.PI * i / FrameSize);

            Transform(bins);
            for (int bin = 0; bin < power.Length; bin++)
                power[bin] += (bins[bin] * Complex.Conjugate(bins[bin])).Real;
        }

        return power;
    }

    private static void Transform(Span<Complex> values)
    {
        int half = values.Length / 2;
        if (half == 0)
            return;

        Span<Complex> even = stackalloc Complex[half], odd = stackalloc Complex[half];
        for (int i = 0; i < half; i++)
            (even[i], odd[i]) = (values[2 * i], values[2 * i + 1]);

        Transform(even);
        Transform(odd);
        for (int i = 0; i < half; i++)
        {
            Complex turned = Complex.FromPolarCoordinates(1, -Math.PI * i / half) * odd[i];
            (values[i], values[i + half]) = (even[i] + turned, even[i] - turned);
        }
    }
}
