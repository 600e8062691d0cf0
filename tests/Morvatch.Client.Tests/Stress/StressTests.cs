using Morvatch.Harness.Stress;

namespace Morvatch.Client.Tests.Stress;

/// <summary>Short versions of the long runs of <c>./bench</c>.</summary>
public sealed class StressTests
{
    private readonly Tally tally = new();

    [Theory]
    [InlineData(Persona.MidTutorial)]
    [InlineData(Persona.ClanLeader)]
    public void RandomInputLogsNoErrorAndLeavesAWayHome(Persona persona)
    {
        RandomInput.Run(seed: (int)persona, acts: 500, tally);
        AssertNoFaults(after: 500);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AForgedMessageOfEveryCodeDoesNoHarmAtHomeOrInABattle(int seed)
    {
        ForgedMessages.Run(seed, Forger.Codes.Count, tally);
        AssertNoFaults(after: Forger.Codes.Count);
    }

    [Fact]
    public void AKilledGameKeepsItsPlayerAndTheProgress()
    {
        new Kills(typeof(StressTests).Assembly, tally).Run(seed: 1, kills: 2);
        AssertNoFaults(after: 2);
    }

    private void AssertNoFaults(int after)
    {
        Assert.True(tally.Faults.Count == 0, string.Join("\n\n", tally.Faults));
        Assert.Equal(after, tally.Total);
    }
}
