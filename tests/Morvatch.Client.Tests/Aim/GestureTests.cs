/*
 * Moves a pointer over the battle board and checks how the aim, a marker or a hero follows it, and
 * which messages stream that movement to the other player. Each test opens its lineups through a
 * Bout inside Game.Play. Hold, MoveTo and Release make up a gesture, and Echo plays back what a
 * rival would have sent. Ordinary aim messages are held to about one a second, while a release is
 * sent regardless, so some tests wait 1.1 seconds before the step they measure.
 */
using Morvatch.Client.Tests.Battle;

namespace Morvatch.Client.Tests.Aim;

[Collection(nameof(AloneInTheProcess))]
public sealed class GestureTests
{
    private const int Teleport = 19, Glass = 29;

    [Fact]
    public void TheAimFollowsThePointerRoundTheHeroAndIsStreamedSparingly() => Game.Play(game =>
    {
        var bout = new Bout(game);
        bout.Open(Lineup.For(1, seat: 1, onTurn: 1));

        // Every sweep crosses the direction in which the pointer's angle wraps.
        foreach ((float sweep, float turn) in new[] { (0.1f, 0.1f / 1.7f), (-1, -1 / 1.4f), (3, 3) })
        {
            float before = game.Aim.cAngle;
            // Pressing alone must not turn the aim. The start lies 5.5 steps before zero, so the
            // sweep passes the wrap between its fifth and sixth moves and never stops exactly on
            // it.
            game.Hold(game.Around(-5.5f * sweep));
            Assert.Equal(before, game.Aim.cAngle);
            game.Table.ForgetHeard();
            // Ninety equal steps follow. Slow ones are damped for fine aiming: at 0.1 degrees a
            // frame, 9 degrees of pointer turn the aim by 9 / 1.7, about 5.3. At 3 degrees a frame
            // the aim turns the full 270.
            for (int i = 1; i <= 90; i++)
                game.MoveTo(game.Around((i - 5.5f) * sweep));
            game.Release();

            // One message at once, one after a second, and the last word at the release.
            Assert.Equal(before + 90 * turn, game.Aim.cAngle, 0.05f);
            Assert.Equal(3, game.Sent.Count());
            Assert.Equivalent(new { a = NumberText.Format(game.Aim.cAngle), px = "0", py = "0" }, game.Sent.Last());
        }

        // The turn ends under the finger: the rival's aim stays where it is, and nothing more is sent.
        game.Hold(game.Around(0));
        game.MoveTo(game.Around(20));
        // The answer hands the turn to the other seat while the pointer is still down, so the drag
        // in progress has to be dropped.
        bout.Answer(bout.Untouched(), seat: 0, striker: 5);
        float rivals = game.Aim.cAngle;
        game.Table.ForgetHeard();
        game.MoveTo(game.Around(90), frames: 70);
        game.Release();
        // A fresh drag is tried as well, since dropping the old one does not prove that a new one
        // is refused.
        game.Drag(game.Around(0), game.Around(90));
        Assert.Equal((rivals, false), (game.Aim.cAngle, game.Aim.isMove));
        Assert.Empty(game.Sent);
    });

    /// <summary>The last stretch of a flick may come in the frame of its release: the aim takes it, and sends it as the release.</summary>
    [Fact]
    public void AReleaseInTheMidstOfAFlickSendsItsForcedMessageAlone() => Game.Play(game =>
    {
        var bout = new Bout(game);
        bout.Open(Lineup.For(1, seat: 1, onTurn: 1));
        game.Hold(game.Around(0));
        game.MoveTo(game.Around(12));

        // Held still until an ordinary message may go again.
        game.Wait(1.1f);
        float before = game.Aim.cAngle;
        game.Table.ForgetHeard();
        // Place and release are reported together, so one frame sees both. MoveTo followed by
        // Release would not give the aim this case.
        game.Stage.Pointer.Report(game.Around(24), isDown: false);
        game.Frame();

        Assert.Equal(before + 12, game.Aim.cAngle, 0.05f);
        SendAimAndPosDM release = Assert.IsType<SendAimAndPosDM>(Assert.Single(game.Sent));
        Assert.Equal(NumberText.Format(game.Aim.cAngle), release.a);
    });

    /// <summary>The end of a drag moves a marker or a hero once more, as an ordinary message, before the release sends it forced.</summary>
    [Fact]
    public void TheEndOfADragIsStreamedBeforeItsRelease() => Game.Play(game =>
    {
        const int Meteor = 17;
        var bout = new Bout(game);
        // Finds a point round the hero where the aim panel itself is topmost, as a press elsewhere
        // would go to whatever lies above it. First throws if no direction offers one.
        Vector2 OnThePanel()
        {
            Node panel = game.Aim;
            return Enumerable.Range(0, 360).Select(angle => game.Around(angle)).First(point => game.Stage.Pointer.TopmostAt(point) == panel);
        }

        Lineup rich(int first) => new() { PowerUps = [first, Glass], Tamper = arena => arena.mn = 9 };
        (string Case, Lineup Lineup, int Slot, Func<Vector2> From, Vector2 By)[] cases =
        [
            ("magic", Lineup.For(4), -1, () => game.Aim.Node.ScreenToLocal(OnThePanel()), new(0.5f, 0.5f)),
            ("meteor", rich(Meteor), 0, () => Vector2.Zero, new(2.5f, 0)),
            ("teleport", rich(Teleport), 0, () => bout.Hero(1, 5).Node.Position, new(0, -1.5f)),
        ];
        List<string> expected = [], heard = [];
        foreach ((string name, Lineup lineup, int slot, Func<Vector2> from, Vector2 by) in cases)
        {
            bout.Open(lineup);
            game.Wait(1);
            if (slot >= 0)
                game.ChoosePowerUp(slot);
            // The starting point is worked out only now, because it depends on the heroes and the
            // aim of the lineup just opened.
            Vector2 start = from();
            game.Hold(bout.PointOf(start));
            game.MoveTo(bout.PointOf(start + by), frames: 5);

            // Held still until an ordinary message may go again.
            game.Wait(1.1f);
            game.Table.ForgetHeard();
            game.Release();

            IEnumerable<string> sent = game.Sent.OfType<SendAimAndPosDM>().Select(message => $"{message.a} {message.px} {message.py}");
            string spot = $"0 {NumberText.Format(game.Aim.cLastPos.X)} {NumberText.Format(game.Aim.cLastPos.Y)}";
            // The same spot is expected twice: once as the ordinary message of the last move, once
            // as the forced one of the release.
            expected.Add($"{name}: {spot} | {spot}");
            heard.Add($"{name}: {string.Join(" | ", sent)}");
        }

        Assert.Equal(expected, heard);
    });

    [Fact]
    public void TheRivalsAimGlidesToWhatWasSent() => Game.Play(game =>
    {
        var bout = new Bout(game);
        // Plays an aim message as the rival would send it. The values are text, so that unreadable
        // numbers can be sent too.
        void Stream(string angle, string x, string y) =>
            bout.Echo(new SendAimAndPosDM { c = Globals.COMMAND_ARENA_AIM_POS, a = angle, px = x, py = y });

        bout.Open(Lineup.For(1, seat: 0, onTurn: 1) with { Places = [[new(0, -2), new(2, 1)], [new(0, 1)]] });
        Stream("360.000", "0", "0");
        // Right after the message the angle is still on its way. It arrives at exactly 360 and is
        // not folded back to 0.
        Assert.InRange(game.Aim.cAngle, 271, 359);
        game.Wait(0.4f);
        game.Look("replay-line");
        Assert.Equal((360, false, true), (game.Aim.cAngle, bout.Hero(0, 5).isSelectCircle, bout.Hero(0, 6).isSelectCircle));

        bout.Open(Lineup.For(4, seat: 1, onTurn: 0));
        Stream("0", "1.600", "2.200");
        game.Wait(0.4f);
        game.Look("replay-marker");
        Assert.Equal((new Vector2(1.6f, 2.2f), true), (game.Aim.getLastMagic(), bout.Hero(1, 7).isSelectCircle));

        // What is no number, or far off the board, is kept inside the fence.
        Stream("x", "1e30", "NaN");
        game.Wait(0.4f);
        // The 1e30 is cut to 2.38, the fence's limit across, and the NaN becomes 0.
        Assert.Equal(new Vector2(2.38f, 0), game.Aim.getLastMagic().Rounded());

        // A teleport that is called off leaves the hero where it was.
        CharScript hero = bout.Hero(1, 5);
        Vector2 home = hero.Node.Position;
        bout.Echo(new SendPowerUpActiveDM { c = Globals.COMMAND_POWER_UP_ACTIVE, ap = (int)PowerUp.Teleport });
        bout.Echo(new SendPowerUpSelectMoveCharDM { c = Globals.COMMAND_POWER_UP_SELECT_MOVE_CHAR, lc = 5, rt = Side.Rival });
        Stream("0", "2.000", "0.000");
        Assert.NotEqual(home, hero.Node.Position);
        bout.Echo(new SendPowerUpPassiveDM { c = Globals.COMMAND_POWER_UP_PASSIVE });
        game.Wait(0.4f);
        // The layer is checked with the place, as a hero could be back home and still be left on
        // the layer of a teleport.
        Assert.Equal((home, Layers.CharCol1), (hero.Node.Position, hero.charRigbody.Layer));
    });

    [Fact]
    public void RedrawingThePreviewMakesNoGarbage() => Game.Play(game =>
    {
        var bout = new Bout(game);
        foreach (int card in (int[])[1, 2, 4, 6, 8, 9, 10, 15])
        {
            bout.Open(Lineup.For(card));
            BattleAimScript aim = game.Aim;
            long garbage = Collector.HeldOff(() =>
            {
                // One redraw goes uncounted, so that whatever is set up on first use is not taken
                // for garbage of the later ones.
                aim.updateAim();
                long before = GC.GetAllocatedBytesForCurrentThread();
                for (int i = 0; i < 100; i++)
                    aim.updateAim();
                return GC.GetAllocatedBytesForCurrentThread() - before;
            });
            // The card is part of the comparison only so that a failure names it.
            Assert.Equal((card, 0L), (card, garbage));
        }
    });

    [Fact]
    public void NeitherAHeroNorGlassCanBePutOnAHero() => Game.Play(game =>
    {
        var bout = new Bout(game);
        bout.Open(new Lineup { PowerUps = [Teleport, Glass] });
        CharScript moved = bout.Hero(1, 5);
        (Vector2 home, Vector2 taken) = (moved.Node.Position, bout.Hero(1, 6).Node.Position);
        // Presses the power-up's own strike button and expects no message, which is how a refused
        // place shows.
        void AssertRefused(PowerUp type)
        {
            game.Table.ForgetHeard();
            game.Press(Globals.getPowerUpString((int)type));
            Assert.Empty(game.Sent);
        }

        game.ChoosePowerUp(0);
        game.Look("teleport-offer");
        AssertRefused(PowerUp.Teleport);
        game.Hold(bout.PointOf(home));
        // Half a unit from the other hero's centre is too near, so the release sends the moved
        // hero home.
        game.MoveTo(bout.PointOf(taken + new Vector2(0.5f, 0)), frames: 5);
        game.Look("teleport-taken");
        game.Release();
        Assert.Equal(home, moved.Node.Position);
        // A free place is accepted, which shows that the refusal above came from the place and not
        // from the gesture.
        game.DragOnBoard(home, new(2, 0));
        Assert.Equal(new Vector2(2, 0), moved.Node.Position);
        Assert.IsType<SendPowerUpPassiveDM>(bout.Press("TXT_CANCEL"));
        Assert.Equal(home, moved.Node.Position);

        game.Wait(0.3f);
        game.ChoosePowerUp(1);
        // The second spot is 0.7 from a hero's centre, further off than the teleport's 0.5, and is
        // still too near for glass.
        foreach (Vector2 spot in (Vector2[])[new(2.5f, 0), taken + new Vector2(0.7f, 0)])
        {
            game.DragOnBoard(Vector2.Zero, spot);
            AssertRefused(PowerUp.Glass);
        }

        game.Look("glass-taken");
    });
}
