using System.Runtime.CompilerServices;

namespace Morvatch.Engine.Audio.Synthesis;

/// <summary>White noise that is the same on every run, so that a recipe always renders to the same samples.</summary>
internal struct Noise
{
    private const uint Multiplier = 1664525;
    private const uint Increment = 1013904223;

    private uint state;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<float> samples, float gain)
    {
        foreach (ref float sample in samples)
        {
            state = state * Multiplier + Increment;
            sample += gain / int.MaxValue * (int)state;
        }
    }
}
