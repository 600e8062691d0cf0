namespace Morvatch.Client.Aim;

/// <summary>
/// The aim of the strike being prepared: a direction or a spot, the lines that show it and the heroes it would reach. The player
/// on turn moves it, and the rival's copy replays that. It only looks at the board and never steps the physics, so aiming cannot
/// change what a strike does.
/// </summary>
public sealed partial class BattleAimScript : View
{
    private const float charRadius = CharScript.Radius;
    private const float RoboRadius = BeamLeg.Radius;
    private const float TheBallRadius = 0.25f;

    /// <summary>The length of every cast's direction vector, which is rounded to three decimals.</summary>
    private const float lineBase = 12.8f;

    /// <summary>A strike message names this many targets for a fan, whatever its width.</summary>
    private const int FanSlots = 6;

    private const int PowerUpAim = 1;

    // The preview casts circles of the projectiles' own sizes, which is what makes it true.
    private static readonly float BowRadius = ProjectileKind.Arrow.Radius;
    private static readonly float DiskRadius = ProjectileKind.Disk.Radius;
    private static readonly float NinjaRadius = ProjectileKind.Star.Radius;
    private static readonly float HookRadius = ProjectileKind.Hook.Radius;
    private static readonly float BladeRadius = ProjectileKind.Blade.Radius;

    private BaseGameScript baseGameScript = null!;

    public float MagicRadius { get; } = 0.73f;

    public float FallenRadius { get; } = 0.73f;

    public float ArnoldRadius { get; } = 0.73f;

    public float TheBallEffectRadius { get; } = 0.73f;

    public float MeteorRadius { get; } = 1.35f;

    public CharScript? CurrentChar { get; set; }

    /// <summary>The hero that a jumper's present line starts from.</summary>
    public CharScript? CurrentJumpAimChar { get; set; }

    /// <summary>Which of <see cref="AimJump"/> that line is.</summary>
    public int CurrentJumpAimIndex { get; set; }

    /// <summary>The last angle of every hero chosen for a jump in this turn, by card id, in the order of choosing.</summary>
    public OrderedDictionary<int, float> jumpCAngle { get; } = [];

    /// <summary>The heroes that the jump will land on, oldest first.</summary>
    public List<int> lastJumpCharID { get; } = [];

    /// <summary>The hero to be carried, around which the marker may move.</summary>
    public CharScript? CurrentArnoldAimChar { get; set; }

    public bool isAimActive { get; private set; }

    /// <summary>The local player may move the aim.</summary>
    public bool isMoveableActive { get; set; }

    /// <summary>0 for a hero's strike, 1 for a power-up.</summary>
    public int aimType { get; private set; }

    public int powerUpType { get; private set; }

    public int powerUpDamage { get; private set; }

    public float currentRageRatio { get; private set; }

    /// <summary>In degrees, anticlockwise from the board's +x axis. Never wrapped, so a replay turns the same way.</summary>
    public float cAngle { get; private set; } = 30;

    /// <summary>The last spot aimed at, as it was sent.</summary>
    public Vector2 cLastPos { get; private set; }

    /// <summary>1 to 4 for the quadrants of an angle from 0 up to 360 degrees, else 0.</summary>
    public static int getAngleArea(float ang) => ang is >= 0 and < Angles.Full ? (int)(ang / Angles.Quarter) + 1 : 0;

    /// <summary>Both seats share one frame; only the camera turns.</summary>
    public static Vector2 getViewPos(Vector2 point) => point;

    public void init(BaseGameScript baseGameScript)
    {
        this.baseGameScript = baseGameScript;
        foreach (List<CharScript?> slots in (List<CharScript?>[])[lastAimCharBow, lastAimCharNinja, lastAimCharHook])
            slots.AddRange(new CharScript?[FanSlots]);

        AimObjectBigBoy.init(this);
        AimRounder.init(currentAimCharRounder, currentAimCharRounderAngle, this, charRadius);
        AimTwin1.init(currentAimCharTwinBlade1, currentAimCharTwinBladeAngle1, this, BladeRadius);
        AimTwin2.init(currentAimCharTwinBlade2, currentAimCharTwinBladeAngle2, this, BladeRadius);
        AimPUGlassScript.init(this);
    }

    public void ActivateAimMove(bool isActive) => isMoveableActive = isActive;

    public float getAimAngle() => cAngle;

    public Vector2 getLastPos() => cLastPos;

    public Vector2 getMeteorLocation() => AimPUMeteorBase.Position;

    public Vector2 getGlassLocation() => AimPUGlassBase.Position;

    public Vector2 getLastMagic() => AimCircleMagic.Position;

    public Vector2 getLastPosFallen() => AimCircleFallen.Position;

    public Vector2 getLastPosArnold() => AimCircleArnold.Position;

    public Vector2 getLastPosTheBall1() => AimTheBall1.Position;

    public Vector2 getLastPosTheBall2() => AimTheBall2.Position;

    public float getMagicRadius() => MagicRadius;

    public float getFallenRadius() => FallenRadius;

    public float getArnoldRadius() => ArnoldRadius;

    public float getTheBallRadius() => TheBallEffectRadius;

    public float getMeteorRadius() => MeteorRadius;

    /// <summary>Where the aim starts from: the hero on turn, or the hero that a jumper will push.</summary>
    public Vector2 getCurrentCharTransform() =>
        (CurrentChar?.Kind == HeroKind.Jump ? CurrentJumpAimChar : CurrentChar)?.Node.Position ?? Vector2.Zero;

    protected override void OnFrame()
    {
        // A turn can end in the middle of a drag.
        if (isMove && !isMoveableActive)
            EndPress();
        if (CurrentChar is null || !isAimActive)
            return;

        // The controller may choose a carrier's hero in any frame, so the markers are kept up all the time.
        if (TurnWithPointer() || Kind.Joint is not null)
            updateAim();
    }
}
