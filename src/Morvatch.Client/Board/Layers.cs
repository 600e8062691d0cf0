/*
 * Builds the collision table of the board from numbered layers and the cast masks derived from
 * them. The static constructor declares each touching pair once, from one side only, so a
 * projectile's contact with heroes stands in the heroes' list. Field initialisers run from top to
 * bottom before that constructor, so a mask has to stay below the layers and masks it combines.
 */
namespace Morvatch.Client.Board;

/// <summary>What touches what on the board.</summary>
public static class Layers
{
    public static readonly Layer CharCol1 = new(nameof(CharCol1), 8);
    public static readonly Layer CharCol2 = new(nameof(CharCol2), 9);
    public static readonly Layer Fence = new(nameof(Fence), 10);
    /// <summary>
    /// It appears in no Meet call and no mask here.
    /// </summary>
    public static readonly Layer NonCollision = new(nameof(NonCollision), 11);

    /// <summary>
    /// A striker and its named target. They pass all other heroes, so the first hit that was previewed comes true.
    /// </summary>
    public static readonly Layer StrikeLayer = new(nameof(StrikeLayer), 12);

    /// <summary>Projectiles on their way to a named target.</summary>
    public static readonly Layer StrikeLayerBow = new(nameof(StrikeLayerBow), 13);

    public static readonly Layer Bow1 = new(nameof(Bow1), 14);
    public static readonly Layer Disk = new(nameof(Disk), 15);
    public static readonly Layer Ninja1 = new(nameof(Ninja1), 16);
    public static readonly Layer Hook1 = new(nameof(Hook1), 17);

    /// <summary>Pick-ups and poison.</summary>
    public static readonly Layer Floor = new(nameof(Floor), 18);

    public static readonly Layer Goal = new(nameof(Goal), 19);

    /// <summary>The tower, which projectiles fly over.</summary>
    public static readonly Layer CharCol3 = new(nameof(CharCol3), 21);

    public static readonly Layer Crystal = new(nameof(Crystal), 24);
    public static readonly Layer Glass = new(nameof(Glass), 25);
    public static readonly Layer Boss = new(nameof(Boss), 28);
    public static readonly Layer Ball = new(nameof(Ball), 29);

    public static readonly int HeroMask = Layer.MaskOf(CharCol1, CharCol2);
    public static readonly int BallMask = Layer.MaskOf(Fence);
    public static readonly int PathMask = HeroMask | BallMask;
    /// <summary>
    /// The tower's CharCol3 is left out here and added only in LineMask, so a cast along a
    /// projectile's path ignores the tower.
    /// </summary>
    public static readonly int ProjectileMask = PathMask | Layer.MaskOf(Crystal, Glass, Boss, Ball);
    public static readonly int LineMask = ProjectileMask | Layer.MaskOf(CharCol3);

    static Layers()
    {
        Layer[] obstacles = [Fence, Crystal, Glass];
        Layer[] projectiles = [Bow1, Disk, Ninja1, Hook1];

        // Each of the three meets its own layer, but StrikeLayer is paired with neither CharCol1
        // nor CharCol2, which lets a striker pass bystanders.
        foreach (Layer hero in (Layer[])[CharCol1, CharCol2, StrikeLayer])
            hero.Meet([hero, .. obstacles, .. projectiles, Boss, Ball, Floor]);
        foreach (Layer projectile in (Layer[])[.. projectiles, StrikeLayerBow])
            projectile.Meet(obstacles);

        CharCol1.Meet(CharCol2, CharCol3);
        CharCol2.Meet(CharCol3);
        // With the obstacles above, this is all that a StrikeLayerBow projectile meets: neither
        // ordinary heroes nor Boss or Ball.
        StrikeLayerBow.Meet(StrikeLayer);
        Ball.Meet([.. obstacles, Goal]);
    }
}
