namespace Morvatch.Client.Board.Projectiles;

/// <summary>One straight stretch of a robot's beam, which passes through heroes and is mirrored by the fence.</summary>
/// <param name="Source">What it comes from: the robot, or the piece of fence that mirrored it.</param>
internal readonly record struct BeamLeg(Vector2 Start, Vector2 Direction, Body Source)
{
    public const float Radius = 0.2f;

    /// <summary>Its beam has one leg, and that of each later code one more.</summary>
    private const int FirstRoboCode = 45;

    /// <summary>In units, as the effect is drawn.</summary>
    private const float EffectLength = 6;

    /// <summary>The picture begins this far out, clear of the robot's face.</summary>
    private const float Muzzle = 0.3f;

    private const string Effect = "robo_beam";

    /// <summary>In units: no leg is longer than the picture is from corner to corner.</summary>
    private static readonly float LongestLength = Screen.Size.Length() / Screen.PixelsPerUnit;

    /// <summary>Where it meets the fence.</summary>
    public CastHit? End { get; } = Stage.Current.Physics.Cast(Start, Radius, Direction, Layers.BallMask, except: Source);

    public float Length => End?.Distance ?? 0;

    public BeamLeg Next =>
        End is { } mirror ? new(mirror.Centroid, Vector2.Reflect(Direction, mirror.Normal), mirror.Body) : this;

    public static int CountOf(CharScript robot) => robot.Kind == HeroKind.Robo ? robot.CharSkill - FirstRoboCode + 1 : 1;

    public static BeamLeg First(CharScript robot, Vector2 direction) => new(robot.Node.Position, direction, robot.charRigbody);

    /// <summary>Keeps the beam's pixels ready for its longest leg, which stretches it far past the effect's own size.</summary>
    public static EffectForesight Foresight()
    {
        Effect? beam = Stage.Current.Resources.Effects.Find(Effect);
        EffectForesight ahead = Node.With(new EffectForesight(beam is null ? [] : [beam]));
        ahead.Node.Scale = new Vector2(1, (LongestLength + Radius) / EffectLength);
        return ahead;
    }

    /// <summary>Shows every leg of the beam. Its hits are the controller's.</summary>
    public static void ShowAll(CharScript robot, float degrees)
    {
        BeamLeg leg = First(robot, Angles.Towards(degrees, 1));
        leg = new BeamLeg(leg.Start + leg.Direction * MathF.Min(Muzzle, leg.Length), leg.Direction, leg.Source);
        for (int i = 0; i < CountOf(robot); i++, leg = leg.Next)
            leg.Show(robot.Node.Parent!);
    }

    private void Show(Node board)
    {
        Node beam = BoardEffect.Spawn(Effect, board, Start).Turned(Angles.Of(Direction) + Angles.Quarter);
        beam.Scale = new Vector2(1, (Length + Radius) / EffectLength);
        BoardEffect.Spawn("robo_beam_end", board, Start + Direction * Length);
    }
}
