namespace Morvatch.Client.Battle.Simulation;

// Opening a turn's aim, and the buttons with which a jumper or a carrier picks its targets among the waiting side.
public abstract partial class BoardGameScript
{
    private const float PerchedScale = 0.8f;

    /// <summary>Where the jumper stood before its aim perched it on a target.</summary>
    private Vector2? lastCurrentCharPos;

    public override void resetMoveLocation() => battleAimScript.resetMoveLocation();

    public override void allActiveMoveArea(bool isActive)
    {
        foreach (CharScript hero in Heroes)
            hero.MoveAreaObject.SetActive(isActive && !hero.IsDeath);
    }

    public override void pressCharJumpButton(int cid, float sangle, bool isPress)
    {
        if (CurrentChar is not { Kind: HeroKind.Jump } jumper || FindHero(WaitingSide, cid) is not { IsDeath: false } target)
            return;

        BattleAimScript aim = battleAimScript;
        OnTargetPicked();
        Animations.Play(StrikeAnimation.JumpAnimation, jumper.Node.Position);
        lastCurrentCharPos ??= jumper.Node.Position;
        jumper.charRigbody.Enabled = false;
        jumper.ScaleObject.Scaled(PerchedScale);
        if (target != aim.CurrentJumpAimChar)
            AimFromJumpTarget(target, isPress);

        if (!isPress)
            aim.onsetAutoAimAnimRefresh(sangle);
    }

    public override void pressCharArnoldButton(int cid, float sangle, bool isPress)
    {
        if (CurrentChar is not { Kind: HeroKind.Arnold } || FindHero(WaitingSide, cid) is not { IsDeath: false } target)
            return;

        OnTargetPicked();
        OfferTargets(target);
        target.startCharSelect(0);
        battleAimScript.CurrentArnoldAimChar = target;
        battleAimScript.AimArnold.SetActive(true);
        if (isPress)
            Send(Globals.COMMAND_ARNOLD_SELECT_CHAR, new SendArnoldSelectCharDM { cid = cid, tc = CurrentArena.CurrentTurn });
    }

    protected virtual void OnTargetPicked()
    {
    }

    /// <summary>Hands the aim to the striker and points it, if there is somewhere to point it to.</summary>
    protected void OpenAim(Vector2? towards)
    {
        BattleAimScript aim = battleAimScript;
        bool isJumper = Striker.Kind == HeroKind.Jump;
        ExpectChanges();
        UndoJumpChoice();
        aim.CurrentChar = Striker;
        aim.CurrentArnoldAimChar = null;
        aim.ActivateAim(false, 0, 0, 0);
        if (!isJumper)
        {
            if (towards is { } point)
                aim.setAutoAimOrLocation(point);
            aim.ActivateAim(true, 0, 0, 0);
        }

        aim.isMoveableActive = IsOwnTurn && !isJumper;
        aim.hideJumpAims();
        allCharJumpSelectDisable();
        if (Striker.Kind is HeroKind.Jump or HeroKind.Arnold)
            OfferTargets();
    }

    /// <summary>Whatever has hit points and can be struck.</summary>
    protected virtual IEnumerable<Combatant> Combatants => Heroes;

    /// <summary>
    /// Has every hit-point display paint ahead what the heroes on turn would take off at the first blow, and the healer give back.
    /// </summary>
    private void ExpectChanges()
    {
        List<int> changes = [];
        foreach (CharScript hero in Team(getCurrentTurn()))
        {
            if (!hero.IsDeath)
                changes.Add(-(int)hero.getCharDamage());
        }

        if (Striker.Kind == HeroKind.Heal)
            changes.Add((int)Striker.getCharDamage());
        foreach (Combatant combatant in Combatants)
            combatant.Display.Expect(changes);
    }

    /// <summary>Shows the player the target buttons, with the chosen one marked. The rival's choice has no buttons.</summary>
    protected void OfferTargets(CharScript? chosen = null)
    {
        foreach (CharScript hero in Team(WaitingSide))
        {
            if (hero != chosen)
                hero.stopCharSelect();
            if (!IsOwnTurn || hero.IsDeath)
                continue;
            hero.startCharJumpSelection();
            hero.JumpMarker.Show(hero == chosen);
        }
    }

    /// <summary>Forgets the jumper's targets and puts it back on its feet where it stood.</summary>
    protected void UndoJumpChoice()
    {
        ClearJumpChoice();
        battleAimScript.hideJumpAims();
        if (lastCurrentCharPos is not { } home || CurrentChar is not { } jumper)
            return;

        lastCurrentCharPos = null;
        jumper.Node.Position = home;
        jumper.charRigbody.Enabled = true;
        jumper.resetScaleObject();
    }

    protected void ClearJumpChoice()
    {
        battleAimScript.CurrentJumpAimChar = null;
        battleAimScript.CurrentJumpAimIndex = 0;
        battleAimScript.jumpCAngle.Clear();
        battleAimScript.lastJumpCharID.Clear();
    }

    private void AimFromJumpTarget(CharScript target, bool isPress)
    {
        BattleAimScript aim = battleAimScript;
        int cid = target.CharID;
        bool isNew = aim.jumpCAngle.TryAdd(cid, 0);
        float angle = aim.jumpCAngle[cid];
        if (!aim.lastJumpCharID.Contains(cid))
        {
            if (aim.lastJumpCharID.Count >= Globals.getJumpCharCount(Striker.CharSkill))
                aim.lastJumpCharID.RemoveAt(0);
            aim.lastJumpCharID.Add(cid);
        }

        aim.hideJumpAims();
        foreach (int chosen in aim.lastJumpCharID)
            aim.AimJump[aim.jumpCAngle.IndexOf(chosen)].SetActive(true);

        OfferTargets(target);
        aim.CurrentJumpAimIndex = aim.jumpCAngle.IndexOf(cid);
        aim.CurrentJumpAimChar = target;
        if (isPress && isNew && getRandomMeChar() is { } friend)
            aim.setAutoAimOrLocation(friend.Node.Position);
        else if (isPress)
            aim.onsetAutoAimAnimRefresh(angle);

        aim.isMoveableActive = IsOwnTurn;
        aim.ActivateAim(true, 0, 0, 0);
        target.setActiveSelectCircle((int)Striker.getCharDamage(), flagMinus: true, isAfaid: true);
        if (isPress)
            SendJumpChoice(cid);
    }

    /// <summary>The target being aimed from goes last.</summary>
    private void SendJumpChoice(int current) => Send(Globals.COMMAND_JUMP_SELECT_CHAR, new SendJumpSelectCharDM
    {
        cd =
        [
            .. battleAimScript.lastJumpCharID.Where(cid => cid != current).Append(current)
                .Select(cid => new JumpSelectChar { cid = cid, a = NumberText.Format(battleAimScript.jumpCAngle[cid]) }),
        ],
        tc = CurrentArena.CurrentTurn,
    });
}
