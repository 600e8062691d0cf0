namespace Morvatch.Client.Home;

// The deck screen and the cards' pop-ups.
public sealed partial class HomeSceneScript
{
    /// <summary>Raised after a card has risen a level.</summary>
    public static event Action? CardUpgraded;

    public void showCardScreen(int mode)
    {
    }

    public void closeCardScreen()
    {
    }

    public void sendShopCardClaimConfirm(int ci, long gold)
    {
    }

    /// <summary>Redraws the deck screen, if it is open, after cards have come in.</summary>
    private void RefreshOpenDeck()
    {
    }

    private static void AnnounceUpgrade() => CardUpgraded?.Invoke();

    private void SetUpCards()
    {
    }
}
