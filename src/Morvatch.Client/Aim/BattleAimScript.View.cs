namespace Morvatch.Client.Aim;

public sealed partial class BattleAimScript
{
    private const float WindReach = 5.2f;

    // A joint is the spot that the player aims at; its marker is where the strike will land.
    private readonly Node AimMagicJoint = new(), AimFallenJoint = new(), AimArnoldJoint = new();
    private readonly Node AimPUMeteorJoint = new(), AimPUGlassJoint = new();

    private readonly Node AimCircleMagic = Ring(), AimCircleFallen = Ring(), AimCircleArnold = Ring();
    private readonly Node AimTheBall1 = Ring(), AimTheBall2 = Ring();
    private readonly Node AimPUMeteorBase = Node.With<AimWayControl5>();

    private readonly AimWayControl1 AimWarrior = Line(charRadius), AimStorm = Line(charRadius);
    private readonly AimWayControl1 AimWaller = Line(charRadius), AimBull = Line(charRadius);
    private readonly AimWayControl1 AimHeal = Node.With(new AimWayControl1(charRadius) { isChangeColor = true });
    private readonly AimWayControl1 AimDivide = Line(charRadius), AimDivide1 = Lead(), AimDivide2 = Lead();
    private readonly AimWayControl1 AimMagic = Lead(), AimFallen = Lead(), AimTheBall = Lead();
    private readonly AimWayControl1[] AimArcher = Lines(5, BowRadius), AimNinja = Lines(5, NinjaRadius);
    private readonly AimWayControl1[] AimHook = Lines(3, HookRadius);
    private readonly AimWayControl1[] AimDisk = [Line(DiskRadius), Lead()];
    private readonly AimWayControl1[] AimRobo = [Lead(), Lead(), Lead(), Lead()];

    private readonly AimWayControl3 AimBigBoy = Node.With(new AimWayControl3("aim_cone", BigBoyScript.Reach));
    private readonly BigBoyScript AimObjectBigBoy = Node.With<BigBoyScript>();

    private readonly Node AimWind =
        new("Wind", Node.With(new AimWayControl3("aim_wind", WindReach)).At(0, -WindReach / 2 * Screen.PixelsPerUnit));

    private Node AimActive = null!;

    /// <summary>Holds what an activation hides; the jump lines are the controller's to show.</summary>
    private Node kindObjects = null!;

    /// <summary>One line for each hero that a jumper may have chosen.</summary>
    public IReadOnlyList<AimWayControl1> AimJump { get; } = Lines(4, charRadius);

    /// <summary>Shown by the controller once the hero to be carried is chosen.</summary>
    public AimWayControl1 AimArnold { get; } = Lead();

    public AimWayControlRounder AimRounder { get; } = Node.With(new AimWayControlRounder(length: 6.4f, bend: 90));

    public AimWayControlRounder AimTwin1 { get; } = Node.With(new AimWayControlRounder(length: 5.6f, bend: 100));

    public AimWayControlRounder AimTwin2 { get; } = Node.With(new AimWayControlRounder(length: 5.6f, bend: -100));

    public GlassAimScript AimPUGlassScript { get; } = Node.With<GlassAimScript>();

    private Node AimPUGlassBase => AimPUGlassScript;

    /// <summary>The panel is as large as the screen, and catches the pointer wherever no button lies over it.</summary>
    protected override Node Build()
    {
        AimWayControl1[] lines =
        [
            AimWarrior, AimStorm, AimWaller, AimBull, AimHeal, AimDivide, AimDivide1, AimDivide2, AimMagic, AimFallen, AimArnold,
            AimTheBall, .. AimArcher, .. AimNinja, .. AimHook, .. AimDisk, .. AimRobo,
        ];
        AimObjectBigBoy.Node.Append(AimBigBoy.Turned(-Angles.Quarter));
        kindObjects = new Node("Kinds",
        [
            .. lines, AimObjectBigBoy, AimWind, AimRounder, AimTwin1, AimTwin2,
            AimCircleMagic, AimCircleFallen, AimCircleArnold, AimTheBall1, AimTheBall2, AimPUMeteorBase, AimPUGlassBase,
        ]);
        return AimActive = new Node("Aim", [kindObjects, .. AimJump.Select(line => line.Node.Hidden())]).FullScreen().Hidden();
    }

    private static Node Ring() => Node.With<AimWayControl4>();

    private static AimWayControl1 Line(float radius) => Node.With(new AimWayControl1(radius));

    private static AimWayControl1[] Lines(int count, float radius) => [.. Enumerable.Range(0, count).Select(_ => Line(radius))];

    /// <summary>A slim line that shows a way and ends in no ring.</summary>
    private static AimWayControl1 Lead() => Node.With(new AimWayControl1(RoboRadius, hasRing: false));
}
