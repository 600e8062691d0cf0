/*
 * Creates a battle's projectiles and hook chains up front, then numbers the projectiles and puts
 * them all under one node. The numbers depend only on pool sizes and order.
 */
namespace Morvatch.Client.Board.Projectiles;

/// <summary>
/// Every projectile of a battle, as many of each as the largest strike throws. It belongs at the board's origin.
/// </summary>
public sealed class ProjectilePools : View
{
    private const int MostVolleys = 3;
    private const int WidestFan = 5;
    private const int MostHooks = 3;
    private const int MostTowerArrows = 8;

    public IReadOnlyList<BowScript> Bows { get; } = Pool(MostVolleys * WidestFan, () => new BowScript());

    public IReadOnlyList<BowScript> TowerBows { get; } = Pool(MostTowerArrows, () => new BowScript(isTowers: true));

    public IReadOnlyList<DiskScript> Disks { get; } = Pool(MostVolleys, () => new DiskScript());

    public IReadOnlyList<NinjaScript> Ninjas { get; } = Pool(MostVolleys * WidestFan, () => new NinjaScript());

    public IReadOnlyList<HookScript> Hooks { get; } = Pool(MostHooks, () => new HookScript());

    public IReadOnlyList<HookChainScript> HooksChain { get; } = Pool(MostHooks, () => new HookChainScript());

    public BladeScript Blades1 { get; } = Node.With<BladeScript>();

    public BladeScript Blades2 { get; } = Node.With<BladeScript>();

    protected override Node Build()
    {
        // The order here fixes each SourceId, so both clients must share it. With 15 bows, 8 tower
        // bows, 3 disks, 15 ninjas, 3 hooks and 2 blades, ids run from 1000 to 1045; the first
        // disk gets 1023.
        Projectile[] all = [.. Bows, .. TowerBows, .. Disks, .. Ninjas, .. Hooks, Blades1, Blades2];
        foreach ((int index, Projectile projectile) in all.Index())
            projectile.SourceId = Ranks.Projectiles + index;
        return new Node("Projectiles", [.. HooksChain, .. all]);
    }

    /// <summary>
    /// Calls make once per slot, and the spread stores the results, so later reads get the same
    /// instances.
    /// </summary>
    private static T[] Pool<T>(int size, Func<T> make)
        where T : Component => [.. Enumerable.Range(0, size).Select(_ => Node.With(make()))];
}
