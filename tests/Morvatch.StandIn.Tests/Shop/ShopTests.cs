/*
 * Covers the shop's daily cards, its daily coins and the starter pack, following the coin balance
 * from reply to reply. The amounts build on one another, so the order of purchases and claims
 * matters.
 */
namespace Morvatch.StandIn.Tests.Shop;

public class ShopTests : StandInTest
{
    [Fact]
    public void TheDaysCardsAndCoinsAreHadOnceADay()
    {
        var ada = LogIn("ada");
        // Cards are looked up in the login's data, which does not change during the test; after
        // midnight this therefore asks for a card of the day before.
        ReceiveShopCardClaimDM Buy(int place) =>
            ada.Ask<ReceiveShopCardClaimDM>(COMMAND_GET_SHOP_CARD, new SendShopCardClaimDM { ci = ada.Login.sc[place].c });
        ReceiveDailyRewardClaimDM Claim() =>
            ada.Ask<ReceiveDailyRewardClaimDM>(COMMAND_GET_SHOP_CLAIM_REWARD, new SendDailyRewardClaimDM());

        Assert.Equal(200, Buy(0).mcoi);
        Assert.NotEqual(0, Buy(0).err);
        // The second card costs 240: with 200 coins Ada is 40 short. The claim adds 100, and the
        // purchase after midnight leaves 300 - 240 = 60.
        Assert.Equal((5, 40), (Buy(1).err, Buy(1).coi));
        Assert.Equal(300, Claim().mcoi);
        Assert.NotEqual(0, Claim().err);

        // The card that the client still shows is sold after midnight, and the reply brings the new day's.
        Clock.Advance(TimeSpan.FromHours(13));
        var bought = Buy(1);
        Assert.Equal((0, 60), (bought.err, bought.mcoi));
        Assert.All(bought.sc, card => Assert.Equal(0, card.ic));
        Assert.Equal(160, Claim().mcoi);
    }

    [Fact]
    public void TheStarterPackPaysOnceAndAnUnknownProductNever()
    {
        var ada = LogIn("ada");
        ada.Send(COMMAND_PACK_BUY, new JsonMessageSend<int> { data = 1 });
        var cards = ada.Take<ReceiveRefreshCardsDM>().oc;
        Assert.InRange(cards.Single(card => card.ci == 8).ccc, 15, 45);
        Assert.InRange(cards.Single(card => card.ci == 9).ccc, 25, 55);
        // The balance after the first pack. The last line compares it with a new login's, so
        // neither the second pack nor the unknown product may have changed it.
        long coins = ada.Take<ReceiveRefreshCoinsDM>().coi;

        ada.Send(COMMAND_PACK_BUY, new JsonMessageSend<int> { data = 1 });
        Assert.NotEqual(0,
            ada.Ask<JsonMessage<SendBuyConsumable>>(COMMAND_BUY_CONSUMABLE, new JsonMessageSend<string> { data = "x" }).err);
        var login = LogIn("ada").Login;
        Assert.Equal((coins, true), (login.coi, login.starter_pack_used));
    }
}
