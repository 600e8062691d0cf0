/*
 * Compares the balances in CurrentUser each frame with the pair last drawn, and on a difference
 * punches the label concerned and rewrites both texts.
 */
namespace Morvatch.Client.Ui;

/// <summary>The player's coins and gems, for a screen that hides the home bar. It follows the balances by itself.</summary>
public sealed class Purse : View
{
    private Label coins = null!, gems = null!;
    private (long Coins, long Gems) shown;

    /// <summary>
    /// Refreshes the remembered pair as well, so a balance that changed while the purse was hidden
    /// appears without a punch.
    /// </summary>
    protected override void OnEnable() => Redraw();

    protected override void OnFrame()
    {
        if (shown.Coins != CurrentUser.Coins)
            coins.Node.PunchScale(new Vector2(0.3f), 0.5f);
        if (shown.Gems != CurrentUser.Gems)
            gems.Node.PunchScale(new Vector2(0.3f), 0.5f);
        // Comes after both punches, because Redraw overwrites the pair they compare with.
        if (shown != (CurrentUser.Coins, CurrentUser.Gems))
            Redraw();
    }

    protected override Node Build() =>
        Theme.Box(460, 60, Balance("icon_coin", out coins).At(-116, 0), Balance("icon_gem", out gems).At(124, 0));

    private static Node Balance(string icon, out Label amount) =>
        Theme.Picture("ui_track").Sized(196, 46).Holding(
            Theme.Icon(icon, 58).At(-84, 0),
            amount = Theme.Value(27).Within(130).At(18, 1));

    private void Redraw()
    {
        shown = (CurrentUser.Coins, CurrentUser.Gems);
        (coins.Text, gems.Text) = (Globals.FormatCoins(shown.Coins), Globals.FormatCoins(shown.Gems));
    }
}
