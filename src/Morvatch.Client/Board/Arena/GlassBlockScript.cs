namespace Morvatch.Client.Board.Arena;

/// <summary>The block that the glass power-up places. It turns one blow aside and shatters.</summary>
/// <param name="number">0 or 1: which of the match's two blocks it is.</param>
public sealed class GlassBlockScript(int number) : View, IContactHandler
{
    /// <summary>In units.</summary>
    public const float SideLength = 0.8f;

    private BaseGameScript? baseGameScript;

    public void init(BaseGameScript _baseGameScript) => baseGameScript = _baseGameScript;

    public void Break()
    {
        if (!Node.IsSwitchedOn)
            return;
        SetActive(false);
        baseGameScript?.startEffect_Glass(Node.Position);
        baseGameScript?.getCurrentChar()?.allSound.playSoundEffect("glass_break");
    }

    void IContactHandler.OnContact(Body other, Vector2 point)
    {
        if (baseGameScript is not { charDamageActive: true })
            return;

        Projectile? projectile = other.Node.Get<Projectile>();
        if (projectile is not (null or BladeScript) || other.Node.Tag == Tags.Magic)
        {
            Break();
            projectile?.Spend();
        }
    }

    protected override Node Build()
    {
        PolygonBody body = Node.Tagged(Tags.Glass).Add(PolygonBody.Box(SideLength, SideLength));
        (body.Layer, body.Rank) = (Layers.Glass, Ranks.Glass + number);
        return Theme.Picture("glass_block").Carrying(new ObjectCameraSync());
    }
}
