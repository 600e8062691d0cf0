using Morvatch.Client.Home;

namespace Morvatch.Client.Social.Clans.Feed;

/// <summary>The player's own clan: its header, its feed, and the ways to chat, fight and ask for cards.</summary>
public sealed partial class ClansActionListLayerScript : View
{
    private const int PostBattle = 0, JoinBattle = 1;

    private HomeSceneScript baseLayer = null!;

    public void initLayer(HomeSceneScript baseLayer)
    {
        this.baseLayer = baseLayer;
        BtnClanInfo.AddListener(nameof(pressBtnBtnClanInfo), Node);
        BtnClanBattle.AddListener(nameof(pressBtnClanBattle), Node);
        BtnClanMessage.AddListener(nameof(pressBtnClanMessage), Node);
        BtnClanSendCards.AddListener(nameof(pressBtnClanSendCards), Node);
        MessageText.EditEnded += onEndMessageEdit;
        popupClanBattle.initPopup(this);
        popupClanRequestCard.initPopup(baseLayer);
    }

    /// <summary>Shows the rows that are known until the first page has come.</summary>
    public void Show()
    {
        reload(isFirst: true);
        SetActive(true);
        if (CurrentUser.allClanActionList.Count == 0)
            loadingText.ShowLoading();
    }

    public void Close()
    {
        popupClanBattle.close();
        popupClanRequestCard.close();
        SetActive(false);
    }

    public void reload(bool isFirst)
    {
        ClanName.Text = CurrentUser.ClanName;
        ClanLevel.Text = Globals.getClanLevel(CurrentUser.ClanLevel);

        // One who has only asked to join has no rank yet, and the name then stands alone in the middle.
        ClanName.Node.Y = Screen.Px(ClanLevel.Text.Length > 0 ? NameY : 1);
        ClanElo.Text = $"{CurrentUser.ClanTotalElo}";
        ClanOnlineUser.Text = $"{CurrentUser.ClanOnlineUser}/{CurrentUser.ClanMaxUser} {CLanguage.gLT("TXT_MYCLAN_TXT_ONLINE")}";
        ClanFlag.Showing(CurrentUser.ClanFlag);
        banner.Showing(CurrentUser.ClanFlag);
        reloadList(isFirst);
    }

    public void reloadList(bool isFirst)
    {
        // One who has only asked to join may still write, but neither fight nor ask for cards.
        bool isMember = CurrentUser.ClanIsApproveUser;
        bool mayRequest = CurrentUser.CurrentRequestCardTime < CurrentScene.CurrentTime;
        BtnClanMessage.SetActive(isMember);
        BtnClanBattle.SetActive(isMember);
        BtnClanSendCards.SetActive(isMember && mayRequest);
        BtnClanSendCardsPassive.SetActive(isMember && !mayRequest);
        applicantNotice.SetActive(!isMember);
        if (isMember && !mayRequest)
            TxtClanSendCardsPassive.Run(CurrentUser.CurrentRequestCardTime);
        else
            TxtClanSendCardsPassive.Stop();

        clansActionFloat.Load(CurrentUser.allClanActionList, this, isFirst);
        loadingText.ShowCount(CurrentUser.allClanActionList.Count);
    }

    public void sendClanMoreActionInfo() => baseLayer.sendClanActionInfo(CurrentUser.ClanID);

    public void pressBtnBtnClanInfo()
    {
        if (CurrentUser.ClanID != 0)
            baseLayer.ClanScreen.showClanInfo(CurrentUser.ClanID);
    }

    public void pressBtnClanBattle()
    {
        popupClanBattle.ShowPopup();
        popupClanBattle.RefreshPopup();
    }

    public void pressBtnClanSendCards()
    {
        popupClanRequestCard.RefreshPopup();
        popupClanRequestCard.ShowPopup();
    }

    /// <summary>
    /// Ends the field's editing, which sends what it holds, and readies it for the next message. The back key leaves an
    /// edit without ending it, and a message kept that way would otherwise have no way out but a return to the field.
    /// </summary>
    public void pressBtnClanMessage()
    {
        MessageText.Submit();
        MessageText.Focus();
    }

    public void onEndMessageEdit(string text)
    {
        if (text.Length == 0)
            return;
        baseLayer.sendClanMessage(CurrentUser.ClanID, text);
        MessageText.Text = "";
    }

    public void pressBtnDonate(int clanid, int actionid) => baseLayer.sendClanCardDonate(clanid, actionid);

    public void pressBtnApproveYes(int clanid, int actionid) =>
        baseLayer.sendClanUserAppvore(clanid, actionid, ClanVerdict.Approve);

    public void pressBtnApproveNo(int clanid, int actionid) =>
        baseLayer.sendClanUserAppvore(clanid, actionid, ClanVerdict.Reject);

    /// <summary>Leaves for the matchmaking.</summary>
    /// <param name="host">Whose battle to join; none to post one.</param>
    public void pressBtnStartBattle(int arena, string? host = null) => baseLayer.StartContest(() =>
    {
        CurrentScene.ClanID = CurrentUser.ClanID;
        CurrentScene.ArenaID = arena;
        CurrentScene.ClanBattleActionID = host is null ? PostBattle : JoinBattle;
        CurrentScene.ClanBattleActionUser = host ?? "";
    });
}
