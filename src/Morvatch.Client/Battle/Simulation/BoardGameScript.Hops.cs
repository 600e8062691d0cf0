/*
 * Handles strikes that carry the hero through the air or along a path and set it down elsewhere.
 * The method that receives the strike's data begins the strike and hands the movement to the
 * striker; a later call deals with the landing, where the hero gets room among walls and
 * neighbours, area damage is dealt or a last velocity is set. The jump has no such call:
 * AdvanceJump counts its ticks and lands it. Until the landing IsStrikerAloft holds true,
 * whichever of these movements is running.
 */
namespace Morvatch.Client.Battle.Simulation;

// Strikes in which the hero leaves the ground or follows a path, and comes down somewhere else.
public abstract partial class BoardGameScript
{
    private const float BallExitFactor = 0.5f;

    private bool isRounderStart;

    /// <summary>The jumper, while it passes through the others.</summary>
    private CharScript? IgonoreCollideJumpChar;
    /// <summary>
    /// The counter starts at 0 and lets the jumper land once it has passed the count. With a count
    /// of 3, four calls of AdvanceJump wait and the fifth lands; a negative count is raised to 0,
    /// which lands on the second call.
    /// </summary>
    private int IgonoreCollideJumpCounter, IgonoreCollideJumpCount;

    /// <summary>The step in which a landing jumper pushes others aside.</summary>
    protected virtual float JumpLandingStep => FineStep;

    // A jumper that passes through the others is still being carried to its landing by a tween, which the physics does not
    // see; a board reported before it lands would have it somewhere in the air, and pushed by nobody.
    private bool IsStrikerAloft =>
        isRounderStart || IgonoreCollideJumpChar is not null
        || Striker.isFallenAnim || Striker.isArnoldAnim || Striker.isTheBallAnim;

    /// <summary>The jumper is the striker itself, whoever else has the card id that it may have borrowed.</summary>
    public override void startAttackJump(
        IReadOnlyList<JumpStrikeChar> jsc, int lastCharID, int lastcharCount, string lastcharposx, string lastcharposy,
        bool isSendData)
    {
        lastCurrentCharPos = null;
        BeginStrike();
        Striker.startJumpScaleAnim();
        Striker.startJumpMoveAnim(Points.Parse(lastcharposx, lastcharposy));
        Striker.setHitAnim();
        Sound.playSoundEffect("JumpLaunch1");
        (IgonoreCollideJumpChar, IgonoreCollideJumpCounter) = (Striker, 0);
        IgonoreCollideJumpCount = Math.Max(lastcharCount, 0);

        for (int i = 0; i < jsc.Count; i++)
        {
            // Targets are looked up on the waiting side, and an entry without a living hero is
            // skipped.
            if (FindHero(WaitingSide, jsc[i].cid) is not { IsDeath: false } target)
                continue;
            target.startJump(NumberText.Parse(jsc[i].fx), NumberText.Parse(jsc[i].fy));
            // Only the hero of the last entry is hurt; those before it are merely set jumping. If
            // the last entry was skipped, the jump deals no damage.
            if (i == jsc.Count - 1)
                target.Hurt(Striker.getCharDamage(), Striker.SourceId, Striker);
        }

        StartMoving();
    }

    /// <summary>The board stands still until the landing.</summary>
    public override void startAttackFallen(IReadOnlyList<ForcePosition> fallenForces, string posx, string posy, bool isSendData)
    {
        // StartMoving is not called here, because Release does so after the landing hit.
        BeginStrike();
        Striker.startFallen(NumberText.Parse(posx), NumberText.Parse(posy), battleAimScript.FallenRadius);
    }

    public override void startAttackFallen(float fx, float fy, float rad) => Release(hero =>
    {
        // The hit comes before room is made, so reach is judged by where everyone stands at the
        // moment of landing.
        HitAround(new Vector2(fx, fy), rad);
        MakeRoomFor(hero);
        startEffect_Fallen(hero.Node.Position);
    });

    public override void startAttackArnold(int cid, string posx, string posy, bool isSendData)
    {
        BeginStrike();
        Striker.startArnold(cid, NumberText.Parse(posx), NumberText.Parse(posy), battleAimScript.ArnoldRadius);
        StartMoving();
    }

    public override void startAttackArnold1(float angle, Vector2 position) =>
        Animations.PlayTowards(StrikeAnimation.HawkAnimation, position, angle);

    public override void startAttackArnold(float fx, float fy, float rad)
    {
        // Here room is made first and the hit follows, so reach is judged by the places after the
        // heroes have been moved apart.
        relocateWallsChars(Striker, FineStep);
        // If there is an arnoldChar, it is put where the wall check has left the striker, before
        // the check against other heroes runs.
        Striker.arnoldChar?.Node.Position = Striker.Node.Position;
        relocateCollsChars(Striker, FineStep, false);
        HitAround(new Vector2(fx, fy), rad);
        startEffect_Arnold(Striker.Node.Position);
    }

    /// <summary>
    /// Both points and the exit velocity are handed over at the start. startAttackTheBall1 deals
    /// the hit at the first point, startAttackTheBall2 the one at the second, and only the latter
    /// sends the hero off.
    /// </summary>
    public override void startAttackTheBall(
        string posx1, string posy1, string posx2, string posy2, string fx, string fy, bool isSendData)
    {
        BeginStrike();
        Vector2 first = Points.Parse(posx1, posy1), second = Points.Parse(posx2, posy2), exit = Points.Parse(fx, fy);
        Striker.startTheBall(first.X, first.Y, second.X, second.Y, exit.X, exit.Y, battleAimScript.TheBallEffectRadius);
        StartMoving();
    }

    public override void startAttackTheBall1(float posx1, float posy1, float rad)
    {
        HitAround(new Vector2(posx1, posy1), rad);
        Animations.PlayTowards(StrikeAnimation.BallerSkillAnimation, Striker.Node.Position, battleAimScript.cAngle);
        Animations.Play(StrikeAnimation.BallerSkillAnimation1, Striker.Node.Position);
    }

    public override void startAttackTheBall2(float posx2, float posy2, float fx, float fy, float rad)
    {
        MakeRoomFor(Striker);
        HitAround(new Vector2(posx2, posy2), rad);
        Striker.setVeloctiy(fx, fy);
        Striker.setVeloctiyFactor(BallExitFactor);
        Animations.Play(StrikeAnimation.BallerSkillAnimation2, Striker.Node.Position);
    }

    public override void startAttackRounder(
        IReadOnlyList<ForcePosition> rounderPos, int totaltick, bool isSendData, string lastfx, string lastfy)
    {
        BeginStrike(Closing.Aim);
        isRounderStart = true;
        Striker.startRounderAnim(rounderPos, totaltick, lastfx, lastfy);
        StartMoving();
    }

    public override void startAttackRounderLast(string lastfx, string lastfy) => Release(hero =>
    {
        // From here on the hero moves by its velocity and no longer by the path, so it stops
        // counting as aloft.
        isRounderStart = false;
        hero.setVeloctiy(NumberText.Parse(lastfx), NumberText.Parse(lastfy));
        startEffect_Fallen(hero.Node.Position);
    });

    /// <summary>
    /// Walls come first, so that the check against other heroes works from the place where the hero
    /// ends up after them.
    /// </summary>
    private void MakeRoomFor(CharScript hero)
    {
        relocateWallsChars(hero, FineStep);
        relocateCollsChars(hero, FineStep, false);
    }

    private void AdvanceJump()
    {
        if (IgonoreCollideJumpChar is not { } jumper || IgonoreCollideJumpCounter++ <= IgonoreCollideJumpCount)
            return;

        // Clearing the field ends the jumper's passage through the others. The tween is stopped
        // before the others are pushed aside, as it would otherwise go on moving the jumper.
        IgonoreCollideJumpChar = null;
        jumper.stopJumpMoveScaleAnim();
        relocateCollsChars(jumper, JumpLandingStep, false);
    }
}
