namespace Morvatch.Client.Training.Trial;

// Where the trial's board behaves differently from a match's.
public partial class TryCharGameScript
{
    private const float WeightOfUnitMass = 75;
    private const float GravityOfUnitMass = 2;

    // The skill codes whose throws stand in for their kinds.
    private const int OneArrow = 1, OneDisk = 18, TwoStars = 31, OneHook = 55;

    protected virtual Volleys Stars => Volleys.Of(TwoStars);

    protected override float JumpLandingStep => 0.1f;

    /// <summary>A bull charges as it stands.</summary>
    protected override bool IsBullPosed => false;

    protected override IEnumerable<CharScript> Pushable => Heroes;

    /// <summary>
    /// Every hero of a kind throws the same, whatever its level. The aim draws the lines of these throws rather than those of
    /// the hero's skill: a line for a projectile that is never thrown would mark a rival as hit that nothing reaches.
    /// </summary>
    public override Volleys VolleysOf(CharScript hero) => hero.Kind switch
    {
        HeroKind.Bow => Volleys.Of(OneArrow),
        HeroKind.Disk => Volleys.Of(OneDisk),
        HeroKind.Ninja => Stars,
        HeroKind.Hook => Volleys.Of(OneHook),
        _ => Volleys.None,
    };

    /// <summary>A punch or a heal names no target, and so meets whoever is in its way.</summary>
    public override void startAttackPunch(string s_forcex, string s_forcey, bool isSendData, int charid, int rivalid) =>
        base.startAttackPunch(s_forcex, s_forcey, isSendData, StrikeTarget.None, 0);

    /// <summary>A run of no ticks is no run: the hero leaves from where it stands, in the frame of the press.</summary>
    public override void startAttackRounder(
        IReadOnlyList<ForcePosition> rounderPos, int totaltick, bool isSendData, string lastfx, string lastfy)
    {
        if (totaltick != 0)
        {
            base.startAttackRounder(rounderPos, totaltick, isSendData, lastfx, lastfy);
            return;
        }

        BeginStrike(Closing.Aim);
        startAttackRounderLast(lastfx, lastfy);
    }

    /// <summary>A waller that comes out of the opposite fence still cannot hurt again the rival that it hit last.</summary>
    public override void charResetAllDamage()
    {
    }

    public override void startEffect_Hit_Wall(Vector2 lposition, bool isArrow) =>
        base.startEffect_Hit_Wall(lposition, isArrow: false);

    public override void startEffect_Hit(Vector2 lposition, bool isNotChar) => startEffect_Hit_Wall(lposition, isArrow: false);

    /// <summary>The cut lies across the blow, and is not turned with the view as the other effects are.</summary>
    public override void startEffect_Hit_Char(Vector2 lposition, float angle, float scale, bool isNotChar) =>
        base.startEffect_Hit_Char(
            lposition, angle - MathF.PI / 2 - float.DegreesToRadians(Seat.Turn), scale, isNotChar: false);

    /// <summary>For the first strike a hero's mass follows from its weight.</summary>
    protected override void SetUpHero(CharScript hero, CardAll card, int side)
    {
        float mass = card.we / WeightOfUnitMass;
        hero.init(
            this, card, side, Sound, card.bhp, card.lhp, card.dmg, mass, GravityOfUnitMass / mass, card.sp,
            _setHP: true, isRollback: false);
    }
}
