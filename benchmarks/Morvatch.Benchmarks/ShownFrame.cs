namespace Morvatch.Benchmarks;

/// <summary>What one frame cost, from its input until it was on the screen.</summary>
/// <param name="Bytes">Allocated on the game's thread.</param>
internal readonly record struct ShownFrame(double Milliseconds, long Bytes);
