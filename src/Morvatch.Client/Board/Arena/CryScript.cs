namespace Morvatch.Client.Board.Arena;

/// <summary>
/// A side's base in the crystal arena. A blow from the other side takes one hit point and its own healer gives one back; as a
/// second change counts half, it changes by one at most in a strike.
/// </summary>
public sealed class CryScript : Stronghold
{
    /// <summary>From the board's centre, in units.</summary>
    public const float DistanceFromCentre = 4.35f;

    private const float Radius = 0.5f;
    private const float NearLift = 18, FarDrop = 30;

    private readonly CircleBody body = new(Radius) { IsStatic = true, Layer = Layers.Crystal };
    private Image picture = null!;

    protected override Label HitPointLabel => Display.charEnergyBarlevel;

    /// <summary>Also puts the crystal at its side's end of the board.</summary>
    public void init(BaseGameScript _baseGameScript, int _CharType, int hp, int lhp, AllSound _allSound)
    {
        SetUp(_baseGameScript, _CharType, hp, lhp, _allSound);
        Node.Position = new Vector2(0, Seat.EndOf(CharType) * DistanceFromCentre);
        body.Rank = Ranks.Crystals + Seat.Of(CharType);
        picture.Sprite = Theme.Sprite(CharType == Side.Local ? "crystal_blue" : "crystal_red");

        // The screen's panels begin just behind the fence, so the picture leans out from under them.
        picture.At(0, CharType == Side.Local ? NearLift : -FarDrop);
    }

    public void setCharDamage(float damage, int rivalId, bool flagMinus, Vector2 contact, float cutangle, float cutscale)
    {
        if (rivalId == lastDamageID)
            return;

        baseGameScript.startEffect_Hit_Char(contact, cutangle, cutscale, isNotChar: false);
        lastDamageID = rivalId;
        Change(damage, flagMinus);
    }

    protected override void TakeBlow(Node from, CharScript striker, Vector2 point)
    {
        if (from.Get<CharScript>() is { } hero)
        {
            if (hero.CharType != CharType)
                TakeHit(hero, point);
            else if (hero == striker && hero.Kind == HeroKind.Heal)
                setCharDamage(1, hero.SourceId, flagMinus: false, Node.Position, hero.getCharAngle(), 0);
        }
        else if (from.Get<Projectile>() is { } projectile and not BladeScript)
        {
            if (striker.CharType != CharType)
                TakeHit(striker, point);
            projectile.Spend();
            baseGameScript.startEffect_Hit_Wall(point, isArrow: false);
        }
    }

    protected override Node Build()
    {
        Node.Tagged(Tags.Cry).Add(body);
        return new Node("Crystal",
            Figure = picture = Theme.Picture("crystal_blue"),
            Display = Node.With(new HitPointDisplay(barAt: new Vector2(116, 0), barWidth: 112, totalHeight: 40)))
            .Carrying(new ObjectCameraSync());
    }

    private void TakeHit(CharScript dealer, Vector2 point) =>
        setCharDamage(1, dealer.SourceId, flagMinus: true, point, dealer.getCharAngle(), 1);
}
