namespace Morvatch.Client.Home;

// The clan screens and their pop-ups.
public sealed partial class HomeSceneScript
{
    public void showClanScreen()
    {
    }

    public void closeClanScreen()
    {
    }

    public void showClanInfoPopup(PopupInterface popupInterface)
    {
    }

    private void SetUpClans()
    {
    }
}
