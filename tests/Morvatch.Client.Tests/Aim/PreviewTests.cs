using Morvatch.Client.Tests.Battle;

namespace Morvatch.Client.Tests.Aim;

public sealed class PreviewTests
{
    private const int Puncher = 1, Archer = 2, Jumper = 7, Healer = 8, DiskThrower = 10, Carrier = 16, Rounder = 23;
    private const int StrikesPerKind = 2;

    private static readonly int[] Strikers = [.. Enumerable.Range(1, 16), 22, 23, 24];

    /// <summary>The aim goes round in steps, and the first few angles that light up a rival are struck.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheFirstRivalHurtIsOneThatWasMarkedWithItsDamage(int seat) => Game.Play(game =>
    {
        var bout = new Bout(game);
        List<string> lies = [];
        foreach (int card in Strikers)
        {
            int struck = 0;
            for (float off = -47; off < 60 && struck < StrikesPerKind; off += 23)
            {
                BattleGameScript battle = bout.Open(Lineup.For(card, seat, seat));
                AimOff(game, battle, off);
                CharScript[] marked = [.. battle.CharRival.Where(hero => hero.isSelectCircle)];
                if (marked.Length == 0)
                    continue;

                struck++;
                game.Wait(0.3f);
                game.Look($"aim-{card}-{seat}-{struck}");
                Assert.True(game.Shows($"-{Lineup.Damage}"));
                bout.Echo(bout.Press(Hand.StrikeButton));
                bool IsHurt(CharScript hero) => hero.charEnergyValueTmp < Lineup.HitPoints;
                game.Until(() => battle.CharRival.Exists(IsHurt) || game.Sent.OfType<SendStrikeEndDM>().Any());
                CharScript[] hurt = [.. battle.CharRival.Where(IsHurt)];
                if (hurt.Length == 0 || hurt.Except(marked).Any())
                    lies.Add($"Card {card} at {off}: marked {Ids(marked)}, hurt {Ids(hurt)}");
            }

            Assert.True(struck > 0, $"Card {card} never marked a rival.");
        }

        Assert.True(lies.Count == 0, string.Join('\n', lies));
    });

    [Fact]
    public void ThePreviewKnowsWhatStandsInTheWay() => Game.Play(game =>
    {
        var bout = new Bout(game);
        Vector2[][] inLine = [[new(0, -2), new(2, -2)], [new(0, 2), new(-2, 3)]];
        Lineup Across(int card) => Lineup.For(card) with { Places = inLine };

        // The tower stops a hero, and arrows fly over it.
        bout.Open(Across(Puncher) with { Arena = 2 });
        Assert.False(bout.Hero(1, 5).isSelectCircle);
        Assert.Equivalent(new { cid = -999, rid = -999 }, bout.Press(Hand.StrikeButton));
        bout.Open(Across(Archer) with { Arena = 2 });
        Assert.True(bout.Hero(1, 5).isSelectCircle);

        // A healer promises its friend a gain, and the rival that it has left loses its circle.
        bout.Open(Across(Healer));
        game.TurnAimTo(0);
        game.Look("heal-friend");
        Assert.True(game.Shows($"+{Lineup.Damage}"));
        Assert.False(bout.Hero(1, 5).isSelectCircle);

        // A disk that meets glass first is as light as one that meets the fence, whatever was aimed at before. It glances off
        // a hero and shows where it goes next, but glass sends it nowhere.
        bout.Open(Across(DiskThrower) with { Tamper = arena => arena.pow = new() { ps1 = true, px1 = "-1.5", py1 = "-2" } });
        Assert.Equal(1, game.Aim.lastDiskMassive);
        Assert.Equal(2, game.Shown<AimWayControl1>().Count);
        game.TurnAimTo(175);
        game.Look("disk-glass");
        Assert.Single(game.Shown<AimWayControl1>());
        Assert.Equal("0.100", ((SendStrikeDiskDM)bout.Press(Hand.StrikeButton)).mm);

        // A path that is blocked at once leaves from the hero itself.
        bout.Open(Lineup.For(Rounder) with { Places = [[new(-2.38f, -2)], [new(0, 2)]] });
        game.TurnAimTo(135);
        var run = (SendStrikeRounderDM)bout.Press(Hand.StrikeButton);
        Assert.Equivalent(new { tk = 0, fp = new[] { new { fx = "-2.380", fy = "-2.000" } } }, run);
        bout.Perform(run);

        // A carrier drops its load within reach and inside the fence, however far the pointer goes.
        bout.Open(Across(Carrier));
        game.Press(bout.Hero(1, 5).charJumpButton);
        game.DragOnBoard(new(1, 0), new(0, -4.4f));
        Assert.Equal(new Vector2(0, -2.5f), game.Aim.getLastPosArnold().Rounded());
        game.DragOnBoard(new(1, 0), new(3.4f, 2));
        Assert.Equivalent(new { cid = 5, px = "2.380", py = "2.000" }, bout.Press(Hand.StrikeButton));
    });

    /// <summary>A rival that the rounder's path brushes without standing in its way is marked all the same.</summary>
    [Fact]
    public void ARounderMarksARivalBesideItsPath() => Game.Play(game =>
    {
        const float Length = 6.4f, Bend = 90, Brush = 0.787f;
        const int Piece = 10;
        var striker = new Vector2(0, -3);
        Vector2 point = Vector2.Zero, heading = Vector2.Zero;
        for (int i = 0; i <= Piece; i++)
        {
            heading = Angles.Towards(90 + Bend * (0.5f - (i + 0.5f) / AimWayControlRounder.Checkpoints), 1);
            point += heading * Length / AimWayControlRounder.Checkpoints * (i < Piece ? 1 : 0.5f);
        }

        Vector2 rival = striker + point + new Vector2(-heading.Y, heading.X) * Brush;
        var bout = new Bout(game);
        bout.Open(Lineup.For(Rounder) with { Places = [[striker], [rival]] });
        game.TurnAimTo(90);

        Assert.True(game.Aim.AimRounder.IsFree);
        Assert.True(bout.Hero(1, 5).isSelectCircle);
    });

    /// <summary>
    /// The last hit point of a blocked path marks whom it touches where it lies, and also the rival who stops the path, though
    /// that one stands beyond its reach.
    /// </summary>
    [Fact]
    public void ABlockedRounderMarksWhomItsLastHitPointTouchesAndTheRivalWhoStopsIt() => Game.Play(game =>
    {
        const float Length = 6.4f, Bend = 90, Beyond = 0.78f, Beside = 0.795f;
        const int Piece = 10;
        const float Step = Length / AimWayControlRounder.Checkpoints;
        var striker = new Vector2(0, -3);
        Vector2 checkpoint = Vector2.Zero, heading = Vector2.Zero;
        for (int i = 0; i <= Piece; i++)
        {
            heading = Angles.Towards(90 + Bend * (0.5f - (i + 0.5f) / AimWayControlRounder.Checkpoints), 1);
            checkpoint += heading * Step;
        }

        // The blocker stands beyond the last hit point, half a piece back; the other rival beside that hit point, on the
        // outside of the bend, out of reach of every checkpoint.
        Vector2 blocker = striker + checkpoint + heading * Beyond;
        Vector2 beside = striker + checkpoint - heading * (Step / 2) + new Vector2(heading.Y, -heading.X) * Beside;
        var bout = new Bout(game);
        bout.Open(Lineup.For(Rounder) with { Places = [[striker], [blocker, beside]] });
        game.TurnAimTo(90);

        Assert.Equal(Piece + 1, game.Aim.AimRounder.ActiveAimWallID);
        Assert.Equal((true, true), (bout.Hero(1, 5).isSelectCircle, bout.Hero(1, 6).isSelectCircle));
    });

    [Theory]
    [InlineData(-0.3f, 90, 150)]
    [InlineData(0.3f, 90, 30)]
    public void ADiskGlancesOffAHeroOnTheSideThatItWasHeadingFor(float contactX, float heading, float expected)
    {
        var contact = new Vector2(contactX, -0.3f * MathF.Sqrt(3));
        foreach (float turn in (float[])[0, 255, 285])
        {
            Vector2 turned = Vector2.Transform(contact, Matrix3x2.CreateRotation(turn * Angles.ToRadians));
            float glance = BattleAimScript.getReflectAngle(Vector2.Zero, turned, Angles.Wrap(heading + turn));
            Assert.Equal(0, MathF.IEEERemainder(glance - expected - turn, Angles.Full), 0.01f);
        }
    }

    private static string Ids(CharScript[] heroes) => $"[{string.Join(' ', heroes.Select(hero => hero.CharID))}]";

    /// <summary>Aims that many degrees off the first rival.</summary>
    private static void AimOff(Game game, BattleGameScript battle, float degrees)
    {
        CharScript striker = battle.CurrentChar!;
        CharScript target = battle.CharRival[0];
        if (striker.CharID is Jumper or Carrier)
            game.Press(target.charJumpButton);

        Vector2 way = target.Node.Position - striker.Node.Position;
        if (striker.Kind is HeroKind.Magic or HeroKind.Fallen or HeroKind.Arnold)
            game.DragOnBoard(new(2, 0), striker.Node.Position + Angles.Towards(Angles.Of(way) + degrees, way.Length()));
        else
            game.TurnAimTo(Angles.Of(way) + degrees);
    }
}
