namespace Morvatch.Client.Battle.Simulation;

// What every strike goes through, and the strikes that are a single push. All of them are performed here and now: the
// controller that has a server takes the sending half before it gets this far.
public abstract partial class BoardGameScript
{
    /// <summary>The strike is being performed: from its first stage until the next turn is shown.</summary>
    public bool IsStrikeUnderWay { get; private set; }

    /// <summary>Whether a bull strikes its hit pose as the spring takes hold of it.</summary>
    protected virtual bool IsBullPosed => true;

    public override void startAttackPunch(string s_forcex, string s_forcey, bool isSendData, int charid, int rivalid) =>
        Dash(s_forcex, s_forcey, charid, rivalid, Striker.startPunch);

    public override void startAttackHeal(string s_forcex, string s_forcey, bool isSendData, int charid, int rivalid) =>
        Dash(s_forcex, s_forcey, charid, rivalid, Striker.startHeal);

    public override void startAttackDivide(string s_forcex, string s_forcey, bool isSendData, int charid, int rivalid) =>
        Dash(s_forcex, s_forcey, charid, rivalid, Striker.startDivide);

    public override void startAttackWaller(string s_forcex, string s_forcey, bool isSendData) =>
        Dash(s_forcex, s_forcey, StrikeTarget.None, 0, Striker.startWaller);

    public override void startAttackStorm(
        string s_forcex, string s_forcey, int jointMaxAnimCounter, bool isSendData, int charid, int rivalid) =>
        Dash(s_forcex, s_forcey, charid, rivalid, Striker.startStorm);

    public override void startAttackBull(string s_posx, string s_posy, bool isSendData)
    {
        BeginStrike();
        BullJoint.Node.Position = Striker.Node.Position + Points.Parse(s_posx, s_posy);
        BullJoint.HeldBody = Striker.charRigbody;
        BullJoint.SetActive(true);
        if (IsBullPosed)
            Striker.startBull();
        StartMoving();
    }

    /// <summary>Takes back whatever aiming did to the board, so that the strike starts from the same one everywhere.</summary>
    protected virtual void BeginStrike(Closing closing = Closing.AimAndPanel)
    {
        IsStrikeUnderWay = true;
        resetMoveLocation();
        UndoJumpChoice();
        EndAiming(closing);
    }

    protected virtual void EndAiming(Closing closing)
    {
        resetAllSelectCircle();
        allCharCircleDisable();
        allCharJumpSelectDisable();
        battleAimScript.isMoveableActive = false;
        if (closing != Closing.Nothing)
            battleAimScript.ActivateAim(false, 0, 0, 0);
    }

    /// <summary>Puts what a strike aims at on the strike layer, where the striker meets it and no other hero.</summary>
    protected virtual void MarkTarget(int cid, int side)
    {
        if (cid > 0)
            FindTarget(cid, side)?.setCharStrikeCollision();
    }

    /// <summary>A side as the striker's device names it, as this device names it.</summary>
    protected int Localise(int side) => IsOwnTurn ? side : Side.Other(side);

    /// <summary>
    /// A stolen hero is named by the side that it stands on now. A strike is never aimed at its own striker, so there the
    /// striker's card means the stolen hero of that card; a power-up that moves a hero may move the striker itself.
    /// </summary>
    protected CharScript? FindTarget(int cid, int strikersSide, bool mayBeStriker = false)
    {
        int side = Localise(strikersSide);
        if (side is not (Side.Local or Side.Rival))
            return null;

        CharScript? member = FindHero(side, cid);
        CharScript? stolen = FindHero(Side.Other(side), cid);
        bool isStolenMeant = stolen?.CharType == side
            && (member is not { IsDeath: false } || (member == CurrentChar && !mayBeStriker));
        return isStolenMeant ? stolen : member is { IsDeath: false } ? member : null;
    }

    private void Dash(string forceX, string forceY, int cid, int side, Action<float, float> launch)
    {
        BeginStrike();
        if (cid != StrikeTarget.None)
        {
            Striker.setCharStrikeCollision();
            MarkTarget(cid, side);
        }

        launch(NumberText.Parse(forceX), NumberText.Parse(forceY));
        StartMoving();
    }
}
