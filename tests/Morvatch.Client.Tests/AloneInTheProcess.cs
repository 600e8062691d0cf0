namespace Morvatch.Client.Tests;

/// <summary>
/// The tests that measure what a client's frames allocate. They run after the others of their process, one at a time, and
/// hold the collector off while they measure (<see cref="Collector.HeldOff"/>): the runtime keeps caches that every thread
/// shares, such as what it has learned of casts, and another test's clients would allocate and make a measured frame fill
/// them again.
/// </summary>
[CollectionDefinition(nameof(AloneInTheProcess), DisableParallelization = true)]
public sealed class AloneInTheProcess;
