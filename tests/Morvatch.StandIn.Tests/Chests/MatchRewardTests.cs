/*
 * Checks what a player gets for finished matches, using matches that are given up after 20
 * seconds. GiveUpAMatch returns the codes the client heard, and the chest is then read from the
 * client's result. The player's number of earlier games matters, so the first test starts at zero.
 */
using Morvatch.StandIn.Tests.Matches;

namespace Morvatch.StandIn.Tests.Chests;

public class MatchRewardTests : MatchTest
{
    [Fact]
    public void TheFirstLessonPaysForAnUpgradeAndTheSecondBringsAHeroWithinSeconds()
    {
        var ann = Veteran(Ann, games: 0);
        ReceiveOpenChestDM Open(ChestDM chest, bool isFirst) =>
            ann.Wire.Ask<ReceiveOpenChestDM>(COMMAND_CHEST_OPEN, new SendOpenChestDM { cid = chest.cid, ifc = isFirst });

        GiveUpAMatch(ann);
        var first = Open(ann.Result!.cst, isFirst: true);
        Assert.Contains(first.oc, card => card.IsReadyToUpgrade && card.cli.coi <= first.wcoi);

        GiveUpAMatch(ann);
        var second = ann.Result!.cst;
        // Being flagged as first does not open the second chest; its timer must be started and run
        // for three seconds.
        Assert.Equal(3, Open(second, isFirst: true).err);
        ann.Wire.Send(COMMAND_CHEST_OPEN_WAIT, new SendOpenChestDM { cid = second.cid });
        Wait(3);
        Assert.Contains(Open(second, isFirst: false).oc, card => card.tt == 0 && card.ca == card.ccc);
    }

    [Fact]
    public void TheStarterPackIsOfferedOnceAfterAFewMatches()
    {
        var ann = Veteran(Ann);
        // The matches are played in order while the array is filled, and only the third brings the
        // offer.
        bool[] offers = [.. Enumerable.Range(0, 4).Select(_ => GiveUpAMatch(ann).Contains(COMMAND_STARTER_PACK_SHOW))];
        Assert.Equal([false, false, true, false], offers);
    }

    private int[] GiveUpAMatch(MatchClient client)
    {
        client.Search();
        Wait(20);
        client.Wire.Send(COMMAND_TABLE_GAME_EXIT);
        return client.Hear();
    }
}
