/*
 * Runs the strikes that throw bows, disks, ninjas, hooks or blades, and keeps track of what is
 * still in the air. The overload with forces stores them and calls BeginThrow, and the overload
 * without arguments hands the stored forces to the hero through Release, which strikes in other
 * parts of the class use too. The twin blades have no second stage and set out at once.
 * IsAnythingFlying reads the lists and the two blade nodes, while StopSpentProjectiles and
 * RecallProjectiles end what is left.
 */
namespace Morvatch.Client.Battle.Simulation;

// Strikes that throw something. The first stage keeps the forces and winds the hero up; the hero then calls for the release.
public abstract partial class BoardGameScript
{
    /// <summary>The projectiles in flight, which the board waits for.</summary>
    public readonly List<Projectile> BowLists = [], DiskLists = [], NinjaLists = [], HookLists = [], TowerBowLists = [];

    /// <summary>
    /// True while the blade still follows its given path. startAttackTwinLast clears the flag, and
    /// only then may the blade be ended for being slow.
    /// </summary>
    public bool isBladeStart1, isBladeStart2;

    private IReadOnlyList<ForcePosition> tmpbowForces = [], tmpdiskForces = [], tmpninjaForces = [], tmphookForces = [];
    private ForcePosition tmpbowRectionForces = new(), tmpNinjaRectionForces = new();
    private string tmpDiskMassive = "";

    /// <summary>
    /// The two blades are in no list, so they count as flying for as long as their nodes are
    /// switched on.
    /// </summary>
    private bool IsAnythingFlying =>
        BowLists.Count + DiskLists.Count + NinjaLists.Count + HookLists.Count + TowerBowLists.Count > 0
        || Projectiles.Blades1.Node.IsSwitchedOn || Projectiles.Blades2.Node.IsSwitchedOn;

    /// <summary>
    /// The forces and the reaction must be stored before the wind-up starts, because the release
    /// takes no arguments and reads them from these fields.
    /// </summary>
    public override void startAttackBow(
        IReadOnlyList<ForcePosition> bowForces, bool isSendData, ForcePosition reactionForce,
        IReadOnlyList<int> charidlist, IReadOnlyList<int> rivalidlist)
    {
        (tmpbowForces, tmpbowRectionForces) = (bowForces, reactionForce);
        BeginThrow(Projectiles.Bows, charidlist, rivalidlist);
        // The wind-up is told the tick of the last launch, so a volley with ticks 0, 6 and 12
        // passes 12.
        Striker.startBowAnim(battleAimScript.cAngle, LastLaunchTick(bowForces));
    }

    public override void startAttackBow() =>
        Release(hero => hero.startBow(Projectiles.Bows, tmpbowForces, tmpbowRectionForces));

    public override void startAttackDisk(
        IReadOnlyList<ForcePosition> diskForces, bool isSendData, ForcePosition reactionForce, string massive,
        IReadOnlyList<int> charidlist, IReadOnlyList<int> rivalidlist)
    {
        (tmpdiskForces, tmpDiskMassive) = (diskForces, massive);
        BeginThrow(Projectiles.Disks, charidlist, rivalidlist);
        Striker.startDiskAnim(battleAimScript.cAngle, LastLaunchTick(diskForces));
    }

    public override void startAttackDisk() =>
        Release(hero => hero.startDisk(Projectiles.Disks, tmpdiskForces, tmpDiskMassive));

    public override void startAttackNinja(
        IReadOnlyList<ForcePosition> ninjaForces, bool isSendData, ForcePosition reactionForce,
        IReadOnlyList<int> charidlist, IReadOnlyList<int> rivalidlist)
    {
        (tmpninjaForces, tmpNinjaRectionForces) = (ninjaForces, reactionForce);
        BeginThrow(Projectiles.Ninjas, charidlist, rivalidlist);
        Striker.startNinjaAnim(battleAimScript.cAngle, LastLaunchTick(ninjaForces));
    }

    public override void startAttackNinja() =>
        Release(hero => hero.startNinja(Projectiles.Ninjas, tmpninjaForces, tmpNinjaRectionForces));

    public override void startAttackHook(
        IReadOnlyList<ForcePosition> hookForces, bool isSendData, IReadOnlyList<int> charidlist, IReadOnlyList<int> rivalidlist)
    {
        tmphookForces = hookForces;
        BeginThrow(Projectiles.Hooks, charidlist, rivalidlist);
        // Unlike the other throws, the hook passes no launch tick to its wind-up.
        Striker.startHookAnim(battleAimScript.cAngle);
    }

    public override void startAttackHook() =>
        Release(hero => hero.startHook(Projectiles.Hooks, Projectiles.HooksChain, tmphookForces));

    public override void startAttackTwin(
        IReadOnlyList<ForcePosition> rounderPos1, IReadOnlyList<ForcePosition> rounderPos2, int totaltick1, int totaltick2,
        bool isSendData, string lastfx1, string lastfy1, string lastfx2, string lastfy2, string massive)
    {
        BeginStrike(Closing.Aim);
        isBladeStart1 = isBladeStart2 = true;
        Striker.startTwinAnim(
            Projectiles.Blades1, Projectiles.Blades2, rounderPos1, rounderPos2, totaltick1, totaltick2,
            lastfx1, lastfy1, lastfx2, lastfy2, massive);
        // No Release follows for the blades, so the board has to be set moving here.
        StartMoving();
    }

    public override void startAttackTwinLast(string lastfx, string lastfy, BladeScript bladeObject)
    {
        // Each flag is cleared only by its own blade. If Blades1 reports, the first line combines
        // with false and clears its flag, while the second combines with true and keeps its value.
        isBladeStart1 &= bladeObject != Projectiles.Blades1;
        isBladeStart2 &= bladeObject != Projectiles.Blades2;
    }

    public override void addBowList(Projectile obj) => BowLists.Add(obj);

    public override void removeBowList(Projectile obj) => BowLists.Remove(obj);

    public override void removeTowerBowList(Projectile obj) => TowerBowLists.Remove(obj);

    public override void addDiskList(Projectile obj) => DiskLists.Add(obj);

    public override void removeDiskList(Projectile obj) => DiskLists.Remove(obj);

    public override void addNinjaList(Projectile obj) => NinjaLists.Add(obj);

    public override void removeNinjaList(Projectile obj) => NinjaLists.Remove(obj);

    public override void addHookList(Projectile obj) => HookLists.Add(obj);

    public override void removeHookList(Projectile obj) => HookLists.Remove(obj);

    public override void resetBowStrikeCollision() => UnmarkTargets(Projectiles.Bows);

    public override void resetDiskStrikeCollision() => UnmarkTargets(Projectiles.Disks);

    public override void resetNinjaStrikeCollision() => UnmarkTargets(Projectiles.Ninjas);

    public override void resetHookStrikeCollision() => UnmarkTargets(Projectiles.Hooks);

    /// <summary>
    /// The added 0 gives an empty list a result, where Max alone would throw. Ticks 3, 9 and 6 give
    /// 9.
    /// </summary>
    private static int LastLaunchTick(IReadOnlyList<ForcePosition> forces) => forces.Select(force => force.tk).Append(0).Max();

    private void BeginThrow(IReadOnlyList<Projectile> pool, IReadOnlyList<int> cids, IReadOnlyList<int> sides)
    {
        BeginStrike();
        // The two lists belong together by position: the first id goes with the first side. Zip
        // stops at the shorter one, so surplus entries are ignored.
        foreach ((int cid, int side) in cids.Zip(sides))
            MarkTarget(cid, side);

        // The whole pool is switched and not just the projectiles about to fly. Named targets
        // select the strike collision, and an empty id list selects the normal one, which also
        // replaces a setting left by an earlier throw.
        foreach (Projectile projectile in pool)
        {
            if (cids.Count > 0)
                projectile.setStrikeCollision();
            else
                projectile.setNormalCollision();
        }
    }

    /// <summary>A wind-up that outlasts its turn releases nothing.</summary>
    private void Release(Action<CharScript> release)
    {
        if (!IsStrikeUnderWay)
            return;
        release(Striker);
        // The board starts moving only after the release has run, so the forces are already handed
        // out by then.
        StartMoving();
    }

    /// <summary>
    /// Takes the strike collision back after a throw, from the whole pool and from every hero still
    /// alive; the dead are left as they are.
    /// </summary>
    private void UnmarkTargets(IReadOnlyList<Projectile> pool)
    {
        for (int i = 0; i < pool.Count; i++)
            pool[i].setStrikeNormalCollision();
        foreach (CharScript hero in Heroes)
        {
            if (!hero.isDeathChar())
                hero.setCharStrikeNormalCollision();
        }
    }

    /// <summary>Disks and free blades slow down and end where they stop; of the disks only one a tick.</summary>
    private void StopSpentProjectiles()
    {
        // Find returns null if no disk is slow enough, and nothing happens then. Retiring after
        // the search, not within it, means that the list may change without disturbing a loop over
        // it.
        DiskLists.Find(static disk => disk.Node.IsSwitchedOn && disk.IsSlow)?.Retire();
        StopIfSpent(Projectiles.Blades1, isBladeStart1);
        StopIfSpent(Projectiles.Blades2, isBladeStart2);

        static void StopIfSpent(BladeScript blade, bool isOnPath)
        {
            // A blade on its path is spared however slow it is; one that flies freely is retired
            // as soon as it counts as slow.
            if (blade.Node.IsSwitchedOn && !isOnPath && blade.IsSlow)
                blade.Retire();
        }
    }

    /// <summary>
    /// Ends everything thrown at once, whether or not it has come to rest.
    /// </summary>
    private void RecallProjectiles()
    {
        // The search covers all projectiles below the node and not the lists, so those that no
        // list holds, such as the blades, are reached as well.
        foreach (Projectile projectile in Projectiles.Node.GetAllBelow<Projectile>())
            projectile.Retire();
        isBladeStart1 = isBladeStart2 = false;

        // One of a later volley is listed before it has been fired, and knows no controller to sign off from.
        BowLists.Clear();
        DiskLists.Clear();
        NinjaLists.Clear();
    }
}
