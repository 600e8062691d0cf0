namespace Morvatch.Client.Board.Projectiles;

/// <summary>An archer's arrow, or the tower's.</summary>
public sealed class BowScript(bool isTowers = false) : Projectile(isTowers ? ProjectileKind.TowerArrow : ProjectileKind.Arrow);

/// <summary>A throwing star.</summary>
public sealed class NinjaScript() : Projectile(ProjectileKind.Star);

/// <summary>One of the twin's two blades. It bounces off the arena and ends at the first hero.</summary>
public sealed class BladeScript() : Projectile(ProjectileKind.Blade);

/// <summary>A disk, which outlasts a number of hits.</summary>
public class DiskScript() : Projectile(ProjectileKind.Disk)
{
    /// <summary>The hits that it can still fly on from.</summary>
    public int CollisionCount { get; set; } = 1;

    public override void Spend()
    {
        if (CollisionCount < 1)
            Retire();
        else
            CollisionCount--;
    }
}

/// <summary>A disk for the robot, whose beam has no need of one.</summary>
public sealed class RoboScript : DiskScript;

/// <summary>A hook on a chain.</summary>
public sealed class HookScript() : Projectile(ProjectileKind.Hook)
{
    /// <summary>None once the chain has passed to the hero that was hooked.</summary>
    public HookChainScript? CurrentHookChain { get; set; }

    public override void Retire()
    {
        CurrentHookChain?.StopAnim();
        CurrentHookChain = null;
        base.Retire();
    }
}
