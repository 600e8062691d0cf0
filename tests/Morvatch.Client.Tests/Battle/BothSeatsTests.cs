/*
 * Plays a strike twice on equal boards, once by hand in the striker's seat and once in the other
 * seat from the echoed messages alone, and demands the same board after the same number of ticks.
 * PlayBothSeats does this for heroes, power-ups and arenas; its callers supply a Lineup and a
 * function that aims and names the button to press. The thief's test goes its own way, because two
 * strikes follow each other there and the second is recorded in seat 0 and repeated in seat 1.
 */
namespace Morvatch.Client.Tests.Battle;

/// <summary>Every strike is made by hand in one seat, then only heard of in the other. The reports must agree.</summary>
public sealed class BothSeatsTests
{
    private const int Jumper = 7, Carrier = 16, Steal = 20, Teleport = 19;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryKindOfHeroEndsTheSameForStrikerAndWatcher(int seat) => Game.Play(game =>
    {
        var bout = new Bout(game);
        foreach (int card in Enumerable.Range(1, 16).Concat([22, 23, 24]))
        {
            SendStrikeEndDM report = PlayBothSeats(game, bout, Lineup.For(card, seat, seat), $"hero{card}", () =>
            {
                // These two need a rival chosen before they can strike.
                if (card is Jumper or Carrier)
                    game.Press(bout.Hero(1 - seat, 5).charJumpButton);
                // These kinds are aimed at a point on the board, here half a unit away from the
                // rival's centre.
                if (bout.Hero(seat, card).Kind is HeroKind.Magic or HeroKind.Fallen)
                    game.PressAt(bout.PointOf(bout.Hero(1 - seat, 5).Node.Position + new Vector2(0.3f, -0.4f)));
                return "TXT_BATTLE_STRIKE";
            });
            // A strike that changed nothing would agree in both seats without proving anything, so
            // the heroes must differ from those of an untouched board.
            Assert.NotEqual(Bout.Heroes(bout.Untouched()), Bout.Heroes(report));
        }
    });

    [Fact]
    public void EveryPowerUpEndsTheSameForStrikerAndWatcher() => Game.Play(game =>
    {
        var bout = new Bout(game);
        foreach ((int index, int card) in new[] { 17, 18, Teleport, Steal, 26, 27, 28, 29 }.Index())
        {
            // Alternates the seats, so that both get power-ups without running each one twice.
            int seat = index % 2;
            Lineup lineup = Lineup.For(1, seat, seat) with { PowerUps = [card, 0] };
            SendStrikeEndDM report = PlayBothSeats(game, bout, lineup, $"power{card}", () =>
            {
                game.Press(game.Shown<PowerUpSlot>()[0].Button);
                CharScript rival = bout.Hero(1 - seat, 5);
                if (card == Steal)
                    game.Press(rival.charStealButton);
                if (card == Teleport)
                    game.Drag(bout.PointOf(rival.Node.Position), bout.PointOf(new Vector2(2, 0)));
                // The cards are listed in the order of the power-ups' numbers, which start at 1:
                // Teleport has index 2 and so number 3.
                return Globals.getPowerUpString(index + 1);
            });
            Assert.Equal(Globals.COMMAND_POWER_UP_STRIKE_END, report.c);
        }
    });

    [Fact]
    public void AThiefTeleportsItsOwnStrikerOnBothBoardsBesideTheStolenHeroOfItsCard() => Game.Play(game =>
    {
        var bout = new Bout(game);
        // Both teams hold card 1, so after the theft two heroes of the same card are on the
        // thief's side, and the teleport has to pick the right one.
        var lineup = new Lineup { Teams = [[1, 2, 3, 4], [1, 6, 7, 8]], PowerUps = [Teleport, 0] };
        var arrival = new Vector2(2, 0);
        var steal = new SendStrikePowerUpStealDM { c = Globals.COMMAND_POWER_UP_STRIKE_STEAL, sc = 1 };
        SendBaseDM? teleport = null;
        List<string> boards = [];
        foreach (int seat in new[] { 0, 1 })
        {
            bout.Open(lineup with { Seat = seat });
            CharScript striker = bout.Hero(0, 1), stolen = bout.Hero(1, 1);
            Vector2 stolenPlace = stolen.Node.Position;
            // The theft must be carried out and answered before the teleport, which depends on
            // whose hero the stolen one now is.
            bout.Answer(bout.Perform(steal), 0, 1);
            // Only the first round, in seat 0, makes the teleport by hand. The second performs the
            // very same message.
            if (teleport is null)
            {
                game.Wait(1);
                game.Press(game.Shown<PowerUpSlot>()[0].Button);
                game.Drag(bout.PointOf(striker.Node.Position), bout.PointOf(arrival));
                teleport = bout.Press(Globals.getPowerUpString((int)PowerUp.Teleport));
            }

            SendStrikeEndDM report = bout.Perform(teleport);
            // The seat stands on both sides only to be printed when the assertion fails.
            Assert.Equal((seat, arrival, stolenPlace), (seat, striker.Node.Position, stolen.Node.Position));
            boards.Add($"{bout.Battle.StrikeTicks} {Bout.Board(report)}");
        }

        Assert.Equal(boards[0], boards[1]);
    });

    [Fact]
    public void EveryArenaEndsTheSameForStrikerAndWatcher() => Game.Play(game =>
    {
        var bout = new Bout(game);
        foreach (int arena in new[] { 2, 3, 4, 5, 6, 53, 71 })
        {
            Lineup lineup = arena == 71 ? new() { Teams = [[1, 2, 3], [5, 6, 7]] } : new();
            PlayBothSeats(game, bout, lineup with { Arena = arena }, $"arena{arena}", () => "TXT_BATTLE_STRIKE");
        }
    });

    /// <param name="aim">Aims, and names the button that strikes.</param>
    private static SendStrikeEndDM PlayBothSeats(Game game, Bout bout, Lineup lineup, string name, Func<string> aim)
    {
        name += $"-seat{lineup.Seat}";
        bout.Open(lineup);
        string button = aim();
        game.Wait(1);
        game.Look(name + "-1-aim");
        // Taken before the strike is pressed: these are the messages that aiming sent, such as the
        // choice of a power-up. The watcher has to hear them first, in the same order.
        SendBaseDM[] choices = [.. game.Sent];
        SendBaseDM strike = bout.Press(button);
        bout.Echo(strike);
        // Waits for tick 18 to get a picture of the flight, or for the end of a shorter strike.
        // Ticks above 0 tell a strike that is over from one that has not begun.
        game.Until(() => bout.Battle.StrikeTicks >= 18 || !bout.Battle.isMoveableChars && bout.Battle.StrikeTicks > 0);
        game.Look(name + "-2-flight");
        SendStrikeEndDM report = bout.UntilReport();
        // Read now, because the next Open replaces the battle that holds the count.
        int ticks = bout.Battle.StrikeTicks;

        bout.Open(lineup with { Seat = 1 - lineup.Seat });
        Array.ForEach(choices, bout.Echo);
        game.Wait(1);
        game.Look(name + "-3-watch");
        // The watcher gets a frame on only three steps of seven, with uneven gaps of 1, 3 and 3,
        // so the outcome must not depend on when frames are drawn.
        game.HasFrame = step => step % 7 is 0 or 1 or 4;
        bout.Echo(strike);
        game.Until(() => bout.Battle.StrikeTicks >= 50 || !bout.Battle.isMoveableChars && bout.Battle.StrikeTicks > 0);
        game.Look(name + "-4-watch-flight");
        Assert.Equal($"{name} {ticks} {Bout.Board(report)}", $"{name} {Finish()}");
        // Gives every step its frame again, as the callers go on to play further strikes with the
        // same game.
        game.HasFrame = _ => true;
        Assert.InRange(ticks, 1, 8 * Clock.TicksPerSecond);
        return report;

        string Finish()
        {
            // The report has to be awaited before the ticks are read, or the count would be that
            // of an unfinished strike.
            string board = Bout.Board(bout.UntilReport());
            return $"{bout.Battle.StrikeTicks} {board}";
        }
    }
}
