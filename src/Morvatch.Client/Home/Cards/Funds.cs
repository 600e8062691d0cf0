/*
 * Compares the player's balances with those last drawn, and formats both labels again only when
 * one has changed.
 */
namespace Morvatch.Client.Home.Cards;

/// <summary>The player's coins and gems, over a pop-up in which they are spent.</summary>
public sealed class Funds : View
{
    private Amount coins = null!, gems = null!;
    /// <summary>
    /// Null until the first draw, so balances of 0 and 0 are written too.
    /// </summary>
    private (long Coins, long Gems)? shown;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        if (shown == (CurrentUser.Coins, CurrentUser.Gems))
            return;

        shown = (CurrentUser.Coins, CurrentUser.Gems);
        coins.Text = Globals.FormatCoins(CurrentUser.Coins);
        gems.Text = Globals.FormatCoins(CurrentUser.Gems);
    }

    protected override Node Build() => Theme.Row(48, coins = Theme.Amount("icon_coin"), gems = Theme.Amount("icon_gem"));
}
