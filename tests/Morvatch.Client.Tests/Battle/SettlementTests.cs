/*
 * Checks how a strike is settled on the board: damage, deaths, hazards, goals, pick-ups, and
 * heroes that end up inside one another. A test opens a Lineup through Bout, brings in a strike or
 * power-up, and reads the resulting SendStrikeEndDM; Perform does both, while Echo followed by
 * UntilReport leaves room to look at the board in between. Answer hands the report back, if need
 * be altered, and so starts the next turn. Many expected values are exact ticks or thousandths,
 * and several tests demand the same result from both seats, since two clients have to agree on one
 * board.
 */
using Morvatch.Client.Tests.Board;

namespace Morvatch.Client.Tests.Battle;

public sealed class SettlementTests
{
    /// <summary>
    /// A punch without force: the turn is settled with hazards and overlaps, but no hero is sent
    /// flying.
    /// </summary>
    private static SendStrikePunchDM StandStill => Punch(0, 0);

    [Fact]
    public void KillsAreAnnouncedAndTheDeadLeaveUnlessRevived() => Game.Play(game =>
    {
        var bout = new Bout(game);
        // With 5 points left, each rival that the meteor reaches dies, while the others keep their
        // 5.
        BattleGameScript battle = bout.Open(new Lineup { Tamper = arena => Array.ForEach(arena.aco, hero => hero.crd.lhp = 5) });
        SendStrikeEndDM report = bout.Perform(Meteor(1, 1.7f, percent: 20));
        // The meteor at (1, 1.7) reaches heroes 5 and 7, less than one unit away; 6 and 8 stand
        // more than two units off. Each hit is worth 20 percent of 200, so the total reads -80,
        // although only 5 points were left to each.
        Assert.Equal([0, 5, 0, 5], report.scm1.Select(hero => hero.lhp));
        Assert.True(game.Shows("TXT_BATTLE_DOUBLE_KILL"));
        Assert.True(game.Shows(CLanguage.Format("TXT_TOTAL_DAMAGE", "-80")));

        // The server has the last word: its answer gives the third rival, hero 7, its life back.
        // That hero must stay on the board and not be counted among the dead.
        bout.Answer(report, seat: 0, striker: 1, answer => (answer.scm1[2].ia, answer.scm1[2].lhp) = (true, 5));
        game.Wait(0.4f);
        game.Look("double-kill");
        game.Wait(2);
        Assert.False(bout.Hero(1, 5).Node.IsActive);
        Assert.True(bout.Hero(1, 7).Node.IsActive);
        Assert.Equal(1, battle.getCharRivalDeathCount());

        // The first kill has been had, and a later single one goes unremarked.
        Vector2 last = bout.Hero(1, 7).Node.Position;
        // One unit beside the survivor, near enough to hit it and it alone.
        bout.Perform(Meteor(last.X + 1, last.Y, percent: 20));
        Assert.Equal(2, battle.getCharRivalDeathCount());
        Assert.False(game.Shows("TXT_BATTLE_FIRST_KILL"));
    });

    [Fact]
    public void AMeteorLandsOnItsTickAndIsAPercentageOnlyForVeterans() => Game.Play(game =>
    {
        var bout = new Bout(game);
        // The same 20 costs 20 points after two games and 20 percent of 200, that is 40, from the
        // third on.
        foreach ((int games, int left) in new[] { (2, 180), (3, 160) })
        {
            CurrentUser.totalGameCount = games;
            BattleGameScript battle = bout.Open(new Lineup());
            bout.Echo(Meteor(0, -0.1f, percent: 20));
            // The rival sleeps until the meteor pushes it, so waking marks the moment of impact.
            game.Until(() => !bout.Hero(1, 5).IsSleeping());
            Assert.Equal(43, battle.StrikeTicks);

            SendStrikeEndDM report = bout.UntilReport();
            Assert.Equal((Lineup.HitPoints, left), (report.scm0[0].lhp, report.scm1[0].lhp));
            // The striker's own hero loses no life but is pushed all the same, away from its
            // starting y of -1.4.
            Assert.NotEqual("-1.400", report.scm0[0].py);
        }
    });

    [Fact]
    public void EachHazardStrikesOnceATurn() => Game.Play(game =>
    {
        var bout = new Bout(game);
        // Settles the board once without using up the turn, so that a strike can follow in the
        // same turn.
        var wait = new SendStrikePowerUpChooseCharDM { c = Globals.COMMAND_POWER_UP_STRIKE_HP };
        (int Arena, Vector2 Place, int AfterPowerUp, int AfterStrike)[] hazards =
        [
            (2, new(2, 0), 200, 180),
            (3, new(0.9f, 1), 180, 160),
            (5, new(1.5f, 0.3f), 180, 180),
            (6, new(0.9f, 1.3f), 180, 180),
            (61, new(0, -1), 200, 180),
        ];
        foreach ((int arena, Vector2 place, int afterPowerUp, int afterStrike) in hazards)
        {
            bout.Open(new Lineup { Arena = arena, Teams = [[1], arena == 61 ? [] : [5]], Places = [[place], [new(-2, 3.5f)]] });
            SendStrikeEndDM first = bout.Perform(wait);
            // The answer puts the hero back on the hazard, wherever the first settlement left it,
            // so that the strike starts from the same place.
            first.scm0[0].px = NumberText.Format(place.X);
            first.scm0[0].py = NumberText.Format(place.Y);
            bout.Answer(first, seat: 0, striker: 1);
            bout.Echo(StandStill);
            game.Wait(0.2f);
            game.Look($"hazard{arena}");
            SendStrikeEndDM second = bout.UntilReport();
            // The arena stands on both sides only to name the hazard in the message of a failure.
            Assert.Equal((arena, afterPowerUp, afterStrike), (arena, first.scm0[0].lhp, second.scm0[0].lhp));
        }
    });

    [Fact]
    public void GoalsCrystalsAndTheBossAreReportedAlikeFromBothSeats() => Game.Play(game =>
    {
        var bout = new Bout(game);
        // Seat changes only whose client this is; the hero of seat 0 strikes in both rounds. The
        // reports must not depend on it.
        foreach (int seat in new[] { 0, 1 })
        {
            var duel = new Lineup { Seat = seat, Teams = [[2], [5]], Places = [[new(0, -1)], [new(-2, 3.5f)]] };
            bout.Open(duel with { Arena = 71 });
            SendStrikeEndDM report = bout.Perform(Punch(0, 14));
            Assert.Equal((0, 1, "0.000"), (report.scrme, report.scrri, report.by));
            Assert.True(game.Shows("GOAL"));
            bout.Answer(report, seat: 1, striker: 5, answer => answer.ti.sc1 = 1);
            game.Wait(0.3f);
            game.Look($"goal-seat{seat}");
            // The server's score belongs to a seat, and the display turns it round: the same goal
            // is the local player's in seat 0 and the rival's in seat 1.
            Assert.Equal(seat == 0 ? "1" : "0", bout.Battle.Hud.ScoreMe.Text);

            bout.Open(duel with { Arena = 4 });
            game.Look($"crystals-seat{seat}");
            report = bout.Perform(Punch(0, 12));
            Assert.Equal((3, 1), (report.dmg4_1, report.dmg4_2));
        }

        bout.Open(new Lineup { Arena = 61, Teams = [[2, 3, 4, 9], []] });
        game.Wait(1);
        game.Look("boss");
        Assert.Equal(HeroKind.Punch, bout.Hero(0, 2).Kind);
        // The upper bound of 270 demands at least one hit of 30 on a boss of 300, the lower one
        // that it survives.
        Assert.InRange(bout.Perform(bout.Press("TXT_BATTLE_STRIKE")).bhp1, 1, 300 - Lineup.Damage);
    });

    [Fact]
    public void AGoalIsCalledAgainWhenTheHeroesHaveGlidedApart() => Game.Play(game =>
    {
        var bout = new Bout(game);
        // The two heroes stand 0.855 apart, too close, so they have to glide apart before the turn
        // can end.
        BattleGameScript battle = bout.Open(new Lineup
        {
            Arena = 71,
            Teams = [[1], [5]],
            Places = [[new(1, -2)], [new(0.145f, -2)]],
        });
        bout.Echo(StandStill);
        game.Frame();
        // Set by hand, so that the goal is there without a ball having to roll.
        battle.Arena.FootballObject.isGoalme = true;
        bout.UntilReport();
        Assert.Equal(1 + 66 + 1, battle.StrikeTicks);

        // Beyond the banner's two seconds from the first call, but not from the second.
        game.Wait(1.2f);
        game.Look("goal-called-again");
        Assert.True(battle.Hud.KillModeObject.Node.IsActive);
        Assert.Equal("GOAL", battle.Hud.KillModeObject.Label.Text);
    });

    [Fact]
    public void PickUpsLandClearOfHeroesAndAreTaken() => Game.Play(game =>
    {
        var bout = new Bout(game);
        BattleGameScript battle = bout.Open(new Lineup { Tamper = arena => arena.acm[0].crd.lhp = 100 });
        // The spot is drawn at random, so one try would say little. Forty in a row must keep at
        // least one unit from each hero.
        for (int i = 0; i < 40; i++)
        {
            Vector2 spot = battle.GetRandomEmptyPos();
            Assert.All(battle.CharMe.Concat(battle.CharRival), hero => Assert.True((hero.Node.Position - spot).Length() >= 1));
        }

        // One position comes with decimal commas and the other with points; the client has to read
        // both.
        bout.Echo(new SendHealDM { c = Globals.COMMAND_CREATE_HEAL, posX = "1,5", posY = "-0,4" });
        bout.Echo(new SendX2DamageDM { c = Globals.COMMAND_CREATE_DAMAGE, posX = "-2", posY = "0.5" });
        // Last relies on the pick-ups being listed in the order in which they were created. The
        // size is that of the pick-up's one child, not of its own node.
        Node doubleDamage = game.Shown<BuffScript>().Last().Node.Children.Single();
        List<float> sizes = [];
        for (int frame = 0; frame < 3.5f * Clock.TicksPerSecond; frame++)
        {
            game.Frame();
            // One size per frame, so that an index divided by the ticks per second gives the time.
            sizes.Add(doubleDamage.Scale.X);
            if (frame == Clock.TicksPerSecond)
                game.Look("pick-ups");
        }

        // After a short wait the double damage swells to seven tenths and shrinks away again, over and over.
        float[] Sizes(float from, float to) =>
            [.. sizes.Skip((int)(from * Clock.TicksPerSecond)).Take((int)((to - from) * Clock.TicksPerSecond))];
        Assert.All(Sizes(0, 0.25f), size => Assert.Equal(0, size));
        Assert.All(Sizes(0.55f, 0.6f), size => Assert.InRange(size, 0.45f, 0.7f)); // eased out: most of the way early on
        // The windows are a second wide, or a little less, because only the peak and the low point
        // matter and not their exact frames.
        Assert.Equal(0.7f, Sizes(0.8f, 1.8f).Max(), 0.01f);
        Assert.Equal(0, Sizes(1.8f, 2.8f).Min(), 0.01f);
        Assert.Equal(0.7f, Sizes(2.8f, 3.5f).Max(), 0.01f);
        // The heal lies where it was sent, but the double damage is expected at (1, 1) and not at
        // the (-2, 0.5) of its message.
        Assert.Equal([new(1.5f, -0.4f), Vector2.One], game.Shown<BuffScript>().Select(pickUp => pickUp.Node.Position));
        // The way from the hero at (-0.75, -1.4) to the heal at (1.5, -0.4) is (2.25, 1), and the
        // force is twice that. The 100 points left grow to 150.
        Assert.Equal(150, bout.Perform(Punch(4.5f, 2)).scm0[0].lhp);
    });

    [Fact]
    public void OverlappingHeroesGlideApartAndAWedgedCrowdStillEnds() => Game.Play(game =>
    {
        var bout = new Bout(game);
        BattleGameScript battle = bout.Open(new Lineup { Teams = [[1], [5]], Places = [[new(0, 0)], [new(-0.855f, 0)]] });
        // Only the rival gives way, by 0.05 to a distance of 0.905, while the striker's hero keeps
        // its place.
        Assert.Equal("1:200@0.000,0.000 5:200@-0.905,-0.000", Bout.Heroes(bout.Perform(StandStill)));
        Assert.Equal(1 + 66 + 1, battle.StrikeTicks);

        (int, Vector2)[] heaps = [(1, new(2.7f, 4)), (2, default), (4, new(0, 4)), (1, new(9e5f, 0))];
        // All eight heroes on one point give a push no direction of its own. The heaps lie near a
        // corner, in the middle, at an edge and far off the board.
        foreach ((int arena, Vector2 heap) in heaps)
        {
            Vector2[] places = [heap, heap, heap, heap];
            var crowd = new Lineup { Arena = arena, Places = [places, places], Tamper = snapshot => snapshot.ti!.to = [] };
            bout.Open(crowd);
            SendStrikeEndDM report = bout.Perform(StandStill);
            Assert.True(Bout.IsSound(report), Bout.Heroes(report));

            bout.Open(crowd with { Seat = 1 });
            // The same heap seen from the other seat has to come apart in the same way, or the two
            // clients would disagree about the board.
            Assert.Equal(Bout.Board(report), Bout.Board(bout.Perform(StandStill)));
        }

        battle = bout.Open(new Lineup());
        (battle.fenceFrontX1, battle.fenceFrontX2, battle.fenceFrontY1, battle.fenceFrontY2) = (-0.5f, 0.5f, -0.5f, 0.5f);
        // A fence of one by one unit cannot hold eight heroes. There is nothing to compare: the
        // test passes if the call comes back.
        battle.relocateAllChars();
    });

    /// <summary>
    /// Crowds of a seeded throw whose pushes run deepest before they end, in the order of the heroes of both seats, and
    /// where they end. The last crowd would push for ever.
    /// </summary>
    private static readonly (int Crowd, string? End)[] DeepCrowds =
    [
        (1898, "1.962,-3.730 2.380,-2.930 1.305,-2.119 1.389,-3.017 1.773,-1.346 0.831,-3.730 2.373,-2.026 2.380,-0.677"),
        (4866, "1.817,-2.298 0.036,-3.730 1.842,-3.730 0.186,-2.830 0.941,-3.730 2.380,-3.001 1.095,-2.843 2.380,-1.591"),
        (883, null),
    ];

    [Fact]
    public void ACrowdEndsWhereItsPushesLeadHoweverDeepTheyGoAndOneThatNeverWouldStopsInsideTheFence() => Game.Play(game =>
    {
        var bout = new Bout(game);
        // Crowds never ends by itself, so Take cuts it off. The crowds are counted from 0, hence
        // the + 1: 4867 are drawn to reach number 4866.
        Vector2[][] crowds = [.. Crowds(seed: 1).Take(DeepCrowds.Max(crowd => crowd.Crowd) + 1)];
        Dictionary<int, string> firstSeat = [];
        foreach (int seat in (int[])[0, 1])
        {
            var lineup = new Lineup { Seat = seat };
            bout.Open(lineup);
            // Seat 0 first, then seat 1, each in team order. Both the thrown places and the
            // expected text follow this order.
            CharScript[] heroes = [.. lineup.Teams.SelectMany((team, side) => team.Select(card => bout.Hero(side, card)))];
            foreach ((int crowd, string? end) in DeepCrowds)
            {
                foreach ((CharScript hero, Vector2 place) in heroes.Zip(crowds[crowd]))
                    hero.Node.Position = place;
                bout.Battle.relocateAllChars();

                string places = string.Join(' ', heroes.Select(hero => Place(hero.Node.Position)));
                // A crowd without a known end is compared with what the first seat gave. In the
                // first round nothing is stored yet, so the places are compared with themselves,
                // and the check takes hold from the second seat.
                Assert.Equal(end ?? firstSeat.GetValueOrDefault(crowd, places), places);
                Assert.All(heroes, hero => Assert.True(IsInsideTheFence(bout.Battle, hero), places));
                firstSeat[crowd] = places;
            }
        }
    });

    [Fact]
    public void ClonesAreDrawnTogetherAsSoonAsTheHeroesStandStill() => Game.Play(game =>
    {
        var bout = new Bout(game);
        BattleGameScript battle = bout.Open(Lineup.For(13));
        CharScript divider = battle.CurrentChar!;
        // The state after a split, in which the clones stand in for the hidden hero; it must be
        // back once they have joined.
        divider.SetActive(false);
        Clones.FlyApartAndJoinAgain(game, battle, divider, rise: 0);
        Assert.True(divider.Node.IsActive);
    });

    [Fact]
    public void ADividerSplitsWithItsOwnEffectAndNoSplash() => Game.Play(game =>
    {
        var bout = new Bout(game);
        BattleGameScript battle = bout.Open(Lineup.For(13));
        CharScript divider = battle.CurrentChar!, rival = bout.Hero(1, 5);
        // Aimed straight at hero 5, three times the distance, so that the divider is sure to have
        // the force to reach it.
        Vector2 force = (rival.Node.Position - divider.Node.Position) * 3;
        bout.Echo(new SendStrikeDivideDM
        {
            c = Globals.COMMAND_STRIKE_DIVIDE,
            fx = NumberText.Format(force.X),
            fy = NumberText.Format(force.Y),
            cid = 5,
            rid = Side.Rival,
        });
        game.Until(() => !divider.Node.IsActive, seconds: 2, "the divider splits");

        string[] effects = [.. battle.Node.GetAllBelow<ParticleEmitter>().Select(effect => effect.Node.Name)];
        Assert.Contains("Resa_First_Down", effects);
        // Both effects hang below the battle's node, so the wrong one would be found here even
        // beside the right one.
        Assert.DoesNotContain("SlimeAnimation1", effects);
        bout.UntilReport();
    });

    /// <summary>Eight heroes thrown into a square somewhere on the board, from a few tenths to a few units across.</summary>
    private static IEnumerable<Vector2[]> Crowds(int seed)
    {
        // All draws come from this one generator. Adding, dropping or reordering one changes every
        // later crowd, and with it what the numbers in DeepCrowds refer to.
        var random = new Random(seed);
        while (true)
        {
            // Half the side of the square, from 0.2 to 1.8 units.
            float half = 0.2f + (float)random.NextDouble() * 1.6f;
            var centre = new Vector2((float)(random.NextDouble() * 5.56 - 2.78), (float)(random.NextDouble() * 8.26 - 4.13));
            var crowd = new Vector2[2 * BoardGameScript.HeroesPerSide];
            for (int i = 0; i < crowd.Length; i++)
            {
                float x = Spread(), y = Spread();
                crowd[i] = (centre + new Vector2(x, y) * half).Rounded();
            }

            // Goes on without end, so a caller has to limit how many it takes.
            yield return crowd;
        }

        // From -1 to 1, later scaled by half the side.
        float Spread() => (float)(random.NextDouble() * 2 - 1);
    }

    /// <summary>
    /// Has to keep the form of the texts in DeepCrowds, which are compared letter by letter.
    /// </summary>
    private static string Place(Vector2 place) => $"{NumberText.Format(place.X)},{NumberText.Format(place.Y)}";

    /// <summary>To the thousandth in which positions are kept.</summary>
    private static bool IsInsideTheFence(BoardGameScript board, CharScript hero)
    {
        var reach = new Vector2(hero.charRadius - 0.001f);
        Vector2 place = hero.Node.Position;
        // Clamping leaves a point as it is only if it is already inside, so equality is the test.
        // The fence is drawn in by the hero's radius, because the whole hero has to be inside and
        // not just its centre.
        return Vector2.Clamp(place, new Vector2(board.fenceFrontX1, board.fenceFrontY1) + reach,
            new Vector2(board.fenceFrontX2, board.fenceFrontY2) - reach) == place;
    }

    /// <summary>
    /// A power-up keeps the turn, so the next strike can start while the last one's fallen still lie and its total is up.
    /// Both stay until their own time, the fallen with the rage that they fell with, and take no part in the strike.
    /// </summary>
    [Fact]
    public void TheLastStrikesFallenAndTotalStayAsTheNextStrikeStarts() => Game.Play(game =>
    {
        var bout = new Bout(game);
        BattleGameScript battle = bout.Open(new Lineup { Tamper = arena => Array.ForEach(arena.aco, hero => hero.crd.lhp = 5) });
        CharScript fallen = bout.Hero(1, 5);
        // Given before the meteor falls, so that the hero dies with its rage on.
        fallen.setRageAnim(1);
        SendStrikeEndDM report = bout.Perform(Meteor(1, 1.7f, percent: 20));
        Vector2 lies = fallen.Node.Position;
        bout.Answer(report, seat: 0, striker: 1);
        game.Frame();
        Assert.NotEmpty(fallen.Node.Find("Rage")!.Children);

        // A weak punch that hits nobody, so that this strike has no damage of its own to show.
        bout.Echo(Punch(0, 1));
        game.Frame();
        Assert.True(battle.isMoveableChars);
        Assert.True(fallen.Node.IsActive, "the fallen hero is taken off as the next strike starts");
        Assert.True(battle.Hud.TotalDamage.Node.IsActive, "the total of the last strike is taken away as the next one starts");

        bout.UntilReport();
        Assert.True(fallen.Node.IsActive);
        // Heroes 5 and 7 fell to the meteor. The second strike has neither moved the one nor
        // dropped either from the list.
        Assert.Equal((lies, 2), (fallen.Node.Position, battle.DeathArray.Count));
        Assert.False(battle.Hud.TotalDamage.Node.IsActive, "a strike that deals no damage takes the last total away");
        game.Wait(CharScript.DeathTime);
        Assert.False(fallen.Node.IsActive);
    });

    /// <summary>
    /// The striker's side has stolen the other's hero of the striker's own card, and a strike names that one by the side that
    /// it was taken from. A big boy hurts it for that side, on either player's board, and pushes it; a hero of the striker's
    /// own that it names is only pushed.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ABigBoyHurtsTheHeroesThatItsStrikeNamesOnTheOtherSide(int onTurn) => Game.Play(game =>
    {
        var bout = new Bout(game);
        // Card 6 is on both sides: the striker's team is 6, 1, 2, 3 and the other's 5, 6, 7, 8. A
        // strike that looked for it by card alone could find the striker.
        BattleGameScript battle = bout.Open(Lineup.For(6, onTurn: onTurn));
        CharScript stolen = bout.Hero(1 - onTurn, 6), own = bout.Hero(onTurn, 1);
        // Puts the hero on the striker's side, as a theft does, while it stays in the other side's
        // list.
        stolen.refreshCharType(battle.CurrentChar!.CharType);
        Vector2[] starts = [stolen.Node.Position, own.Node.Position];

        bout.Perform(new SendStrikeBigBoyDM
        {
            c = Globals.COMMAND_STRIKE_BIGBOY,
            bs =
            [
                new ForcePositionBigBoy { fx = "0.000", fy = "1.000", cid = 6, ctype = Side.Rival },
                new ForcePositionBigBoy { fx = "1.000", fy = "0.000", cid = 1, ctype = Side.Local },
            ],
        });
        // Each hero is held against both starting places, and neither may still stand on one.
        Assert.DoesNotContain(starts, start => start == stolen.Node.Position || start == own.Node.Position);
        // The stolen hero falls from 200 to 170 although it now fights for the striker, since the
        // strike names it as the rival's. The striker's own hero keeps its 200.
        Assert.Equal((Lineup.HitPoints - Lineup.Damage, Lineup.HitPoints), (stolen.charEnergyValue, own.charEnergyValue));
    });

    [Fact]
    public void TheClonesMeetWithoutASplash() => Game.Play(game =>
    {
        var bout = new Bout(game);
        BattleGameScript battle = bout.Open(Lineup.For(13));
        CharScript divider = battle.CurrentChar!;
        // Two clones one unit apart, numbered 0 and 1, which are then made to meet without a
        // strike before it.
        CharScript[] clones =
        [
            .. ((int[])[0, 1]).Select(num => battle.setCharDivide(divider.cardAll, Side.Local, new Vector2(num, 0), num, divider)!),
        ];
        battle.startDivideAnim2(clones[0], clones[1]);
        game.Frame();
        Assert.DoesNotContain(game.Find<StrikeAnimations>().Node.Children, animation => animation.IsSwitchedOn);
    });

    /// <summary>
    /// The cid of -1 matches no card, so the punch has a force but names no hero as its target.
    /// </summary>
    private static SendStrikePunchDM Punch(float x, float y) =>
        new() { c = Globals.COMMAND_STRIKE_PUNCH, fx = NumberText.Format(x), fy = NumberText.Format(y), cid = -1 };

    /// <summary>
    /// The percentage travels as a whole number in dmg; for a player with few games the client
    /// takes it as plain points.
    /// </summary>
    private static SendStrikePowerUpMeteorDM Meteor(float x, float y, int percent) =>
        new() { c = Globals.COMMAND_POWER_UP_STRIKE_METEOR, px = NumberText.Format(x), py = NumberText.Format(y), dmg = percent };
}
