/*
 * Takes a match result from the last blow to the way out of the match. ShowPopup fills the screen
 * in and raises the events, showDelay swaps the board for the pop-up, and refreshWinLostPanel
 * enlists the rewards that exist and starts the inherited reveal. OnAllRevealed then brings up the
 * buttons and, if a level was gained, gives way to LevelUp until Resume. Both buttons leave
 * through the battle script.
 */
using Morvatch.Client.Economy.Chests;

namespace Morvatch.Client.Battle.Results;

/// <summary>The end of a match: the outcome, both teams, the rewards one by one, and the ways on from here.</summary>
public sealed partial class PopupBattleEnd : RewardShow
{
    /// <summary>Seconds for which the last blow stays in view.</summary>
    private const float OpeningDelay = 1.5f;
    private const float RewardDelay = 2;

    private BaseGameScript _battleGame = null!;
    private MatchResult result = null!;

    /// <summary>
    /// The events are static, so a subscriber stays attached from match to match until it removes
    /// itself.
    /// </summary>
    public static event Action? BattleWon;

    public static event Action? ChallengeJoined;

    public static event Action? FootballArenaJoined;

    /// <summary>Takes over for a while when the match has brought a level.</summary>
    public PopupLevelUp? LevelUp { get; set; }

    /// <summary>
    /// Has to run before ShowPopup, whose later stages use the battle and the sounds, and after
    /// this node has been given its parent, which the quest card is moved to.
    /// </summary>
    public void initPopup(BaseGameScript battleGame, AllSound allSound)
    {
        _battleGame = battleGame;
        this.allSound = allSound;
        BtnContinue.AddListener(nameof(pressBtnContinue), Node);
        BtnRematch.AddListener(nameof(pressBtnRematch), Node);

        // The quests fly in before this pop-up shows, and carry on while it is away.
        openedObject.Node.SetParent(Node.Parent);
    }

    public void ShowPopup(MatchResult result)
    {
        // Stored first, because CountOutcome, ShowTeams and the delayed stages read the field and
        // not the parameter.
        this.result = result;
        CountOutcome();
        objectLostElo.SetActive(result.DiffElo > 0);
        BtnRematch.SetActive(result.DiffElo > 0);
        WinLostPanel_Win.SetActive(result.IsWin);
        WinLostPanel_lost.SetActive(!result.IsWin);
        FireWork.SetActive(result.IsWin);
        ShowTeams();

        if (result.IsWin)
            Guard.Run(BattleWon);
        // Unlike BattleWon, this event and the next are raised after a loss too.
        if (CurrentArena.ChannelId == ArenaNumbers.FirstChallenge)
            Guard.Run(ChallengeJoined);
        if (ArenaKind.IsFootball)
            Guard.Run(FootballArenaJoined);

        openedObject.Announce(result.Quests, allSound);
        CallLater(nameof(showDelay), OpeningDelay);
    }

    /// <summary>Comes back after the level-up, which an early press can have brought on before the rewards.</summary>
    public void Resume()
    {
        SetActive(true);
        StartReveal();
    }

    public void pressBtnContinue()
    {
        // The online battle loads the home scene only after a short delay, so the tutorial step
        // set below is in place by the time it opens.
        _battleGame.showHomeScene();
        if (TutorialBase.TutorialProgress == TutorialBase.FIRST_BATTLE)
            TutorialBase.TutorialProgress = TutorialBase.OPEN_BOX1_1;
        else if (TutorialBase.TutorialProgress == TutorialBase.SECOND_BATTLE)
            TutorialBase.TutorialProgress = TutorialBase.OPEN_BOX2_1;
    }

    public void pressBtnRematch() => _battleGame.showRematchScene();

    protected override void OnAllRevealed()
    {
        // Resume starts the reveal again, which can end here a second time. The gift is still in
        // the result then, so without this check the level-up would open once more.
        if (BtnObjects.IsSwitchedOn)
            return;

        // A player's first two games are the tutorial's battles, which are not played again.
        if (CurrentUser.totalGameCount is 1 or 2)
            BtnRematch.SetActive(false);
        // Brought up even when the level-up follows, so that the buttons are there on return and
        // the check above holds.
        BringUp(BtnObjects);
        if (result.Gift.HasAny && LevelUp is not null)
        {
            close();
            LevelUp.ShowPopup(result.Level, result.Gift, result.NextGift);
        }
    }

    private static string SoundOf(ChestDM chest) => chest.chest_type switch
    {
        2 or 3 => "rare_epic_box_drop",
        4 => "legend_box_drop",
        _ => DropSound,
    };

    private void CountOutcome()
    {
        // Each call of ShowPopup adds one, so showing the same match twice would count it twice.
        string key = result.IsWin ? PreferenceKeys.WinCount : PreferenceKeys.LoseCount;
        Stage.Platform.Preferences.SetInt(key, Stage.Platform.Preferences.GetInt(key) + 1);
    }

    private void ShowTeams()
    {
        bool isWin = result.IsWin;
        int[] own = [.. CurrentArena.ActiveCardMe.Select(hero => hero.crd.ci)];
        ownTeam.Show(CurrentUser.Nick, CurrentUser.ClanFlag, own, hasWon: isWin, isGreyed: !isWin);
        LineUp(own, isWin ? "Celebrate" : "Sad");

        int flag = CurrentArena.OtherUser?.cf ?? 0;
        if (ArenaKind.IsBoss)
        {
            // The boss's plate holds a single card and is not greyed even when the player wins, as
            // another rival's is.
            rivalTeam.Show("Boss", flag, [Globals.BossCardId], hasWon: !isWin, isGreyed: false);
            return;
        }

        IEnumerable<int> rivals = CurrentArena.ActiveCardRival.Select(hero => hero.crd.ci);
        rivalTeam.Show(CurrentArena.OtherUser?.n ?? "", flag, rivals, hasWon: !isWin, isGreyed: isWin);
    }

    private void showDelay()
    {
        _battleGame.closeLoading();
        allSound.playSoundEffect(result.IsWin ? "Win" : "Lose");
        if (result.IsWin)
            allSound.playSoundEffect("firework");
        // DiffElo carries no sign: 12 reads "+12" after a win and "-12" after a loss.
        txtWinLostElo.Text = result.DiffElo > 0 ? $"{(result.IsWin ? '+' : '-')}{result.DiffElo}" : "0";
        txtWinLostElo.Color = result.IsWin ? Palette.Good : Palette.Bad;
        // Mirrors the conditions in refreshWinLostPanel. A new kind of reward has to be added to
        // both, or the consolation would stand behind its tile.
        consolation.SetActive(result is { Chest: null or { chest_type: 0 }, Coins: 0, Gems: 0, Exp: 0 });
        CallLater(nameof(refreshWinLostPanel), RewardDelay);
        _battleGame.SetActive(false);
        Appear();
        HoldOffPresses();
        PlayEntrance();
    }

    private void refreshWinLostPanel()
    {
        if (result.Chest is { chest_type: not 0 } chest)
        {
            string art = $"n_chest{ChestArt.CodeOf(chest.chest_type)}";
            Enlist(goChest.With(Globals.getChestRare(chest.chest_type), art), SoundOf(chest));
        }

        if (result.Coins != 0)
            Enlist(goGold.WithAmount(result.Coins));
        if (result.Gems != 0)
            Enlist(goGem.WithAmount(result.Gems));
        if (result.Exp != 0)
        {
            Enlist(goExp.With($"+{result.Exp}"));
            txtLevel.Text = $"{result.Level}";
            // StoreProgress has already run by now, so these are the new values. With 150
            // experience, a level start of 100 and a span of 200, the bar fills to 50 / 200 =
            // 0.25; the cast keeps the fraction.
            imgLevelProgressTop.FillAmount = (float)(CurrentUser.LevelExp - CurrentUser.LevelExpStart) / CurrentUser.LevelExpDif;
        }

        // Depends on how many rewards were enlisted, so it comes after the last of them and before
        // the reveal.
        Spacing = PendingCount == 2 ? -2 : 0;
        StartReveal();
    }
}
