/*
 * Holds what contacts on the board do to hit points, places, sounds and labels. Tests open a Pitch
 * inside Game.Play, put pieces at chosen coordinates and set one hero going: Push hands it a
 * velocity directly, while Strike, or Aim followed by Launch, sends it towards a point. Results
 * are mostly read once the board has settled, because charEnergyValue becomes final there; a test
 * that looks into a running strike reads charEnergyValueTmp instead. Opening a pitch again within
 * a test starts a new board, so the pieces have to be put anew.
 */
using static Morvatch.Client.Tests.Board.Pitch;

namespace Morvatch.Client.Tests.Board;

public sealed class ContactTests
{
    [Fact]
    public void HeroesHurtOnlyTheSideThatWaitsAndHealersHeal() => Game.Play(game =>
    {
        Pitch pitch = Open(game);
        CharScript puncher = pitch.Own(Matmus, 0, -3), ally = pitch.Own(Wifal, 0, 1), rival = pitch.Rival(Efe, 0, -1.5f);
        // The rival stands between the other two. It takes the puncher's damage in full, is driven
        // on into the ally, and takes the ally's damage halved as the second blow of the strike.
        Push(pitch, puncher, 0, 6);
        Assert.Equal([0, 0, puncher.cardAll.dmg + ally.cardAll.dmg / 2], Losses(puncher, ally, rival));

        pitch = Open(game);
        CharScript healer = pitch.Own(Haniko, 0, -3);
        ally = pitch.Own(Wifal, 0, -1.5f);
        // Set to 50, the ally has room to gain; a heal stops at the full hit points and would not
        // show on an unhurt hero.
        ally.setCharDefault(50, 0, isUpdateDmg: false);
        Push(pitch, healer, 0, 4);
        Assert.Equal(50 + 26, ally.charEnergyValue);
    });

    [Fact]
    public void AHealerSoundsAsItsKindOnAnAllyThatItMeetsAndAsAPlainBlowOnAWallerThatItPassesThrough() => Game.Play(game =>
    {
        (int Ally, string Heard, string Unheard)[] cases = [(Wifal, "HealHit1", "PunchHit1"), (Waller, "PunchHit1", "HealHit1")];
        foreach (var row in cases)
        {
            // A new ear for each case keeps the sounds of the first from counting in the second.
            // It is in place before the pitch opens, so the whole case is heard.
            var ear = new Ear();
            game.Stage.Platform.Audio = ear;
            Pitch pitch = Open(game);
            CharScript healer = pitch.Own(Haniko, 0, -3), ally = pitch.Own(row.Ally, 0, -1.5f);
            ally.setCharDefault(50, 0, isUpdateDmg: false);
            Push(pitch, healer, 0, 4);

            Assert.True(ally.charEnergyValue > 50);
            Assert.Contains(row.Heard, ear.Heard);
            Assert.DoesNotContain(row.Unheard, ear.Heard);
        }
    });

    [Fact]
    public void AWallerPassesThroughHeroesAndFencesAndIsHurtByArrowsThatFlyOn() => Game.Play(game =>
    {
        Pitch pitch = Open(game);
        CharScript waller = pitch.Own(Waller, 1, 0), rival = pitch.Rival(Efe, 1, 2);
        Push(pitch, waller, 0, 8);
        // The rival has lost the waller's damage and yet stands exactly where it was put, which
        // tells a pass from a push.
        Assert.Equal((new Vector2(1, 2), waller.cardAll.dmg), (rival.Node.Position, Losses(rival)[0]));
        Assert.Equal(0.7f, waller.Node.X, 0.001);
        // Pushed straight up from y 0, the waller comes to rest below its start, so its way did
        // not end at the rival or the upper fence.
        Assert.True(waller.Node.Y < 0);

        pitch = Open(game);
        CharScript archer = pitch.Own(Wifal, 0, -3, skill: 1), behind = pitch.Rival(Efe, 0, 2);
        waller = pitch.Rival(Waller, 0, 0);
        pitch.Strike(archer, 0, 0);
        // The arrow is aimed at the waller and reaches the rival two units behind it. Both lose
        // the full damage: halving counts blows on one hero, not heroes hit by one arrow.
        Assert.Equal([archer.cardAll.dmg, archer.cardAll.dmg], Losses(waller, behind));
    });

    [Fact]
    public void AHookReelsInARivalAndLetsGoOfOneThatCannotCome() => Game.Play(game =>
    {
        Pitch pitch = Open(game);
        CharScript thrower = pitch.Own(Tedar, 0, -3), rival = pitch.Rival(Efe, 0, 2);
        pitch.Strike(thrower, 0, 2);
        // The first blow takes 30 and a second one, halved, takes 15. The sum is a lower bound, as
        // further contacts may follow while the rival is reeled in.
        Assert.True(Losses(rival)[0] >= 30 + 15);
        Assert.False(thrower.charRigbody.IsStatic);

        pitch = Open(game, ArenaNumbers.Tower);
        (thrower, rival) = (pitch.Own(Tedar, 0, -3), pitch.Rival(Efe, 0, 2));
        // The tower now stands between thrower and rival. The loss stays at exactly 30, without
        // the 15 that followed above, and the chain must be gone rather than wait for a hero that
        // cannot arrive.
        pitch.Put(WallScript.Tower());
        pitch.Aim(thrower, 0, 2);
        pitch.battleAimScript.onsetAutoAimAnimRefresh(90);
        pitch.Launch();
        pitch.UntilSettled();
        Assert.Equal([30], Losses(rival));
        Assert.False(game.IsShown<HookChainScript>());
    });

    [Fact]
    public void ClonesShowTheirHitPointsAndMergeEvenWithTheTowerBetweenThem() => Game.Play(game =>
    {
        Pitch pitch = Open(game, ArenaNumbers.Tower);
        CharScript divider = pitch.Own(Resa, 0, -3.5f);
        pitch.Rival(Efe, 0, -2);
        pitch.Put(WallScript.Tower());
        pitch.Aim(divider, 0, -2);
        pitch.Launch();
        // The divider's node is switched off while its clones are out, so this wait ends at the
        // split.
        game.Until(() => !divider.Node.IsActive);
        Assert.All(pitch.DivideLists, clone => Assert.True(clone.Display.charEnergyBar1.Node.IsActive));

        // Puts the clones to sleep at x -2 and 2, one on either side of the tower, so that they
        // have to merge without a free line between them.
        foreach ((CharScript clone, int x) in pitch.DivideLists.Zip([-2, 2]))
        {
            clone.Node.Position = new Vector2(x, 0);
            clone.setSleep();
        }

        pitch.UntilSettled();
        // The two heroes left are the divider and the rival; a clone that had stayed would make
        // the count three or more.
        Assert.Equal(2, game.Shown<CharScript>().Count);
        Assert.True(divider.Node.IsActive);
    });

    [Fact]
    public void ADividerSplitsOnlyOnItsOwnFirstBlowAndGetsWhatItsClonesPickUp() => Game.Play(game =>
    {
        Pitch pitch = Open(game);
        CharScript divider = pitch.Own(Resa, 0, -3), ally = pitch.Own(Wifal, 0, -1.5f), rival = pitch.Rival(Efe, 0, 0);
        pitch.Aim(divider, 0, 0);
        pitch.Launch();
        // Stops at the rival's first loss, in the middle of the strike, to see whether the divider
        // is still whole. The ally stands between them in the line of aim.
        game.Until(() => rival.charEnergyValueTmp < rival.charEnergyBase);
        Assert.Equal(rival.charEnergyBase - divider.cardAll.dmg, rival.charEnergyValueTmp);
        Assert.True(divider.Node.IsActive && !divider.isDividefirstContact);
        // Guards the check on the rival's loss: if both heroes dealt the same damage, that loss
        // would not tell whose was counted.
        Assert.NotEqual(divider.cardAll.dmg, ally.cardAll.dmg);

        pitch = Open(game);
        divider = pitch.Own(Resa, 0, -3);
        divider.setCharDefault(50, 0, isUpdateDmg: false);
        pitch.Rival(Efe, 0, 0);
        // The heal lies 1.5 to the side of the divider's straight line, within reach of a clone
        // that flies off sideways. The gain is held on the divider itself, after the merge.
        pitch.Put(Node.With(new BuffScript(BuffType.Heal)), 1.5f, -0.8f);
        pitch.Strike(divider, 0, 0);
        Assert.Equal(50 + divider.cardAll.bhp / 4, divider.charEnergyValue);
    });

    [Fact]
    public void ACrystalLosesOneInAStrikeAndCanBeHitAgainByTheSameHero() => Game.Play(game =>
    {
        Pitch pitch = Open(game, ArenaNumbers.Crystal);
        CharScript archer = pitch.Own(Wifal, 0, 0);
        CryScript crystal = pitch.Put(Node.With<CryScript>());
        crystal.init(pitch, Side.Rival, hp: 3, lhp: 3, archer.allSound);

        pitch.Strike(archer, 0, 4);
        Assert.Equal(2, crystal.charEnergyValue);
        // The same archer takes another point, 3 to 2 to 1, so a contact is remembered for one
        // strike and not beyond it.
        pitch.Strike(archer, 0, 4);
        Assert.Equal(1, crystal.charEnergyValue);

        // Only its own side's healer mends it, and only on its own strike.
        crystal.init(pitch, Side.Local, hp: 3, lhp: 1, archer.allSound);
        pitch.Strike(archer, 0, -4);
        Assert.Equal(1, crystal.charEnergyValue);
        pitch.Strike(pitch.Own(Haniko, 1.5f, -2.5f), 0, -4.35f);
        Assert.Equal(2, crystal.charEnergyValue);
    });

    [Fact]
    public void TheBossIsHurtAgainOnlyAfterABounce() => Game.Play(game =>
    {
        Pitch pitch = Open(game, ArenaNumbers.Boss);
        CharScript hero = pitch.Own(Matmus, 0, 3.6f);
        BossScript boss = pitch.Put(Node.With<BossScript>(), 0, 2);
        boss.init(pitch, Side.Rival, hp: 500, lhp: 500, speed: 5, hero.allSound);

        Push(pitch, hero, 0, -10);

        // The hero is thrown down from above the boss and bounces back onto it. Six blows land,
        // each half of the one before in whole numbers: 34, 17, 8, 4, 2 and 1, which is 66 in all
        // and leaves 434.
        Assert.Equal(500 - 34 - 17 - 8 - 4 - 2 - 1, boss.charEnergyValue);
    });

    [Fact]
    public void ADefeatedBossShrinksAwayAndLeavesItsEmptyBar() => Game.Play(game =>
    {
        Pitch pitch = Open(game, ArenaNumbers.Boss);
        BossScript boss = pitch.Put(Node.With<BossScript>(), 0, 2);
        boss.init(pitch, Side.Rival, hp: 500, lhp: 0, speed: 5, pitch.Own(Matmus, 0, -3).allSound);

        boss.PlayDefeat();
        game.Wait(1.2f);

        Node figure = boss.Node.Find("Figure")!;
        // Only the child node "Figure" shrinks to nothing. The bar hangs elsewhere under the boss,
        // so it must still be active and read 0.
        Assert.Equal((Vector2.Zero, true, "0"), (figure.Scale, boss.Display.charEnergyBar1.Node.IsActive, boss.Display.Caption.Text));
    });

    [Fact]
    public void ACrystalAndTheBossWriteTheirHitPointsAMomentAfterAChangeAndACrystalRisesInWhite() => Game.Play(game =>
    {
        Pitch pitch = Open(game, ArenaNumbers.Crystal);
        CharScript hero = pitch.Own(Matmus, 0, 0);
        CryScript crystal = pitch.Put(Node.With<CryScript>());
        crystal.init(pitch, Side.Rival, hp: 5, lhp: 3, hero.allSound);
        BossScript boss = pitch.Put(Node.With<BossScript>(), 0, 2);
        boss.init(pitch, Side.Rival, hp: 500, lhp: 500, speed: 5, hero.allSound);

        // With flagMinus false the amount is added, so the crystal goes from 3 to 4, while the
        // boss drops from 500 to 470. After one frame both labels still hold the old numbers.
        crystal.setCharDamage(1, hero.SourceId, flagMinus: false, Vector2.Zero, 0, 0);
        boss.setCharDamage(30, hero.SourceId, flagMinus: true, Vector2.Zero, 0, 1, otherChar: null);
        game.Frame();
        Assert.Equal(("3", "500"), Labels());
        game.Wait(0.05f);
        Assert.Equal(("4", "470"), Labels());
        Assert.Equal(Color.White, crystal.Display.charEnergyBar2.Color);

        (string, string) Labels() => (crystal.Display.charEnergyBarlevel.Text, boss.Display.Caption.Text);
    });

    [Fact]
    public void ThingsOnTheFloorActOnceOnTheHeroThatCrossesThem() => Game.Play(game =>
    {
        Pitch pitch = Open(game);
        // Set before the hero crosses the pool, as the damage belongs to the arena and not to the
        // piece.
        CurrentArena.poisonDamage = 10;
        CharScript hero = pitch.Own(Matmus, 0, -3);
        hero.setCharDefault(100, 0, isUpdateDmg: false);
        pitch.Put(ArenaPieces.PoisonPool(), 0, -1.5f);
        pitch.Put(Node.With(new BuffScript(BuffType.Heal)));
        GlassBlockScript glass = pitch.Put(Node.With(new GlassBlockScript(0)), 0, 2);
        glass.init(pitch);

        Push(pitch, hero, 0, 14);

        // The pool takes 13 and the heal of 32 counts half as the second change of the strike: 100
        // - 13 + 16 = 103. Were either to act twice, the sum would differ.
        Assert.Equal(100 - 13 + 32 / 2, hero.charEnergyValue);
        Assert.False(glass.Node.IsActive || game.IsShown<BuffScript>());
        // The glass stood at y 2, so it broke and still kept the hero from going through.
        Assert.True(hero.Node.Y < 2);
    });

    [Fact]
    public void TheBallStopsInAGoalAndKnowsWhich() => Game.Play(game =>
    {
        Pitch pitch = Open(game, ArenaNumbers.Football);
        // The normal fence is switched off before the football fences go in; left active, it would
        // stand in the ball's way to the goal.
        pitch.FenceObjectNormal.SetActive(false);
        pitch.Put(Fences.Football());
        FootballScript ball = pitch.Put(Node.With<FootballScript>(), 0, 2);

        Push(pitch, pitch.Own(Matmus, 0, 0), 0, 12);

        Assert.Equal((false, true, true), (ball.isGoalme, ball.isGoalRival, ball.IsSleeping()));
        // The ball rests just past the line at HalfHeight, at most 0.3 beyond it, so it stopped in
        // the goal instead of bouncing back or flying on.
        Assert.InRange(ball.Node.Y, Fences.HalfHeight, Fences.HalfHeight + 0.3f);
    });

    /// <summary>
    /// Skips aiming: takes the turn for the hero, starts it at the given velocity, passed as text,
    /// and returns after the settle, when losses can be read from charEnergyValue.
    /// </summary>
    private static void Push(Pitch pitch, CharScript hero, float vx, float vy)
    {
        pitch.TakeTurn(hero);
        pitch.startAttackPunch(NumberText.Format(vx), NumberText.Format(vy), isSendData: false, charid: -1, rivalid: 0);
        pitch.UntilSettled();
    }

    /// <summary>
    /// Measures from the full hit points, so it suits heroes that start unhurt; one set to 50
    /// beforehand would show the missing points as a loss too.
    /// </summary>
    private static int[] Losses(params CharScript[] heroes) =>
        [.. heroes.Select(hero => (int)(hero.charEnergyBase - hero.charEnergyValue))];

    /// <summary>Hears the names of the sounds that are played.</summary>
    private sealed class Ear : IAudioOutput
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Notes the clip's name and returns null, so no voice is handed back; loop and volume play
        /// no part.
        /// </summary>
        public IVoice? Play(SoundClip clip, bool loop, float volume)
        {
            Heard.Add(clip.Name);
            return null;
        }
    }
}
