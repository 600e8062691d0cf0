using System.Runtime.CompilerServices;

namespace Morvatch.Engine.Audio.Synthesis;

/// <summary>Reads one period of a wave over and over, from a table with only the overtones that the pitch has room for.</summary>
internal struct Oscillator
{
    private const int TableBits = 12;
    private const int TableSize = 1 << TableBits;
    private const int PhaseShift = 32 - TableBits;
    private const float PhasePerHertz = (float)(1L << 32) / SoundClip.SampleRate;
    private const float HighestOvertone = 8000;

    /// <summary>Tables hold 1, 2, 4 ... overtones, up to two to this power.</summary>
    private const int RichestTable = 6;

    private static readonly float[] Sine = [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];
    private static readonly float[]?[,] Tables = new float[(int)Wave.Noise, RichestTable + 1][];

    private readonly float[] table;

    // A whole turn is the whole range of the type, so a phase wraps by itself.
    private uint phase, modulatorPhase;

    public Oscillator(Wave wave, float highestFrequency)
    {
        int richness = Math.Clamp(MathF.ILogB(HighestOvertone / highestFrequency), 0, RichestTable);
        table = LazyInitializer.EnsureInitialized(ref Tables[(int)wave, richness], () => BuildTable(wave, 1 << richness));
    }

    /// <param name="modulation">Radians by which a sine at <paramref name="ratio"/> times the pitch bends the phase.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<float> samples, float frequency, float ratio, float modulation, float gain)
    {
        uint step = (uint)(frequency * PhasePerHertz), modulatorStep = (uint)(frequency * ratio * PhasePerHertz);
        float reach = modulation / MathF.Tau * TableSize;
        for (int i = 0; i < samples.Length; i++)
        {
            int index = (int)(phase >> PhaseShift) + (int)(reach * Sine[modulatorPhase >> PhaseShift]);
            samples[i] += gain * table[index & (TableSize - 1)];
            phase += step;
            modulatorPhase += modulatorStep;
        }
    }

    private static float[] BuildTable(Wave wave, int overtones)
    {
        float[] period = new float[TableSize];
        for (int n = 1; n <= overtones; n++)
        {
            float strength = wave switch
            {
                Wave.Saw => 1f / n,
                Wave.Square when n % 2 == 1 => 1f / n,
                Wave.Triangle when n % 2 == 1 => (n % 4 == 1 ? 1f : -1f) / (n * n),
                _ => n == 1 ? 1 : 0,
            };
            for (int i = 0; strength != 0 && i < TableSize; i++)
                period[i] += strength * Sine[i * n % TableSize];
        }

        return period;
    }
}
