/*
 * Runs three multi-stage flights. Each start method sets its flag and calls TakeOff, which stores
 * the destination and radius, zeroes the tick count and makes the hero a ghost; chained tweens
 * then carry it from stage to stage. The fallen hop lands when its last tween ends, while the
 * arnold and ball hops land when TickHops, run from UpdateCharItem, reaches their tick. Every
 * landing goes through Land, clears its flag and only then hands the area hit to baseGameScript.
 */
namespace Morvatch.Client.Board.Heroes;

// The strikes that hop over the board as ghosts and hit an area where they come down. Tweens show the flight; where the board
// moves meanwhile, a count of ticks decides the landing.
public sealed partial class CharScript
{
    /// <summary>
    /// TickHops compares before it counts, so 71 is met on the 72nd call after TakeOff, and 20 and
    /// 41 on the 21st and 42nd.
    /// </summary>
    private const int ArnoldLandingTick = 71;
    private const int BallBounceTick = 20;
    private const int BallLandingTick = 41;
    private const float ArnoldGrabTime = 0.05f;

    private static readonly Arc HighRise = new(MoveTime: 0.5f, Scale: 2, ScaleTime: 0.45f);
    private static readonly Arc QuickRise = new(MoveTime: 0.15f, Scale: 2, ScaleTime: 0.1f);
    private static readonly Arc Dive = new(MoveTime: 0.15f, Scale: 1, ScaleTime: 0.1f);
    private static readonly Arc BounceUp = new(MoveTime: 0.15f, Scale: 1.5f, ScaleTime: 0.15f);
    private static readonly Arc BounceDown = new(MoveTime: 0.15f, Scale: 1, ScaleTime: 0.15f);

    /// <summary>The board is not at rest while one of these is set.</summary>
    public bool isFallenAnim, isArnoldAnim, isTheBallAnim;

    /// <summary>The hero that is being carried.</summary>
    public CharScript? arnoldChar;

    /// <summary>
    /// One set serves all three hops, so a new TakeOff overwrites what an unfinished hop would
    /// still read.
    /// </summary>
    private Vector2 bouncePoint, landingPoint, landingVelocity;
    private float hitRadius;
    private int hopTicks;

    public void startFallen(float fx, float fy, float rad)
    {
        isFallenAnim = true;
        TakeOff(new Vector2(fx, fy), rad);
        Fly(Halfway(landingPoint), HighRise).Then(startFallenAnim1);
        setHitAnim();
    }

    /// <summary>If the card names no living rival, the hero hops to the drop point alone.</summary>
    public void startArnold(int cid, float posx, float posy, float rad)
    {
        isArnoldAnim = true;
        TakeOff(new Vector2(posx, posy), rad);
        // The card's hero is sought on the side facing the one on turn, hence the two lookups.
        bool isOwnTurn = baseGameScript.getCurrentTurn() == Side.Local;
        CharScript? named = isOwnTurn ? baseGameScript.getCharRival(cid) : baseGameScript.getCharMe(cid);
        arnoldChar = named is { IsDeath: false, Node.IsActive: true } && named != this ? named : null;
        arnoldChar?.setCharGhost();

        // With nobody to carry, the pick-up is the hero's own spot: it rises and dives in place
        // before it flies to the drop.
        Vector2 pickUp = arnoldChar?.Node.Position ?? Node.Position;
        Fly(Halfway(pickUp), HighRise).Then(() => startArnold0(pickUp));
        allSound.playSoundEffect("ArnoldLaunch1");
    }

    public void startTheBall(float px1, float py1, float px2, float py2, float fx, float fy, float rad)
    {
        isTheBallAnim = true;
        TakeOff(new Vector2(px2, py2), rad);
        (bouncePoint, landingVelocity) = (new Vector2(px1, py1), new Vector2(fx, fy));
        Fly(Halfway(bouncePoint), BounceUp).Then(startTheBall1);
        allSound.playSoundEffect("BallLaunch1");
        setHitAnim();
    }

    private void TakeOff(Vector2 destination, float radius)
    {
        (landingPoint, hitRadius, hopTicks) = (destination, radius, 0);
        setCharGhost();
    }

    /// <summary>
    /// Measured from where the hero is at the call: a hop from (0, 0) to (4, 2) peaks over (2, 1).
    /// </summary>
    private Vector2 Halfway(Vector2 point) => (Node.Position + point) / 2;

    private Tween Fly(Vector2 point, Arc arc)
    {
        // The previous stage's tweens must go first, or two would pull at the same node.
        Node.StopTweens();
        ScaleObject.StopTweens();
        ScaleObject.ScaleTo(arc.Scale, arc.ScaleTime).Eased(Ease.Linear).OnTicks();
        // Callers chain on the move, not on the scaling, which may end sooner: HighRise is at full
        // size after 0.45 s but moves until 0.5 s.
        return Node.MoveTo(point, arc.MoveTime).Eased(Ease.Linear).OnTicks();
    }

    private void TickHops()
    {
        // A landing clears its flag and so cannot repeat; the bounce leaves the flag set and needs
        // the exact tick to strike once.
        if (isArnoldAnim && hopTicks >= ArnoldLandingTick)
            startArnold3();
        else if (isTheBallAnim && hopTicks >= BallLandingTick)
            startTheBallFinish();
        else if (isTheBallAnim && hopTicks == BallBounceTick)
            startTheBallHalf();
        // Counts on even with no hop under way, which is why TakeOff has to zero it.
        hopTicks++;
    }

    private void startFallenAnim1()
    {
        Fly(landingPoint, Dive).Then(startFallenAnim2);
        allSound.playSoundEffect("FallenLanding1");
    }

    private void startFallenAnim2()
    {
        Land(landingPoint);
        isFallenAnim = false;
        baseGameScript.startAttackFallen(landingPoint.X, landingPoint.Y, hitRadius);
    }

    private void startArnold0(Vector2 pickUp) => Fly(pickUp, Dive).Then(startArnold_1);

    private void startArnold_1()
    {
        setHitAnim();
        float fromDrop = PortableMath.AngleOf(Node.Position - landingPoint);
        baseGameScript.startAttackArnold1(float.RadiansToDegrees(fromDrop), Node.Position);
        // A move to the spot it is on already serves as a pause of 0.05 s before the two lift off.
        Node.MoveTo(Node.Position, ArnoldGrabTime).OnTicks().Then(startArnold1);
    }

    private void startArnold1() => Carry(Halfway(landingPoint), QuickRise).Then(startArnold2);

    /// <summary>
    /// Nothing is chained here, because the tick count ends the flight and Land puts both heroes on
    /// the point.
    /// </summary>
    private void startArnold2() => Carry(landingPoint, Dive);

    /// <summary>The carried hero flies with its carrier, on the same spot and as high.</summary>
    private Tween Carry(Vector2 point, Arc arc)
    {
        arnoldChar?.Fly(point, arc);
        return Fly(point, arc);
    }

    private void startArnold3()
    {
        Land(landingPoint);
        arnoldChar?.Land(landingPoint);
        isArnoldAnim = false;
        baseGameScript.startAttackArnold(landingPoint.X, landingPoint.Y, hitRadius);
    }

    private void startTheBall1() => Fly(bouncePoint, BounceDown).Then(startTheBall2);

    private void startTheBall2() => Fly(Halfway(landingPoint), BounceUp).Then(startTheBall3);

    private void startTheBall3()
    {
        Fly(landingPoint, BounceDown);
        setHitAnim();
    }

    /// <summary>
    /// Strikes at the stored point rather than at the node's position, and the hero stays a ghost
    /// in flight.
    /// </summary>
    private void startTheBallHalf() => baseGameScript.startAttackTheBall1(bouncePoint.X, bouncePoint.Y, hitRadius);

    private void startTheBallFinish()
    {
        Land(landingPoint);
        isTheBallAnim = false;
        baseGameScript.startAttackTheBall2(landingPoint.X, landingPoint.Y, landingVelocity.X, landingVelocity.Y, hitRadius);
    }

    /// <summary>Half a hop. The figure's scale stands for its height.</summary>
    private readonly record struct Arc(float MoveTime, float Scale, float ScaleTime);
}
