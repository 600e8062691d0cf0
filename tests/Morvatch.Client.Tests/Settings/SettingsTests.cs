/*
 * Tests the settings screen through a running game: its switches and language, the change of name,
 * and the back key. What was chosen is checked on the screen, in CurrentUser and, for names, in
 * what was sent and stored. One test restarts the game to see what lasts, and another goes down
 * through popups and screens to the question about leaving.
 */
using Morvatch.Client.Economy.Chests;
using Morvatch.Client.Home;
using Morvatch.Client.Social.Settings;
using Morvatch.Client.Social.Settings.Languages;
using Morvatch.Client.Tests.Home;

namespace Morvatch.Client.Tests.Settings;

public sealed class SettingsTests
{
    [Fact]
    public void SwitchesAndLanguageOutliveARestart() => Game.Play(game =>
    {
        var settings = game.OpenSettings();
        var home = game.Find<HomeSceneScript>();
        var music = BackGroundSound.instance!.Node.Require<AudioSource>();
        game.Look("settings");

        // The ON button is the one on show while music is on, so pressing it turns the music off,
        // and OFF turns it on again.
        game.Press(settings.BtnMusicON);
        Assert.False(music.IsPlaying);
        game.Press(settings.BtnMusicOFF);
        Assert.True(music.IsPlaying);
        // Sound and vibration are left off and music on, so that the restart has to restore a
        // mixture and not one value for all.
        game.Press(settings.BtnSoundON);
        game.Press(settings.BtnVibrationON);

        game.Press(settings.BtnLanguage);
        game.Wait(0.5f);
        game.Look("languages");
        // The language in use looks like the others: no row has a picture, but for its flag, that the rest lack.
        Assert.Single(game.Shown<LanguageListItem>()
            .Select(row => string.Join(' ', row.Node.GetAllBelow<Image>()
                .Where(image => image.Node.IsActive)
                .Where(image => image.Sprite?.Name.StartsWith("language_flag", StringComparison.Ordinal) == false)
                .Select(image => image.Sprite!.Name)))
            .Distinct());
        game.Back();
        game.Press(settings.BtnLanguage);
        game.Wait(0.5f);
        game.Press("Türkçe");
        // Choosing a language loads home anew. The scene's name is the same before and after, so
        // the wait is also for the old home to be destroyed.
        game.Until(() => home.IsDestroyed && game.SceneName == SceneNames.Home);
        Assert.True(game.Shows("Sandıklar"));

        game.Restart().Do(again =>
        {
            var reopened = again.OpenSettings();
            Assert.Equal((false, true, false), (CurrentUser.isSound, CurrentUser.isMusic, CurrentUser.isVibration));
            Assert.Equal((6, "Türkçe"), (CLanguage.currentLanguage, reopened.txtLanguage.Text));
            // Only the button for the present state can be pressed.
            Assert.Equal((false, true), (again.CanPress(reopened.BtnSoundON), again.CanPress(reopened.BtnSoundOFF)));
            again.Look("settings-turkish");
        });
    });

    [Fact]
    public void ANameIsSentOncePerEditAndARefusalLeavesTheOldOne() => Game.Play(game =>
    {
        int changes = 0;
        // Hooked up before any edit, so that the count takes in every change the test makes
        // through the form.
        SettingsScreenScript.UsernameChanged += () => changes++;
        var settings = game.OpenSettings();
        var home = game.Find<HomeSceneScript>();
        string first = CurrentUser.Nick;
        // Types without confirming; the caller then chooses between closing, Enter and the button.
        void Edit(string name)
        {
            game.Press(settings.BtnChangeUser);
            game.Stage.Keyboard.ReportText(name);
            game.Frames(2);
        }

        // An empty edit that is closed changes nothing, and no name is sent for it.
        Edit("");
        game.Press(settings.BtnClose);
        Assert.Equal((0, true), (changes, home.HomeCenterObject.IsActive));

        game.Press(home.BtnSettings);
        game.Wait(0.5f);
        Edit("<b>Ann</b>");
        game.Look("settings-typing");
        game.Stage.Keyboard.ReportEnter();
        game.CatchUp();
        // After the refusal the field shows the old name again, with no message beside it.
        Assert.Equal((first, ""), (settings.userName.Text, settings.message.Text));
        game.Look("settings-refused");

        Edit("Çağrı Ann");
        game.Press(settings.BtnConfirmName);
        game.CatchUp();
        Assert.Equal(("Çağrı Ann", "Çağrı Ann", ""), (settings.userName.Text, home.TxtUserName.Text, settings.message.Text));
        // Closing and reopening must not send the name once more: the list below holds just the
        // two confirmed edits.
        game.Back();
        game.Press(home.BtnSettings);
        game.CatchUp();
        Assert.Equal(["<b>Ann</b>", "Çağrı Ann"], game.Sent.OfType<SendChangeNameDM>().Select(sent => sent.n));
        // The refused name was sent but does not count as a change.
        Assert.Equal(1, changes);

        // Runs the update directly, without the field, and the new name must still reach both the
        // screen and the store.
        settings.StartTask(settings.updateUserInfo(CurrentUser.PlayerID, "Zoë Two"));
        game.Until(() => !home.loadingLayer.IsShown);
        Assert.Equal(("Zoë Two", "Zoë Two"), (settings.userName.Text, game.Stored(player => player.Account.Nick)));
    });

    [Fact]
    public void TheBackKeyClosesOneThingAtATimeAndThenAsksToLeave() => Game.Play(game =>
    {
        List<Uri> pages = game.WatchBrowser();
        var settings = game.OpenSettings();
        var home = game.Find<HomeSceneScript>();
        game.Press(settings.BtnHelp);
        Assert.Contains("how to play", game.Read(pages.Single()));

        game.Press(settings.BtnSupport);
        game.Wait(0.5f);
        game.Back();
        // The first Back closes the support form only; the settings need a second.
        Assert.Equal([settings], game.Shown<Popup>());
        game.Back();
        Assert.Empty(game.Shown<Popup>());

        ClientSettings.Current.CommunityLink = "https://chat.example/invite";
        game.TurnTo(home.homeCenterScript.Head_Social);
        game.Press(home.homeCenterScript.BtnSocialDiscord);
        game.Look("community");
        game.Press(home.discordScreen.BtnDiscord);
        Assert.Equal(ClientSettings.Current.CommunityLink, pages[^1].AbsoluteUri);
        game.Press(home.discordScreen.BtnNavLeft);
        Assert.Equal((false, true), (game.IsShown<DiscordScreen>(), game.IsShown<ChestScreen>()));
        game.Back();
        // Back from a neighbouring screen leads to the pages and does not yet ask about leaving.
        Assert.Equal((false, false), (game.IsShown<ChestScreen>(), home.popupExit.IsShown));
        // Goes right from the community to the clan and on to the events, then left twice. Just
        // one screen is open at the end, so each step closed the one before.
        game.Press(home.homeCenterScript.BtnSocialDiscord);
        game.Press(home.discordScreen.BtnNavRight);
        game.Press(home.ClanScreen.BtnNavRight);
        game.Press(home.eventsScreenObject.BtnNavLeft);
        game.Press(home.ClanScreen.BtnNavLeft);
        Assert.Equal([home.discordScreen], game.Shown<ScreenView>());
        game.Back();

        // With nothing left to close, Back brings up the question, and another Back takes it away
        // without leaving. Only the button on it requests the quit.
        game.Back();
        game.Wait(0.5f);
        game.Look("exit");
        game.Back();
        Assert.Equal((false, false), (home.popupExit.IsShown, game.Stage.IsQuitRequested));
        game.Back();
        game.Press(home.popupExit.BtnLeave);
        Assert.True(game.Stage.IsQuitRequested);
    });
}
