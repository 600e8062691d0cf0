namespace Morvatch.Client.Social.Clans.Feed;

/// <summary>Chooses the arena of a new clan battle. One that the player has not reached can be looked at only.</summary>
public sealed class PopupClanBattle : Popup
{
    private ClansActionListLayerScript clansActionListLayerScript = null!;

    /// <summary>Index into the arena list; it stays where it was while no arena is open.</summary>
    public int arenaIndex { get; private set; } = 1;

    public Image sprtArena { get; private set; } = null!;
    public Label arenaName { get; private set; } = null!;
    public Amount arenaElo { get; private set; } = null!;
    public Button BtnClose { get; private set; } = null!;
    public Button BtnLeft { get; private set; } = null!;
    public Button BtnRight { get; private set; } = null!;
    public Button BtnBattle { get; private set; } = null!;
    public Button BtnBattlePassive { get; private set; } = null!;

    public void initPopup(ClansActionListLayerScript feed)
    {
        clansActionListLayerScript = feed;
        BtnClose.AddListener(nameof(close), Node);
        BtnLeft.AddListener(nameof(pressBtnLeft), Node);
        BtnRight.AddListener(nameof(pressBtnRight), Node);
        BtnBattle.AddListener(nameof(pressBtnBattle), Node);
    }

    public void ShowPopup() => Appear();

    /// <summary>
    /// Turns to the last arena before the first that is locked. While even the first is locked there is nothing to start,
    /// and the pop-up shows a bare frame over the arena that it showed before.
    /// </summary>
    public void RefreshPopup()
    {
        int open = CurrentUser.arenaLists.TakeWhile(IsOpen).Count();
        if (open > 0)
        {
            TurnTo(open - 1);
            return;
        }

        BtnBattle.SetActive(false);
        BtnBattlePassive.SetActive(false);
        sprtArena.Sprite = ResourceUI.getResourceSprite("hh_list_arena_");
    }

    public void pressBtnLeft() => TurnTo(arenaIndex - 1);

    public void pressBtnRight() => TurnTo(arenaIndex + 1);

    public void pressBtnBattle() => clansActionListLayerScript.pressBtnStartBattle(CurrentUser.arenaLists[arenaIndex].Number);

    protected override Node Build()
    {
        BtnBattlePassive = Theme.Button(Tone.Grey, 360, 100, Theme.Icon("icon_lock", 52), Theme.Text("TXT_HOME_PAGE_BATTLE", 36));
        BtnBattlePassive.SetAvailable(false);
        Dialog dialog = Theme.Dialog("TXT_MYCLAN_BTN_BATTLE",
            Theme.Body("TXT_POPUP_CLAN_BATTLE_DESC", size: 25),
            sprtArena = Theme.Picture().Sized(576, 270),
            Theme.Box(Dialog.InnerWidth, 90,
                BtnLeft = Theme.IconButton("glyph_back", Tone.Blue).At(-250, 0),
                arenaName = Theme.Value(34).Within(400).At(0, 24),
                arenaElo = Theme.Amount("icon_trophy", 26).At(0, -24),
                BtnRight = Theme.IconButton("glyph_next", Tone.Blue).At(250, 0)),
            BtnBattle = Theme.Button("TXT_HOME_PAGE_BATTLE", Tone.Yellow, 360, 100),
            BtnBattlePassive).Closable(out Button close);
        BtnClose = close;
        return dialog;
    }

    private static bool IsOpen(ArenaListDM arena) => arena.el < CurrentUser.Elo;

    private void TurnTo(int index)
    {
        if (CurrentUser.arenaLists.Count == 0)
            return;

        arenaIndex = Math.Clamp(index, 0, CurrentUser.arenaLists.Count - 1);
        ArenaListDM arena = CurrentUser.arenaLists[arenaIndex];
        bool isOpen = IsOpen(arena);
        sprtArena.Sprite = ResourceUI.getResourceSprite($"hh_list_arena_{arena.a}{(isOpen ? "" : "_h")}");
        arenaName.Text = Globals.getArenaName(arena.a);
        arenaElo.Text = $"{arena.el}+";
        BtnBattle.SetActive(isOpen);
        BtnBattlePassive.SetActive(!isOpen);
    }
}
