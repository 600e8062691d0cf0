/*
 * Puts one-shot effects on the board for strikes, hits and deaths. Nearly every method only
 * chooses an effect name and passes it to Spawn, which hangs the copy under the board's own node
 * at a board position. No reference is kept here, since the copies end themselves.
 */
namespace Morvatch.Client.Battle.Simulation;

// One-shot effects. Each copy ends itself.
public abstract partial class BoardGameScript
{
    private const float WallHitScale = 0.5f;

    /// <summary>
    /// The flag only chooses the picture; both are drawn at half size, unlike those of
    /// startEffect_Hit.
    /// </summary>
    public override void startEffect_Hit_Wall(Vector2 lposition, bool isArrow) =>
        Spawn(isArrow ? "Effect_Hit_Player" : "Effect_Hit_Wall", lposition).Scaled(WallHitScale);

    public override void startEffect_Hit(Vector2 lposition, bool isNotChar) =>
        Spawn(isNotChar ? "Effect_Hit_Player" : "Effect_Hit_Wall", lposition);

    /// <summary>
    /// A scale of zero or less means a hit without a cut: it falls back to the plain effect, which
    /// ignores the angle and keeps its own size.
    /// </summary>
    public override void startEffect_Hit_Char(Vector2 lposition, float angle, float scale, bool isNotChar)
    {
        if (scale > 0)
        {
            // The angle comes in radians and is turned in degrees, so half of pi becomes 90, and
            // the seat's turn is added to it.
            Spawn(isNotChar ? "Effect_Hit_Player" : "Effect_Cut", lposition)
                .Turned(float.RadiansToDegrees(angle) + Seat.Turn).Scaled(scale);
        }
        else
        {
            startEffect_Hit(lposition, isNotChar);
        }
    }

    public override void startEffect_Death(Vector2 lposition) => Spawn("Effect_Death", lposition);

    public override void startEffect_Spawn(Vector2 lposition) => Spawn("Effect_Spawn", lposition);

    /// <summary>
    /// Turned for the seat like every other effect: its shards fall, and unturned they would fall up the second seat's
    /// screen.
    /// </summary>
    public override void startEffect_Glass(Vector2 lposition) => Spawn("Effect_Glass", lposition);

    public override void startEffect_Poison(Vector2 lposition) => Spawn("Poison_First_Down", lposition);

    public override void startEffect_Arnold(Vector2 lposition) => Spawn("Walky_First_Down", lposition);

    public override void startEffect_Fallen(Vector2 lposition) => Spawn("Fallen_First_Down", lposition);

    public override void startEffect_Tedar(Vector2 lposition) => Spawn("Tedar_First_Down", lposition);

    public override void startEffect_Resa(Vector2 lposition) => Spawn("Resa_First_Down", lposition);

    public override void startEffect_Tinito(Vector2 lposition) => Spawn("Tinito_First_Down", lposition);

    /// <summary>
    /// The parent is the node passed in and not the board, so the effect belongs to that node.
    /// </summary>
    public override void startEffect_Tinito_Char(Vector2 lposition, Node charTransform) =>
        BoardEffect.Spawn(Tinito_Char_Effect, charTransform, lposition);

    public override void startEffect_Magic_Explode(Vector2 lposition) => Spawn("Effect_Magic_Explode", lposition);

    public override void startEffect_Magic_Star(Vector2 lposition) => Spawn("Effect_Magic_Star", lposition);

    protected Node Spawn(string effect, Vector2 position) => BoardEffect.Spawn(effect, Node, position);
}
