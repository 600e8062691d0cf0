/*
 * Turns the actions of the screens into messages for the server, each built from its arguments and
 * paired with its command code. No method returns a result: the answer comes later as a received
 * message, through onReceiveData. Send is the plain path to the socket service, SendAndWait puts
 * the overlay up first, and SendAndLoad also switches the overlay to its loading state. Which of
 * the three a request uses therefore decides what the handler of its reply has to do.
 */
using static Morvatch.Protocol.MessageCodes;

namespace Morvatch.Client.Core.Scenes;

// The requests of the screens. One that shows the overlay relies on its reply's handler to close it.
public abstract partial class BaseMonoScript
{
    public void sendForceChestOpen(int cid) => SendAndWait(COMMAND_CHEST_OPEN, new SendOpenChestDM { cid = cid, isf = true });

    public void sendRewardChestTime(int cid) => Send(COMMAND_SET_CHEST_REWARD_TIME, new SendChestRewardTimeListDM { cid = cid });

    public void sendCardUpgrade(int cardID) => Send(COMMAND_CARD_LEVEL_UP, new SendSelectCardDM { cid = cardID });

    public void sendBuyCard(int cid) => SendAndWait(COMMAND_BUY_CARD, new SendBuyCardDM { cid = cid });

    public void sendShopCardClaim(int ci) => SendAndWait(COMMAND_GET_SHOP_CARD, new SendShopCardClaimDM { ci = ci });

    public void sendDailyRewardClaim() => SendAndWait(COMMAND_GET_SHOP_CLAIM_REWARD, new SendDailyRewardClaimDM());

    /// <summary>
    /// The reply reaches OnChallenge, which closes the overlay even when the server refuses; the
    /// same holds for the claim below.
    /// </summary>
    public void sendChallengeStart(int chal_id) =>
        SendAndWait(COMMAND_CHALLENGE_ENTER, new SendChallengeEnterDM { cid = chal_id });

    public void sendChallengeClaim(int chal_id) =>
        SendAndWait(COMMAND_CHALLENGE_CLAIM, new SendChallengeClaimDM { cid = chal_id });

    public void sendThrophyClaim(int tid) => Send(COMMAND_CLAIM_THROPHY, new SendThrophyClaimDM { tid = tid });

    public void sendClaimStars() => SendAndWait(COMMAND_CLAIM_STAR, new SendClaimStarsDM());

    public void sendGetRewardLists() => Send(COMMAND_GET_REWARDS, new SendRewardsListDM());

    public void sendGetRewardClaim() => Send(COMMAND_CLAIM_REWARDS, new SendRewardsClaimDM());

    public void sendGetAchiQuestList() => Send(COMMAND_GET_A_Q_LIST, new SendGetAchiQuestList());

    public void sendRate() => Send(COMMAND_ISRATE, new SendRateDM());

    public void sendChangeName(string name) => Send(COMMAND_CHANGE_USER_NAME, new SendChangeNameDM { n = name });

    public void sendGameLeaveMessage() => Send(COMMAND_LEAVE_GAME_MESSAGE, new SendGameLeaveMessageDM());

    public void sendClanList() => Send(COMMAND_GET_CLAN_LIST, new SendClanGetBaseListDM());

    public void sendClanListSearch(string search, bool ismore, int clantype, int minelo, int minuser, int country) => Send(
        COMMAND_GET_CLAN_LIST_SEARCH,
        new SendClanGetBaseListDM { tx = search, im = ismore, ct = clantype, me = minelo, mu = minuser, cnt = country });

    public void sendClanInfo(int cid) => Send(COMMAND_GET_CLAN_INFO, new SendClanGetInfoDM { cid = cid });

    /// <summary>
    /// jType takes a ClanJoinType value, so this one request joins, applies or leaves.
    /// OnClanMessage reads the jt of the reply, not this argument, to decide whether the clan is
    /// set or cleared.
    /// </summary>
    public void sendClanJoinExit(int cid, int jType) =>
        SendAndLoad(COMMAND_GET_CLAN_JOIN_EXIT, new SendClanJoinExitDM { cid = cid, jt = jType });

    public void sendClanMessage(int cid, string message) =>
        Send(COMMAND_GET_CLAN_MESSAGE, new SendClanMessageDM { cid = cid, m = message });

    /// <summary>
    /// The index is the one StoreFeedPage kept from the last page, so a second call made before the
    /// reply has been handled asks with the same index again.
    /// </summary>
    public void sendClanActionInfo(int cid) =>
        Send(COMMAND_GET_CLAN_ACTION_LIST, new SendClanGetActionListDM { cid = cid, li = CurrentUser.ClanActionLastIndex });

    public void sendClanCardRequest(int clanid, int cardid) =>
        SendAndLoad(COMMAND_CLAN_CARD_REQUEST, new SendClanCardRequestDM { cid = clanid, crd = cardid });

    /// <summary>
    /// Goes out without the overlay, and OnClanMessage does not close it for a donation reply.
    /// Moving this to SendAndLoad would mean adding that reply to the closing list as well.
    /// </summary>
    public void sendClanCardDonate(int clanid, int actionID) =>
        Send(COMMAND_CLAN_CARD_DONATE, new SendClanCardDonateDM { cid = clanid, aid = actionID });

    public void sendClanUserAppvore(int clanid, int actionID, int approvetype) =>
        Send(COMMAND_CLAN_JOIN_APPROVE, new SendClanUserApproveDM { cid = clanid, aid = actionID, apt = approvetype });

    public void sendClanLevelPlus(int clanid, string uid) =>
        SendAndLoad(COMMAND_CLAN_PLUS_LEVEL, new SendClanLevelPlusDM { cid = clanid, uid = uid });

    /// <summary>
    /// Uses the same message class as the promotion above, so only the command code tells the two
    /// apart.
    /// </summary>
    public void sendClanLevelMinus(int clanid, string uid) =>
        SendAndLoad(COMMAND_CLAN_MINUS_LEVEL, new SendClanLevelPlusDM { cid = clanid, uid = uid });

    public void sendClanKick(int clanid, string uid) =>
        SendAndLoad(COMMAND_CLAN_KICK, new SendClanKickDM { cid = clanid, uid = uid });

    /// <summary>
    /// When the reply carries no error, OnClanMessage closes the form and StoreFoundedClan takes
    /// the clan and the coins from the reply, not from these arguments.
    /// </summary>
    public void sendClanNew(string name, string desc, int flag, int minelo, int country, int clantype) => SendAndLoad(
        COMMAND_CREATE_CLAN,
        new SendClanNewDM { n = name, d = desc, f = flag, me = minelo, cnt = country, ct = clantype });

    /// <summary>
    /// Sends the fields of a new clan plus the clan's id. The parameters are ordered differently
    /// from sendClanNew, with clanid second, and several neighbours are plain ints, so a swapped
    /// pair would still compile.
    /// </summary>
    public void sendClanUpdate(string name, int clanid, string desc, int flag, int minelo, int country, int clantype) =>
        SendAndLoad(
            COMMAND_UPDATE_CLAN,
            new SendClanUpdateDM { cid = clanid, n = name, d = desc, f = flag, me = minelo, cnt = country, ct = clantype });

    public void sendUpdateClanDetail(int clanid) => Send(COMMAND_UPDATE_CLAN_DETAIL, new SendClanUpdateDetailDM { cid = clanid });

    public void sendClanMessageNews(int clanid, string header, string description) =>
        Send(COMMAND_SEND_CLAN_NEWS_MESSAGE, new SendClanMessageNewsDM { h = header, d = description, cid = clanid });

    /// <summary>
    /// Writes the code into the request before sendData stamps and serialises it, so a c set by the
    /// caller is overwritten. Both steps change the object that was passed in, which is why each
    /// method here builds a new one. Without a connection sendData drops the message and logs it,
    /// and the caller is not told.
    /// </summary>
    public void Send(int code, SendBaseDM request)
    {
        request.c = code;
        socketService.sendData(request);
    }

    /// <summary>Sends from behind the overlay.</summary>
    public void SendAndWait(int code, SendBaseDM request)
    {
        loadingLayer.show();
        Send(code, request);
    }

    /// <summary>
    /// Sets the loading state before the overlay is shown, so that it appears in that state. Used
    /// by the clan requests whose replies are in the closing list at the top of OnClanMessage; a
    /// new request sent this way needs its reply type added there, or another handler that closes
    /// the overlay.
    /// </summary>
    private void SendAndLoad(int code, SendBaseDM request)
    {
        loadingLayer.setLoading();
        SendAndWait(code, request);
    }
}
