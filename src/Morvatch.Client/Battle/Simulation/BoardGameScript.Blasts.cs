/*
 * Carries out strikes that reach heroes without the striker touching them. The beam and the shove
 * have two stages: the overload with forces stores them and winds the hero up, and the overload
 * without arguments releases them if the strike is still under way. The star has one stage and
 * begins at once. The shove lands at its release, while beam and star land later from
 * AdvanceBlasts, when their counters reach the hit tick. Area hits go through
 * startAttackDamageWithRadius, and forces meant for one named hero go through Shove.
 */
namespace Morvatch.Client.Battle.Simulation;

// Strikes that hit from afar: the beam, the shove, the falling star, and the hit on everyone within a radius.
public abstract partial class BoardGameScript
{
    private const string BigBoyEffect = nameof(BigBoyEffect);
    private const string Tinito_Char_Effect = nameof(Tinito_Char_Effect);
    private const int RoboHitTick = 40, RoboEndTick = 46;
    private const int MagicHitTick = 65, MagicEndTick = 71;

    private IReadOnlyList<ForcePositionRobo> tmproboForces = [];
    private IReadOnlyList<ForcePositionBigBoy> tmpBigboyForces = [];
    private float tmpRoboangle;
    private Vector2 tmpTinitoPos;
    private bool isroboStart, isTinitoStart;
    private int RoboStartCounter, TinitoStartCounter;

    public override void startAttackRobo(IReadOnlyList<ForcePositionRobo> roboForces, string angle, bool isSendData)
    {
        (tmproboForces, tmpRoboangle) = (roboForces, NumberText.Parse(angle));
        // Nothing is closed yet, because the release ends the aiming itself with AimAndPanel.
        BeginStrike(Closing.Nothing);
        Striker.startRoboAnim(battleAimScript.cAngle);
    }

    public override void startAttackRobo() => Release(hero =>
    {
        EndAiming(Closing.AimAndPanel);
        (isroboStart, RoboStartCounter) = (true, 0);
        Animations.PlayTowards(StrikeAnimation.RoboAnimation, hero.Node.Position, tmpRoboangle);
        BeamLeg.ShowAll(hero, tmpRoboangle);
    });

    public override void startAttackBigBoy(IReadOnlyList<ForcePositionBigBoy> bigboyForces, bool isSendData)
    {
        tmpBigboyForces = bigboyForces;
        BeginStrike(Closing.Nothing);
        Striker.startBigBoyAnim(battleAimScript.cAngle);
    }

    public override void startAttackBigBoy() => Release(hero =>
    {
        EndAiming(Closing.AimAndPanel);
        // The shove is drawn along the angle that the aim holds at the release, whereas the beam
        // uses the angle that came with the strike.
        Animations.PlayTowards(StrikeAnimation.BigBoyAnimation, hero.Node.Position, battleAimScript.cAngle);
        foreach (ForcePositionBigBoy force in tmpBigboyForces)
            Shove(force.cid, force.ctype, Points.Parse(force.fx, force.fy), BigBoyEffect);
    });

    public override void startAttackMagic(IReadOnlyList<ForcePosition> magicForces, string posx, string posy, bool isSendData)
    {
        BeginStrike();
        (tmpTinitoPos, isTinitoStart, TinitoStartCounter) = (Points.Parse(posx, posy), true, 0);
        Striker.setHitAnim();
        Animations.Play(StrikeAnimation.TinitoAnimation, tmpTinitoPos);
        Sound.playSoundEffect("TinitoHit1");
        startEffect_Tinito(Striker.Node.Position);
        StartMoving();
    }

    /// <summary>
    /// Reach, push and damage are decided separately for each hero. One on the striker's side is
    /// pushed but not hurt, a Waller of the other side is hurt but not pushed, and the striker is
    /// left out altogether if isCurrentCharVelIgnore is set.
    /// </summary>
    public override void startAttackDamageWithRadius(
        float posx, float posy, float bigradius, float forcef, bool isCurrentCharVelIgnore, int damageID, float damage,
        string? effectObject, Node? effectObjectTransform, bool isMeteor)
    {
        var centre = new Vector2(posx, posy);
        foreach (CharScript hero in Heroes)
        {
            if (!IsInReach(hero, centre, bigradius, isCurrentCharVelIgnore))
                continue;
            if (hero.Kind != HeroKind.Waller)
                PushAway(hero, centre, forcef);
            if (hero.CharType == Striker.CharType)
                continue;

            // Without a parent node the effect hangs on the hero that was hit; in both cases it is
            // then placed where that hero stands.
            if (effectObject is not null)
                BoardEffect.Spawn(effectObject, effectObjectTransform ?? hero.Node).WorldPosition = hero.Node.WorldPosition;
            hero.Hurt(isMeteor ? MeteorDamage(damage, hero) : damage, HitId(damageID));
        }
    }

    /// <summary>
    /// The argument is compared with the id of the last damage that a hero took, so only heroes
    /// last hurt by that source forget it.
    /// </summary>
    public override void charResetDamage(int cid)
    {
        foreach (CharScript hero in Heroes)
        {
            if (hero.lastDamageID == cid)
                hero.clearLastDamage();
        }
    }

    public override void charResetAllDamage() => Array.ForEach(Heroes, static hero => hero.clearLastDamage());

    /// <summary>
    /// Only the angle away from the centre counts, not the distance: a hero at (3, 4) from it and a
    /// speed of 10 give about (6, 8), and one at (30, 40) gets the same.
    /// </summary>
    protected static void PushAway(CharScript hero, Vector2 centre, float speed)
    {
        Vector2 velocity = PortableMath.Direction(PortableMath.AngleOf(hero.Node.Position - centre)) * speed;
        hero.setVeloctiy(velocity.X, velocity.Y);
    }

    protected virtual float MeteorDamage(float damage, CharScript hero) => damage;

    protected int HitId(int damageID) => DamageSource.Of(Striker.CharType, damageID);

    /// <summary>
    /// The hero's own radius adds to the reach, and the border is outside: with a hero radius of 30
    /// and a blast radius of 100, a distance of 129 is hit and 130 is not. Heroes that are dead or
    /// switched off are never in reach.
    /// </summary>
    protected bool IsInReach(CharScript hero, Vector2 centre, float radius, bool sparesStriker) =>
        !(sparesStriker && hero == CurrentChar) && hero.Node.IsSwitchedOn && !hero.isDeathChar()
        && Distance(hero, centre) < hero.charRadius + radius;

    /// <summary>The striker's own damage and speed, dealt to everyone else around a point.</summary>
    private void HitAround(Vector2 centre, float radius, string? effect = null) =>
        startAttackDamageWithRadius(
            centre.X, centre.Y, radius, Striker.getCharSpeed(), isCurrentCharVelIgnore: true, DamageSource.Area,
            Striker.getCharDamage(), effect, effectObjectTransform: null, isMeteor: false);

    private void Shove(int cid, int side, Vector2 velocity, string? effect = null)
    {
        // A force whose hero is not found is dropped, and the remaining forces still apply.
        if (FindTarget(cid, side) is not { } hero)
            return;

        // The side that the strike names decides, and not the one that the hero stands on: a stolen hero that shares its card
        // with one of its new side is still named by its old side, and so is hurt.
        if (Localise(side) != Striker.CharType)
        {
            hero.Hurt(Striker.getCharDamage(), DamageSource.Area);
            if (effect is not null)
                Spawn(effect, hero.Node.Position);
        }

        // The push does not depend on the side, so a hero of the striker's own side is moved
        // without being hurt.
        if (hero.Kind != HeroKind.Waller)
            hero.setVeloctiyMagic(velocity.X, velocity.Y);
    }

    private void AdvanceBlasts()
    {
        // The star lands in the step in which its count reads 65, at the point stored when the
        // strike began, wherever the striker is by then.
        if (Count(ref isTinitoStart, ref TinitoStartCounter, MagicEndTick) == MagicHitTick)
            HitAround(tmpTinitoPos, battleAimScript.MagicRadius, Tinito_Char_Effect);

        // The beam's check leaves the method on every other tick, so work that is needed on each
        // tick has to stand above it.
        if (Count(ref isroboStart, ref RoboStartCounter, RoboEndTick) != RoboHitTick)
            return;
        foreach (ForcePositionRobo force in tmproboForces)
            Shove(force.cid, force.ctype, Points.Parse(force.fx, force.fy));
    }
}
