using Morvatch.Client.Economy.Chests.Reveal;

namespace Morvatch.Client.Home;

// The chest slots and the pop-ups that open chests.
public sealed partial class HomeSceneScript
{
    public PopupOpenedChest popupOpenedChest { get; private set; } = null!;

    public void showBoxScreen()
    {
    }

    public void closeBoxScreen()
    {
    }

    public void showChestStartOpen(ChestDM chest)
    {
    }

    /// <summary>Shows a prize as an opened chest of that type.</summary>
    public void ShowPrize(long gold, long gems, CardHaul cards, int chestType) =>
        popupOpenedChest.ShowPopup(gold, gems, cards.Counts, cards.Rarities, chestType, cards.IsNew);

    /// <summary>Takes a chest that has been opened out of its slot.</summary>
    private void RemoveChest(int cid)
    {
    }

    private void SetUpChests()
    {
        popupOpenedChest = Add<PopupOpenedChest>();
        popupOpenedChest.initPopup(this, allSound);
    }
}
