namespace Morvatch.Client.Home;

// The chest slots and the pop-ups that open chests.
public sealed partial class HomeSceneScript
{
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
    public void ShowPrize(long gold, long gems, CardHaul cards, int chestType)
    {
    }

    /// <summary>Takes a chest that has been opened out of its slot.</summary>
    private void RemoveChest(int cid)
    {
    }

    private void SetUpChests()
    {
    }
}
