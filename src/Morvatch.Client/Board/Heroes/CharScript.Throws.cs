namespace Morvatch.Client.Board.Heroes;

// The strikes that a hero winds up for: it turns to the aim, has the controller release the blow, holds the pose and turns back.
// The board stands still until the release, so the wind-up may run on frame time.
public sealed partial class CharScript
{
    private const float TurnTime = 0.15f;
    private const float FollowThrough = 0.3f;
    private const float StarWindUp = 0.5f;
    private const float BlastWindUp = 0.4f;
    private const float BlastHold = 1;

    // From the aim to the figure's turn, in degrees: the hand that throws differs.
    private const float BowStance = -12;
    private const float StarStance = BowStance + 45;
    private const float FacingStance = 90;

    private readonly List<ForcePositionTmp> ForcePositionTmpList = [];
    private readonly List<Projectile> thrown = [];

    public void startBowAnim(float ang, int bowMaxTick) =>
        WindUp(ang + BowStance, 0, baseGameScript.startAttackBow, HoldFor(bowMaxTick));

    public void startDiskAnim(float ang, int discMaxTick) =>
        WindUp(ang + FacingStance, 0, baseGameScript.startAttackDisk, HoldFor(discMaxTick));

    public void startNinjaAnim(float ang, int ninjaMaxTick) =>
        WindUp(ang + StarStance, StarWindUp, baseGameScript.startAttackNinja, HoldFor(ninjaMaxTick));

    /// <summary>
    /// The hero stays turned until the strike ends, when every hero is turned upright again as <see cref="startHookAnim3"/>
    /// would. It casts without acting out a blow.
    /// </summary>
    public void startHookAnim(float ang) =>
        WindUp(ang + FacingStance, 0, baseGameScript.startAttackHook, hold: null, isActedOut: false);

    public void startBigBoyAnim(float ang) => Blast(ang, baseGameScript.startAttackBigBoy, "BigBoyHit1");

    public void startRoboAnim(float ang) => Blast(ang, baseGameScript.startAttackRobo, "RoboHit1");

    public void startHookAnim3() => TurnTo(0);

    public void startHookNoAnim3()
    {
        charRotateAnim.StopTweens();
        charRotateAnim.Rotation = 0;
    }

    public void startBow(IReadOnlyList<BowScript> bows, IReadOnlyList<ForcePosition> bowforces, ForcePosition reactionForce)
    {
        Throw(bows, bowforces, "ArrowLaunch1");
        Recoil(reactionForce);
    }

    public void startNinja(
        IReadOnlyList<NinjaScript> ninjas, IReadOnlyList<ForcePosition> ninjaforces, ForcePosition reactionForce)
    {
        Throw(ninjas, ninjaforces, "StarLaunch1");
        Recoil(reactionForce);
    }

    /// <summary>The thrower stands firm until the strike settles, so it has no recoil.</summary>
    public void startDisk(IReadOnlyList<DiskScript> disks, IReadOnlyList<ForcePosition> diskforces, string diskmassive)
    {
        charRigbody.IsStatic = true;
        foreach ((DiskScript disk, ForcePosition force) in disks.Zip(diskforces))
            (disk.Body.Mass, disk.CollisionCount) = (NumberText.Parse(diskmassive), force.cc);
        Throw(disks, diskforces, "DiskLaunch1");
    }

    public void startHook(
        IReadOnlyList<HookScript> hooks, IReadOnlyList<HookChainScript> hooksChain, IReadOnlyList<ForcePosition> hookforces)
    {
        charRigbody.IsStatic = true;
        Throw(hooks, [.. hookforces.Select(force => new ForcePosition { fx = force.fx, fy = force.fy })], "HookLaunch1");
        foreach ((HookScript hook, HookChainScript chain) in hooks.Take(hookforces.Count).Zip(hooksChain))
        {
            hook.CurrentHookChain = chain;
            chain.StartAnim(this, hook);
        }
    }

    /// <summary>Lets the hero's own projectiles touch it again, and frees a thrower that stood firm.</summary>
    public void resetIgnoreAll()
    {
        foreach (Projectile projectile in thrown)
            charRigbody.Ignore(projectile.Body, isIgnored: false);
        thrown.Clear();
        charRigbody.IsStatic = false;
    }

    private static float HoldFor(int lastTick) => Math.Max(lastTick, 0) * Clock.TickTime + FollowThrough;

    private void Blast(float aim, Action release, string sound) =>
        WindUp(aim + FacingStance, BlastWindUp, release + (() => allSound.playSoundEffect(sound)), BlastHold);

    /// <param name="delay">From the end of the turn to the release; with none, the blow leaves as the turn ends.</param>
    private void WindUp(float degrees, float delay, Action release, float? hold, bool isActedOut = true)
    {
        TurnTo(degrees - Seat.Turn).Then(() =>
        {
            if (isActedOut)
                setHitAnim();
            if (delay > 0)
                charRotateAnim.ScaleTo(1, delay).Then(Release);
            else
                Release();
        });

        void Release()
        {
            release();
            if (hold is { } seconds)
                TurnTo(0).After(seconds);
        }
    }

    private Tween TurnTo(float degrees)
    {
        charRotateAnim.StopTweens();
        return charRotateAnim.RotateTo(degrees, TurnTime).Eased(Ease.Linear);
    }

    /// <summary>The nth force drives the nth projectile of the pool; forces beyond the pool are dropped.</summary>
    private void Throw(IEnumerable<Projectile> pool, IReadOnlyList<ForcePosition> forces, string sound)
    {
        allSound.playSoundEffect(sound);
        foreach ((Projectile projectile, ForcePosition force) in pool.Zip(forces))
        {
            Disown(projectile);
            projectile.Kind.Enlist(baseGameScript, projectile);
            Vector2 velocity = Points.Parse(force.fx, force.fy);
            if (force.tk > 0)
                ForcePositionTmpList.Add(new ForcePositionTmp(projectile, velocity, force.tk, sound));
            else
                projectile.Fire(baseGameScript, Node.Position, velocity);
        }
    }

    private void Disown(Projectile projectile)
    {
        charRigbody.Ignore(projectile.Body);
        thrown.Add(projectile);
    }

    private void Recoil(ForcePosition force) => charRigbody.Velocity = Points.Parse(force.fx, force.fy);

    private void TickHeldProjectiles()
    {
        string? volleySound = null;
        for (int i = 0; i < ForcePositionTmpList.Count; i++)
        {
            ForcePositionTmp held = ForcePositionTmpList[i];
            if (held.tick > 0)
            {
                ForcePositionTmpList[i] = held with { tick = held.tick - 1 };
                continue;
            }

            ForcePositionTmpList.RemoveAt(i--);
            held.obj.Fire(baseGameScript, Node.Position, held.velocity);
            volleySound = held.sound;
        }

        if (volleySound is not null)
            allSound.playSoundEffect(volleySound);
    }

    /// <summary>A projectile of a later volley, and the ticks that it still has to wait.</summary>
    private readonly record struct ForcePositionTmp(Projectile obj, Vector2 velocity, int tick, string sound);
}
