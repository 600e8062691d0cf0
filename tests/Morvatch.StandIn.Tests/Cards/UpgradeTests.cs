/*
 * Checks over the wire how cards are upgraded and bought. The upgrade tests first bring the stored
 * player to a known level, copies and coins through SeedCard, while the purchase test starts from
 * a new player's 50 gems. One command is then sent through a fresh login. Refusals are also held
 * against the stored state, which must be unchanged.
 */
using Morvatch.StandIn.Cards;

namespace Morvatch.StandIn.Tests.Cards;

public class UpgradeTests : StandInTest
{
    /// <summary>
    /// The third row shows the price: level 1 asks 20 coins, so 15 leave a lack of 5. At level 10
    /// the error is 99 and no lack is named.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 300, UpgradeFeature.LacksCopies, 1, 0, 0)]
    [InlineData(3, 20, 0, UpgradeFeature.LacksLevel, 0, 2, 0)]
    [InlineData(1, 1, 15, UpgradeFeature.LacksCoins, 0, 0, 5)]
    [InlineData(10, 200, 300, 99, 0, 0, 0)]
    public void ARefusalNamesOneLackAndCostsNothing(int level, int copies, int coins, int error, int crds, int lvl, int coi)
    {
        SeedCard(level, copies, coins);

        var reply = LogIn("ada").Ask<ReceiveUpgradeLevelDM>(COMMAND_CARD_LEVEL_UP, new SendSelectCardDM { cid = 1 });

        Assert.Equal((error, crds, lvl, coi, 0), (reply.err, reply.crds, reply.lvl, reply.coi, reply.gem));
        Assert.Equal((level, copies + 1, coins), Stored("ada", ada => (ada.Cards[1].cl, ada.Cards[1].ca, (int)ada.Wallet.Coins)));
    }

    [Fact]
    public void TheLastCoinAndTheLastCopyPayForOneUpgrade()
    {
        // The granted copy and the starting one make two, and with 20 coins that is exactly enough
        // for level 2.
        SeedCard(level: 1, copies: 1, coins: 20);

        var reply = LogIn("ada").Ask<ReceiveUpgradeLevelDM>(COMMAND_CARD_LEVEL_UP, new SendSelectCardDM { cid = 1 });

        Assert.Equal((0, 2, 0, 0, Catalogue.Get(1).At(2).bhp, 3),
            (reply.err, reply.cl, reply.ca, reply.mcoi, reply.hp, reply.cli.l));
    }

    /// <summary>
    /// Card 10 takes 40 of the 50 gems. Card 5 is refused with 50 missing, so its price is 100.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, 10)]
    [InlineData(5, UpgradeFeature.LacksPrice, 50, 50)]
    [InlineData(13, UpgradeFeature.LacksLevel, 0, 50)]
    [InlineData(1, 99, 0, 50)]
    [InlineData(21, 99, 0, 50)]
    public void OnlyACardThatIsLackingIsSoldAndOnlyForItsPrice(int card, int error, long missing, long gemsLeft)
    {
        var reply = LogIn("ada").Ask<ReceiveBuyCardDM>(COMMAND_BUY_CARD, new SendBuyCardDM { cid = card });

        Assert.Equal((error, missing, gemsLeft), (reply.err, reply.ogem, Stored("ada", ada => ada.Wallet.Gems)));
        Assert.Equal(error == 0 ? 6 : 5, Stored("ada", ada => ada.Cards.All.Count()));
    }

    /// <param name="copies">Besides the one that every player starts with.</param>
    private void SeedCard(int level, int copies, int coins) => Seed("ada", ada =>
    {
        ada.Cards.Grant(1, copies);
        // Spends the surplus, so coins must not exceed the starting balance.
        ada.Wallet.TrySpend(ada.Wallet.Coins - coins);
        while (ada.Cards[1].cl < level)
            ada.Cards.Upgrade(1);
    });
}
