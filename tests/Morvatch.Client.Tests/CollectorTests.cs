/*
 * Checks that Collector.HeldOff throws when its action allocates too much, here 100 arrays of 1
 * MiB that the list keeps alive, and that the next call returns its result as usual.
 */
namespace Morvatch.Client.Tests;

[Collection(nameof(AloneInTheProcess))]
public sealed class CollectorTests
{
    [Fact]
    public void AMeasurementThatOutgrowsTheHoldFailsAndTheNextHoldsAgain()
    {
        var garbage = new List<byte[]>();
        var outgrown = Assert.Throws<InvalidOperationException>(() => Collector.HeldOff(() =>
        {
            for (int i = 0; i < 100; i++)
                garbage.Add(new byte[1 << 20]);
            return garbage.Count;
        }));

        Assert.Contains("were allocated", outgrown.Message, StringComparison.Ordinal);
        Assert.Equal(1, Collector.HeldOff(() => 1));
    }
}
