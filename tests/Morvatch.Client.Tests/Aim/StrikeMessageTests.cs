/*
 * Checks the message that pressing a strike button sends, for the kinds of hero, for fans of
 * several lines and for power-ups. A case opens a new board through Bout from a Lineup, aims if it
 * needs to, presses, and compares what was sent with an expected text or field. Told flattens a
 * message into its code and own keys, and Seen does the same for a fan's rivals and angles, so
 * that a failed comparison prints both sides whole. The arena and card values are changed before
 * the board opens, because the strike is built from them.
 */
using System.Text.RegularExpressions;
using Morvatch.Client.Tests.Battle;

namespace Morvatch.Client.Tests.Aim;

/// <summary>The striker, of speed 14, stands at (0, -2) and is aimed straight up at the rival's card 5 at (0, 1).</summary>
public sealed partial class StrikeMessageTests
{
    /// <summary>
    /// A tenth of the speed 14, pointing down against the upward aim. The expected messages with
    /// codes 13, 19 and 20 share it.
    /// </summary>
    private const string Recoil = "rf:{fx:0.000,fy:-1.400,tk:0,cc:0}";

    /// <summary>
    /// The first row is the striker's side and the second the rival's. The second hero of each row
    /// stands well off the line x = 0, so that a straight shot names card 5 alone.
    /// </summary>
    private static readonly Vector2[][] Places = [[new(0, -2), new(2, -3.5f)], [new(0, 1), new(-2.2f, 3.5f)]];

    /// <summary>
    /// The forces are the speed 14 split by angle. For skill 9 the lines are 15 degrees off the
    /// aim: 14 × sin 15° = 3.623 and 14 × cos 15° = 13.523. Skill 31 uses 7 degrees and skill 56
    /// uses 10. The "-0.000" is the cosine of 90 degrees in floats, which comes out a hair below
    /// zero, so the sign belongs to the expected text. A line that marks nobody leaves 0 in cid and
    /// rid.
    /// </summary>
    private static readonly (int Card, int Skill, string Message)[] Heroes =
    [
        (1, 0, "9 fx:-0.000,fy:14.000,cid:5,rid:2"),
        (8, 49, "9 fx:-0.000,fy:14.000,cid:5,rid:2"),
        (13, 59, "29 fx:-0.000,fy:14.000,cid:5,rid:2"),
        (3, 2, "26 fx:-0.000,fy:14.000,mjc:8,cid:5,rid:2"),
        (3, 65, "26 fx:-0.000,fy:14.000,mjc:30,cid:5,rid:2"),
        (12, 58, "28 fx:-0.000,fy:14.000"),
        (22, 66, "400 px:-0.000,py:5.730"),
        (2, 9, "13 bs:[{fx:-3.623,fy:13.523,tk:0,cc:0},{fx:3.623,fy:13.523,tk:0,cc:0},{fx:-3.623,fy:13.523,tk:20,cc:0},"
            + $"{{fx:3.623,fy:13.523,tk:20,cc:0}}],{Recoil},cid:[0,0,0,0,0,0],rid:[0,0,0,0,0,0]"),
        (5, 31, $"20 ns:[{{fx:-1.706,fy:13.896,tk:0,cc:0}},{{fx:1.706,fy:13.896,tk:0,cc:0}}],{Recoil},"
            + "cid:[5,5,0,0,0,0],rid:[2,2,0,0,0,0]"),
        (10, 23, $"19 ds:[{{fx:-0.000,fy:14.000,tk:0,cc:2}},{{fx:-0.000,fy:14.000,tk:20,cc:2}}],{Recoil},mm:1.000,cid:[5],rid:[2]"),
        (11, 56, "27 hs:[{fx:2.431,fy:13.787,tk:0,cc:0},{fx:-2.431,fy:13.787,tk:0,cc:0}],cid:[5,5,0,0,0,0],rid:[2,2,0,0,0,0]"),
        (9, 46, "21 rs:[{fx:-0.000,fy:14.000,ctype:2,cid:5},{fx:0.000,fy:-14.000,ctype:1,cid:9}],a:90.000"),
        (6, 54, "25 bs:[{fx:-0.000,fy:14.000,cid:5,ctype:2}]"),
        (4, 3, "14 ms:[],px:0.000,py:1.500"),
        (14, 60, "31 fs:[],px:0.000,py:1.500"),
        (15, 61, "33 px1:-0.000,py1:-0.040,px2:-0.000,py2:1.920,fx:-0.000,fy:14.000"),
    ];

    [Fact]
    public void EachKindSendsItsOwnStrike() => Game.Play(game =>
    {
        var bout = new Bout(game);
        foreach ((int card, int skill, string message) in Heroes)
        {
            // Nothing is aimed here, so the press sends the aim that the board opens with. The
            // skill is written over the card's own, as one card can send different values: card 3
            // gives mjc 8 with skill 2 and 30 with skill 65.
            bout.Open(Lineup.For(card) with { Places = Places, Tamper = arena => arena.acm[0].crd.st = skill });
            Assert.Equal(message, Told(bout.Press(Hand.StrikeButton)));
        }

        // A jumper sends nothing until it has chosen, and then keeps the angle that it gave each hero.
        bout.Open(Lineup.For(7) with { Places = Places });
        // Pressed through game and not through bout, whose Press hands back the message that was
        // sent; here there must be none.
        game.Press(Hand.StrikeButton);
        Assert.Empty(game.Sent);
        game.Look("jump-unchosen");
        // Card 6 is chosen before card 5, so the hops below prove the order of choice and not of
        // ids. Angle 0 must come back as fx 14 and angle 270 as fy -14.
        foreach ((int rival, float angle) in new[] { (6, 0), (5, 270) })
        {
            game.Press(bout.Hero(1, rival).charJumpButton);
            game.TurnAimTo(angle);
        }

        game.Look("jump-two");
        var jump = (SendStrikeJumpDM)bout.Press(Hand.StrikeButton);
        Assert.Equal((7, 20, "0.000", "1.000"), (jump.lcid, jump.lcc, jump.px, jump.py));
        Assert.Equal([6, 5], jump.sd.Select(hop => hop.cid));
        Assert.Equal(("14.000", "-14.000"), (jump.sd[0].fx, jump.sd[1].fy));

        // A plasma hero is aimed and strikes as the card that it has borrowed.
        bout.Open(Lineup.For(25) with { Places = Places });
        // Plays the server's answer to the choice. It has to come before the aim, since the
        // borrowed card 12 decides which message the strike sends.
        game.Receive(Globals.COMMAND_SELECT_PLASMA, new ReceiveSelectPlasmaDM { crd = Lineup.Card(12) });
        game.TurnAimTo(90);
        Assert.Equal(14, NumberText.Parse(Assert.IsType<SendStrikeWallerDM>(bout.Press(Hand.StrikeButton)).fy));

        // A free path has all its points but the last, and takes 19 twentieths of 12.5 / 14 × 40 ticks.
        bout.Open(Lineup.For(23) with { Places = [[new(0, -3)], [new(0, -1)]] });
        var run = (SendStrikeRounderDM)bout.Press(Hand.StrikeButton);
        // 12.5 / 14 × 40 is 35.71, and 19 / 20 of that is 33.93, which is cut to 33 and not
        // rounded up to 34.
        Assert.Equal((19, 33), (run.fp.Count, run.tk));
    });

    /// <summary>A rival stands on each line of the preview, card 5 on the first; the forces keep an order of their own.</summary>
    [Fact]
    public void EachLineOfAFanNamesItsOwnRivalInTheOrderOfTheLines() => Game.Play(game =>
    {
        // Lines and Forces are degrees off the upward aim: Lines in the order in which cid and rid
        // name the rivals, Forces in the order of the thrown forces. Where the two orders differ,
        // as for skill 4, the ids must follow Lines.
        var bout = new Bout(game);
        (int Skill, float[] Lines, float[] Forces)[] fans =
        [
            (4, [-15, 15], [15, -15]),
            (5, [0, -30, 30], [0, 30, -30]),
            (31, [-7, 7], [7, -7]),
            (32, [0, -14, 14], [0, 14, -14]),
            (56, [10, -10], [-10, 10]),
            (57, [-20, 0, 20], [0, 20, -20]),
        ];
        Vector2 striker = new(0, -3);
        foreach ((int skill, float[] lines, float[] forces) in fans)
        {
            // Rival number i stands on line i, 4.5 from the striker, so cards 5, 6 and 7 are the
            // expected ids in that order.
            Vector2[] rivals = [.. lines.Select(line => striker + Angles.Towards(90 + line, 4.5f))];
            // The card stays 2 and only the skill changes, so it is the skill that decides which
            // of the message types below arrives.
            bout.Open(Lineup.For(2) with { Places = [[striker], rivals], Tamper = arena => arena.acm[0].crd.st = skill });
            game.TurnAimTo(90);

            (List<ForcePosition> thrown, List<int> ids, List<int> sides) = bout.Press(Hand.StrikeButton) switch
            {
                SendStrikeBowDM bow => (bow.bs, bow.cid, bow.rid),
                SendStrikeNinjaDM ninja => (ninja.ns, ninja.cid, ninja.rid),
                SendStrikeHookDM hook => (hook.hs, hook.cid, hook.rid),
                var other => throw new InvalidOperationException($"Skill {skill} sent code {other.c}."),
            };
            // Turns a force back into its angle off the aim: (-3.623, 13.523) points to 105
            // degrees, which gives 15. Rounding to whole degrees absorbs the three decimals of the
            // message.
            IEnumerable<float> offsets = thrown.Select(force =>
                MathF.Round(Angles.Of(new(NumberText.Parse(force.fx), NumberText.Parse(force.fy)))) - 90);
            // The id lists can be longer than the fan and end in zeros, so only as many entries as
            // there are lines are compared.
            Assert.Equal(
                Seen(skill, new[] { 5, 6, 7 }.Take(lines.Length), lines.Select(_ => 2), forces),
                Seen(skill, ids.Take(lines.Length), sides.Take(lines.Length), offsets));
        }
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EachPowerUpSendsItsAimAndItsCardsValues(int seat) => Game.Play(game =>
    {
        var bout = new Bout(game);
        // Looked up at the time of the call, because the loop opens a new board for each case,
        // after these aims have been written down.
        CharScript Rival() => bout.Hero(1 - seat, 5);
        (int Card, Action Aim, string Message)[] powerUps =
        [
            (17, () => game.DragOnBoard(new(-1, 0), new(0.5f, 1.25f)), "40 mp:[],mn:4,dmg:25,sl:2,px:0.500,py:1.250"),
            (18, () => game.PressAt(bout.PointOf(new(2, 0))), "42 fx:10.000,fy:0.000,dx:0.100,dy:0.000,mn:4,sl:2"),
            (19, () => game.DragOnBoard(new(0, 1), new(3.2f, 0)), "44 lc:5,rt:2,px:2.380,py:0.000,mn:4,sl:2"),
            (20, () => game.Press(Rival().charStealButton), "80 sc:5,mn:4,sl:2"),
            (26, game.Frame, "404 hp:15,mn:4,sl:2"),
            (27, game.Frame, "405 atk:7,mn:4,sl:2"),
            (28, game.Frame, "406 mn:4,sl:2"),
            (29, () => game.DragOnBoard(new(-1, 0), new(1.5f, 0.5f)), "407 mn:4,sl:2,px:1.500,py:0.500"),
        ];
        foreach ((int id, Action aim, string message) in powerUps)
        {
            // The values must reach the messages: dmg 25 as dmg:25 for card 17, bhp 15 as hp:15
            // for card 26, mn 4 as mn:4 for them all. They are set before the board opens.
            CardAll card = CurrentUser.getCard(id)!;
            (card.mn, card.dmg, card.bhp, card.sp) = (4, id is 17 or 27 ? 25 : 0, id is 26 ? 15 : 0, id is 18 ? 40 : 0);
            // The rows of Places are swapped for seat 1, so the player's hero stands at (0, -2) in
            // both seats and one expected text serves both. The power-up under test lies in the
            // second slot, hence slot 1 below.
            bout.Open(Lineup.For(1, seat, seat) with { Places = [Places[seat], Places[1 - seat]], PowerUps = [17, id] });
            game.ChoosePowerUp(1);
            // Choosing alone sends one message, before anything is aimed.
            Assert.Equal($"34 ap:{card.st},dmg:{card.dmg}", Told(game.Sent.Single()));
            aim();
            game.Wait(0.3f);
            game.Look($"power-{id}-{seat}");
            Assert.Equal(message, Told(bout.Press(Globals.getPowerUpString(card.st))));
        }
    });

    private static string Seen(int skill, IEnumerable<int> ids, IEnumerable<int> sides, IEnumerable<float> fan) =>
        $"{skill}: cid {string.Join(' ', ids)}, rid {string.Join(' ', sides)}, fan {string.Join(' ', fan)}";

    /// <summary>A message's code and its own keys, without quotes, header and turn.</summary>
    private static string Told(SendBaseDM message) =>
        $"{message.c} {Noise().Replace(WireJson.Write(message)[1..^1].Replace("\"", ""), "").Trim(',')}";

    /// <summary>
    /// A key counts only after the start or a comma and right before a colon, so tc goes while cc
    /// and cid stay. Its value is taken to end at the next comma. Removing the first key leaves a
    /// comma in front, which Told trims.
    /// </summary>
    [GeneratedRegex(@"(^|,)(c|mc|chash|ctime|tc):[^,]*")]
    private static partial Regex Noise();
}
