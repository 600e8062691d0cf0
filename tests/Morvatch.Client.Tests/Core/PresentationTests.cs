/*
 * Checks what the player reads and hears: the choice of language, Russian plurals, the writing of
 * times and amounts, sound effects, music across scenes and the microphone panel. CLanguage holds
 * its language and texts statically, so the tests call setLanguage first and then initLanguage,
 * which loads the texts. The sound tests look at the audio sources that exist at a given moment of
 * game time.
 */
using System.Globalization;

namespace Morvatch.Client.Tests.Core;

/// <summary>Languages, formats and the sound players.</summary>
public sealed class PresentationTests
{
    /// <summary>
    /// Turkish on the device gives 6, and Japanese falls back to English, 1. A stored 8 beats the
    /// device. A stored 42 is kept as it is, but its texts come out in English.
    /// </summary>
    [Theory]
    [InlineData("tr", null, 6, "İptal")]
    [InlineData("ja", null, 1, "Cancel")]
    [InlineData("tr", 8, 8, "Отмена")]
    [InlineData("tr", 42, 42, "Cancel")]
    public void TheStoredLanguageGoesBeforeTheDevicesAndEnglishStandsIn(string device, int? stored, int id, string text) =>
        Game.Play(game =>
        {
            ((Computer)game.Stage.Platform.Device).SystemLanguage = device;
            if (stored is { } chosen)
                CLanguage.setLanguage(chosen);
            // Setting the language loads no texts. Until initLanguage has run, a key gives an
            // empty text, and afterwards an unknown key gives itself.
            Assert.Equal("", CLanguage.gLT("TXT_CANCEL"));

            CLanguage.initLanguage();

            Assert.Equal(id, game.Stage.Platform.Preferences.GetInt("CurrentLang84"));
            Assert.Equal((text, "TXT_NONE"), (CLanguage.gLT("TXT_CANCEL"), CLanguage.gLT("TXT_NONE")));
        });

    [Fact]
    public void ARussianNounAgreesWithItsNumber() => Game.Play(_ =>
    {
        const int russian = 8;
        const string key = "TXT_POPUP_CARD_DETAIL_REQ_CARD";
        CLanguage.setLanguage(russian);
        CLanguage.initLanguage();

        // The last digits decide: 1 and 21 take the first form, 4 and 102 the second, 5 the third.
        // 11 and 112 take the third as well, although they end in 1 and 2.
        Assert.Equal(["карта", "карты", "карт", "карт", "карт", "карта", "карты"],
            new long[] { 1, 4, 5, 11, 112, 21, 102 }.Select(count => CLanguage.Noun(key, count)));
        Assert.Equal(("Карты", "Отмена"), (CLanguage.gLT(key), CLanguage.Noun("TXT_CANCEL", 2)));
    });

    [Fact]
    public void TimesAndBoxCodesAreWrittenOut() => Game.Play(_ =>
    {
        CLanguage.setLanguage(Game.English);
        CLanguage.initLanguage();
        long[] times = [-5000, 999, 5000, 60_000, 3_600_000, 90_061_000];

        // The last time is a day, an hour, a minute and a second. FormatTimeFull keeps just the
        // largest unit, FormatTimeLive writes them all, and less than a second gives an empty text
        // in both.
        Assert.Equal(["", "", "5 s", "1 min ", "1 h ", "1 Day "], times.Select(Globals.FormatTimeFull));
        Assert.Equal(["", "", "05", "01:00", "01:00:00", "1 Day 01:01:01"], times.Select(Globals.FormatTimeLive));
        Assert.Equal(("00:00:00", "60 min"), (Globals.FormatTime(0), Globals.FormatMinutes(3_600_000)));
        Assert.Equal(["Silver Chest", "Legendary Chest", ""], new[] { 999, 996, 995 }.Select(Globals.getChestRare));
        Assert.Equal(["Common", "Legendary", ""], new[] { 999, 996, 5 }.Select(Globals.getCardRare));
    });

    /// <summary>
    /// The unit is chosen before rounding, so 999,999 becomes 1,000.0K and not 1.00M. 1,235,000 is
    /// rounded to 1.24M, with a comma in German.
    /// </summary>
    [Theory]
    [InlineData("en-US", 9_999, "9,999")]
    [InlineData("en-US", 10_000, "10.0K")]
    [InlineData("en-US", 999_999, "1,000.0K")]
    [InlineData("de-DE", 1_235_000, "1,24M")]
    [InlineData("en-US", 2_500_000_000, "2.50B")]
    public void AmountsAreShortenedWithTheDevicesMarks(string culture, long amount, string text)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        Assert.Equal(text, Globals.FormatCoins(amount));
    }

    [Fact]
    public void EffectsObeyTheSettingsAndAreClearedAwayWhenOver() => Game.Play(game =>
    {
        AllSound sound = game.Show(() => Node.With<AllSound>());
        // A function, so that the sources are looked up anew at each check.
        IEnumerable<AudioSource> Sources() => sound.Node.GetAllBelow<AudioSource>();

        sound.playSoundEffectDelay("Click1", 0.1f);
        sound.playSoundEffectDelay("Win", 0.2f);
        game.Wait(0.25f);
        // Both effects are due by 0.25 seconds, but the source of the first is already gone.
        Assert.Equal("Win", Assert.Single(Sources()).Clip!.Name);

        CurrentUser.isMusic = false;
        // A looping effect obeys the music switch, which is why it stays silent here.
        Assert.False(sound.playSoundEffect("Click1", isLoop: true).IsPlaying);
        game.Wait(10);
        CurrentUser.isSound = false;
        sound.playSoundEffect("Click1");
        Assert.Empty(Sources());
    });

    [Fact]
    public void TheMusicPlaysOnAcrossScenes() => Game.Play(game =>
    {
        game.Show(() => Node.With<BackGroundSound>()).SwitchTo(BackGroundSound.HomeMusic);
        BackGroundSound second = game.Show(() => Node.With<BackGroundSound>());
        second.setSoundNameBG(BackGroundSound.BattleMusic);

        // Both players act on the one source. Setting the name leaves bg1 playing, and SwitchTo
        // changes the clip.
        AudioSource source = Assert.Single(game.Shown<AudioSource>());
        Assert.Equal((true, "bg1"), (source.IsPlaying, source.Clip!.Name));
        second.SwitchTo(BackGroundSound.BattleMusic);
        Assert.Equal((true, "game1"), (source.IsPlaying, source.Clip!.Name));
    });

    [Fact]
    public void TheMicrophonePanelLingersAfterThePermission() => Game.Play(game =>
    {
        NewWarningPanel panel = game.Show(() => Node.With<NewWarningPanel>());
        int grants = 0;
        NewWarningPanel.IsMicrophonePermissionGranted += () => grants++;
        panel.init();
        game.Wait(0.3f);
        game.Look("microphone");

        game.Press("TXT_ACCEPT");
        // The grant is announced at once, while the panel stays up a little longer.
        Assert.Equal((1, true), (grants, panel.IsShown));
        game.Wait(0.6f);
        Assert.False(panel.IsShown);
    });
}
