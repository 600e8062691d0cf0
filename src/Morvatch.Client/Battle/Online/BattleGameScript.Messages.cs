using System.Text.Json;

namespace Morvatch.Client.Battle.Online;

// What each message of the match does. A few power-up messages count whatever their `err`.
public sealed partial class BattleGameScript
{
    /// <summary>What comes before the board stands would find no heroes to act on, and waits until then.</summary>
    private bool isBoardReady;

    public override void onReceiveData(ReceiveBaseDM data)
    {
        if (!isBoardReady)
            CurrentArena.EarlyMessages.Enqueue(data);
        // Once the result is up, nothing more is played on the board behind it. The rival may still say something.
        else if (!isMatchOver || data is ReceiveGameMessageDM)
            Handle(data);
    }

    /// <summary>Ends the set-up by showing whose turn it is, and catches up with a match that is already running.</summary>
    public void refreshInit()
    {
        isBoardReady = true;
        closeLoading();
        refreshTurn();
        if (CurrentArena.isReconenect)
            CatchUp();

        baseMonoScript.init();
        while (CurrentArena.EarlyMessages.TryDequeue(out ReceiveBaseDM? early))
            onReceiveData(early);
    }

    private static ReceiveBaseDM? ReadStored(string text, int code)
    {
        try
        {
            return MessageText.ReadReceived(text, code);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void CatchUp()
    {
        // A stored choice is one that was made, and is shown whatever its `err`.
        ReceiveBaseDM? jumps = ReadStored(CurrentArena.currentJumpObjects, Globals.COMMAND_JUMP_SELECT_CHAR);
        ReceiveBaseDM? carried = ReadStored(CurrentArena.lastArnoldCharsObjects, Globals.COMMAND_ARNOLD_SELECT_CHAR);
        if (jumps is ReceiveJumpSelectCharDM { cd: var targets })
            ReplayJumpChoice(targets);
        if (carried is ReceiveArnoldSelectCharDM { cid: var target })
            pressCharArnoldButton(target, 0, isPress: false);
        if (ReadStored(CurrentArena.powerSelectObject, Globals.COMMAND_POWER_UP_ACTIVE) is ReceivePowerUpActiveDM chosen)
        {
            Handle(chosen);

            // A strike sent before the drop has ended the choice. Pressed again, the power-up would be told to the rival in
            // the middle of the replay, and its strike button would stay live while the replay runs.
            if (IsOwnTurn && !CurrentArena.isSendStrike && battleActionScript.Buton1Powerup == chosen.ap)
                battleActionScript.pressActionP1();
            if (IsOwnTurn && !CurrentArena.isSendStrike && battleActionScript.Buton2Powerup == chosen.ap)
                battleActionScript.pressActionP2();
        }

        battleActionScript.powerUpUse[0] = CurrentArena.isp1ButtonUse;
        battleActionScript.powerUpUse[1] = CurrentArena.isp2ButtonUse;
        battleActionScript.refreshPowerupSlots();

        if (CurrentArena.isSendStrike)
            Handle(ReadStored(CurrentArena.sendStrikeObject, ReplayNumbers.CodeOf(CurrentArena.sendStrikeType)));
    }

    private void Handle(ReceiveBaseDM? data)
    {
        switch (data)
        {
            case ReceiveStartGameDM { err: 0 } start: StartPlay(start); break;
            case ReceiveSettledBoardDM { err: 0 } answer: ApplyAnswer(answer); break;
            case ReceiveEndGameDM { err: 0 } end: EndMatch(end); break;
            case ReceiveEndGameDM: closeLoading(); break;
            case ReceiveGameMessageDM { err: 0 } chat: Hud.GameMessageRival.addGameQueue(chat.mi); break;
            case ReceiveGameCardDetailDM { err: 0 } detail: ShowCardDetail(detail.crd); break;

            // All else is a move of the hero on turn. In the middle of a strike it would reach each board at another tick.
            case not null when CurrentChar is not null && !IsStrikeUnderWay:
                HandleChoice(data);
                HandlePowerUp(data);
                if (data.err == 0)
                    HandleStrike(data);
                break;
        }
    }

    private void HandleChoice(ReceiveBaseDM data)
    {
        switch (data)
        {
            case ReceiveAimAndPosDM { err: 0 } m:
                isTurnInUse = true;
                battleAimScript.setAutoAimPosAnim(NumberText.Parse(m.a), NumberText.Parse(m.px), NumberText.Parse(m.py));
                break;
            case ReceiveJumpSelectCharDM { err: 0 } m: ReplayJumpChoice(m.cd); break;
            case ReceiveStrikeJumpDM: ClearJumpChoice(); break;
            case ReceiveArnoldSelectCharDM { err: 0 } m: pressCharArnoldButton(m.cid, 0, isPress: false); break;
            case ReceiveSelectPlasmaDM { err: 0 } m: ApplyPlasmaSwap(m.crd); break;
            case ReceivePowerUpActiveDM m: startPowerUpActive(m.ap, m.dmg, false); break;
            case ReceivePowerUpPassiveDM: startPowerUpPassive(false); break;
            case ReceivePowerUpSelectMoveCharDM m when FindTarget(m.lc, m.rt, mayBeStriker: true) is { } hero:
                battleAimScript.setSelectMoveChar(hero);
                break;
            // Either decimal mark is read: in the device's own number format a decimal comma would read "1.5" as 15.
            case ReceiveHealDM m: CreateHeal(NumberText.Parse(m.posX), NumberText.Parse(m.posY)); break;
            case ReceiveX2DamageDM m: CreateDamage(NumberText.Parse(m.posX), NumberText.Parse(m.posY)); break;
        }
    }

    /// <summary>Marks the targets that the jumper has chosen, in the order chosen, on a board cleared of marks first.</summary>
    private void ReplayJumpChoice(JumpSelectChar[] choices)
    {
        allCharCircleDisable();
        allCharJumpSelectDisable();
        foreach (JumpSelectChar choice in choices)
        {
            allCharCircleDisable();
            pressCharJumpButton(choice.cid, NumberText.Parse(choice.a), isPress: false);
        }
    }

    private void HandlePowerUp(ReceiveBaseDM data)
    {
        switch (data)
        {
            case ReceiveStrikePowerUpMeteorDM m: startAttackPowerUpMeteor(m.px, m.py, false, 0, m.dmg, 0); break;
            case ReceiveStrikePowerUpWindDM m: startAttackPowerUpWind(m.fx, m.fy, m.dx, m.dy, false, 0, 0); break;
            case ReceiveStrikePowerUpMoveCharDM m when FindTarget(m.lc, m.rt, mayBeStriker: true) is { } hero:
                startAttackPowerUpMoveChar(hero.CharID, hero.CharType, hero, m.px, m.py, false, 0, 0);
                break;
            case ReceiveStrikePowerUpStealDM { err: 0 } m:
                startAttackPowerUpSteal(false, IsOwnTurn, FindHero(WaitingSide, m.sc), 0, 0);
                break;
            case ReceivePowerUpHpCharDM { err: 0 } m: startAttackPowerUpHpChar(m.hp, false, 0, 0); break;
            case ReceivePowerUpAttackCharDM { err: 0 } m: startAttackPowerUpAttackChar(m.atk, false, 0, 0); break;
            case ReceiveStrikePowerUpChooseDM { err: 0 }: startAttackPowerUpChooseChar(false, 0, 0); break;
            case ReceiveStrikePowerUpGlassDM m:
                refreshPowerUpGlassObject(m.pow);
                startAttackPowerUpGlass("", "", false, 0, 0);
                break;
        }
    }

    private void HandleStrike(ReceiveBaseDM data)
    {
        switch (data)
        {
            case ReceiveStrikePunchDM m: startAttackPunch(m.fx, m.fy, false, m.cid, m.rid); break;
            case ReceiveStrikeHealDM m: startAttackHeal(m.fx, m.fy, false, m.cid, m.rid); break;
            case ReceiveStrikeDivideDM m: startAttackDivide(m.fx, m.fy, false, m.cid, m.rid); break;
            case ReceiveStrikeStormDM m: startAttackStorm(m.fx, m.fy, m.mjc, false, m.cid, m.rid); break;
            case ReceiveStrikeWallerDM m: startAttackWaller(m.fx, m.fy, false); break;
            case ReceiveStrikeBullDM m: startAttackBull(m.px, m.py, false); break;
            case ReceiveStrikeBowDM m: startAttackBow(m.bs, false, m.rf, m.cid, m.rid); break;
            case ReceiveStrikeDiskDM m: startAttackDisk(m.ds, false, m.rf, m.mm, m.cid, m.rid); break;
            case ReceiveStrikeNinjaDM m: startAttackNinja(m.ns, false, m.rf, m.cid, m.rid); break;
            case ReceiveStrikeHookDM m: startAttackHook(m.hs, false, m.cid, m.rid); break;
            case ReceiveStrikeRoboDM m: startAttackRobo(m.rs, m.a, false); break;
            case ReceiveStrikeBigBoyDM m: startAttackBigBoy(m.bs, false); break;
            case ReceiveStrikeMagicDM m: startAttackMagic(m.ms, m.px, m.py, false); break;
            case ReceiveStrikeJumpDM m: startAttackJump(m.sd, m.lcid, m.lcc, m.px, m.py, false); break;
            case ReceiveStrikeFallenDM m: startAttackFallen(m.fs, m.px, m.py, false); break;
            case ReceiveStrikeArnoldDM m: startAttackArnold(m.cid, m.px, m.py, false); break;
            case ReceiveStrikeTheBallDM m: startAttackTheBall(m.px1, m.py1, m.px2, m.py2, m.fx, m.fy, false); break;
            case ReceiveStrikeRounderDM m: startAttackRounder(m.fp, m.tk, false, m.fx, m.fy); break;
            case ReceiveStrikeBladeDM m:
                startAttackTwin(m.fp1, m.fp2, m.tk1, m.tk2, false, m.fx1, m.fy1, m.fx2, m.fy2, m.ms);
                break;
        }
    }
}
