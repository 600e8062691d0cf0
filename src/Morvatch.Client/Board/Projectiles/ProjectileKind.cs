namespace Morvatch.Client.Board.Projectiles;

/// <summary>All that sets one kind of projectile apart from another.</summary>
internal sealed record ProjectileKind(string Tag, Layer RestingLayer, float Radius, string Sprite, string? Trail)
{
    public static readonly ProjectileKind Arrow = new(Tags.Bow, Layers.Bow1, 0.25f, "shot_arrow", "trail_arrow")
    {
        Enlist = (game, arrow) => game.addBowList(arrow),
        Dismiss = (game, arrow) => game.removeBowList(arrow),
        ResetStrikeCollision = game => game.resetBowStrikeCollision(),
    };

    public static readonly ProjectileKind TowerArrow =
        new(Tags.TowerBow, Layers.Bow1, 0.2f, "shot_tower_arrow", "trail_tower_arrow")
        {
            Dismiss = (game, arrow) => game.removeTowerBowList(arrow),
        };

    public static readonly ProjectileKind Star = new(Tags.Ninja, Layers.Ninja1, 0.25f, "shot_star", "trail_star")
    {
        Enlist = (game, star) => game.addNinjaList(star),
        Dismiss = (game, star) => game.removeNinjaList(star),
        ResetStrikeCollision = game => game.resetNinjaStrikeCollision(),
    };

    public static readonly ProjectileKind Hook = new(Tags.Hook, Layers.Hook1, 0.15f, "shot_hook", Trail: null)
    {
        Enlist = (game, hook) => game.addHookList(hook),
        Dismiss = (game, hook) => game.removeHookList(hook),
        ResetStrikeCollision = game => game.resetHookStrikeCollision(),
    };

    public static readonly ProjectileKind Disk = new(Tags.Disk, Layers.Disk, 0.35f, "shot_disk", "trail_disk")
    {
        Spins = true,
        Slides = true,
        NamesDealer = true,
        Enlist = (game, disk) => game.addDiskList(disk),
        Dismiss = (game, disk) => game.removeDiskList(disk),
        ResetStrikeCollision = game => game.resetDiskStrikeCollision(),
    };

    public static readonly ProjectileKind Blade = new(Tags.Blade, Layers.Disk, 0.2f, "shot_blade", "trail_blade")
    {
        Slides = true,
        NamesDealer = true,
        ResetStrikeCollision = Disk.ResetStrikeCollision,
    };

    /// <summary>Its picture whirls instead of pointing ahead. Only a disk does; a star points along its flight.</summary>
    public bool Spins { get; init; }

    /// <summary>It slows down as a hero does; the others keep their speed until they hit.</summary>
    public bool Slides { get; init; }

    /// <summary>Its blow counts as the thrower's, so it can't hurt one hero twice in a row.</summary>
    public bool NamesDealer { get; init; }

    /// <summary>Puts one on the controller's list of what the strike still waits for.</summary>
    public Action<BaseGameScript, Projectile> Enlist { get; init; } = (_, _) => { };

    public Action<BaseGameScript, Projectile> Dismiss { get; init; } = (_, _) => { };

    /// <summary>Has the controller return the kind's whole pool, and its targets, to their normal layers.</summary>
    public Action<BaseGameScript> ResetStrikeCollision { get; init; } = _ => { };
}
