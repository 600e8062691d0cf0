using System.Globalization;

namespace Morvatch.Client.Social.Progression.Contests;

/// <summary>An event's arena and what it takes to enter. The boss's row also shows its wounds and the heroes who rest.</summary>
public sealed partial class EventsListItem : ListRow<EventDM, EventsScript>
{
    /// <summary>0 when the number is unreadable.</summary>
    public int currentArenaID { get; private set; }

    public void pressBattle() => Owner.homeSceneScript.StartContest(() =>
    {
        if (currentArenaID == ArenaNumbers.Boss)
            (CurrentScene.BossArena, CurrentScene.isJoinBoss) = (ArenaNumbers.Boss, true);
        else
            (CurrentScene.FootballArena, CurrentScene.isJoinFootball) = (ArenaNumbers.Football, true);
    });

    protected override void ShowRecord()
    {
        currentArenaID = int.TryParse(Record.a, CultureInfo.InvariantCulture, out int number) ? number : 0;
        string? art = currentArenaID switch { ArenaNumbers.Boss => "boss", ArenaNumbers.Football => "football", _ => null };

        // Only the boss and football have a match to join from here: any other arena would start a plain battle.
        bool isLocked = art is null || CurrentUser.Elo < Record.el || CurrentUser.Level < Record.ml;

        BtnBattle.AddListener(nameof(pressBattle), Node);
        TxtName.Text = Globals.getArenaName(Record.a);
        TxtElo.Text = $"{Record.el}+";
        TxtLevel.Text = $"{Record.ml}";
        ShowLock(isLocked);
        if (art is null)
            return;

        TxtDesc.Text = CLanguage.gLT("TXT_ARENA_DESC" + currentArenaID);
        ImgArena.Sprite = ResourceUI.getResourceSprite($"events_{art}{(isLocked ? "_h" : "")}");
        BgObject.Sprite = ResourceUI.getResourceSprite($"arenas_{art}{(isLocked ? "_h" : "")}");
        if (currentArenaID == ArenaNumbers.Boss)
            ShowBoss(isLocked);
    }

    private void ShowLock(bool isLocked)
    {
        LockObject.SetActive(isLocked);
        BtnBattle.SetActive(!isLocked);
    }

    /// <summary>
    /// The heroes who rest, and a slain boss's return, show on a locked row too; the boss itself only to a player who may
    /// face it. The server speaks only at login and after a fight, so a slain boss whose wait has run out since is back.
    /// </summary>
    private void ShowBoss(bool isLocked)
    {
        bool wasSlain = CurrentScene.boss_arena_is_death == 1;
        bool isAway = wasSlain && CurrentScene.boss_arena_left_time > CurrentScene.CurrentTime;

        resting.SetActive(CurrentScene.boss_chars.Count > 0);
        CardLeftTime.Run(CurrentScene.boss_char_left_time);
        foreach (int card in CurrentScene.boss_chars)
            CardListTransform.Node.Append(Theme.Picture(CardArt.PictureOf(card)).Sized(68, 85));
        ShowLock(isLocked || isAway);
        bossReturn.SetActive(isAway);
        ImgBossTime.Run(CurrentScene.boss_arena_left_time);
        if (isLocked)
            return;

        int total = CurrentScene.boss_arena_total_hp;
        BossObject.SetActive(true);
        ImgBossHpProgress.Show(wasSlain && !isAway ? total : CurrentScene.boss_arena_left_hp, total);
    }
}
