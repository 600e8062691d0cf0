/*
 * Runs the stress harness briefly: random input, forged messages and kills report to one tally,
 * which AssertNoFaults then checks. The chest slot test drives a game of its own instead.
 */
using Morvatch.Client.Economy.Chests;
using Morvatch.Client.Home;
using Morvatch.Client.Tests.Home;
using Morvatch.Harness.Stress;
using Morvatch.Testbed;

namespace Morvatch.Client.Tests.Stress;

/// <summary>Short versions of the long runs of <c>./bench</c>.</summary>
public sealed class StressTests
{
    /// <summary>
    /// The test framework makes a new instance for each case, so counts never mix.
    /// </summary>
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
        ForgedMessages.Run(seed, ForgedMessages.LinesToAPass, tally);
        AssertNoFaults(after: ForgedMessages.LinesToAPass);
    }

    [Theory]
    [InlineData(10_000)]
    [InlineData(-10_000)]
    public void ANonsenseNumberOfChestSlotsIsNotDrawn(int slots) => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        game.Receive(Globals.COMMAND_INCREASE_CHEST_SLOT_SIZE, new IncreaseResponse { data = slots });
        game.Press(home.HomeBottomScript.BtnBoxes);
        // Neither 10,000 slots nor a negative number may be drawn as sent: at least one stays, and
        // at most a hundred.
        Assert.InRange(game.Shown<ChestObject>().Count, 1, 100);
    });

    [Fact]
    public void AKilledGameKeepsItsPlayerAndTheProgress()
    {
        new Kills(typeof(StressTests).Assembly, tally).Run(seed: 1, kills: 1);
        AssertNoFaults(after: 1);
    }

    /// <summary>
    /// The total is compared too, since a run that stopped early would also show no faults.
    /// </summary>
    private void AssertNoFaults(int after)
    {
        Assert.True(tally.Faults.Count == 0, string.Join("\n\n", tally.Faults));
        Assert.Equal(after, tally.Total);
    }
}
