/*
 * Shows one clan from the server's reply and offers the actions that the player's membership, elo
 * and rank allow. initPopup binds the buttons and must come first; ShowPopup then opens the pop-up
 * with a spinner, and RefreshPopup fills it in when the clan is known. Actions go out through the
 * home controller. When a pop-up that may have changed the clan closes, popupOnClose asks for the
 * clan again, and the next RefreshPopup replaces what is shown.
 */
using Morvatch.Client.Home;
using Morvatch.Client.Home.Profile;
using Morvatch.Client.Social.Clans.Forms;

namespace Morvatch.Client.Social.Clans.Details;

/// <summary>One clan and its members, with the way in or out that is open to the player, and the leader's tools.</summary>
public sealed partial class PopupClanDetails : Popup, PopupInterface
{
    /// <summary>What stands for a country that the list does not know, rather than a blank.</summary>
    private const string UnknownCountry = "-";

    private HomeSceneScript baseMonoScript = null!;

    /// <summary>None until the first reply after the opening.</summary>
    public ClanListDM? clanListDM { get; private set; }

    /// <summary>Whoever opened the pop-up.</summary>
    public PopupInterface? popupInterface { get; private set; }

    public void initPopup(HomeSceneScript baseMonoScript)
    {
        this.baseMonoScript = baseMonoScript;
        BtnClose.AddListener(nameof(close), Node);
        BtnJoinClan.AddListener(nameof(pressBtnJoinClan), Node);
        BtnExitClan.AddListener(nameof(pressBtnExitClan), Node);
        BtnSendRequest.AddListener(nameof(pressSendRequest), Node);
        BtnClanSetting.AddListener(nameof(pressBtnClanSetting), Node);
        BtnClanMessage.AddListener(nameof(pressBtnClanMessage), Node);
    }

    public void ShowPopup(PopupInterface popupInterface)
    {
        this.popupInterface = popupInterface;
        // Forgets the clan of the last opening, so that close and popupOnClose do not act on it
        // before the new reply.
        clanListDM = null;
        SetLoading(true);
        Appear();
    }

    public void RefreshPopup(ClanListDM clan, ClanUserListDM[] members)
    {
        clanListDM = clan;
        SetLoading(false);
        TxtClanName.Text = clan.n;
        TxtClanDesc.Text = clan.d;
        TxtTotalElo.Text = $"{clan.te}";
        TxtNeedElo.Text = $"{clan.me}";
        // CountryName gives an empty text for an index outside the list, which the pattern turns
        // into the dash.
        TxtLocation.Text = ClanLooks.CountryName(clan.co) is { Length: > 0 } country ? country : UnknownCountry;
        TxtWeeklyDonate.Text = $"{clan.wd}";
        TxtClanType.Text = ClanLooks.TypeName(clan.ct);
        TxtMembers.Text = $"{clan.uc}/{clan.mu}";
        clanFlag.Showing(clan.f);
        // ByRank sorts a copy, so the array passed in keeps its order.
        clansUserListFloat.reloadList(ClansUserListFloat.ByRank(members), this, isFirst: true);
        clansUserListFloat.focusLocationRatio(0);
        TxtResetTime.Run(clan.wdt, left => CLanguage.gLT("TXT_POPUP_CLAN_DETAIL_H5") + Globals.FormatTime(left));
        OfferButtons(clan, members.Length);
    }

    public override void close()
    {
        // Without a reply the left side is null and equals no clan number, so the feed is not
        // restarted.
        if (clanListDM?.cid == CurrentUser.ClanID)
            baseMonoScript.RestartClanFeed();
        TxtResetTime.Stop();
        base.close();
    }

    public void pressBtnJoinClan() => Knock(ClanJoinType.Join);

    public void pressBtnExitClan() => Knock(ClanJoinType.Leave);

    public void pressSendRequest() => Knock(ClanJoinType.Apply);

    public void pressBtnClanSetting() => baseMonoScript.showNewUpdateClan(CurrentUser.ClanID);

    public void pressBtnClanMessage() => baseMonoScript.showClanNewsMessage();

    /// <summary>
    /// The member count goes along as the label shows it, for example "12/50".
    /// </summary>
    public void pressUserItem(string uid, ClanUserListDM member) =>
        baseMonoScript.showUserInfoPopup(uid, this, member, TxtMembers.Text);

    public void popupOnShow(string popupname)
    {
    }

    /// <summary>Loads the clan again after a pop-up in which it may have changed.</summary>
    public void popupOnClose(string popupname)
    {
        // The name must be the class name of the closed pop-up. Without a first reply there is no
        // clan number to ask for.
        if (clanListDM is null || popupname is not (nameof(PopupUserInfo) or nameof(PopupNewUpdateClan)))
            return;
        SetActive(true);
        SetLoading(true);
        baseMonoScript.sendClanInfo(clanListDM.cid);
    }

    private void SetLoading(bool isLoading)
    {
        LoadingObject.SetActive(isLoading);
        InfoObject.SetActive(!isLoading);
    }

    /// <summary>
    /// Decides between the buttons and the notice. Leaving needs the player's own clan, the
    /// leader's tools need the clan's owner, and joining and applying need a player without a clan,
    /// so a member never sees them.
    /// </summary>
    private void OfferButtons(ClanListDM clan, int memberCount)
    {
        bool hasClan = CurrentUser.isAvaibleClan();
        bool leads = hasClan && clan.cow == CurrentUser.PlayerID;
        // Room is judged by the members listed, not by the count in the label: 49 of 50 leaves
        // room, 50 of 50 does not.
        bool hasRoom = memberCount < clan.mu;
        // Elo equal to the demand is enough: 1200 passes where 1200 is needed.
        bool isWelcome = !hasClan && hasRoom && CurrentUser.Elo >= clan.me;
        bool isClosed = clan.ct == ClanLooks.ClosedType;

        BtnExitClan.SetActive(hasClan && clan.cid == CurrentUser.ClanID);
        BtnClanSetting.SetActive(leads);
        BtnClanMessage.SetActive(leads);
        BtnJoinClan.SetActive(isWelcome && clan.ct == ClanLooks.OpenType);
        BtnSendRequest.SetActive(isWelcome && clan.ct == ClanLooks.RequestType);
        TxtClosed.SetActive(!hasClan && isClosed);

        // Says why there is no button.
        obstacle.SetActive(hasClan ? clan.cid != CurrentUser.ClanID : !isClosed && !isWelcome);
        // The text is set even while the notice is hidden. For a player without a clan, fullness
        // goes before elo: with no room the notice says full, however low the elo, and with room
        // only the elo can be what is missing.
        obstacle.Text = hasClan ? CLanguage.gLT("TXT_POPUP_CLAN_NEW_M5")
            : hasRoom ? CLanguage.Format("TXT_POPUP_CLAN_DETAIL_NEED_ELO", clan.me)
            : CLanguage.gLT("TXT_POPUP_CLAN_DETAIL_FULL");
    }

    /// <summary>
    /// Needs a loaded clan. The buttons that lead here lie in InfoObject, which stays hidden until
    /// RefreshPopup has stored one.
    /// </summary>
    private void Knock(int joinType) => baseMonoScript.sendClanJoinExit(clanListDM!.cid, joinType);
}
