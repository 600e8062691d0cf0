using System.Runtime.CompilerServices;

namespace Morvatch.Engine.Audio.Synthesis;

/// <summary>Renders one note: oscillators or noise, then the mouth, the low-pass filter and the envelope.</summary>
internal sealed class NoteRenderer
{
    /// <summary>Pitch and filters move once in so many samples, which is far cheaper and too fine to hear.</summary>
    private const int BlockSize = 32;

    /// <summary>Weaker than the first oscillator, so that the two never cancel as they beat.</summary>
    private const float SecondOscillatorGain = 0.5f;

    private const float LoudnessWindow = 0.03f;

    private readonly Note note;
    private readonly Instrument instrument;
    private Oscillator first, second;
    private Noise noise;
    private Filter band, steeperBand, lowPass;
    private Mouth mouth;

    private NoteRenderer(Note note)
    {
        this.note = note;
        instrument = note.Instrument;
        if (instrument.Wave != Wave.Noise)
            first = second = new Oscillator(instrument.Wave, Hertz(note.Pitch.Highest));
    }

    /// <summary>Every note comes out equally loud, whatever its filters took away: gains mean what they say.</summary>
    public static float[] Render(Note note)
    {
        float[] samples = new float[Signal.Count(note.Length)];
        var renderer = new NoteRenderer(note);
        for (int start = 0; start < samples.Length; start += BlockSize)
            renderer.RenderBlock(samples.AsSpan(start, Math.Min(BlockSize, samples.Length - start)), Signal.Seconds(start));

        Signal.Scale(samples, 1 / Signal.Loudness(samples, LoudnessWindow));
        return samples;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RenderBlock(Span<float> block, float time)
    {
        float progress = time / note.Duration;
        Generate(block, note.Pitch.At(progress) + instrument.Vibrato.At(time), time);
        if (note.Syllable.Length > 0)
            mouth.Speak(block, note, progress);

        if (instrument.Cutoff > 0)
        {
            lowPass.Tune(instrument.Cutoff * float.Exp2(instrument.Sweep.At(time)), instrument.Resonance);
            lowPass.LowPass(block);
        }

        float endTime = time + Signal.Seconds(block.Length);
        Signal.Ramp(block, instrument.LoudnessAt(time, note.Duration), instrument.LoudnessAt(endTime, note.Duration));
    }

    private void Generate(Span<float> block, float pitch, float time)
    {
        if (instrument.Wave == Wave.Noise)
        {
            noise.AddTo(block, 1);
            band.Tune(Hertz(pitch), instrument.Resonance);
            steeperBand.Tune(Hertz(pitch), instrument.Resonance);
            band.BandPass(block);
            steeperBand.BandPass(block);
            return;
        }

        float modulation = instrument.Modulation.At(time);
        first.AddTo(block, Hertz(pitch), instrument.ModulatorRatio, modulation, 1);
        if (instrument.Detune != 0)
            second.AddTo(block, Hertz(pitch + instrument.Detune), instrument.ModulatorRatio, modulation, SecondOscillatorGain);
    }

    private float Hertz(float pitch) => Glide.MiddleC * float.Exp2((pitch + instrument.Tune) / 12);
}
