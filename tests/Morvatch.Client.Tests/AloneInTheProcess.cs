namespace Morvatch.Client.Tests;

/// <summary>
/// The tests that measure what a client's frames allocate, and the collector's own. They run after the others of their
/// process, one at a time: the runtime keeps caches that every thread shares, such as what it has learned of casts, and the
/// clients of another test running meanwhile could make a measured frame fill them again. Held off by
/// <see cref="Collector.HeldOff"/>, the collector does not run either while they measure.
/// </summary>
[CollectionDefinition(nameof(AloneInTheProcess), DisableParallelization = true)]
public sealed class AloneInTheProcess;
