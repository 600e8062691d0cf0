/*
 * Four pop-ups that differ in picture, title and the way they write their value, while the window
 * and its motion come from ValuePopup. RefreshPopup only fills in the content; ShowPopup has to be
 * called to open the window.
 */
namespace Morvatch.Client.Economy.Shop;

/// <summary>Shows copies of a card.</summary>
public sealed class PopupRefreshCard : ValuePopup
{
    private CardView cardAll = null!;

    /// <summary>
    /// Needs a built window, as cardAll is assigned in BuildPrize. The title is written here
    /// because this class gives no TitleKey.
    /// </summary>
    public void RefreshPopup(int cardId, int count)
    {
        cardAll.Show(cardId, CurrentUser.getCard(cardId)?.rr ?? 0);
        Title.Text = Globals.getCardName(cardId);
        Value.Text = $"x{count}";
    }

    protected override Node BuildPrize() => cardAll = Theme.Card(170);
}

/// <summary>Shows a number of coins.</summary>
public sealed class PopupRefreshCoins : ValuePopup
{
    /// <summary>
    /// The base's label under another name, not a second one.
    /// </summary>
    private Label TxtCoins => Value;

    protected override string TitleKey => "TXT_GOLD";

    public void RefreshPopup(long coins) => TxtCoins.Text = Globals.FormatCoins(coins);

    protected override Node BuildPrize() => Theme.Icon("coins3", 200);
}

/// <summary>Shows an elo.</summary>
public sealed class PopupRefreshEloLevel : ValuePopup
{
    private Label TxtElo => Value;

    protected override string TitleKey => "TXT_GENERAL_ELO";

    public void RefreshPopup(int elo) => TxtElo.Text = $"{elo}";

    protected override Node BuildPrize() => Theme.Icon("icon_trophy", 200);
}

/// <summary>Shows a number of gems.</summary>
public sealed class PopupRefreshGem : ValuePopup
{
    private Label TxtGem => Value;

    protected override string TitleKey => "TXT_GEM";

    public void RefreshPopup(long gems) => TxtGem.Text = Globals.FormatCoins(gems);

    protected override Node BuildPrize() => Theme.Icon("gems3", 200);
}
