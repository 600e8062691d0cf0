namespace Morvatch.Client.Economy.Shop;

/// <summary>Shows copies of a card.</summary>
public sealed class PopupRefreshCard : ValuePopup
{
    private CardView cardAll = null!;
    private Label copies = null!;

    public void RefreshPopup(int cardId, int count)
    {
        cardAll.Show(cardId, CurrentUser.getCard(cardId)?.rr ?? 0);
        copies.Text = $"x{count}";
    }

    protected override Node BuildValue() => Theme.Column(8, cardAll = Theme.Card(170), copies = Theme.Value(52));
}

/// <summary>Shows a number of coins.</summary>
public sealed class PopupRefreshCoins : ValuePopup
{
    private Label TxtCoins = null!;

    public void RefreshPopup(long coins) => TxtCoins.Text = Globals.FormatCoins(coins);

    protected override Node BuildValue() => AmountOf("coins3", out TxtCoins);
}

/// <summary>Shows an elo.</summary>
public sealed class PopupRefreshEloLevel : ValuePopup
{
    private Label TxtElo = null!;

    public void RefreshPopup(int elo) => TxtElo.Text = $"{elo}";

    protected override Node BuildValue() => AmountOf("icon_trophy", out TxtElo);
}

/// <summary>Shows a number of gems.</summary>
public sealed class PopupRefreshGem : ValuePopup
{
    private Label TxtGem = null!;

    public void RefreshPopup(long gems) => TxtGem.Text = Globals.FormatCoins(gems);

    protected override Node BuildValue() => AmountOf("gems3", out TxtGem);
}
