using Morvatch.Client.Home.Profile;

namespace Morvatch.Client.Home;

// The profile pop-up.
public sealed partial class HomeSceneScript
{
    public PopupUserInfo popupUserInfo { get; private set; } = null!;

    /// <summary>Opens the player's own profile, and asks for the clan's details, since members may have come and gone since.</summary>
    public void pressBtnMyUser()
    {
        showUserInfoPopup(CurrentUser.PlayerID, this, null, OwnClanMembers);
        SendOwnClanInfo();
    }

    private static string OwnClanMembers => $"{CurrentUser.ClanMemberSize}/{CurrentUser.ClanMaxMemberSize}";

    /// <param name="clanUserListDM">The player's place in a clan, when the profile is opened from that clan.</param>
    /// <param name="members">The clan's member count, as it is to be shown.</param>
    public void showUserInfoPopup(string uid, PopupInterface popupInterface, ClanUserListDM? clanUserListDM, string members)
    {
        popupUserInfo.ShowPopup(popupInterface, clanUserListDM, isOwner: uid == CurrentUser.PlayerID, members);
        popupUserInfo.LoadUserInfo(uid);
    }

    private void SetUpProfile()
    {
        popupUserInfo = Add<PopupUserInfo>();
        popupUserInfo.initPopup(this);
        OnSuccess<ReceiveClanLevelPlusDM>(Globals.COMMAND_CLAN_PLUS_LEVEL, reply => RefreshOpenProfile(reply.cu));
        OnSuccess<ReceiveClanLevelMinusDM>(Globals.COMMAND_CLAN_MINUS_LEVEL, reply => RefreshOpenProfile(reply.cu));
        OnSuccess<ReceiveClanKickDM>(Globals.COMMAND_CLAN_KICK, _ => popupUserInfo.close());
    }

    private void RefreshOpenProfile(ClanUserListDM member)
    {
        if (popupUserInfo.IsShown)
            popupUserInfo.RefreshPopup(member);
    }
}
