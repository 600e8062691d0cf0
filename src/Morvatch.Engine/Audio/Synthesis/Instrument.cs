namespace Morvatch.Engine.Audio.Synthesis;

internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>A band of noise around the note's pitch.</summary>
    Noise,
}

/// <summary>A slow, regular swing of pitch or loudness.</summary>
/// <param name="Rate">In hertz.</param>
internal readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float time) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Rate * time);
}

/// <summary>An amount that dies away from the start of a note, to about a third every <paramref name="Time"/> seconds.</summary>
/// <param name="Time">0 holds the amount.</param>
internal readonly record struct Fade(float Amount, float Time)
{
    public float At(float time) => Time == 0 ? Amount : Amount * MathF.Exp(-time / Time);
}

/// <summary>The timbre of a note. Times are in seconds.</summary>
internal sealed record Instrument
{
    public Wave Wave { get; init; }

    /// <summary>Semitones added to every note.</summary>
    public float Tune { get; init; }

    /// <summary>How many semitones a second oscillator lies above the first; 0 for none.</summary>
    public float Detune { get; init; }

    public float Attack { get; init; } = 0.005f;

    /// <summary>The time in which the loudness falls to about a third; 0 holds it.</summary>
    public float Decay { get; init; }

    public float Release { get; init; } = 0.05f;

    /// <summary>The pitch of the sine that bends the wave's phase, as a multiple of the note's.</summary>
    public float ModulatorRatio { get; init; }

    /// <summary>How far it bends the phase, in radians.</summary>
    public Fade Modulation { get; init; }

    /// <summary>Of the low-pass filter, in hertz; 0 for none.</summary>
    public float Cutoff { get; init; }

    /// <summary>Octaves added to the cutoff.</summary>
    public Fade Sweep { get; init; }

    /// <summary>The sharpness of the low-pass filter, or of the band of noise.</summary>
    public float Resonance { get; init; } = 0.8f;

    /// <summary>In semitones.</summary>
    public Wobble Vibrato { get; init; }

    /// <summary>As a share of the loudness. A fast one growls.</summary>
    public Wobble Tremolo { get; init; }

    /// <summary>The share of noise in a spoken note.</summary>
    public float Breath { get; init; }

    /// <summary>The size of the speaker: 1 is a man, less a smaller creature.</summary>
    public float Throat { get; init; } = 1;

    public float LoudnessAt(float time, float duration)
    {
        float rise = MathF.Min(1, time / Attack);
        float fall = Math.Clamp(1 - (time - duration) / Release, 0, 1);
        return rise * rise * (3 - 2 * rise) * new Fade(1, Decay).At(time) * fall * fall * (1 + Tremolo.At(time));
    }
}
