namespace Morvatch.Client.Battle.Online;

// How play begins, how a settled strike hands the turn over, and how the match ends.
public sealed partial class BattleGameScript
{
    private const float StartAnimationDelay = 1, FirstTurnDelay = 2;
    private const float HintPollTime = 1;
    private const float AutoStrikeDelay = 2;
    private const int DefeatedTeam = 3;

    /// <summary>The tutorial starts the aim off target, so that the player has to turn it.</summary>
    private static readonly Vector2 TutorialAimPoint = new(0, -2.5f);

    /// <summary>The turn that is on the screen. One turn can be shown several times.</summary>
    private (string? User, int Number) shownTurn;

    /// <summary>The player on turn has begun to aim or has made a choice, and has not struck yet.</summary>
    private bool isTurnInUse;

    /// <summary>
    /// The local player's turns so far, for the hints that belong to the first. A turn that is shown again, as it is two seconds
    /// after the start, counts once, so that its hint stays up.
    /// </summary>
    private int tutorialCounter;

    private static int Turn => CurrentArena.CurrentTurn;

    /// <summary>The local player's hero strikes itself, a little while into each turn, until a side has lost three heroes.</summary>
    public bool IsAutoStriking { get; set; }

    public void startGame()
    {
        // The heroes stand on the board from the set-up on, so none of them appears with an effect.
        Sound.playSoundEffect("WarstartCharactersappearing");
    }

    /// <summary>Shows the turn that the match state names.</summary>
    public void refreshTurn()
    {
        bool isNewTurn = shownTurn != (CurrentArena.TurnUser, Turn);
        shownTurn = (CurrentArena.TurnUser, Turn);
        UndoJumpChoice();
        ClearStrike();
        EndAiming(Closing.AimAndPanel);
        ShowRage();

        // A striker that is dead or not on the board leaves the turn without one, rather than with the last turn's hero, who
        // may be the other side's.
        CurrentChar = FindHero(getCurrentTurn(), CurrentArena.CurrentStrikeCard) is { IsDeath: false } hero ? hero : null;
        Hud.gameTurnTime.showWaitSecond();
        Hud.ShowScores();
        Hud.ShowTurn(IsOwnTurn, CurrentChar is null ? null : TileOf(CurrentChar));
        if (Turn == ReceiveStartGameDM.FirstTurn && !ArenaKind.IsFootball)
            Hud.ShowFirstTurnDamage(IsOwnTurn);
        if (isNewTurn)
            AnnounceTurn();
        if (CurrentChar is null)
            return;

        Striker.startCharSelect(1);
        Vector2 target = FindHero(WaitingSide, CurrentArena.CurrentStrikeTagetCard)?.Node.Position ?? Vector2.Zero;
        OpenAim(IsOwnTurn && IsTutorialBattle ? TutorialAimPoint : target);
        if (IsOwnTurn)
            OpenControls();
    }

    /// <summary>Waits for the first battle's aim to find a rival, then asks for the strike.</summary>
    public void refreshTutorial()
    {
        // An aim that finds one of the player's own heroes is not taken for one that is ready: the hint that asks for the
        // strike holds the aim still, and would hold it on a teammate, with no way to turn it away.
        if (battleAimScript.lastAimCharPunch?.CharType != Side.Rival)
        {
            CallLater(nameof(refreshTutorial), HintPollTime);
            return;
        }

        Tutorial1?.SetActive(false);
        Tutorial4?.SetActive(true);
    }

    public override void OnBeginDrag()
    {
        isTurnInUse |= IsOwnTurn;
        Hud.HideTurnBanner();
        Tutorial1?.SetActive(false);
        Tutorial2?.SetActive(false);
    }

    protected override void OnTargetPicked() => isTurnInUse = true;

    private void AnnounceTurn()
    {
        Hud.AnnounceTurn(IsOwnTurn);
        if (!IsOwnTurn)
            return;
        tutorialCounter++;
        Sound.playSoundEffect("your_turn");
    }

    /// <summary>Presses the strike button for the player, while the match is still open.</summary>
    public void AutoStrike()
    {
        if (IsAutoStriking && IsOwnTurn && !IsStrikeUnderWay
            && getCharMeDeathCount() < DefeatedTeam && getCharRivalDeathCount() < DefeatedTeam)
        {
            battleActionScript.pressAction();
        }
    }

    private void OpenControls()
    {
        if (IsAutoStriking)
        {
            CancelCalls(nameof(AutoStrike));
            CallLater(nameof(AutoStrike), AutoStrikeDelay);
        }

        battleActionScript.ActivateAction(true, Striker.CharID);
        battleActionScript.refreshCardInfoAndRagePowerUp(Team(Side.Local).ToArray(), Striker.CharID);
        if (Striker.Kind == HeroKind.Plasma || isPowerUpChoose)
            plasmaCardSelect.ShowPopup(false, Striker.CharID);

        if (tutorialCounter != 1)
            return;
        Tutorial1?.SetActive(TutorialBase.TutorialProgress == TutorialBase.FIRST_BATTLE);
        Tutorial3?.SetActive(TutorialBase.TutorialProgress == TutorialBase.SECOND_BATTLE);

        // The watch for the aim starts with the player's own turn: the rival's aim would ask for a strike that nobody can make.
        if (TutorialBase.TutorialProgress == TutorialBase.FIRST_BATTLE)
            CallLater(nameof(refreshTutorial), HintPollTime);
    }

    private void HideHints()
    {
        CancelCalls(nameof(refreshTutorial));
        HideTutorialHints();
    }

    private void StartPlay(ReceiveStartGameDM start)
    {
        // The turn is open before the start arrives. A strike begun in it would have its heroes put back in mid-flight.
        if (IsStrikeUnderWay)
            return;

        ArmHazards();
        TakeTurn(start.tu, start.tc, start.csc, start.csco, start.cstc);
        TakeHazards(start.ti);
        ForEachListed(start.scm0, start.scm1, (hero, model) => Place(hero, model, isRounded: false));
        resetAllCharRotation();
        CallLater(nameof(startGame), StartAnimationDelay);
        CallLater(nameof(ShowFirstTurn), FirstTurnDelay);
    }

    /// <summary>The turn has been open since the set-up. A player who is already using it only gets a fresh clock.</summary>
    private void ShowFirstTurn()
    {
        if (isTurnInUse && shownTurn == (CurrentArena.TurnUser, Turn))
            Hud.gameTurnTime.showWaitSecond();
        else
            refreshTurn();
    }

    private void ApplyPlasmaSwap(CardAll card)
    {
        UndoJumpChoice();
        plasmaCardSelect.close();
        SwapPlasma(card);
        refreshTurn();
    }

    private void ApplyAnswer(ReceiveSettledBoardDM answer)
    {
        bool isAfterHeroStrike = answer is ReceiveStrikeEndDM;
        closeEndGameCounter();
        plasmaCardSelect.close();
        battleActionScript.pressActionPCancelNonAnim();
        UndoJumpChoice();
        ClearStrike();

        // An answer can arrive in the middle of a strike. Unsettled, this board's heroes would keep that strike's damage
        // sources and ignore lists, which the other board has already settled, and the next strike could differ between the two.
        Array.ForEach(Heroes, hero => hero.setCharDamageNormalize());
        RollBackPlasma();

        TakeTurn(answer.tu, answer.tc, answer.csc, answer.csco, answer.cstc);
        TakeHazards(answer.ti);
        CurrentArena.CurrentMana = answer.mn;
        CurrentArena.powerUpGlassObject = answer.pow;
        refreshPowerUpGlassObject(answer.pow);
        Arena.TakeCrystals();
        ForEachListed(answer.scm0, answer.scm1, (hero, model) => Restore(hero, model, isAfterHeroStrike));

        if (isAfterHeroStrike)
            ArmHazards();
        if (isAfterHeroStrike || LastPowerUpType != PowerUp.Steal)
            clearAllSteal();
        isAnyStealChar = false;
        refreshTurn();
    }

    private static void TakeTurn(string user, int number, int striker, int nextStriker, int target)
    {
        CurrentArena.TurnUser = user;
        CurrentArena.CurrentTurn = number;
        CurrentArena.CurrentStrikeCard = striker;
        CurrentArena.CurrentStrikeCardOther = nextStriker;
        CurrentArena.CurrentStrikeTagetCard = target;
    }

    private void TakeHazards(ArenaSkillObject hazards)
    {
        CurrentArena.RefreshHazards(hazards);
        Arena.PlaceBall();
    }

    /// <param name="isRounded">A settled board is taken to three decimals; the start's places are taken as they stand.</param>
    private static void Place(CharScript hero, CardModel model, bool isRounded)
    {
        if (NumberText.TryParse(model.px, out float x) && NumberText.TryParse(model.py, out float y))
            hero.PutAt(isRounded ? new Vector2(x, y).Rounded() : new Vector2(x, y));
    }

    private void Restore(CharScript hero, CardModel model, bool isUpdateDmg)
    {
        bool wasDead = hero.IsDeath;
        if (model.ia)
        {
            hero.SetActive(true);
            hero.setCharDefault(model.lhp, model.dmg, isUpdateDmg);
        }
        else if (!wasDead)
        {
            hero.SetActive(false);
            hero.setCharDeath();
        }

        Place(hero, model, isRounded: true);
        if (hero.IsDeath != wasDead)
            RefreshTile(hero);
    }

    private void ForEachListed(CardModel[] firstSeat, CardModel[] secondSeat, Action<CharScript, CardModel> apply)
    {
        foreach ((CardModel[] models, int side) in new[] { (firstSeat, SideOfSeat(0)), (secondSeat, SideOfSeat(1)) })
        {
            foreach (CardModel model in models)
            {
                if (FindHero(side, model.cid) is { } hero)
                    apply(hero, model);
            }
        }
    }

    private static int SideOfSeat(int seat) => seat == Seat.Of(Side.Local) ? Side.Local : Side.Rival;

    /// <remarks>
    /// Besides the plasma choice, whatever of the match is still open goes: a leave pop-up left over the result would send
    /// its message after the match, and the aim, the panel, the chat and a card's information would stand over the result
    /// and take presses for a match that is over.
    /// </remarks>
    private void EndMatch(ReceiveEndGameDM end)
    {
        isMatchOver = true;
        Hud.gameTurnTime.Retire();
        Hud.gameEndTime.Retire();
        closeEndGameCounter();
        EndAiming(Closing.AimAndPanel);
        battleActionScript.closePowerUpStrikeButton();
        plasmaCardSelect.close();
        popupLeave.close();
        popupGameMessage.close();
        popupGameCardInfo.close();
        MatchOutcome.Apply(end, popupBattleEnd);
    }
}
