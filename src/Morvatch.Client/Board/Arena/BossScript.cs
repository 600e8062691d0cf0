namespace Morvatch.Client.Board.Arena;

/// <summary>The lone rival of the boss arena. Heroes hurt it by running into it; the controller strikes back for it.</summary>
public sealed class BossScript : Stronghold
{
    private const float Radius = 1.1f;
    private const float FigureScale = 2.6f;
    private const float AttackSwell = 0.6f;
    private const float AttackTime = 1;
    private const float DefeatSwell = 1.4f;
    private const float SwellTime = 0.8f;
    private const float CollapseTime = 0.3f;

    public static readonly Vector2 Lair = new(0, 2);

    private static readonly string[] HitEffects = ["boss_hit", "boss_hit_sparks", "boss_hit_shards"];

    /// <summary>The speed at which its counter-attack throws heroes back.</summary>
    public float charBaseSpeed = 25;

    public Animator animatorController { get; private set; } = null!;

    protected override Label HitPointLabel => Display.Caption;

    public void init(BaseGameScript _baseGameScript, int _CharType, int hp, int lhp, int speed, AllSound _allSound)
    {
        SetUp(_baseGameScript, _CharType, hp, lhp, _allSound);
        charBaseSpeed = speed;
        animatorController.Play("BossAnim");
    }

    /// <summary>The boss remembers nobody: the hero that hit it is marked, and can hurt it again after a bounce.</summary>
    public void setCharDamage(
        float damage, int rivalId, bool flagMinus, Vector2 contact, float cutangle, float cutscale, CharScript? otherChar)
    {
        if (otherChar?.lastDamageID == rivalId)
            return;

        startEffect_Hit_Char(contact, cutangle, cutscale, otherChar);
        otherChar?.lastDamageID = rivalId;
        Change(damage, flagMinus);
    }

    /// <summary>A cut lies along the blow, and goes with the hero that dealt it.</summary>
    /// <param name="angle">In radians.</param>
    public void startEffect_Hit_Char(Vector2 lposition, float angle, float scale, CharScript? cs)
    {
        if (scale > 0 && cs is not null)
            ShowHit(cs, lposition).Turned(float.RadiansToDegrees(angle) + Seat.Turn).Scaled(scale);
        else
            startEffect_Hit(lposition);
    }

    public void startEffect_Hit(Vector2 lposition) => ShowHit(Node, lposition);

    public float getBossSpeed() => charBaseSpeed;

    public float getBossHp() => charEnergyValue;

    public void PlayAttack() => Figure.PunchScale(new Vector2(AttackSwell), AttackTime);

    /// <summary>Only the figure goes: the bar stays where it was, empty.</summary>
    public void PlayDefeat()
    {
        animatorController.Speed = 0;
        Figure.StopTweens();
        Figure.ScaleTo(DefeatSwell, SwellTime).Eased(Ease.Linear).Then(() =>
        {
            Figure.ScaleTo(0, CollapseTime);
            BoardEffect.Spawn("Effect_Death", Node).Scaled(FigureScale);
            allSound.playSoundEffect("hero_vanish");
        });
    }

    protected override void TakeBlow(Node from, CharScript striker, Vector2 point)
    {
        if (from.Get<CharScript>() is not { } hero)
            return;

        hero.setCharStrikeNormalCollision();
        if (hero.CharType != CharType)
            setCharDamage(hero.getCharDamage(), hero.SourceId, flagMinus: true, point, hero.getCharAngle(), 1, hero);
    }

    protected override Node Build()
    {
        Node.Position = Lair;
        Node.Tagged(Tags.Boss).Add(new CircleBody(Radius) { IsStatic = true, Layer = Layers.Boss, Rank = Ranks.Boss });
        Display = Node.With(new HitPointDisplay(barAt: new Vector2(0, -88), barWidth: 170, totalHeight: 100)).Scaled(1.5f);
        Display.charEnergyBarlevel.Holding(Theme.Picture("death_icon").Sized(24));
        return new Node("Boss",
            Figure = new Node("Figure",
                Theme.Picture("hero_base_red").Scaled(FigureScale),
                animatorController = Animator.Of(CardArt.RigOf(Globals.BossCardId)).Scaled(FigureScale)),
            Display).Carrying(new ObjectCameraSync());
    }

    private static Node ShowHit(Node parent, Vector2 point) =>
        BoardEffect.Spawn(HitEffects[Stage.Random.Next(HitEffects.Length)], parent, point - parent.WorldPosition);
}
