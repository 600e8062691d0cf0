using Morvatch.Client.Home;

namespace Morvatch.Client.Social.Clans.Forms;

/// <summary>The form that founds a clan or changes the player's own. It checks nothing: the server says what is wrong.</summary>
public sealed partial class PopupNewUpdateClan : Popup
{
    private const int DefaultFlag = 1;
    private const int LastNamedError = 5;

    private HomeSceneScript baseMonoScript = null!;

    public int currentLocation { get; set; }
    public int currentFlag { get; set; } = DefaultFlag;
    public int currentClanType { get; private set; } = ClanLooks.OpenType;
    public int currentMinElo { get; private set; }

    public void initPopup(HomeSceneScript baseMonoScript)
    {
        this.baseMonoScript = baseMonoScript;
        BtnClose.AddListener(nameof(close), Node);
        btnLocation.AddListener(nameof(pressBtnLocation), Node);
        BtnSelectFlag.AddListener(nameof(pressBtnSelectFlag), Node);
        BLClanType.AddListener(nameof(pressBLClanType), Node);
        BRClanType.AddListener(nameof(pressBRClanType), Node);
        BLMinElo.AddListener(nameof(pressBLMinElo), Node);
        BRMinElo.AddListener(nameof(pressBRMinElo), Node);
        BtnCreateClan.AddListener(nameof(pressBtnCreateClan), Node);
        BtnUpdateClan.AddListener(nameof(pressBtnUpdateClan), Node);
    }

    /// <summary>
    /// Only the server's replies write the message line, with one exception: an opening clears it, since the verdict of an
    /// attempt that is over, such as a name already taken, would otherwise stand on a fresh form as if it were about it.
    /// </summary>
    public void ShowPopup()
    {
        ShowMessage("", Palette.Bad);
        Appear();
    }

    /// <param name="clanid">0 for a new clan; any other is fetched before it can be saved.</param>
    public void RefreshPopup(int clanid)
    {
        bool isNew = clanid == 0;
        header.Showing(isNew ? "TXT_POPUP_CLAN_NEW_H1" : "TXT_POPUP_CLAN_NEW_H2");
        BtnCreateClan.SetActive(isNew);
        BtnUpdateClan.SetActive(!isNew);
        if (isNew)
        {
            TxtNeedCoins.Text = Globals.FormatCoins(CurrentUser.ClanNewNeedCoins);
            refreshDetail(new ClanListDM { ct = ClanLooks.OpenType, f = DefaultFlag });
        }
        else
        {
            SetLoading(true);
            baseMonoScript.sendUpdateClanDetail(clanid);
        }
    }

    public void refreshDetail(ClanListDM clan)
    {
        SetLoading(false);
        (currentMinElo, currentClanType, currentLocation, currentFlag) = (clan.me, clan.ct, clan.co, clan.f);
        (TxtClanName.Text, TxtClanDesc.Text) = (clan.n, clan.d);
        refreshClanElo();
        refreshClanType();
        refreshLocationAny();
        refreshClanFlag();
    }

    public void refreshLocationAny() => txtLocation.Text = ClanLooks.CountryName(currentLocation);

    public void refreshClanFlag() => clanFlag.Showing(currentFlag);

    public void refreshClanElo() => txtMinElo.Text = $"{currentMinElo}";

    public void refreshClanType() => txtClanType.Text = ClanLooks.TypeName(currentClanType);

    public void refreshSuccessSaveMessage() => ShowMessage(CLanguage.gLT("TXT_POPUP_CLAN_NEW_M0"), Palette.Good);

    public void refreshErrorMessage(int err)
    {
        string key = err is >= 1 and <= LastNamedError ? $"TXT_POPUP_CLAN_NEW_M{err}" : "TXT_POPUP_CLAN_NEW_M6";
        ShowMessage(CLanguage.gLT(key), Palette.Bad);
        baseMonoScript.allSound.playSoundEffect("refused");
    }

    /// <summary>The clan's details may lie beneath, and must show what was saved.</summary>
    public override void close()
    {
        baseMonoScript.SendOwnClanInfo();
        base.close();
    }

    public void pressBtnLocation() => baseMonoScript.showClanCountryPopup();

    public void pressBtnSelectFlag() => baseMonoScript.showClanFlagPopup();

    public void pressBLClanType() => StepType(-1);

    public void pressBRClanType() => StepType(1);

    public void pressBLMinElo() => StepElo(-ClanLooks.EloStep);

    public void pressBRMinElo() => StepElo(ClanLooks.EloStep);

    public void pressBtnCreateClan() => baseMonoScript.sendClanNew(
        TxtClanName.Text, TxtClanDesc.Text, currentFlag, currentMinElo, currentLocation, currentClanType);

    public void pressBtnUpdateClan() => baseMonoScript.sendClanUpdate(
        TxtClanName.Text, CurrentUser.ClanID, TxtClanDesc.Text, currentFlag, currentMinElo, currentLocation, currentClanType);

    private void ShowMessage(string text, Color color) => message.Tinted(color).Text = text;

    /// <summary>Saving rests until the clan's settings have come, as it would send the last form's in their place.</summary>
    private void SetLoading(bool isLoading)
    {
        loadingObject.SetActive(isLoading);
        clanPanel.SetActive(!isLoading);
        BtnUpdateClan.SetAvailable(!isLoading);
    }

    private void StepType(int step)
    {
        currentClanType = ClanLooks.TypeBeside(currentClanType, step, first: ClanLooks.OpenType);
        refreshClanType();
    }

    private void StepElo(int step)
    {
        currentMinElo = Math.Max(0, currentMinElo + step);
        refreshClanElo();
    }
}
