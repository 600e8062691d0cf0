using System.Numerics;
using Morvatch.StandIn.Matches.Play;

namespace Morvatch.StandIn.Matches.Computer;

/// <summary>A move, and how long to wait before making it.</summary>
internal sealed record TimedMove(TimeSpan Pause, SendBaseDM Move);

/// <summary>Plans the computer's turn as the messages that a person's client would send, with an unsteady hand.</summary>
internal sealed class ComputerPlayer(Match match, Random random)
{
    // The widest miss: in degrees along a line, in units on a point. Small misses are likelier than large ones.
    private const float AngleError = 19, KickError = 5, SpotError = 1.25f;
    private const float LessonErrorFactor = 1.6f;

    // The first aim is off by so many times the widest miss.
    private const float RoughAim = 2;
    private const float BlastRadius = 1.1f, MeteorRadius = 1.7f;

    private static readonly TimeSpan Thought = TimeSpan.FromSeconds(1.1), Adjustment = TimeSpan.FromSeconds(0.6);

    private readonly Seat seat = match.OnTurn;
    private readonly Tactics tactics = new(match);

    public static bool Uses(PowerUpType type) => type is PowerUpType.Meteor or PowerUpType.Heal;

    /// <summary>The moves up to a strike or a power-up, after which the board is another and needs a new plan.</summary>
    public IEnumerable<TimedMove> Plan(TimeSpan delay) =>
        (Heal() ?? Meteor() ?? Strike()).Select((move, index) => new TimedMove(index == 0 ? delay + Thought : Adjustment, move));

    private SendBaseDM[]? Heal()
    {
        int slot = seat.SlotOf(PowerUpType.Heal);
        if (seat.ReadyPowerUp(slot) is not { } card
            || seat.Living.Count(hero => hero.Card.bhp - hero.HitPoints >= card.bhp) * 2 <= seat.Living.Count())
            return null;

        return
        [
            Choice(card),
            new SendStrikePowerUpHpCharDM { c = COMMAND_POWER_UP_STRIKE_HP, hp = card.bhp, sl = slot, tc = match.TurnNumber },
        ];
    }

    private SendBaseDM[]? Meteor()
    {
        int slot = seat.SlotOf(PowerUpType.Meteor);
        if (seat.ReadyPowerUp(slot) is not { } card)
            return null;

        var aim = SpotAim(Scatter(tactics.BestSpot(MeteorRadius)));
        return
        [
            Choice(card),
            aim,
            new SendStrikePowerUpMeteorDM
            {
                c = COMMAND_POWER_UP_STRIKE_METEOR, px = aim.px, py = aim.py, dmg = card.dmg, sl = slot, tc = match.TurnNumber,
            },
        ];
    }

    private SendBaseDM[] Strike()
    {
        var striker = seat.Striker!;
        bool isFootball = match.Arena == ArenaNumbers.Football;
        var technique = (isFootball ? null : Repertoire.Find(striker.Card.st)) ?? Repertoire.Punch;
        if (technique.Delivery == Delivery.Area)
        {
            var spot = Scatter(tactics.BestSpot(BlastRadius));
            return [SpotAim(Scatter(spot, RoughAim)), SpotAim(spot), technique.Write(new(striker, spot), match.TurnNumber)];
        }

        var shot = isFootball
            ? tactics.BestKick().Turned(Miss(KickError))
            : tactics.BestLine(pierces: technique.Delivery == Delivery.Piercing).Turned(Miss(AngleError));
        return [LineAim(shot.Turned(Miss(AngleError * RoughAim))), LineAim(shot), technique.Write(shot, match.TurnNumber)];
    }

    private SendPowerUpActiveDM Choice(CardAll card) =>
        new() { c = COMMAND_POWER_UP_ACTIVE, ap = card.st, dmg = card.dmg, tc = match.TurnNumber };

    // The client starts the aim between 0 and 360 degrees and turns it through the numbers, so keep within half a turn of that.
    private SendAimAndPosDM LineAim(Shot shot)
    {
        float start = ((shot with { Point = match.Target?.Position ?? Vector2.Zero }).Angle + 360) % 360;
        return Aim(start + MathF.IEEERemainder(shot.Angle - start, 360), Vector2.Zero);
    }

    private SendAimAndPosDM SpotAim(Vector2 spot) => Aim(angle: 0, spot);

    private SendAimAndPosDM Aim(float angle, Vector2 spot) => new()
    {
        c = COMMAND_ARENA_AIM_POS,
        a = NumberText.Format(angle),
        px = NumberText.Format(spot.X),
        py = NumberText.Format(spot.Y),
        tc = match.TurnNumber,
    };

    private Vector2 Scatter(Vector2 spot, float factor = 1) =>
        Vector2.Clamp(spot + new Vector2(Miss(SpotError), Miss(SpotError)) * factor, -ArenaRules.Reach, ArenaRules.Reach);

    private float Miss(float widest) =>
        (random.NextSingle() - random.NextSingle()) * widest * (match.IsLesson ? LessonErrorFactor : 1);
}
