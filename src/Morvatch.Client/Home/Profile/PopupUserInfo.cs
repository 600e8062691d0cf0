using System.Text.Json;

namespace Morvatch.Client.Home.Profile;

/// <summary>A player's profile. One's own has a history; a clan's owner can rank or remove a member.</summary>
public sealed partial class PopupUserInfo : Popup
{
    private const float Timeout = 2;

    private HomeSceneScript baseMonoScript = null!;
    private WebCall? httpConfig;
    private UserProfileDM? userDM;
    private ClanUserListDM? clanUserListDM;
    private bool isOwner;
    private string members = "";

    /// <summary>Raised whenever the pop-up closes, after any profile.</summary>
    public static event Action? BattleSeriesReviewed;

    /// <summary>Whoever opened the pop-up.</summary>
    public PopupInterface? popupInterface { get; private set; }

    public bool isLoadData => userDM is not null;

    public void initPopup(HomeSceneScript baseMonoScript)
    {
        this.baseMonoScript = baseMonoScript;
        BtnClose.AddListener(nameof(pressBtnClose), Node);
        BtnKick.AddListener(nameof(pressBtnKick), Node);
        BtnPlusLevel.AddListener(nameof(pressBtnPlusLevel), Node);
        BtnMinusLevel.AddListener(nameof(pressBtnMinusLevel), Node);
        BtnProfile.AddListener(nameof(pressProfile), Node);
        BtnHistory.AddListener(nameof(pressHistory), Node);
        PanelClanInfo.AddListener(nameof(pressBtnClan), Node);
    }

    /// <summary>Opens the pop-up loading, with nothing left of the profile before.</summary>
    public void ShowPopup(PopupInterface popupInterface, ClanUserListDM? clanUserListDM, bool isOwner, string members)
    {
        this.popupInterface = popupInterface;
        this.clanUserListDM = clanUserListDM;
        this.isOwner = isOwner;
        this.members = members;
        userDM = null;
        BtnHistory.SetActive(isOwner);
        pressProfile();
        Appear();
    }

    /// <summary>Shows the member count of the player's own clan anew, when the pop-up shows the player's own profile.</summary>
    public void RefreshOwnMembers(string count)
    {
        if (!isOwner)
            return;
        members = count;
        userClanMemberCount.Text = count;
    }

    public void LoadUserInfo(string uid)
    {
        StopTasks();
        httpConfig?.Abort();

        // The id is escaped: it comes from a server, and must not add keys of its own to the query.
        string address = $"{CurrentScene.Links.link_user_info}?uid={Uri.EscapeDataString(uid)}&typ={(isOwner ? 1 : 0)}";
        StartTask(AwaitProfile(httpConfig = Stage.Platform.Http.Get(address, Timeout)));
    }

    public void RefreshPopup(UserProfileDM profile)
    {
        userDM = profile;
        Redraw();
    }

    public void RefreshPopup(ClanUserListDM member)
    {
        clanUserListDM = member;
        Redraw();
    }

    public void pressProfile() => ChooseTab(BtnProfile);

    public void pressHistory() => ChooseTab(BtnHistory);

    public void pressBtnKick() => ActOnMember(baseMonoScript.sendClanKick);

    public void pressBtnPlusLevel() => ActOnMember(baseMonoScript.sendClanLevelPlus);

    public void pressBtnMinusLevel() => ActOnMember(baseMonoScript.sendClanLevelMinus);

    public void pressBtnClan()
    {
        if (userDM is not { ci: > 0 and var clan })
            return;
        close();
        baseMonoScript.sendClanInfo(clan);
        baseMonoScript.showClanInfoPopup(baseMonoScript);
    }

    public void pressBtnClose() => close();

    protected override void OnDisable()
    {
        httpConfig?.Abort();
        Guard.Run(BattleSeriesReviewed);
    }

    /// <summary>A service that guards logins cannot name the viewer in a profile; the viewer's own clan state can.</summary>
    private static bool IsInViewersCharge(UserProfileDM profile) =>
        profile.uid != CurrentUser.PlayerID
        && profile.ci == CurrentUser.ClanID
        && (profile.clo == CurrentUser.PlayerID || CurrentUser.ClanOwner == CurrentUser.PlayerID);

    /// <summary>A failure leaves the pop-up loading.</summary>
    private IEnumerable<Wait> AwaitProfile(WebCall call)
    {
        yield return Wait.For(call);
        if (!call.IsSuccess)
            yield break;
        try
        {
            RefreshPopup(WireJson.Read<UserProfileDM>(call.Text) ?? throw new JsonException("The profile is empty."));
        }
        catch (JsonException e)
        {
            Log.Warning("Error:" + e.Message);
        }
    }

    private void ActOnMember(Action<int, string> send)
    {
        if (clanUserListDM is not null && userDM is not null)
            send(userDM.ci, userDM.uid);
    }

    private void ChooseTab(Tab tab)
    {
        BtnProfile.IsChosen = tab == BtnProfile;
        BtnHistory.IsChosen = tab == BtnHistory;
        Redraw();
    }

    /// <summary>
    /// Until a profile arrives neither panel shows, so that the last player's profile or history never stands under the
    /// loading one.
    /// </summary>
    private void Redraw()
    {
        LoadingObject.SetActive(!isLoadData);
        ProfilePanel.SetActive(isLoadData && BtnProfile.IsChosen);
        HistoryPanel.SetActive(isLoadData && BtnHistory.IsChosen);
        PanelAdminPanel.SetActive(userDM is not null && clanUserListDM is not null && IsInViewersCharge(userDM));
        if (userDM is null)
            return;

        if (BtnHistory.IsChosen)
        {
            gameHistoryListFloat.reloadList(userDM.gm, this, isFirst: true);
            gameHistoryListFloat.focusLocationRatio(0);
            historyStatus.ShowCount(userDM.gm.Length);
        }
        else
        {
            DrawPlayer(userDM);
            DrawClan(userDM);
        }
    }

    private void DrawPlayer(UserProfileDM profile)
    {
        userName.Text = profile.n;
        userElo.Text = $"{profile.el}";
        LevelProgress.Show(profile.ll, profile.le - profile.les, profile.led);
        TWins.Text = $"{profile.wn}";
        TEpicWins.Text = $"{profile.ewn}";
        TMaxElo.Text = $"{profile.mel}";
        THeroesFound.Text = $"{profile.hf}";
        TDonations.Text = $"{profile.dn}";
        TEliminatedHeroes.Text = $"{profile.eh}";

        cardScroll.Offset = 0;
        UserCardTransform.DestroyChildren();

        // A card that the game does not know has no picture to show.
        foreach (int id in profile.uc.Where(id => id is > 0 and <= Globals.LastCardId))
            UserCardTransform.Append(UserCardObject(id));
    }

    /// <summary>A player in no clan gets a plate that says so, rather than the last clan's plate left standing.</summary>
    private void DrawClan(UserProfileDM profile)
    {
        bool isInClan = profile.cf != 0 || clanUserListDM is not null;
        int rank = clanUserListDM?.l ?? profile.l;
        PanelClanInfo.SetActive(isInClan);
        noClan.SetActive(!isInClan);
        clanAvatar.Sprite = ResourceUI.getResourceSprite(ClanArt.FlagOf(profile.cf));
        userClan.Text = profile.cn;
        userClanLevel.Text = Globals.getClanLevel(rank);
        userClanMemberCount.Text = members;
        BtnMinusLevel.SetActive(rank > ClanRank.Lowest);
        BtnPlusLevel.SetActive(rank < ClanRank.Highest);
    }
}
