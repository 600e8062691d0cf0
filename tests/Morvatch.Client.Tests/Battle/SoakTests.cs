/*
 * Plays eight moves for each listed arena from seed 0, then holds that the coverage names exactly
 * those arenas and at least one move that ends in "power-up".
 */
using Morvatch.Harness.Soaking;

namespace Morvatch.Client.Tests.Battle;

/// <summary>The short form of <c>./bench soak</c>.</summary>
public sealed class SoakTests
{
    private const int MovesToAMatch = 8;

    [Fact]
    public void TwoUnlikeClientsAgreeOnEveryStrikeInEveryArena()
    {
        var coverage = new Coverage();
        using var soak = new Soak(seed: 0, coverage);

        soak.Play(MovesToAMatch * Soak.Arenas.Count, MovesToAMatch);

        Assert.Equal(Soak.Arenas, coverage.Arenas);
        Assert.Contains(coverage.Moves, move => move.EndsWith("power-up", StringComparison.Ordinal));
    }
}
