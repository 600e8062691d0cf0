namespace Morvatch.Client.Tests;

/// <summary>
/// The tests that measure what a client's frames allocate. They run after the others of their process, one at a time, and
/// hold the collector off while they measure (<see cref="Collector.HeldOff"/>): what another test does or unloads meanwhile
/// would otherwise show in their figures.
/// </summary>
[CollectionDefinition(nameof(AloneInTheProcess), DisableParallelization = true)]
public sealed class AloneInTheProcess;
