using System.Numerics;
using Morvatch.StandIn.Matches.Play;

namespace Morvatch.StandIn.Matches.Computer;

/// <summary>Picks where the seat on turn had best aim, by straight lines alone: it foresees no bounce.</summary>
internal sealed class Tactics(Match match)
{
    // What a hit is worth, in plain hits on a healthy hero.
    private const float KillBonus = 1, WoundBonus = 0.5f, CrystalWorth = 1.1f, LossPerUnit = 0.08f;

    // The cosine of the widest angle at which the ball can still be cut towards the goal.
    private const float WidestCut = 0.25f;

    private readonly Hero striker = match.OnTurn.Striker!;

    public Shot BestLine(bool pierces)
    {
        var bodies = Bodies().ToList();
        return bodies.Where(body => body.Worth > 0).Select(body => new Shot(striker, body.Centre)).MaxBy(shot =>
        {
            var hit = bodies.Where(body => IsOnLine(shot, body)).OrderBy(body => Vector2.Distance(striker.Position, body.Centre));
            return (pierces ? hit : hit.Take(1)).Sum(body => body.Worth) - shot.Distance * LossPerUnit;
        });
    }

    /// <summary>On a rival, or between two.</summary>
    public Vector2 BestSpot(float radius)
    {
        var rivals = match.Waiting.Living.ToList();
        return (from one in rivals from other in rivals select (one.Position + other.Position) / 2).MaxBy(spot => (
            from hero in rivals
            let away = Vector2.Distance(hero.Position, spot)
            where away < radius
            select WorthOf(hero) - away * LossPerUnit).Sum());
    }

    /// <summary>At the back of the ball; from the wrong side of it, off the fence behind it.</summary>
    public Shot BestKick()
    {
        var ball = match.Hazards.Ball;
        var toGoal = new Shot(striker, striker.Position + ArenaRules.GoalOf(match.Waiting.Index) - ball).Direction;
        var direct = new Shot(striker, ball - toGoal * (ArenaRules.HeroRadius + ArenaRules.BallRadius));
        if (Vector2.Dot(direct.Direction, toGoal) > WidestCut)
            return direct;

        float fence = MathF.CopySign(ArenaRules.Reach.Y, ArenaRules.GoalOf(match.OnTurn.Index).Y);
        return direct with { Point = direct.Point with { Y = 2 * fence - direct.Point.Y } };
    }

    private IEnumerable<Body> Bodies()
    {
        foreach (var hero in match.Waiting.Living)
            yield return new(hero.Position, ArenaRules.HeroRadius, WorthOf(hero));
        foreach (var hero in match.OnTurn.Living.Where(hero => hero != striker))
            yield return new(hero.Position, ArenaRules.HeroRadius, Worth: 0);

        if (match.Arena == ArenaNumbers.Tower)
            yield return new(Vector2.Zero, ArenaRules.TowerRadius, Worth: 0);
        if (match.Arena == ArenaNumbers.Crystal)
        {
            float worth = CrystalWorth + (match.Waiting.Crystal == 1 ? 2 * KillBonus : 0);
            yield return new(ArenaRules.CrystalOf(match.Waiting.Index), ArenaRules.CrystalRadius, worth);
            yield return new(ArenaRules.CrystalOf(match.OnTurn.Index), ArenaRules.CrystalRadius, Worth: 0);
        }
    }

    private float WorthOf(Hero victim) =>
        1 + (victim.HitPoints <= striker.Damage ? KillBonus : WoundBonus * (1 - (float)victim.HitPoints / victim.Card.bhp));

    private bool IsOnLine(Shot shot, Body body)
    {
        var offset = body.Centre - striker.Position;
        float along = Vector2.Dot(offset, shot.Direction);
        return along > 0 && Vector2.Distance(offset, shot.Direction * along) < body.Radius + ArenaRules.HeroRadius;
    }

    private sealed record Body(Vector2 Centre, float Radius, float Worth);
}
