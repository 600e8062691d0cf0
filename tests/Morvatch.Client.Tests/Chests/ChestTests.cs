using Morvatch.Client.Economy.Chests;
using Morvatch.Client.Economy.Chests.Reveal;
using Morvatch.Client.Economy.Shop;
using Morvatch.Client.Home;
using Morvatch.Client.Home.Cards;
using Morvatch.Client.Home.Cards.Decks;
using Morvatch.Client.Home.Videos;
using Morvatch.Client.Social.Settings;
using Morvatch.Client.Tests.Home;
using Morvatch.Client.Tests.Home.Cards;
using Morvatch.Client.Tests.Settings;
using Morvatch.StandIn.Chests;

namespace Morvatch.Client.Tests.Chests;

public sealed class ChestTests
{
    [Fact]
    public void AChestIsUnlockedByTimeByVideoOrByGems() => Game.Play(game =>
    {
        // The test's videos are in place before home opens, so that the sheet pressed below is the
        // one that appears.
        game.Stage.Platform.Videos = new TestVideos();
        game.Seed(player => Array.ForEach([3, 5, 4], type => player.Chests.Award(type, arena: 1)));
        HomeSceneScript home = game.Home();
        // The list is read anew on each call. Once a chest is opened and gone, Slot(0) is the next
        // one.
        ChestObject Slot(int place) => game.Shown<ChestObject>()[place];
        game.Press("TXT_HOME_CHESTS");
        Assert.Equal(6, game.Shown<ChestObject>().Count);

        // The press outlasts a tick of the slot's clock.
        game.Hold(game.PointOf(Slot(0).BtnUnLockNow));
        game.Wait(1.2f);
        game.Release();
        game.Wait(0.3f);
        game.Look("chest-start-open");
        game.Press(home.ChestScreen.popupChestStartOpen.BtnStartOpen);
        game.CatchUp();
        game.Look("chests-running");
        game.Press(Slot(1).BtnUnLockNow);
        // The first chest is already running, so a press on the second must not offer to start it
        // too.
        Assert.False(game.IsShown<PopupChestStartOpen>());

        game.Press(home.ChestScreen.BtnShowRewardAd);
        game.Wait(3.2f);
        game.Press(game.Find<TestVideoSheet>().BtnDone);
        game.Wait(0.5f);
        game.Look("chests-ready");
        game.Press(Slot(0).BtnOpenNow);
        game.WatchRewardShow();
        game.AssertAgreesWithStandIn();

        // The price asked is the one that the slot showed. It leaves too few gems for the next chest.
        for (int round = 0; round < 2; round++)
        {
            game.Press(Slot(0).BtnUnLockNow);
            game.Press(home.ChestScreen.popupChestStartOpen.BtnStartOpen);
            game.CatchUp();
            game.Press(Slot(0).BtnOpenNow);
            game.Wait(0.3f);
            game.Look("chest-force-open");
            Assert.Equal(Slot(0).btnOpenValue.Text, home.popupForceOpenChest.openGemTxt.Text);
            game.Press(home.popupForceOpenChest.BtnBuy);
            if (round == 0)
            {
                game.WatchRewardShow();
                // Taking the gems from the stored wallet is followed by a push of the totals, so
                // the client knows of it too. The second round then gets as far as the price and
                // is turned away for want of gems.
                game.Seed(player => player.Wallet.TrySpend(gems: player.Wallet.Gems));
                game.Seed(player => player.Wallet.PushTotals());
            }
        }

        game.Wait(0.3f);
        game.Look("not-enough-gems");
        game.Press(home.popupEnoughtCoinGold.BtnBuy);
        // Buying from the popup has to lead to the shop and close the chest screen behind it.
        Assert.True(game.IsShown<ShopScreenScript>() && !game.IsShown<ChestScreen>());
        game.AssertAgreesWithStandIn();
    });

    [Fact]
    public void ASlotIsPaidForOnceAndARefusalCostsNothing() => Game.Play(game =>
    {
        game.Seed(player => player.Wallet.Earn(gems: 2000));
        game.Home();
        game.Press("TXT_HOME_CHESTS");
        ChestObject Slot(int place) => game.Shown<ChestObject>()[place];

        // With the reply held back, the purchase stays open, and during that time no other slot
        // may be bought.
        game.Table.Withhold = message => message.c == Globals.COMMAND_INCREASE_CHEST_SLOT_SIZE;
        game.Press(Slot(4).BtnAddSlot);
        Assert.False(game.CanPress(Slot(5).BtnAddSlot));
        game.Receive(Globals.COMMAND_INCREASE_CHEST_SLOT_SIZE, new IncreaseResponse { err = 1, data = 6 });
        game.AssertAgreesWithStandIn();

        game.Table.Withhold = null;
        // The second try goes through, and the size of 5 shows that just one slot was added over
        // both presses.
        game.Press(Slot(4).BtnAddSlot);
        game.AssertAgreesWithStandIn();
        Assert.Equal((5, 550), (CurrentUser.chest_slot_size, CurrentUser.Gems));
        Assert.False(Slot(5).BtnAddSlot.isActive);
    });

    [Fact]
    public void TheKillCountChestOpensFromHome() => Game.Play(game =>
    {
        // Seeded before home is opened, so the client learns of the kills as it loads.
        game.Seed(player => player.State<KillCounter>().Kills = 14);
        game.Press(game.Home().BtnHomeKillCount);
        game.WatchRewardShow();
        Assert.Equal(0, CurrentUser.KillCountStart);
        game.AssertAgreesWithStandIn();
    });

    [Fact]
    public void TheNewHerosCardOffersNoTrialAfterAnUpgrade() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        PopupOpenedChest show = home.popupOpenedChest;
        PopupCards card = show.cardInfoPopup;
        int upgrades = 0;
        HomeSceneScript.CardUpgraded += () => upgrades++;
        // Twelve copies of one card are enough for its first upgrade, so the card that the show
        // presents offers that button.
        home.ShowPrize(0, 0, new CardHaul().Merge([game.Stored(player => player.Cards.Grant(8, 12))]), chestType: 4);
        game.Wait(3);
        game.Press(show.BtnReward);
        game.Skip(10);
        Assert.True(card.IsShown && card.BtnUpgrade.Node.IsActive && !card.BtnTry.Node.IsActive);

        // The card came up by itself, and takes no press at first.
        game.Wait(Popup.UnbiddenPause);
        game.Press(card.BtnUpgrade);
        // The press only asks for the upgrade; the level is read once the event has told that it
        // happened.
        game.Until(() => upgrades == 1);
        game.Wait(0.1f);
        // The upgrade refreshes the open card, and the trial must not come back with it.
        Assert.Equal((2, false), (card.cardAll!.cl, card.BtnTry.Node.IsActive));
    });

    [Fact]
    public void TheShowRunsByItselfUntilANewCardAndEndsInASummary() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        PopupOpenedChest show = home.popupOpenedChest;
        CardAll Won(int id, int copies) => game.Stored(player => player.Cards.Grant(id, copies));
        // Coins, gems and three cards make five prizes, hence the x5 on the closed chest.
        home.ShowPrize(1200, 8, new CardHaul().Merge([Won(8, 1), Won(24, 1), Won(1, 12)]), chestType: 4);
        game.Wait(3);
        game.Look("reveal-closed");
        Assert.True(game.Shows("x5"));

        // The only press until a new card is presented. From here on the show has to move by
        // itself, and the waits follow it.
        game.Press(show.BtnReward);
        game.Wait(0.95f);
        game.Look("reveal-rising");
        game.Wait(0.8f);
        game.Look("reveal-gold");
        Assert.True(game.Shows(Globals.FormatCoins(1200)));
        game.Wait(3);
        game.Look("reveal-card");
        Assert.True(game.Shows("X12"));
        game.Wait(1.5f);
        game.Look("reveal-new");
        game.Skip(10);
        game.Look("reveal-presented");
        Assert.True(game.Shows("x1"));
        Assert.Equal(8, show.cardInfoPopup.cardAll?.ci);

        game.Press(show.cardInfoPopup.BtnClose);
        game.Press(show.BtnReward);
        // Enough for the second new card to be presented as well, which has to be closed before
        // the summary comes.
        game.Wait(6);
        game.Press(show.cardInfoPopup.BtnClose);
        game.Look("reveal-summary");
        // The twelve copies stand last in the summary, although the show revealed them before the
        // two new cards.
        Assert.Equal([Globals.FormatCoins(1200), "8", "x1", "x1", "x12"],
            game.Shown<OpenChestAnimObject>().Select(item => item.value.Text));
        game.Press(show.BtnContinue);

        // An empty haul has a show too: it says that there is nothing, throws no confetti and
        // closes like any other.
        home.ShowPrize(0, 0, new CardHaul(), ChestTypes.Challenge);
        game.Wait(0.3f);
        game.Look("reveal-nothing");
        Assert.True(game.Shows("TXT_BATTLE_NO_REWARDS"));
        Assert.DoesNotContain(show.Node.GetAllBelow<ParticleEmitter>(), emitter => emitter.Node.Name == "confetti_burst");
        game.Press(show.BtnContinue);
        Assert.False(show.IsShown);
    });

    /// <summary>
    /// A player taps on as the prizes come, and takes a moment to see that a new hero's card has opened where the chest was.
    /// The taps that land on its upgrade in that moment were meant for the chest, and spend nothing; the card opened from
    /// the deck, at the player's own press, takes a press at once.
    /// </summary>
    [Fact]
    public void TapsMeantForTheChestBuyNothingOnTheNewHerosCard() => Game.Play(game =>
    {
        const float TapInterval = 0.2f, ReactionTime = 0.45f;
        var settings = game.OpenSettings();
        var promo = game.Find<PromoScreenScript>();
        PopupOpenedChest show = game.Find<HomeSceneScript>().popupOpenedChest;
        PopupCards card = show.cardInfoPopup;
        game.Press(settings.BtnPromo);
        game.Wait(0.5f);
        game.Type(promo.InputCode, "WELCOME");
        game.Press(promo.BtnApplyCode);
        game.UntilShown<PopupOpenedChest>();
        // The promo's coins have to arrive before the balance is noted; otherwise the reward
        // itself would look like a change made by the taps.
        game.CatchUp();
        long coins = game.Stored(player => player.Wallet.Coins);
        // On the open chest's lower half, just above the hint to tap.
        Vector2 chest = show.BtnReward.Node.LocalToScreen(RewardBox.OpenPlace - Screen.Px(0, 100));

        List<int> presented = [];
        int tapsOnTheCard = 0;
        // Null while no card has been noticed. The first look at a card sets it, so the reaction
        // time counts from then, and closing the card clears it for the next one.
        double? shownSince = null;
        for (int tap = 0; !show.BtnContinue.Node.IsActive; tap++)
        {
            Assert.InRange(tap, 0, 200);
            // At 0.2 seconds a tap, a card seen at 0 is still tapped at 0.2 and 0.4, and is closed
            // on the round after 0.45 seconds have passed.
            if (card.IsShown && game.Stage.Clock.Time - (shownSince ??= game.Stage.Clock.Time) >= ReactionTime)
            {
                presented.Add(card.cardAll!.ci);
                game.Press(card.BtnClose);
                shownSince = null;
            }

            // A tap counts only if the upgrade button lies under that very point of the screen,
            // where the chest was.
            if (card.IsShown && card.BtnUpgrade.Node.IsActive
                && card.BtnUpgrade.Node.Box.Contains(card.BtnUpgrade.Node.ScreenToLocal(chest)))
                tapsOnTheCard++;
            game.PressAt(chest);
            game.Wait(TapInterval);
        }

        game.CatchUp();
        Assert.NotEmpty(presented);
        // At least two taps for each card must have landed on its upgrade button. Without this,
        // the checks below would pass even if the button lay elsewhere and was never touched.
        Assert.InRange(tapsOnTheCard, 2 * presented.Count, int.MaxValue);
        Assert.Equal(coins, game.Stored(player => player.Wallet.Coins));
        // Each presented hero must still be at level 1, so no tap bought an upgrade.
        Assert.Equal(presented.ConvertAll(_ => 1), presented.ConvertAll(id => game.Stored(player => player.Cards[id].cl)));
        game.AssertAgreesWithStandIn();
        game.Press(show.BtnContinue);

        game.Press(promo.BtnClose);
        game.Press(settings.BtnClose);
        game.Press("TXT_HOME_HEROES");
        game.Wait(0.5f);
        // The first row of the deck that holds one of the heroes just won.
        int hero = game.Shown<DeckCardListItem>().Select(row => row.Record.ci).First(presented.Contains);
        game.Press(game.Row(hero));
        // Just one frame passes before the press, to show that a card opened by the player has no
        // pause in which presses are ignored.
        game.Frame();
        game.PressAt(game.PointOf(game.Find<DeckScreenScript>().popupCards.BtnUpgrade));
        game.Wait(1);
        game.CatchUp();
        Assert.Equal(2, game.Stored(player => player.Cards[hero].cl));
        game.AssertAgreesWithStandIn();
    });

    /// <summary>
    /// Lower rarities come first. With rarities 3, 1, 2 the second card leads, then the third, then
    /// the first. In the other row the first two cards tie at 2, and the later of them is revealed
    /// before the earlier.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1, 2 }, new[] { 2, 3, 1 })]
    [InlineData(new[] { 2, 2, 1 }, new[] { 3, 2, 1 })]
    public void CardsAreRevealedByRarityAfterTheMoney(int[] rarities, int[] revealed)
    {
        // Each card's type is its place counted from 1, so the expected numbers are simply
        // positions in the given list.
        Prize[] prizes = [new(Prize.Coins, 5), .. rarities.Select((rarity, place) => new Prize(place + 1, 1, rarity))];
        Assert.Equal([Prize.Coins, .. revealed], Prize.InOrderOfReveal(prizes).Select(prize => prize.Type));
    }
}
