using System.Diagnostics.CodeAnalysis;

namespace Morvatch.Client.Aim;

public sealed partial class BattleAimScript
{
    /// <summary>A line runs this far past the centre of what it stands for.</summary>
    private const float LineOvershoot = 0.25f;

    public CharScript? lastAimCharPunch { get; private set; }

    public CharScript? lastAimCharStorm { get; private set; }

    public CharScript? lastAimCharHeal { get; private set; }

    public CharScript? lastAimCharDivide { get; private set; }

    public CharScript? lastAimCharJump { get; private set; }

    /// <summary>The last line of a dashing hero ended on the tower.</summary>
    public bool lastAimTower { get; private set; }

    /// <summary>For each line of the fan, the hero that it hits.</summary>
    public List<CharScript?> lastAimCharBow { get; } = [];

    /// <inheritdoc cref="lastAimCharBow"/>
    public List<CharScript?> lastAimCharNinja { get; } = [];

    /// <inheritdoc cref="lastAimCharBow"/>
    public List<CharScript?> lastAimCharHook { get; } = [];

    public List<CharScript> currentAimCharDisk { get; } = [];

    /// <summary>The disk takes the mass of what it hits first, so that it glances off as the preview shows.</summary>
    public float lastDiskMassive { get; private set; }

    /// <summary>The heroes in the beam, once for each segment that reaches them.</summary>
    public List<CharScript> currentAimCharRobo { get; } = [];

    /// <summary>For each of those, its direction in degrees from the start of that segment.</summary>
    public List<float> currentAimCharRoboAngle { get; } = [];

    public List<CharScript> currentAimCharBull { get; } = [];

    public float lastAimLineSizeCharBull { get; private set; }

    public List<CharScript> lastAimCharWaller { get; } = [];

    public List<CharScript> lastPosCharMagic { get; } = [];

    public List<CharScript> lastPosCharFallen { get; } = [];

    public List<CharScript> lastPosCharArnold { get; } = [];

    public List<CharScript> lastPosCharTheBall { get; } = [];

    public List<CharScript> lastPosCharMeteor { get; } = [];

    public List<CharScript> currentAimCharBigBoy { get; } = [];

    /// <summary>The heroes on a curved path, by the number of the hit point that found them.</summary>
    public Dictionary<int, CharScript> currentAimCharRounder { get; } = [];

    /// <inheritdoc cref="currentAimCharRounder"/>
    public Dictionary<int, CharScript> currentAimCharTwinBlade1 { get; } = [];

    /// <inheritdoc cref="currentAimCharRounder"/>
    public Dictionary<int, CharScript> currentAimCharTwinBlade2 { get; } = [];

    /// <summary>Under the same numbers, the direction in radians from the hit point to its hero.</summary>
    public Dictionary<int, string> currentAimCharRounderAngle { get; } = [];

    /// <inheritdoc cref="currentAimCharRounderAngle"/>
    public Dictionary<int, string> currentAimCharTwinBladeAngle1 { get; } = [];

    /// <inheritdoc cref="currentAimCharRounderAngle"/>
    public Dictionary<int, string> currentAimCharTwinBladeAngle2 { get; } = [];

    private HeroMarks Marks { get; } = new();

    internal BoardProbe Probe { get; } = new();

    /// <summary>Only while a kind is shown or previewed, which needs a current hero.</summary>
    private CharScript Striker => CurrentChar!;

    private List<CharScript>[] HeroLists => field ??=
    [
        currentAimCharDisk, currentAimCharRobo, currentAimCharBull, lastAimCharWaller, currentAimCharBigBoy,
        lastPosCharMagic, lastPosCharFallen, lastPosCharArnold, lastPosCharTheBall, lastPosCharMeteor,
    ];

    /// <summary>Redraws the preview and finds anew whom the strike would reach.</summary>
    public void updateAim()
    {
        if (CurrentChar is null || !isAimActive)
            return;

        ForgetTargets();
        Kind.Preview?.Invoke();
        Marks.ReleaseUnmarked();
    }

    /// <summary>Stops a replay, and takes back every select circle that the preview lit.</summary>
    public void resetAllSelectCircle()
    {
        Node.StopTweens();
        ForgetTargets();
        Marks.ReleaseUnmarked();
    }

    private static Vector2 DirectionOf(float angle) => Angles.Towards(angle, lineBase).Rounded();

    private void ForgetTargets()
    {
        lastAimCharPunch = lastAimCharStorm = lastAimCharHeal = lastAimCharDivide = lastAimCharJump = null;
        for (int i = 0; i < lastAimCharBow.Count; i++)
            lastAimCharBow[i] = lastAimCharNinja[i] = lastAimCharHook[i] = null;
        foreach (List<CharScript> heroes in HeroLists)
            heroes.Clear();
        currentAimCharRoboAngle.Clear();
        foreach (AimWayControlRounder path in (ReadOnlySpan<AimWayControlRounder>)[AimRounder, AimTwin1, AimTwin2])
            path.resetAim();
    }

    /// <summary>Marks a hero as struck and hands it on.</summary>
    [return: NotNullIfNotNull(nameof(hero))]
    internal CharScript? Struck(CharScript? hero)
    {
        if (hero is not null)
            Marks.MarkStruck(hero, Striker);
        return hero;
    }

    /// <summary>Draws a line from a hero to the first thing that a circle sliding along it would touch.</summary>
    private CastHit? TraceLine(AimWayControl1 line, CharScript from, float angle, float radius, int mask, float overshoot)
    {
        CastHit? hit = Stage.Physics.Cast(from.Node.Position, radius, DirectionOf(angle), mask, except: from.charRigbody);
        line.Lay(from.Node.Position, angle, hit?.Distance + overshoot ?? 0);
        return hit;
    }
}
