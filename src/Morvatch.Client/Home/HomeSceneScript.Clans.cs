using Morvatch.Client.Social.Clans;
using Morvatch.Client.Social.Clans.Details;
using Morvatch.Client.Social.Clans.Forms;

namespace Morvatch.Client.Home;

// The clan screens and their pop-ups.
public sealed partial class HomeSceneScript
{
    public ClansScreenScript ClanScreen { get; private set; } = null!;
    public PopupClanDetails popupClanDetails { get; private set; } = null!;
    public PopupNewUpdateClan popupNewUpdateClan { get; private set; } = null!;
    public PopupClanNewsMessage popupClanNewsMessage { get; private set; } = null!;
    public ClansCountryListLayerScript popupClanCountry { get; private set; } = null!;
    public ClansFlagListLayerScript popupClanFlag { get; private set; } = null!;

    public void showClanScreen()
    {
        ClanScreen.show();
        HideBars();
    }

    public void closeClanScreen() => CloseScreen(ClanScreen);

    public void showClanInfoPopup(PopupInterface popupInterface) => popupClanDetails.ShowPopup(popupInterface);

    /// <param name="clanid">0 for a clan that is yet to be founded.</param>
    public void showNewUpdateClan(int clanid)
    {
        popupNewUpdateClan.ShowPopup();
        popupNewUpdateClan.RefreshPopup(clanid);
    }

    /// <summary>The form asks for the details of the clan that the player was in, if any, as it closes.</summary>
    protected override void CloseClanForm() => OpenClanForm?.close();

    public void showClanNewsMessage() => popupClanNewsMessage.ShowPopup();

    public void showClanCountryPopup() => popupClanCountry.Show();

    public void showClanFlagPopup() => popupClanFlag.Show();

    public override void pressClanCountry(int ci)
    {
        if (ClanScreen.ClanLayer.Node.IsActive)
        {
            ClanScreen.ClanLayer.CurrentLocation = ci;
            ClanScreen.ClanLayer.refreshLocationAny();
        }

        if (popupNewUpdateClan.IsShown)
        {
            popupNewUpdateClan.currentLocation = ci;
            popupNewUpdateClan.refreshLocationAny();
        }
    }

    public override void pressClanFlag(int cf)
    {
        if (!popupNewUpdateClan.IsShown)
            return;
        popupNewUpdateClan.currentFlag = cf;
        popupNewUpdateClan.refreshClanFlag();
    }

    /// <summary>Asks for the feed of the player's clan from its newest row on.</summary>
    public void RestartClanFeed()
    {
        CurrentUser.ClanActionLastIndex = ClanFeedMark.FirstPage;
        sendClanActionInfo(CurrentUser.ClanID);
    }

    /// <summary>Asks for the details of the player's clan, if there is one.</summary>
    public void SendOwnClanInfo()
    {
        if (CurrentUser.ClanID != 0)
            sendClanInfo(CurrentUser.ClanID);
    }

    private void SetUpClans()
    {
        ClanScreen = AddClosedByReset<ClansScreenScript>();
        ClanScreen.init(this);
        popupClanDetails = Add<PopupClanDetails>();
        popupClanDetails.initPopup(this);
        popupNewUpdateClan = Add<PopupNewUpdateClan>();
        popupNewUpdateClan.initPopup(this);
        popupClanNewsMessage = Add<PopupClanNewsMessage>();
        popupClanNewsMessage.initPopup(this);
        popupClanCountry = Add<ClansCountryListLayerScript>();
        popupClanCountry.initLayer(this);
        popupClanFlag = Add<ClansFlagListLayerScript>();
        popupClanFlag.initLayer(this);
        SetUpClanReplies();
    }
}
