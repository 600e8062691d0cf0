using System.Diagnostics;

namespace Morvatch.Client.Aim.Strikes;

/// <summary>Turns the aim as it stands into the one strike operation of the current hero's kind.</summary>
/// <param name="isOnline">The strike is sent. Otherwise it is performed at once, and names fewer targets.</param>
public sealed class StrikeBuilder(BaseGameScript game, BattleAimScript aim, bool isOnline)
{
    private const int RecoilDivisor = 10;
    private const int JumpPassThroughTicks = 20;

    // A whole path takes PathTicks at the speed PathSpeed, and longer in proportion for a slower hero.
    private const float PathSpeed = 12.5f;
    private const float PathTicks = 40;

    /// <summary>Not for a plasma hero as itself, nor for a jumper or a carrier that has not chosen a hero.</summary>
    public bool CanStrike => game.getCurrentChar()?.Kind switch
    {
        null or HeroKind.None or HeroKind.Plasma => false,
        HeroKind.Jump => aim.lastJumpCharID.Count > 0 && aim.CurrentJumpAimChar is not null,
        HeroKind.Arnold => aim.CurrentArnoldAimChar is not null,
        _ => true,
    };

    /// <summary>The striker is a jumper or a carrier that has yet to choose its hero.</summary>
    public bool AwaitsChoice => game.getCurrentChar()?.Kind is HeroKind.Jump or HeroKind.Arnold && !CanStrike;

    private CharScript Striker => game.getCurrentChar()!;

    private float Speed => Striker.getCharSpeed();

    private float Angle => NumberText.Round(aim.cAngle);

    private ForcePosition Direct => Forces.getForceBase(Angle, Speed);

    private ForcePosition Recoil => Forces.getForceBase(Angle + Angles.Half, Speed / RecoilDivisor);

    private List<ForcePosition> Thrown => Forces.Thrown(game.VolleysOf(Striker), Angle, Speed);

    public void Strike()
    {
        if (!CanStrike)
            return;

        Action start = Striker.Kind switch
        {
            HeroKind.Punch => () => Dash(game.startAttackPunch, Target(aim.lastAimCharPunch)),
            HeroKind.Heal => () => Dash(game.startAttackPunch, Target(aim.lastAimCharHeal)),
            HeroKind.Divide => () => Dash(game.startAttackDivide, Target(aim.lastAimCharDivide)),
            HeroKind.Storm => Storm,
            HeroKind.Waller => () => Launch(game.startAttackWaller, Direct),
            HeroKind.Bull => () => Launch(game.startAttackBull, Forces.getForceBase(Angle, aim.lastAimLineSizeCharBull)),
            HeroKind.Bow => () => Shoot(game.startAttackBow, isOnline ? aim.lastAimCharBow : []),
            HeroKind.Ninja => () => Shoot(game.startAttackNinja, aim.lastAimCharNinja),
            HeroKind.Disk => Disk,
            HeroKind.Hook => () => game.startAttackHook(Thrown, isOnline, Ids(aim.lastAimCharHook), Sides(aim.lastAimCharHook)),
            HeroKind.Robo => Robo,
            HeroKind.Jump => Jump,
            HeroKind.BigBoy => BigBoy,
            HeroKind.Magic => () => HitSpot(game.startAttackMagic, aim.getLastMagic()),
            HeroKind.Fallen => () => HitSpot(game.startAttackFallen, aim.getLastPosFallen()),
            HeroKind.TheBall => TheBall,
            HeroKind.Arnold => Arnold,
            HeroKind.Rounder => Rounder,
            HeroKind.TwinBlade => TwinBlade,
            _ => throw new UnreachableException(),
        };
        start();
    }

    private static List<int> Ids(IEnumerable<CharScript?> heroes) => [.. heroes.Select(hero => hero?.CharID ?? 0)];

    private static int StormTicks(int skillCode) => skillCode switch
    {
        63 => 14,
        64 => 24,
        65 => 30,
        _ => 8,
    };

    private List<int> Sides(IEnumerable<CharScript?> heroes) => [.. heroes.Select(hero => NameOf(hero).Side)];

    private (int Id, int Side) NameOf(CharScript? hero) => hero is null ? default : (hero.CharID, game.SideToName(hero));

    private (int Id, int Side) Target(CharScript? hero) =>
        aim.lastAimTower ? (StrikeTarget.Tower, StrikeTarget.Tower) : NameOf(hero);

    private void Launch(Action<string, string, bool> start, ForcePosition force) => start(force.fx, force.fy, isOnline);

    private void Dash(Action<string, string, bool, int, int> start, (int Id, int Side) target)
    {
        ForcePosition force = Direct;
        start(force.fx, force.fy, isOnline, target.Id, target.Side);
    }

    private void Storm()
    {
        ForcePosition force = Direct;
        (int id, int side) = isOnline ? Target(aim.lastAimCharStorm) : NameOf(aim.lastAimCharStorm);
        game.startAttackStorm(force.fx, force.fy, StormTicks(Striker.CharSkill), isOnline, id, side);
    }

    private void Shoot(Action<List<ForcePosition>, bool, ForcePosition, List<int>, List<int>> start, List<CharScript?> targets) =>
        start(Thrown, isOnline, Recoil, Ids(targets), Sides(targets));

    private void Disk()
    {
        List<CharScript> targets = aim.currentAimCharDisk;
        game.startAttackDisk(Thrown, isOnline, Recoil, NumberText.Format(aim.lastDiskMassive), Ids(targets), Sides(targets));
    }

    /// <summary>A hero that the beam reaches twice is pushed once, the way it was reached first.</summary>
    private void Robo()
    {
        List<ForcePositionRobo> pushes =
        [
            .. from reach in aim.currentAimCharRobo.Zip(aim.currentAimCharRoboAngle).DistinctBy(reach => NameOf(reach.First))
               let hero = reach.First
               let force = Forces.Of(Angles.Towards(reach.Second, Speed))
               select new ForcePositionRobo { fx = force.fx, fy = force.fy, cid = hero.CharID, ctype = NameOf(hero).Side },
        ];
        game.startAttackRobo(pushes, NumberText.Format(Angle), isOnline);
    }

    private void Jump()
    {
        List<JumpStrikeChar> hops =
        [
            .. from id in aim.lastJumpCharID
               let angle = aim.jumpCAngle.GetValueOrDefault(id)
               let force = Forces.Of(Angles.Towards(angle, Speed))
               select new JumpStrikeChar { cid = id, a = NumberText.Format(angle), fx = force.fx, fy = force.fy },
        ];
        ForcePosition landing = Forces.Of(aim.CurrentJumpAimChar!.Node.Position);
        game.startAttackJump(hops, Striker.CharID, JumpPassThroughTicks, landing.fx, landing.fy, isOnline);
    }

    /// <summary>
    /// Pushes the heroes that the area holds as they are. Looking each up again by its card could find the thief's own hero in
    /// place of a stolen one of the same card.
    /// </summary>
    private void BigBoy()
    {
        List<ForcePositionBigBoy> pushes =
        [
            .. from hero in aim.currentAimCharBigBoy.DistinctBy(NameOf)
               let back = Striker.Node.Position - hero.Node.Position
               let force = Forces.Of(Angles.TowardsRadians(PortableMath.Atan2(back.Y, back.X) + MathF.PI, Speed))
               select new ForcePositionBigBoy { fx = force.fx, fy = force.fy, cid = hero.CharID, ctype = NameOf(hero).Side },
        ];
        game.startAttackBigBoy(pushes, isOnline);
    }

    private void HitSpot(Action<List<ForcePosition>, string, string, bool> start, Vector2 spot) =>
        start([], NumberText.Format(spot.X), NumberText.Format(spot.Y), isOnline);

    /// <summary>The second marker is the nearer one, so it is the first landing.</summary>
    private void TheBall()
    {
        ForcePosition near = Forces.Of(aim.getLastPosTheBall2());
        ForcePosition far = Forces.Of(aim.getLastPosTheBall1());
        ForcePosition force = Direct;
        game.startAttackTheBall(near.fx, near.fy, far.fx, far.fy, force.fx, force.fy, isOnline);
    }

    private void Arnold()
    {
        ForcePosition drop = Forces.Of(aim.getLastPosArnold());
        game.startAttackArnold(aim.CurrentArnoldAimChar!.CharID, drop.fx, drop.fy, isOnline);
    }

    private void Rounder()
    {
        PathRun run = RunAlong(aim.AimRounder);
        game.startAttackRounder(run.Points, run.Ticks, isOnline, run.Exit.fx, run.Exit.fy);
    }

    private void TwinBlade()
    {
        (PathRun one, PathRun two) = (RunAlong(aim.AimTwin1), RunAlong(aim.AimTwin2));
        game.startAttackTwin(one.Points, two.Points, one.Ticks, two.Ticks, isOnline,
            one.Exit.fx, one.Exit.fy, two.Exit.fx, two.Exit.fy, NumberText.Format(Striker.getCharMassive()));
    }

    private PathRun RunAlong(AimWayControlRounder path)
    {
        const int Whole = AimWayControlRounder.Checkpoints;
        int pieces = path.IsFree ? Whole - 1 : path.ActiveAimWallID - 1;

        // The count grows as the hero slows: one of no speed at all would divide by zero, and runs no ticks instead.
        int ticks = Speed > 0 ? (int)(PathSpeed / Speed * PathTicks * (pieces / (float)Whole)) : 0;
        List<ForcePosition> points = [.. path.getCirclePositions().SkipLast(1).Select(Forces.Of)];

        // A path that is blocked at once still needs a last point to leave from.
        if (points.Count == 0)
            points.Add(Forces.Of(Striker.Node.Position));
        return new PathRun(points, ticks, Forces.Of(Angles.TowardsRadians(NumberText.Parse(path.lastAimAngle()), Speed)));
    }

    /// <param name="Exit">The velocity with which the runner leaves its last point.</param>
    private readonly record struct PathRun(List<ForcePosition> Points, int Ticks, ForcePosition Exit);
}
