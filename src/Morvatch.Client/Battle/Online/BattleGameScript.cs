namespace Morvatch.Client.Battle.Online;

/// <summary>
/// Runs an online match. The player on turn only sends a strike; both players perform the server's echo of it, report the
/// board at rest, and take the server's answer as the truth.
/// </summary>
public sealed partial class BattleGameScript : BoardGameScript
{
    private const float SecondStageDelay = 0.1f;
    private const float LeaveDelay = 0.05f;

    public Camera mainCam = null!;

    private bool firstOpen = true;
    private bool isMatchOver;

    /// <summary>The local player has sent a chat phrase.</summary>
    public static event Action? TermSended;

    /// <summary>The local player has sent a meteor.</summary>
    public static event Action? MeteorSkillUsed;

    /// <summary>The match has had its first kill. Kept in the preferences, so that it outlasts a reconnect.</summary>
    public bool IsFirstKill
    {
        get;
        set
        {
            field = value;
            Stage.Platform.Preferences.SetInt(PreferenceKeys.IsFirstKill, value ? 1 : 0);
        }
    }

    public void init(BaseMonoScript baseMonoScript)
    {
        this.baseMonoScript = baseMonoScript;
        IsFirstKill = Stage.Platform.Preferences.GetInt(PreferenceKeys.IsFirstKill, 0) == 1;

        // The second seat sees the board from the other end. The board's own frame is the same for both.
        mainCam = baseMonoScript.currentCamera.Turned(Seat.Turn);
        mainCam.Node.Append(Hud, BuildPopups());
    }

    public void firstInit()
    {
        SetUpBoard();
        SetUpArena();
        SetUpHud();
        SetUpPopups();

        PlaceHeroes(CurrentArena.ActiveCardMe, Side.Local);
        PlaceHeroes(CurrentArena.ActiveCardRival, Side.Rival);
        ClearDeathChar();
        GrantTrainingMana();

        ShowLoading();
        CallLater(nameof(refreshInit), SecondStageDelay);
    }

    /// <summary>Against the boss and on the pitch every hero is a plain striker.</summary>
    public override CharScript? addChar(CardAll card, int type, Vector2 pos)
    {
        if (ArenaKind.IsBoss || ArenaKind.IsFootball)
            card.st = 0;
        return base.addChar(card, type, pos);
    }

    public override void closeLoading() => baseMonoScript.loadingLayer.close();

    public override void showHomeScene()
    {
        baseMonoScript.sendGameLeaveMessage();
        Leave(nameof(showHomeSceneSel));
    }

    public override void showRematchScene()
    {
        CurrentScene.ClearMatchEntry();
        Leave(nameof(pressPlayInvoke));
    }

    public void showHomeSceneSel() => baseMonoScript.SceneLoad(SceneNames.Home);

    public void pressPlayInvoke() => baseMonoScript.SceneLoad(SceneNames.Match);

    protected override void OnCreate() => Stage.Quitting += Surrender;

    protected override void OnFrame()
    {
        if (firstOpen)
        {
            firstOpen = false;
            firstInit();
        }

        ExpectBanners();
    }

    protected override void OnDestroy()
    {
        Stage.Quitting -= Surrender;
        base.OnDestroy();
    }

    private static void Surrender() => Send(Globals.COMMAND_TABLE_GAME_EXIT, new SendExitDM());

    private void PlaceHeroes(List<ReceiveSelectCardDM> entries, int side)
    {
        foreach (ReceiveSelectCardDM entry in entries)
            addChar(entry.crd, side, Points.Parse(entry.px, entry.py))?.charslot = entry.sl;
        Bury(side, isWitnessed: false);
    }

    /// <summary>The battle that teaches power-ups begins with the mana for the first one.</summary>
    private void GrantTrainingMana()
    {
        if (CurrentUser.totalGameCount != 1 || CurrentUser.getCard(CurrentUser.deckPSkill1.FirstOrDefault()) is not { } card)
            return;
        CurrentArena.CurrentMana = card.mn;
        battleActionScript.refreshPowerupSlots();
    }

    private void ShowLoading()
    {
        baseMonoScript.loadingLayer.setLoading();
        baseMonoScript.loadingLayer.show();
    }

    private void Leave(string loadNextScene)
    {
        ShowLoading();
        CurrentArena.resetTable();
        CallLater(loadNextScene, LeaveDelay);
    }
}
