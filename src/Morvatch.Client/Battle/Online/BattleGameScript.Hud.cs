/*
 * Ties the panels, pop-ups and clocks to the match, and turns presses and timeouts into messages.
 * BuildPopups creates the pop-ups that SetUpPopups then hands the game and the sound, so it has to
 * run first; SetUpHud does the like for the panels and buttons. The timeout methods change nothing
 * on the board themselves, they just report. Chat is held back by messCount, which a call that
 * schedules itself counts down.
 */
using System.Globalization;
using Morvatch.Client.Training.Tutorial;

namespace Morvatch.Client.Battle.Online;

// The panels and pop-ups around the board, the chat and the two clocks.
public sealed partial class BattleGameScript
{
    private const int ChatPause = 30;

    public PopupLeave popupLeave = null!;
    public PopupGameMessage popupGameMessage = null!;
    public PopupBattleEnd popupBattleEnd = null!;
    public PopupLevelUp popupLevelUp = null!;
    public PopupGameCardInfo popupGameCardInfo = null!;
    public PlasmaCardSelect plasmaCardSelect = null!;

    /// <summary>The seconds until the player may chat again.</summary>
    public int messCount;

    public BattleHud Hud { get; } = Node.With<BattleHud>();

    public BattleActionScript battleActionScript => Hud.battleActionScript;

    private static bool IsTutorialBattle =>
        TutorialBase.TutorialProgress is TutorialBase.FIRST_BATTLE or TutorialBase.SECOND_BATTLE;

    /// <summary>Opens the leave, but not over the result, which Esc would otherwise reach.</summary>
    public void pressBack()
    {
        if (!IsTutorialBattle && !isMatchOver)
            popupLeave.ShowPopup();
    }

    /// <summary>
    /// The loading cover stays up while the surrender is answered; an end-of-game message with an
    /// error takes it down again.
    /// </summary>
    public override void pressPopupLeaveOnLeave()
    {
        ShowLoading();
        Surrender();
    }

    public void pressMessage()
    {
        if (messCount == 0 && !isMatchOver)
            popupGameMessage.ShowPopup();
    }

    public override void sendGameMessage(int messageID)
    {
        Hud.GameMessageMe.addGameQueue(messageID);
        messCount = ChatPause;
        refreshMessageCount();
        Send(Globals.COMMAND_GAME_MESSAGE, new SendGameMessageDM { mi = messageID });
        Guard.Run(TermSended);
    }

    /// <summary>
    /// Needs messCount above 0: from 0 it would fall to -1, which pressMessage does not accept as
    /// the end of the pause. After a message, 30 becomes 29 at once, and one call a second brings
    /// it to 0 after 29 seconds.
    /// </summary>
    public void refreshMessageCount()
    {
        Hud.ShowChatPause(--messCount);
        if (messCount > 0)
            CallLater(nameof(refreshMessageCount), 1);
    }

    public override void pressCard(CardAll cardAll, int rivaltype)
    {
        bool isRival = rivaltype == TileType.Rival;
        CharScript? hero = (isRival ? CharRival : CharMe).Find(member => member.baseCardAll == cardAll);

        // The boss is no hero, but its card shows the hit points that it has rather than none.
        float hitPoints = hero?.charEnergyValue ?? (ArenaKind.IsBoss && isRival ? Arena.Boss1.charEnergyValue : 0);
        // The dead are counted on the card's own side, and their number sets the rage shown with
        // it.
        int dead = isRival ? getCharRivalDeathCount() : getCharMeDeathCount();
        popupGameCardInfo.ShowPopup(rivaltype);
        popupGameCardInfo.RefreshPopup(cardAll, hitPoints, Rage.Factor(dead));
    }

    /// <summary>
    /// Sends the choice without touching the board. The swap is made by ApplyPlasmaSwap, once the
    /// message comes back without an error.
    /// </summary>
    public override void pressPlasmaCard(int cardID, CardAll? cardAll)
    {
        isPowerUpChoose = false;
        Send(Globals.COMMAND_SELECT_PLASMA, new SendSelectPlasmaDM { ci = cardID, tc = Turn });
    }

    public override void selectCardTimeOut(int turncount) =>
        Send(Globals.COMMAND_SELECT_CARD_TIMEOUT, new SendSelectCardTimeOutDM { tc = turncount });

    public override void gameTimeOut(int turncount) => Send(Globals.COMMAND_TURN_TIMEOUT, new SendTimeWinDM { tc = turncount });

    /// <summary>
    /// Has no turn passed in, unlike the two timeouts above, and so reports the turn that is
    /// running when it is called.
    /// </summary>
    public override void gameTimeWin() => Send(Globals.COMMAND_GAME_TIME_WIN, new SendGameTurnTimeOutDM { tc = Turn });

    public void showEndGameCounter()
    {
        Hud.gameEndTime.SetActive(true);
        Hud.gameEndTime.showWaitSecond();
    }

    public void closeEndGameCounter()
    {
        // A showing that is still scheduled would otherwise bring the clock back after it was
        // closed.
        CancelCalls(nameof(showEndGameCounter));
        Hud.gameEndTime.SetActive(false);
        Hud.gameEndTime.hideWaitSecond();
    }

    protected override void OnTick()
    {
        // The text is put together afresh on every tick, so the work is spared while nobody can
        // see it.
        if (Hud.Infotext.Node.IsActive)
            Hud.Infotext.Text = Describe();
        base.OnTick();
    }

    private Node BuildPopups() => new("Popups",
        popupGameMessage = Node.With<PopupGameMessage>(),
        plasmaCardSelect = Node.With<PlasmaCardSelect>(),
        popupGameCardInfo = Node.With<PopupGameCardInfo>(),
        popupLeave = Node.With<PopupLeave>(),
        popupBattleEnd = Node.With<PopupBattleEnd>(),
        popupLevelUp = Node.With<PopupLevelUp>());

    /// <summary>
    /// Meant to run once: AddRange appends, so a second run would list every tile twice.
    /// </summary>
    private void SetUpHud()
    {
        meUserInfoButtons.AddRange(Hud.OwnTiles);
        rivalUserInfoButtons.AddRange(Hud.RivalTiles);
        if (IsTutorialBattle)
            AddHints();
        Hud.Introduce(this);
        Hud.BtnBack.AddListener(nameof(pressBack), Node);
        Hud.BtnMessage.AddListener(nameof(pressMessage), Node);
        Hud.gameTurnTime.init(this);
        Hud.gameEndTime.init(this);
        battleActionScript.init(this, battleAimScript, Sound);
    }

    private void AddHints()
    {
        var lessons = new BattleLessons(this);
        Hud.Holding(
            lessons.Field,
            Tutorial1 = lessons.Aiming(),
            Tutorial3 = lessons.PowerUps(onPageTurned: () => isTurnInUse = true),
            Tutorial4 = lessons.Striking());
        if (TutorialBase.TutorialProgress == TutorialBase.SECOND_BATTLE)
            Hud.Holding(lessons.Meteor());
    }

    private void SetUpPopups()
    {
        plasmaCardSelect.init(Sound, this);
        popupLeave.initPopup(this, Sound);
        popupGameMessage.initPopup(this, Sound);
        popupBattleEnd.initPopup(this, Sound);
        popupLevelUp.initPopup(popupBattleEnd, Sound);
        popupGameCardInfo.initPopup(Sound);
    }

    /// <summary>
    /// Runs when the details of a card arrive. The player may have closed the pop-up by then, and
    /// in that case they are dropped rather than opening it again. The hit points shown are the
    /// card's own bhp, not those of a hero on the board.
    /// </summary>
    private void ShowCardDetail(CardAll card)
    {
        card.CharType = Side.Rival;
        if (popupGameCardInfo.Node.IsSwitchedOn)
            popupGameCardInfo.RefreshPopup(card, card.bhp, 0);
    }

    /// <summary>
    /// Gives one line a hero, such as "CM:12  X:1.5 Y:-2". The invariant culture keeps the decimal
    /// point on devices that would write a comma, so the positions on two screens can be compared.
    /// </summary>
    private string Describe()
    {
        IEnumerable<string> Lines(string prefix, List<CharScript> heroes) => heroes.Select(hero =>
            string.Create(CultureInfo.InvariantCulture, $"{prefix}{hero.CharID}  X:{hero.Node.X} Y:{hero.Node.Y}\n"));

        return $"{string.Concat([.. Lines("CM:", CharMe), .. Lines("CR:", CharRival)])}\n{firstDividePos1}\n{firstDividePos2}";
    }
}
