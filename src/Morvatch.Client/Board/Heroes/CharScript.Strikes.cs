namespace Morvatch.Client.Board.Heroes;

// The hero's tick, and the strikes that are one push. Every "force" is a velocity that is simply assigned.
public sealed partial class CharScript
{
    private const float JumpTime = 0.15f;

    private Vector2 tmpMagicVelocity;
    private Vector2 jumpTmpLastPos;

    /// <summary>Follows every step of the physics, on hidden heroes too.</summary>
    public void UpdateCharItem()
    {
        if (!isInit)
            return;

        TickHops();
        TickPaths();
        TickHeldProjectiles();
        EndSpentJoints();

        if (tmpMagicVelocity != Vector2.Zero)
            (charRigbody.Velocity, tmpMagicVelocity) = (tmpMagicVelocity, Vector2.Zero);
        if (lastHookJoint1 is null && Rest.IsNear(charRigbody.Velocity))
            setSleep();
    }

    /// <summary>Ends whatever a strike has set going in the hero, and leaves it where it is with the hit points it has.</summary>
    public void AbortStrike()
    {
        foreach (PathRun run in runs)
            run.Runner.StopTweens();
        runs.Clear();
        ForcePositionTmpList.Clear();
        isFallenAnim = isArnoldAnim = isTheBallAnim = isDividefirstContact = isDivideJoint = false;
        (tmpMagicVelocity, clones) = (Vector2.Zero, null);

        LetGoOfHook();
        resetIgnoreAll();
        setSleep();
        Land(Node.Position);
        charRotateAnim.StopTweens();
        if (charRotateAnim.Rotation != 0)
            TurnTo(0);
    }

    /// <summary>A push that is held back until the next tick.</summary>
    public void setVeloctiyMagic(float vx, float vy)
    {
        setIceBreaks();
        tmpMagicVelocity = new Vector2(vx, vy);
    }

    public void startPunch(float px, float py) => Dash(px, py);

    public void startHeal(float px, float py) => Dash(px, py);

    public void startWaller(float px, float py) => Dash(px, py);

    public void startStorm(float px, float py)
    {
        charSpriteAnim.Play(Pose.Idle);
        Dash(px, py);
    }

    public void startDivide(float px, float py)
    {
        isDividefirstContact = true;
        Dash(px, py);
    }

    /// <summary>The controller's spring does the charging.</summary>
    public void startBull() => setHitAnim();

    /// <summary>Called on each hero that the jumper hops on.</summary>
    public void startJump(float px, float py) => setVeloctiy(px, py);

    /// <summary>The jumper touches nothing until it has landed: where its aim left it differs between the two clients.</summary>
    public void startJumpMoveAnim(Vector2 landing)
    {
        jumpTmpLastPos = landing;
        charRigbody.Enabled = false;
        Node.MoveTo(jumpTmpLastPos, JumpTime).Eased(Ease.Linear).OnTicks();
    }

    public void startJumpScaleAnim() => ScaleObject.ScaleTo(1, JumpTime);

    public void stopJumpMoveScaleAnim()
    {
        Land(jumpTmpLastPos);
        charRigbody.Enabled = !IsDeath;
    }

    private void Dash(float vx, float vy)
    {
        setVeloctiy(vx, vy);
        ShowEffect("launch");
        allSound.playSoundEffect(Manner.DashSound);
    }

    /// <summary>Ends a scripted move exactly on its point, wherever its tweens have got to.</summary>
    private void Land(Vector2 point)
    {
        Node.StopTweens();
        Node.Position = point;
        resetScaleObject();
        setCharNormalCollision();
    }
}
