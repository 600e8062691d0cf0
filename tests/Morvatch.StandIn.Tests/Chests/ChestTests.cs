/*
 * Checks when a chest may be opened and what it then pays. Chests from Award have positive ids and
 * need a timer or gems; negative ids stand for chests without a slot. The tests move the fake
 * clock instead of waiting, and Open sends the command that most of them compare. The last test
 * skips the wire and grants loot directly.
 */
using Morvatch.StandIn.Chests;

namespace Morvatch.StandIn.Tests.Chests;

public class ChestTests : StandInTest
{
    [Fact]
    public void OneTimerRunsAtATimeAndAReadyChestPaysOnce()
    {
        int[] ids = [Award("ada", type: 1), Award("ada", type: 2)];
        var ada = LogIn("ada");
        int Start(int id) =>
            ada.Ask<JsonMessage<ReceiveOpenWaitChestDM>>(COMMAND_CHEST_OPEN_WAIT, new SendOpenChestDM { cid = id }).err;

        Assert.Equal(0, Start(ids[0]));
        // Refused while the first timer runs; the same call succeeds at the end, once the first
        // chest has been opened.
        Assert.NotEqual(0, Start(ids[1]));
        Assert.Equal(3, Open(ada, ids[0]).err);
        Assert.Equal(3, ada.Ask<ReceiveOpenChestDM>(COMMAND_CHEST_OPEN, new SendOpenChestDM { cid = ids[0], ifc = true }).err);
        Clock.Advance(TimeSpan.FromMinutes(1));
        // Bob asks while the chest is ready and still unopened, so neither the timer nor an
        // earlier opening explains his refusal.
        Assert.NotEqual(0, Open(LogIn("bob"), ids[0]).err);

        var opened = Open(ada, ids[0]);
        Assert.Equal((0, ada.Login.coi + opened.wcoi, ada.Login.gem), (opened.err, opened.mcoi, opened.mgem));
        Assert.NotEqual(0, Open(ada, ids[0]).err);
        Assert.Equal(0, Start(ids[1]));
    }

    [Fact]
    public void GemsAreAskedForBeforeTheyAreTakenAndAnEmptyPurseIsPushed()
    {
        int id = Award("ada", type: 1);
        Seed("ada", player => player.Wallet.TrySpend(gems: player.Wallet.Gems - 3));
        var ada = LogIn("ada");

        Assert.Equal((3, 640), (Open(ada, -996).err, Open(ada, -996).ogem));
        // Three gems do not cover the 640 just quoted, yet they pay for the small chest below,
        // whose timer was never started.
        Assert.Equal(4, Open(ada, -996, isPaid: true).err);
        Assert.Equal(0, Open(ada, id, isPaid: true).err);
        // Take returns the oldest gem push, so this would also fail if a refused opening had
        // pushed the untouched balance of 3.
        Assert.Equal(0, ada.Take<ReceiveRefreshGemDM>().gem);
    }

    [Fact]
    public void ThePriceOfOpeningFallsWithEveryHour()
    {
        int id = Award("ada", type: 5);
        var ada = LogIn("ada");
        ada.Ask<JsonMessage<ReceiveOpenWaitChestDM>>(COMMAND_CHEST_OPEN_WAIT, new SendOpenChestDM { cid = id });

        // The requests come 50, 100 and 150 minutes after the timer started. They are unpaid, so
        // they only quote the price and leave the chest closed.
        foreach (long price in (long[])[40, 30, 20])
        {
            Clock.Advance(TimeSpan.FromMinutes(50));
            Assert.Equal(price, Open(ada, id).ogem);
        }
    }

    [Fact]
    public void ChestsWithoutASlotTakeAnEntitlementThatIsUsedUp()
    {
        int voucher = Server.Run(world => world.Players.FindOrCreate("ada").State<ChestVouchers>().Issue(chestType: 3));
        var ada = LogIn("ada");
        // Agreeing to pay does not replace the entitlement: the same id opens below once the kill
        // counter has reached its goal.
        Assert.NotEqual(0, Open(ada, -900, isPaid: true).err);
        Assert.NotEqual(0, Open(LogIn("bob"), -voucher, isPaid: true).err);
        // int.MinValue is the edge case here, because negating it in 32 bits gives the same
        // negative number again.
        Assert.All([0, -1, -995, int.MinValue], id => Assert.NotEqual(0, Open(ada, id, isPaid: true).err));

        Seed("ada", player => player.State<KillCounter>().Kills = KillCounter.Goal);
        Assert.All([-900, -voucher, -999], id =>
        {
            Assert.Equal(0, Open(ada, id).err);
            Assert.NotEqual(0, Open(ada, id).err);
        });
    }

    [Fact]
    public void EveryChestPaysWithinWhatItPromises() => Seed("ada", player =>
    {
        foreach (var contents in from type in (int[])[1, 2, 3, 4, 5, 900, 996, 999]
                                 from arena in Enumerable.Range(1, 6)
                                 select ChestContents.Of(type, arena))
        {
            var loot = Loot.Grant(player, contents);
            Assert.InRange(loot.Coins, contents.min_gold, contents.max_gold);
            Assert.InRange(loot.Gems, contents.min_gem, contents.max_gem);
            // Cards are summed per draw index, so several stacks count together, and a draw that
            // yields nothing counts as 0 and must be allowed to.
            Assert.All(contents.r_cards, draw =>
                Assert.InRange(
                    loot.Cards.Where(card => card.rr == draw.index).Sum(card => card.ccc), draw.min_card, draw.max_card));
        }
    });

    private static ReceiveOpenChestDM Open(WireClient client, int id, bool isPaid = false) =>
        client.Ask<ReceiveOpenChestDM>(COMMAND_CHEST_OPEN, new SendOpenChestDM { cid = id, isf = isPaid });

    private int Award(string playerId, int type) =>
        Server.Run(world => world.Players.FindOrCreate(playerId).Chests.Award(type, arena: 1)!.cid);
}
