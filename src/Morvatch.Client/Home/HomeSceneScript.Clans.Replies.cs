using Morvatch.Client.Home.Profile;
using Morvatch.Client.Social.Clans;
using Morvatch.Client.Social.Clans.Forms;

namespace Morvatch.Client.Home;

// What the clan replies redraw. The scene base has stored what they say by now.
public sealed partial class HomeSceneScript
{
    private ClansScreenScript? OpenClanScreen => ClanScreen.Node.IsActive ? ClanScreen : null;

    private PopupNewUpdateClan? OpenClanForm => popupNewUpdateClan.IsShown ? popupNewUpdateClan : null;

    private void SetUpClanReplies()
    {
        On<ReceiveClanGetBaseListDM>(Globals.COMMAND_GET_CLAN_LIST, OnClanList);
        On<ReceiveClanGetBaseListDM>(Globals.COMMAND_GET_CLAN_LIST_SEARCH, OnClanList);
        OnSuccess<ReceiveClanGetInfoDM>(Globals.COMMAND_GET_CLAN_INFO, OnClanDetails);
        On<ReceiveClanJoinExitDM>(Globals.COMMAND_GET_CLAN_JOIN_EXIT, OnClanJoinExit);
        On<ReceiveClanGetActionListDM>(Globals.COMMAND_GET_CLAN_ACTION_LIST, OnFeedPage);
        OnSuccess<ReceiveClanMessageDM>(Globals.COMMAND_GET_CLAN_MESSAGE, reply => OnFeedRow(reply.ca));
        OnSuccess<ReceiveClanCardRequestDM>(Globals.COMMAND_CLAN_CARD_REQUEST, _ => OpenClanScreen?.reloadmyClanList(false));
        OnSuccess<ReceiveClanCardDonateDM>(Globals.COMMAND_CLAN_CARD_DONATE, _ => OnDonated());
        On<ReceiveClanNewDM>(Globals.COMMAND_CREATE_CLAN, OnClanFounded);
        On<ReceiveClanUpdateDM>(Globals.COMMAND_UPDATE_CLAN, OnClanUpdated);
        OnSuccess<ReceiveClanUpdateDetailDM>(Globals.COMMAND_UPDATE_CLAN_DETAIL, reply => OpenClanForm?.refreshDetail(reply.ci));
        On<ReceiveClanNewsMessageDM>(
            Globals.COMMAND_SEND_CLAN_NEWS_MESSAGE, reply => popupClanNewsMessage.refreshSuccessSaveMessage(reply.err));
        OnSuccess<ReceiveBaseDM>(Globals.COMMAND_CLAN_PLUS_LEVEL, _ => OnMemberChanged());
        OnSuccess<ReceiveBaseDM>(Globals.COMMAND_CLAN_MINUS_LEVEL, _ => OnMemberChanged());
        OnSuccess<ReceiveBaseDM>(Globals.COMMAND_CLAN_KICK, _ => OnMemberChanged());
    }

    private void OnClanList(ReceiveClanGetBaseListDM reply)
    {
        CurrentUser.LoadAllClanList(reply.cl);
        OpenClanScreen?.reloadClanList();
    }

    private void OnClanDetails(ReceiveClanGetInfoDM reply)
    {
        if (reply.ci.cid == CurrentUser.ClanID)
        {
            (CurrentUser.ClanMemberSize, CurrentUser.ClanMaxMemberSize) = (reply.ci.uc, reply.ci.mu);
            if (popupUserInfo.IsShown)
                popupUserInfo.RefreshOwnMembers(OwnClanMembers);
        }

        if (popupClanDetails.IsShown)
            popupClanDetails.RefreshPopup(reply.ci, reply.cu);
    }

    private void OnClanJoinExit(ReceiveClanJoinExitDM reply)
    {
        refreshUserInfo();
        if (reply is { err: 0, jt: not (ClanJoinType.Join or ClanJoinType.Leave or ClanJoinType.Apply) })
            return;

        if (popupClanDetails.IsShown)
            popupClanDetails.close();
        if (reply.err == 0)
        {
            // The next clan's feed must not open on this one's rows, nor the profile keep its member count.
            CurrentUser.allClanActionList.Clear();
            SendOwnClanInfo();
        }

        OpenClanScreen?.refresh();
    }

    private void OnFeedPage(ReceiveClanGetActionListDM page)
    {
        if (page.err == 0)
        {
            OpenClanScreen?.reloadmyClanList(isFirst: page.lli == ClanFeedMark.FirstPage);
            return;
        }

        // The rows of a clan that the player is no longer in must not open the feed of the next.
        CurrentUser.allClanActionList.Clear();
        refreshUserInfo();
        ClanScreen.refresh();
    }

    /// <summary>A verdict on the player's own application changes the player's rights, which only a page tells.</summary>
    private void OnFeedRow(ClanActionListDM row)
    {
        if (OpenClanScreen is not { } screen)
            return;

        var action = (ClanAction)row.at;
        if (action is ClanAction.Approved or ClanAction.Rejected && row.ru == CurrentUser.PlayerID)
            screen.refresh();
        else
            screen.reloadmyClanList(false);
        if (action == ClanAction.Chat)
            allSound.playSoundEffect("chat_message");
    }

    private void OnDonated()
    {
        RefreshBalances();
        allSound.playSoundEffect("gold_gem_drop");
    }

    private void OnClanFounded(ReceiveClanNewDM reply)
    {
        if (reply.err != 0)
        {
            OpenClanForm?.refreshErrorMessage(reply.err);
            return;
        }

        OpenClanScreen?.refresh();
        RefreshBalances();
        allSound.playSoundEffect("claim_reward");
    }

    private void OnClanUpdated(ReceiveClanUpdateDM reply)
    {
        if (reply.err == 0)
            OpenClanForm?.refreshSuccessSaveMessage();
        else
            OpenClanForm?.refreshErrorMessage(reply.err);
    }

    /// <summary>
    /// The members list lies under the profile in which the leader acted. Nothing else loads it again while it is open, and
    /// it would go on listing a member who has been kicked, or at the old rank.
    /// </summary>
    private void OnMemberChanged()
    {
        if (popupClanDetails.IsShown)
            popupClanDetails.popupOnClose(nameof(PopupUserInfo));
    }
}
