/*
 * Holds how damage is worked out, gathered during a strike, made final and shown. Hurt and Heal
 * change charEnergyValueTmp at once, while charEnergyValue keeps its old number until
 * setCharDamageNormalize settles the strike. Labels follow later than the values, which is why
 * tests let a frame or a second pass before they read them. The current turn and the channel are
 * set on CurrentArena, outside the pitch, and steer the results.
 */
using static Morvatch.Client.Tests.Board.Pitch;

namespace Morvatch.Client.Tests.Board;

public sealed class DamageTests
{
    private const int Football = 71;

    /// <summary>
    /// Results are whole numbers: 25 becomes 27 with one fallen ally and 31 with the buff. Turn 8
    /// is the weakened one, where 10 deals 7, while turns 9 and -5 deal the full 25.
    /// </summary>
    [Fact]
    public void DamageGrowsWithRageAndTheBuffAndShrinksOnTheOpeningTurn() => Game.Play(game =>
    {
        (int Base, int Dead, int Turn, bool IsBuffed, int Dealt)[] cases =
            [(25, 0, 9, false, 25), (25, 1, 9, false, 27), (25, 3, 8, false, 22), (10, 0, 8, false, 7), (25, 0, 9, true, 31),
            (25, 0, -5, false, 25)];
        foreach (var row in cases)
        {
            Pitch pitch = Open(game);
            CharScript hero = pitch.Own(Matmus, 0, 0);
            for (int i = 0; i < row.Dead; i++)
                pitch.Own(Wifal + i, i, 2).setCharDeath();
            (hero.charBaseDamage, CurrentArena.CurrentTurn) = (row.Base, row.Turn);
            if (row.IsBuffed)
                hero.AddDamageBuff();

            Assert.Equal(row.Dealt, hero.getCharDamage());
            CurrentArena.CurrentTurn += 2;
            // Bears on the buffed row alone, where 31 falls back to 25; the other rows pass by the
            // first half.
            Assert.True(!row.IsBuffed || hero.getCharDamage() == row.Base);
        }
    });

    [Fact]
    public void ChangesHalveThroughAStrikeAndBecomeFinalAtTheSettle() => Game.Play(game =>
    {
        Pitch pitch = Open(game);
        CharScript dealer = pitch.Own(Matmus, 0, -2), hero = pitch.Rival(Efe, 0, 0);

        hero.Hurt(30, dealer.SourceId, dealer);
        hero.Hurt(30, dealer.SourceId, dealer);
        foreach (int amount in (int[])[30, 30, 7])
            hero.Hurt(amount, DamageSource.Area);
        game.Wait(1);
        // The dealer's two blows count 30 and 15. The three area hits come to 7 together, the
        // amount of the last, not their sum. That makes 52, so 63 of 115 are left in
        // charEnergyValueTmp, while charEnergyValue waits at 115.
        Assert.Equal((115, 115 - 30 - 15 - 7, 52), (hero.charEnergyValue, hero.charEnergyValueTmp, pitch.tmptotaldamage));
        Assert.True(game.Shows("-52") && game.Shows("115/115"));

        hero.setCharDamageNormalize();
        // After the settle the hero has 63, so a heal of 100 is cut off at 115. The label still
        // names the whole 100, and the hit point label still reads 63 a frame later.
        hero.Heal(100, DamageSource.Ice);
        game.Frame();
        Assert.Equal(115, hero.charEnergyValueTmp);
        Assert.True(game.Shows("+100") && game.Shows("63/115"));
        game.Wait(1);
        Assert.Equal(["+100"], game.Texts.Where(text => text.EndsWith("100", StringComparison.Ordinal)));

        // On this channel a hero is not hurt, so the 50 leaves it at 115.
        CurrentArena.ChannelId = Football;
        hero.Hurt(50, DamageSource.Area);
        Assert.Equal(115, hero.charEnergyValueTmp);
    });

    [Fact]
    public void APreviewShowsTheLossAndALethalOneTheSkull() => Game.Play(game =>
    {
        CharScript hero = Open(game).Rival(Wifal, 0, 0);

        hero.setActiveSelectCircle(45, flagMinus: true, isAfaid: true);
        // A preview that is already up is not replaced: the bar stays at half, the text at -45,
        // and no skull appears for the lethal 90. setPassiveSelectCircle has to clear it before
        // the same call shows the skull.
        hero.setActiveSelectCircle(90, flagMinus: true, isAfaid: true);
        Assert.Equal((0.5f, "Afraid"), (hero.Display.charEnergyBar1.FillAmount, hero.charSpriteAnim.State));
        Assert.Equal("-45", hero.Display.tmpDamage.Text);
        Assert.False(game.IsShown<DeathIcon>());

        hero.setCelebrateAnim();
        // Ending the preview fills the bar again but leaves alone a mood begun since, here the
        // celebration.
        hero.setPassiveSelectCircle();
        Assert.Equal((1, "Celebrate"), (hero.Display.charEnergyBar1.FillAmount, hero.charSpriteAnim.State));

        hero.setActiveSelectCircle(90, flagMinus: true, isAfaid: true);
        Assert.True(game.IsShown<DeathIcon>());
    });

    [Fact]
    public void APlasmaHeroBorrowsEverythingButHitPointsAndGivesItBackAndTheGivingBackEndsEveryMoodButDeath() => Game.Play(game =>
    {
        Pitch pitch = Open(game);
        CharScript plasma = pitch.Own(Plasma, 1.23456f, 0), waller = pitch.Own(Waller, -1, 0);
        plasma.setCharDefault(60, 0, isUpdateDmg: false);
        (waller.cardAll.bhp, waller.cardAll.mss) = ((int)plasma.charEnergyBase + 50, "0");

        // A card's mass is the body's as it stands, and the label under the bar speaks of the card that the hero plays.
        plasma.PlayAs(waller.cardAll);
        game.Frame();
        // Kind and damage come from the waller's card, while the hit points stay at the plasma
        // hero's own 60.
        Assert.Equal((HeroKind.Waller, waller.cardAll.dmg, 60), (plasma.Kind, plasma.charBaseDamage, plasma.charEnergyValue));
        Assert.True(plasma.charRigbody.IsTrigger);
        Assert.Equal(new CircleBody(CharScript.Radius) { Mass = 0 }.Mass, plasma.getCharMassive());
        Assert.True(game.Shows($"60/{waller.cardAll.bhp}"), "The label shows the plasma hero's own full hit points.");

        // One that falls while frozen stays in its ice.
        waller.setCelebrateAnim();
        CharScript fallen = pitch.Rival(Wifal, 1, 2);
        fallen.setIce(isDamage: false);
        fallen.setDeathAnim(isDanim: false);
        Assert.True(fallen.charIce.IsSwitchedOn);
        // Rolled back for heroes that borrowed nothing as well: the waller's celebration ends in
        // Idle, while the fallen one stays in Death.
        Array.ForEach([plasma, waller, fallen], hero => hero.rollBackPlasmaChar());
        CardModel report = plasma.getSendCardModel();
        // The report carries the hero's own card id again, its x of 1.23456 rounded to three
        // decimals, and the 60 hit points it had throughout.
        Assert.Equal((Plasma, "1.235", 60, false), (report.cid, report.px, report.lhp, plasma.charRigbody.IsTrigger));
        Assert.Equal(("Idle", "Death"), (waller.charSpriteAnim.State, fallen.charSpriteAnim.State));
    });

    /// <summary>A hero that falls loses its bar, and keeps the rage aura of its side.</summary>
    [Fact]
    public void AFallenHeroKeepsItsRageAura() => Game.Play(game =>
    {
        Pitch pitch = Open(game);
        CharScript fallen = pitch.Rival(Wifal, 1, 2);
        fallen.setRageAnim(1);
        Node aura = fallen.Node.Find("Rage")!;
        Assert.True(aura.IsSwitchedOn && aura.Children.Any(), "The aura shows before the fall.");

        fallen.setDeathAnim(isDanim: false);
        game.Frame();
        Assert.True(aura.IsSwitchedOn && aura.Children.Any(), "The aura still shows after the fall.");
    });

    [Fact]
    public void WhatABlowOfTheSideOnTurnWouldShowIsPaintedAheadOfIt() => Game.Play(game =>
    {
        Pitch pitch = Open(game);
        CharScript dealer = pitch.Own(Matmus, 0, -2), hero = pitch.Rival(Efe, 0, 0);
        pitch.Aim(dealer, 3, -2);
        // Taken after the aim and before any blow; a set gathered later could hold pictures
        // painted because of the blows themselves.
        HashSet<Picture> ready = game.Foreseen();

        int blow = (int)dealer.getCharDamage();
        hero.Hurt(blow, dealer.SourceId, dealer);
        // Another source id does not spare the second blow from halving. The labels are therefore
        // the blow, its half in whole numbers, and the sum of both.
        hero.Hurt(blow, dealer.SourceId + 1, dealer);
        game.Wait(1);
        string[] shown = [$"-{blow}", $"-{blow / 2}", $"-{blow + blow / 2}"];
        Assert.All(shown, text => Assert.Contains(LabelOf(hero, text).Block, ready));

        // Gathered again before the settle, to hold that the new hit point label was foreseen as
        // well.
        HashSet<Picture> settling = game.Foreseen();
        hero.setCharDamageNormalize();
        game.Frame();
        Assert.Contains(LabelOf(hero, $"{hero.charEnergyValue}/{hero.charEnergyBase}").Block, settling);
    });

    /// <summary>
    /// Single fails when no label or more than one below the hero bears the text, so the text asked
    /// for has to be unique there.
    /// </summary>
    private static Label LabelOf(CharScript hero, string text) => hero.Node.GetAllBelow<Label>().Single(label => label.Text == text);
}
