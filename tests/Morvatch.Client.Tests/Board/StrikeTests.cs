/*
 * Drives strikes on a Pitch and checks when they act, where they end and whom they hurt. Most
 * tests place heroes, give one the turn and call a startAttack method with hand-made forces, which
 * skips the aim; a few go through Aim and Launch instead. Time is read from StrikeTicks, or the
 * test waits until the board has settled. Each case opens a fresh pitch unless it needs a second
 * strike on the same board.
 */
using static Morvatch.Client.Tests.Board.Pitch;

namespace Morvatch.Client.Tests.Board;

public sealed class StrikeTests
{
    /// <summary>The aim is turned until it just reaches the rival, so fans and paths only graze it.</summary>
    [Fact]
    public void EverySkillCodeHurtsTheRivalThatItsPreviewMarks() => Game.Play(game =>
    {
        const int PlasmaCode = 69;
        // Codes 0 to 68 run in turn, each on a new board, so damage from one can't count for the
        // next.
        for (int code = 0; code < PlasmaCode; code++)
        {
            Pitch pitch = Open(game);
            CharScript hero = pitch.Own(Matmus, 0, -1, code), rival = pitch.Rival(Efe, 0, 1.5f);
            pitch.Aim(hero, 0, 1.5f);
            pitch.pressCharJumpButton(Efe, 90, isPress: false);
            pitch.pressCharArnoldButton(Efe, 0, isPress: false);
            // The aim turns by one degree at a time from 90 down to 1 and stops at the first angle
            // that marks the rival. If the rival is marked already, the loop doesn't run; if no
            // angle marks it, the assert below names the code.
            for (int angle = 90; angle > 0 && !rival.isSelectCircle; angle--)
                pitch.battleAimScript.onsetAutoAimAnimRefresh(angle);
            game.Frame();
            Assert.True(rival.isSelectCircle, $"Code {code} marks nobody.");

            pitch.Launch();
            pitch.UntilSettled();

            // The loss may exceed the card's damage, as when a skill hits more than once, but may
            // not fall short of it.
            Assert.True(rival.charEnergyBase - rival.charEnergyValue >= hero.cardAll.dmg, $"Code {code} missed.");
        }
    });

    [Fact]
    public void LaterVolleysLeaveOnTheirTicks() => Game.Play(game =>
    {
        Pitch pitch = Open(game);
        pitch.TakeTurn(pitch.Own(Wifal, 0, -3));
        // One arrow leaves at the start and two are held for 20 ticks. The count is waited out
        // first, so both leave on tick 21, together, which makes three arrows in all.
        pitch.startAttackBow([Force(0, 5), Force(0, 5, tick: 20), Force(1, 5, tick: 20)], isSendData: false, Force(0, 0), [], []);

        game.Until(() => game.Shown<BowScript>().Count > 1);

        Assert.Equal((21, 3), (pitch.StrikeTicks, game.Shown<BowScript>().Count));
    });

    /// <summary>A count that a strike names is waited out whole, however long: one tick after it, the held thing happens.</summary>
    [Fact]
    public void LongCountsOfAStrikeAreWaitedOutWhole() => Game.Play(game =>
    {
        // With a count of 200 the volley and the path start on tick 201, while the jumper's body
        // is found enabled on tick 202, one tick later than the others.
        const int Count = 200;
        (string What, int Card, Action<Pitch> Strike, Func<Pitch, CharScript, bool> IsDone, int Tick)[] rows =
        [
            ("a later volley", Wifal,
                pitch => pitch.startAttackBow([Force(0, 5, tick: Count)], false, Force(0, 0), [], []),
                (_, _) => game.Shown<BowScript>().Count > 0, Count + 1),
            ("a path", Rounder,
                pitch => pitch.startAttackRounder([Force(0, -2), Force(1, -1)], Count, false, "0", "2"),
                (_, hero) => hero.getVeloctiy() != Vector2.Zero, Count + 1),
            ("a jump's pass-through", 7,
                pitch => pitch.startAttackJump([], 7, Count, "0", "-2", false),
                (_, hero) => hero.charRigbody.Enabled, Count + 2),
        ];
        // The results are collected as text and compared at once, so a failure shows the ticks of
        // all three rows side by side.
        string[] ends = [.. rows.Select(row =>
        {
            Pitch pitch = Open(game);
            CharScript hero = pitch.Own(row.Card, 0, -3);
            pitch.TakeTurn(hero);
            row.Strike(pitch);
            game.Until(() => row.IsDone(pitch, hero), seconds: 10, row.What);
            return $"{row.What} on tick {pitch.StrikeTicks}";
        })];

        Assert.Equal([.. rows.Select(row => $"{row.What} on tick {row.Tick}")], ends);

        // A slow arrow is waited for until it meets the fence, however long it takes.
        Pitch board = Open(game);
        board.TakeTurn(board.Own(Wifal, 0, -3));
        board.startAttackBow([Force(0, 1)], false, Force(0, 0), [], []);
        // A force of 1 is slow enough to keep the arrow in the air for more than six seconds of
        // ticks. The single arrow found afterwards shows that the strike wasn't cut short.
        game.Until(() => board.StrikeTicks > 6 * Clock.TicksPerSecond, seconds: 8, "six seconds of flight");
        Assert.Single(game.Shown<BowScript>());
    });

    [Fact]
    public void AThrowLeavesAsTheHeroHasTurnedAndOnlyAHookIsCastWithoutABlow() => Game.Play(game =>
    {
        // The forces point straight up. The bow's hero must reach 30 - 12 = 18 degrees, and those
        // of the disk and the hook 30 + 90 = 120.
        const float Aim = 30;
        (int Card, Action<Pitch> Throw, Func<int> Flying, float Turn, bool IsActedOut)[] throws =
        [
            (Wifal, pitch => pitch.startAttackBow([Force(0, 5)], false, Force(0, 0), [], []), Flying<BowScript>, Aim - 12, true),
            (Xein, pitch => pitch.startAttackDisk([Force(0, 5)], false, Force(0, 0), "0.100", [], []), Flying<DiskScript>,
                Aim + 90, true),
            (Tedar, pitch => pitch.startAttackHook([Force(0, 5)], false, [], []), Flying<HookScript>, Aim + 90, false),
        ];
        foreach (var row in throws)
        {
            Pitch pitch = Open(game);
            CharScript thrower = pitch.Own(row.Card, 0, -3);
            pitch.TakeTurn(thrower);
            row.Throw(pitch);

            // The wait ends on the first frame on which the turn is complete, give or take a
            // hundredth of a degree. The throw must be in the air on that very frame, neither
            // earlier in the turn nor later.
            game.Until(() => thrower.charRotateAnim.Rotation > row.Turn - 0.01f, seconds: 0.5f);
            Assert.Equal((1, row.IsActedOut), (row.Flying(), thrower.charSpriteAnim.State == "Hit"));
        }

        // Passed as a method, not as a number, so the count is taken after the throw and not when
        // the table is built.
        int Flying<T>()
            where T : Projectile => game.Shown<T>().Count;
    });

    [Fact]
    public void OnlyADiskWhirlsAndAStarPointsAlongItsFlight() => Game.Play(game =>
    {
        Pitch pitch = Open(game);
        pitch.TakeTurn(pitch.Own(Ronin, 0, -3));
        pitch.startAttackNinja([Force(0, 2)], false, Force(0, 0), [], []);
        game.Until(() => game.Shown<NinjaScript>().Count > 0, seconds: 1);
        game.Wait(0.1f);
        // The force (0, 2) points straight up, which is 90 degrees; the star's picture has to
        // match it.
        Assert.Equal(90, PictureOf(pitch.Pools.Ninjas[0]).Rotation, 0.01);

        pitch = Open(game);
        CharScript twin = pitch.Own(Twin, 0, -3);
        pitch.TakeTurn(twin);
        pitch.startAttackTwin([Force(0, -3), Force(1, -2)], [Force(0, -3), Force(-1, -2)], 20, 20, false, "0", "2", "0", "2", "1");
        // Half a second is well past the 20 ticks that both blades are held, so they are judged
        // after setting off.
        game.Wait(0.5f);
        Assert.All((BladeScript[])[pitch.Pools.Blades1, pitch.Pools.Blades2], blade => Assert.Equal(0, PictureOf(blade).Rotation));

        pitch = Open(game);
        pitch.TakeTurn(pitch.Own(Xein, 0, -3));
        pitch.startAttackDisk([Force(0, 2)], false, Force(0, 0), "0.100", [], []);
        game.Until(() => game.Shown<DiskScript>().Count > 0, seconds: 1);
        // A disk has no angle to expect, so two readings a tenth of a second apart only have to
        // differ.
        float before = PictureOf(pitch.Pools.Disks[0]).Rotation;
        game.Wait(0.1f);
        Assert.NotEqual(before, PictureOf(pitch.Pools.Disks[0]).Rotation);

        // Single also fails the test if a projectile has no picture or more than one.
        static Node PictureOf(Projectile projectile) => projectile.Node.GetAllBelow<Image>().Single().Node;
    });

    [Fact]
    public void ADiskOutlastsAsManyHitsAsItsCount() => Game.Play(game =>
    {
        Pitch pitch = Open(game);
        CharScript thrower = pitch.Own(Xein, 0, 0);
        pitch.TakeTurn(thrower);
        ForcePosition force = Force(30, 0);
        // With a count of 2 the disk outlasts the right fence and then the left one, and ends on
        // its third hit, at the right again. That is why its X must be positive.
        force.cc = 2;
        pitch.startAttackDisk([force], isSendData: false, Force(-3, 0), "0.100", [], []);

        pitch.UntilSettled();

        Assert.Equal(Fences.HalfWidth - 0.35f, pitch.Pools.Disks[0].Node.X, 0.07);
        // The disk crosses the centre on its way between the fences, and the thrower standing
        // there must not have been moved.
        Assert.Equal(Vector2.Zero, thrower.Node.Position);
    });

    [Fact]
    public void HopsHitOnTheirTicksAndEndOnTheirPoints() => Game.Play(game =>
    {
        Pitch pitch = Open(game);
        CharScript ball = pitch.Own(Ozzy, 0, -3), near = pitch.Rival(Efe, 0.9f, -1), far = pitch.Rival(Ronin, -0.95f, 1);
        pitch.TakeTurn(ball);
        pitch.startAttackTheBall("0", "-1", "0", "1", "0", "0", isSendData: false);
        // Each hop takes 21 ticks. The tuple is evaluated from left to right and each call runs
        // the game on, so the rival who is hit first has to be asked first.
        Assert.Equal((21, 42), (TickOfHit(near), TickOfHit(far)));
        Assert.Equal(new Vector2(0, 1), ball.Node.Position);

        pitch = Open(game);
        CharScript carrier = pitch.Own(Valky, 0, -3), load = pitch.Rival(Efe, 1, 2);
        pitch.TakeTurn(carrier);
        pitch.startAttackArnold(Efe, "-1", "0", isSendData: false);
        // The load is hurt when the carry ends, on tick 72, and the carrier finishes on the point
        // it was given.
        Assert.Equal(72, TickOfHit(load));
        Assert.Equal(new Vector2(-1, 0), carrier.Node.Position);

        // Runs the game until the hero has lost energy. For a hero already hurt it returns the
        // current tick and not that of the hit.
        int TickOfHit(CharScript hero)
        {
            game.Until(() => hero.charEnergyValueTmp < hero.charEnergyBase);
            return pitch.StrikeTicks;
        }
    });

    [Fact]
    public void AHeroKeepsItsIceAsItSetsOffAndACarriedOneHangsOnNoLowerThanItsCarrier() => Game.Play(game =>
    {
        (int Card, Action<Pitch> Strike)[] strikes =
        [
            (Dawn, pitch => pitch.startAttackFallen([], "1", "1", isSendData: false)),
            (Ozzy, pitch => pitch.startAttackTheBall("0", "-1", "0", "1", "0", "0", isSendData: false)),
            (Rounder, pitch => pitch.startAttackRounder([Force(0, -2), Force(1, -1)], 30, false, "0", "0")),
        ];
        foreach (var row in strikes)
        {
            Pitch pitch = Open(game);
            CharScript hero = pitch.Own(row.Card, 0, -3);
            hero.setIce(isDamage: false);
            pitch.TakeTurn(hero);
            row.Strike(pitch);
            // Long enough for the hero to set off, and short of the first hop's hit on tick 21 and
            // of the path's count of 30.
            game.Wait(0.2f);
            Assert.True(hero.charIce.IsActive, $"Card {row.Card} broke its ice as it set off.");
        }

        Pitch board = Open(game);
        CharScript carrier = board.Own(Valky, 0, -3), load = board.Rival(Efe, 1, 2);
        load.setIce(isDamage: false);
        board.TakeTurn(carrier);
        board.startAttackArnold(Efe, "-1", "0", isSendData: false);
        // This is the carry that hits on tick 72 in the test of hops, so sixty steps stay within
        // the flight, before the hit could break the ice. The load is checked on each of them, as
        // a dip in the middle would otherwise go unseen.
        for (int tick = 0; tick < 60; tick++)
        {
            game.Frame();
            Assert.Equal((Vector2.Zero, true), (load.ScaleObject.Position, load.charIce.IsActive));
        }
    });

    [Fact]
    public void ABeamIsSeenAlongEveryLegOnWhichItHits() => Game.Play(game =>
    {
        Pitch pitch = Open(game);
        // The robot aims up and to the right at 45 degrees, so the straight beam misses this
        // rival. It can be hit only after a bounce off the right side.
        CharScript robot = pitch.Own(Robo, 0, -3, skill: 47), behindMirror = pitch.Rival(Efe, 0, 2.16f);
        pitch.Aim(robot, 1, -2);
        pitch.Launch();

        game.Until(() => behindMirror.charEnergyValueTmp < behindMirror.charEnergyBase);

        game.Look("beam");
        Vector2[] ends = [.. game.Shown<ParticleEmitter>().Where(effect => effect.Node.Name == "robo_beam_end")
            .Select(effect => effect.Node.Position.Rounded())];
        // From (0, -3) the beam climbs 2.58 each way to (2.58, -0.42), bounces to (-1.77, 3.93)
        // and then down to (-2.58, 3.12). The second leg crosses x = 0 at -0.42 + 2.58 = 2.16,
        // just where the rival stands.
        Assert.Equal([new(2.58f, -0.42f), new(-1.77f, 3.93f), new(-2.58f, 3.12f)], ends);
    });

    [Fact]
    public void APathEndsOnItsLastPointAndAnEmptyOneWhereTheHeroStands() => Game.Play(game =>
    {
        Pitch pitch = Open(game);
        CharScript rounder = pitch.Own(Rounder, 1, 1), twin = pitch.Own(Twin, -1, -1);
        pitch.TakeTurn(rounder);
        // With no points and no ticks there is nowhere to go; the strike must still settle, and
        // leave the hero at (1, 1).
        pitch.startAttackRounder([], totaltick: 0, isSendData: false, "0", "0");
        pitch.UntilSettled();
        Assert.Equal(new Vector2(1, 1), rounder.Node.Position);

        // Taking the turn again lowers the settled flag; otherwise the next wait would end before
        // the second path had begun.
        pitch.TakeTurn(rounder);
        pitch.startAttackRounder([Force(2, 1), Force(2, 2)], totaltick: 5, isSendData: false, "0", "0");
        pitch.UntilSettled();
        Assert.Equal(new Vector2(2, 2), rounder.Node.Position);

        pitch.TakeTurn(twin);
        pitch.startAttackTwin([], [], 0, 0, isSendData: false, "0", "0", "0", "0", "1");
        pitch.UntilSettled();
        // A blade without a path has to come to rest on its hero, not on some point left over from
        // elsewhere.
        Assert.Equal(twin.Node.Position, pitch.Pools.Blades2.Node.Position);
    });

    [Fact]
    public void NoMessageCanBreakOrStallTheBoard() => Game.Play(game =>
    {
        // A hundred forces with ticks from -50,000,000 to 49,000,000: some lie before the strike,
        // others far beyond any time it could last.
        ForcePosition[] flood = [.. Enumerable.Range(-50, 100).Select(i => Force(i, 0.001f, tick: i * 1_000_000))];
        // These hold text that is no number, empty text, an infinity and a number near the top of
        // a float's range.
        ForcePosition[] nonsense = [new() { fx = "NaN", fy = "", cc = int.MaxValue }, new() { fx = "1e38", fy = "-Infinity" }];
        Action<Pitch>[] messages =
        [
            pitch => pitch.startAttackBow(flood, false, nonsense[1], [77], [9]),
            pitch => pitch.startAttackNinja(nonsense, false, nonsense[0], [], []),
            pitch => pitch.startAttackDisk(nonsense, false, nonsense[0], "-5", [], []),
            pitch => pitch.startAttackHook(flood, false, [], []),
            pitch => pitch.startAttackPunch("1e30", "x", false, 0, 0),
            pitch => pitch.startAttackBull("1e30", "1e30", false),
            pitch => pitch.startAttackArnold(cid: 77, "900", "NaN", false),
            pitch => pitch.startAttackRounder(nonsense, int.MaxValue, false, "1", "1"),
            pitch => pitch.startAttackTwin(flood, nonsense, -3, int.MaxValue, false, "", "", "1e9", "0", "0"),
        ];

        // Matmus strikes in each case, whatever kind of attack the message calls for, and card 77
        // is on neither side.
        foreach (Action<Pitch> message in messages)
        {
            Pitch pitch = Open(game);
            CharScript hero = pitch.Own(Matmus, 0, 0);
            pitch.Rival(Efe, 1, 2);
            pitch.TakeTurn(hero);
            message(pitch);
            // A strike stopped by force may take the full LongestStrike, so the wait allows that
            // and one second more. The cast keeps the division from dropping a fraction of a
            // second.
            pitch.UntilSettled(seconds: (float)BoardGameScript.LongestStrike / Clock.TicksPerSecond + 1);
            // A comparison with NaN is false, so a hero whose place was spoilt by bad numbers
            // fails here just like one outside the fences.
            Assert.True(MathF.Abs(hero.Node.X) < Fences.HalfWidth && MathF.Abs(hero.Node.Y) < Fences.HalfHeight);
        }
    });

    /// <summary>
    /// Forces carry their numbers as text, so they are formatted here as a message would hold them.
    /// A tick of 0 means no delay.
    /// </summary>
    private static ForcePosition Force(float x, float y, int tick = 0) =>
        new() { fx = NumberText.Format(x), fy = NumberText.Format(y), tk = tick };
}
