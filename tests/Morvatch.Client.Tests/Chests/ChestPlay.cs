using Morvatch.Client.Economy.Chests.Reveal;

namespace Morvatch.Client.Tests.Chests;

/// <summary>Steps that every story of earning and spending takes.</summary>
internal static class ChestPlay
{
    /// <summary>Taps through a reward show, closing whatever presents a new card, and continues from its summary.</summary>
    public static void WatchRewardShow(this Game game)
    {
        var show = game.UntilShown<PopupOpenedChest>();
        // Each round closes a presented card, taps the chest if it can be pressed, and skips a
        // second. A show that never offers its continue button fails after round 60 instead of
        // looping for good.
        for (int second = 0; !game.CanPress(show.BtnContinue); second++)
        {
            Assert.InRange(second, 0, 60);
            if (show.cardInfoPopup.IsShown)
                game.Press(show.cardInfoPopup.BtnClose);
            if (game.CanPress(show.BtnReward))
                game.Press(show.BtnReward);
            game.Skip(1);
        }

        game.Press(show.BtnContinue);
    }

    public static void AssertAgreesWithStandIn(this Game game)
    {
        // Messages still under way are let through first, or the two sides could differ for a
        // moment without being wrong.
        game.CatchUp();
        Assert.Equal(game.Stored(player => (player.Wallet.Coins, player.Wallet.Gems)), (CurrentUser.Coins, CurrentUser.Gems));
        Assert.Equal(game.Stored(player => Copies(player.Cards.All)), Copies(CurrentUser.mycards));
        Assert.Equal(game.Stored(player => Timers(player.Chests.Held)), Timers(CurrentUser.myChests));
        Assert.Equal(game.Stored(player => player.Chests.Slots), CurrentUser.chest_slot_size);
    }

    /// <summary>
    /// Sorted, because the two sides may list their cards in different orders. Chests are compared
    /// in order, since their place is their slot.
    /// </summary>
    private static List<(int, int)> Copies(IEnumerable<CardAll> cards) => [.. cards.Select(card => (card.ci, card.ca)).Order()];

    private static List<(int, long)> Timers(List<ChestDM> chests) => chests.ConvertAll(chest => (chest.cid, chest.open_date));
}
