/*
 * Answers contacts with a sound and a buzz, and uses up a projectile that hits, unless it is a
 * blade. Contacts do nothing until init has supplied the game, or while charDamageActive is false.
 * The body joins the node, under the fence tag, when the component is attached. CharScript reads
 * wallID and Mirror to bring a waller out at the opposite fence.
 */
namespace Morvatch.Client.Board.Arena;

/// <summary>A piece of the fence, or the tower: heroes bounce off it and projectiles end on it.</summary>
public sealed class WallScript : Component, IContactHandler
{
    /// <summary>
    /// Through Mirror, 1 turns a position of (3, 2) into (-3, 2), 2 into (3, -2) and 3 into (-3,
    /// -2).
    /// </summary>
    public const int MirrorsX = 1;
    public const int MirrorsY = 2;
    public const int MirrorsBoth = 3;
    public const int NoWrap = 99;

    private const float TowerRadius = 0.5f;

    private BaseGameScript? baseGameScript;
    private AllSound? allSound;

    public WallScript(Body body, int wallID) => (Body, this.wallID) = (body, wallID);

    public Body Body { get; }

    /// <summary>Where a waller that passes through comes out again.</summary>
    public int wallID { get; }

    /// <summary>What a waller's position is multiplied by.</summary>
    public Vector2 Mirror => new(wallID is MirrorsX or MirrorsBoth ? -1 : 1, wallID is MirrorsY or MirrorsBoth ? -1 : 1);

    public static WallScript Tower()
    {
        var body = new CircleBody(TowerRadius) { IsStatic = true, Layer = Layers.CharCol3, Rank = Ranks.Tower };
        Node picture = Theme.Picture("tower").OnLayer(SortingLayers.Heroes).Carrying(new ObjectCameraSync());
        // With NoWrap, a waller that overlaps the tower rebounds but is not moved across the
        // board.
        return Node.With(new WallScript(body, NoWrap), picture);
    }

    public void init(BaseGameScript _baseGameScript, AllSound _allSound) =>
        (baseGameScript, allSound) = (_baseGameScript, _allSound);

    void IContactHandler.OnContact(Body other, Vector2 point)
    {
        if (baseGameScript is not { charDamageActive: true })
            return;

        allSound?.playSoundEffect("wall");
        Haptics.Buzz();
        if (other.Node.Get<Projectile>() is { } projectile and not BladeScript)
        {
            projectile.Spend();
            baseGameScript.startEffect_Hit_Wall(point, isArrow: other.Node.Tag == Tags.TowerBow);
        }
    }

    protected override void OnAttach() => Node.Tagged(Tags.Fence).Add(Body);
}
