using System.Numerics;
using Morvatch.StandIn.Matches.Play;

namespace Morvatch.StandIn.Matches.Computer;

/// <summary>A hero aiming at a point. Angles are in degrees.</summary>
internal readonly record struct Shot(Hero Striker, Vector2 Point)
{
    // A launch is this fraction of the card's speed, in units a second.
    private const float LaunchFactor = 0.25f;

    public float Angle => float.RadiansToDegrees(MathF.Atan2(Offset.Y, Offset.X));

    public Vector2 Direction => Heading(Angle);

    public float Distance => Offset.Length();

    /// <summary>How far the hero can travel this way before it touches the fence.</summary>
    public float Room
    {
        get
        {
            var ahead = ArenaRules.Reach - Striker.Position * Vector2.CopySign(Vector2.One, Direction);
            var distances = ahead / Vector2.Abs(Direction);
            return Math.Max(0, float.MinNumber(distances.X, distances.Y));
        }
    }

    private Vector2 Offset => Point - Striker.Position;

    public Shot Turned(float angle) => this with { Point = Striker.Position + Heading(Angle + angle) * Distance };

    /// <summary>The launch along the aim, or a share of it at an angle to the aim.</summary>
    public ForcePosition Force(float angle = 0, float share = 1)
    {
        var velocity = Heading(Angle + angle) * (Striker.Card.sp * LaunchFactor * share);
        return new() { fx = NumberText.Format(velocity.X), fy = NumberText.Format(velocity.Y) };
    }

    private static Vector2 Heading(float angle)
    {
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(angle));
        return new(cosine, sine);
    }
}
