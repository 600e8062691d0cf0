/*
 * Tests the player's own state without a match: wallet, experience, elo, chests and alias. Most of
 * the work happens inside Seed or Server.Run, which hand the test a player or the world; the
 * chests are read back through a login, as a client would see them.
 */
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Tests.Players;

public class PlayerTests : StandInTest
{
    [Fact]
    public void APriceIsPaidWholeOrNotAtAll() => Seed("ada", player =>
    {
        var (coins, gems) = (player.Wallet.Coins, player.Wallet.Gems);

        Assert.False(player.Wallet.TrySpend(coins, gems + 1));
        // Spending exactly everything succeeds only if the refused attempt took neither coins nor
        // gems.
        Assert.True(player.Wallet.TrySpend(coins, gems));
        Assert.Equal((0, 0), (player.Wallet.Coins, player.Wallet.Gems));
    });

    [Fact]
    public void EveryLevelPassedPaysOnce() => Seed("ada", player =>
    {
        Assert.Empty(player.Standing.GainExperience(PlayerLevels.SpanOf(1) - 1).Cards);
        long before = player.Wallet.Coins;
        // One point completes level 1 and the rest fills level 2, so a single gain passes two
        // levels and must pay both prizes.
        var paid = player.Standing.GainExperience(1 + PlayerLevels.SpanOf(2));

        Assert.Equal(3, player.Standing.Level);
        Assert.Equal(PlayerLevels.PrizeOf(2).Coins + PlayerLevels.PrizeOf(3).Coins, paid.Coins);
        Assert.Equal(before + paid.Coins, player.Wallet.Coins);
        Assert.Equal([(2, 4, 5), (18, 6, 6)], paid.Cards.Select(card => (card.ci, card.ccc, card.ca)));
    });

    [Fact]
    public void EloNeverClosesTheFirstArena() => Seed("ada", player =>
    {
        player.Standing.ChangeElo(Arenas.ThresholdOf(2));
        Assert.Equal(2, player.Standing.Arena);

        // The return value is the change that really took place. Elo stops at 1, so only the
        // threshold gained above is lost, while the best elo stays.
        Assert.Equal(-Arenas.ThresholdOf(2), player.Standing.ChangeElo(-9999));
        Assert.Equal((1, 1 + Arenas.ThresholdOf(2)), (player.Standing.Elo, player.Standing.BestElo));
    });

    [Fact]
    public void ChestsFillTheSlotsAndNoMore()
    {
        // Ten awards are more than the slots hold; the surplus must neither add a slot nor reuse a
        // chest id.
        for (int i = 0; i < 10; i++)
            Seed("ada", player => player.Chests.Award(type: 1, arena: 1));
        var login = LogIn("ada").Login;

        Assert.Equal(login.chest_slot_size, login.cst.Length);
        Assert.Distinct(login.cst.Select(chest => chest.cid));
    }

    [Fact]
    public void OthersAreKnownOnlyByAlias() => Server.Run(world =>
    {
        var (ada, bob) = (world.Players.FindOrCreate("ada"), world.Players.FindOrCreate("bob"));
        var seen = ada.Summary(viewer: bob);

        Assert.DoesNotContain("ada", WireJson.Write(seen));
        Assert.Equal(ada, bob.Resolve(seen.uid));
        // Bob can resolve the alias he was shown but not the login id, so knowing a login id does
        // not lead to its player.
        Assert.Null(bob.Resolve("ada"));
        Assert.False(PlayerDirectory.IsLoginId(world.Players.CreateComputer("Computer").Id));
    });
}
