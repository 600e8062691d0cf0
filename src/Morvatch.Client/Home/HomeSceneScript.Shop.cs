using Morvatch.Client.Economy.Shop;

namespace Morvatch.Client.Home;

// The shop and the store's purchases.
public sealed partial class HomeSceneScript
{
    public PopupEnoughtCoinGold popupEnoughtCoinGold { get; private set; } = null!;

    public void showShopScreen(ShopSegment segment)
    {
    }

    public void closeShopScreen()
    {
    }

    /// <summary>Tells the player what is lacking: each amount that is above 0.</summary>
    public void ShowNotEnough(long gold = 0, long gems = 0, int cards = 0, int cardId = 0, int level = 0) =>
        popupEnoughtCoinGold.ShowPopup(gold, gems, cards, cardId, level);

    private void SetUpShop()
    {
        popupEnoughtCoinGold = Add<PopupEnoughtCoinGold>();
        popupEnoughtCoinGold.initPopup(this, allSound);
    }
}
