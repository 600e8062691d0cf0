namespace Morvatch.Client.Home;

// The profile pop-up.
public sealed partial class HomeSceneScript
{
    public void pressBtnMyUser()
    {
    }

    public void showUserInfoPopup(string uid, PopupInterface popupInterface, ClanUserListDM? clanUserListDM, string members)
    {
    }

    private void SetUpProfile()
    {
    }
}
