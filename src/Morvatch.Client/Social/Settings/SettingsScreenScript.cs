/*
 * Wires the settings popup's buttons to handlers by method name and keeps three on/off settings in
 * step with CurrentUser. Each setting is a pair of buttons of which one is visible. A press writes
 * the flag, saves the config and redraws the pairs from the flags, so the flags decide what is
 * shown. Navigation is handed to the home scene, which init must supply before a handler can use
 * it.
 */
using Morvatch.Client.Home;

namespace Morvatch.Client.Social.Settings;

/// <summary>The player's name, the sound switches, and the ways to language, help, support and promo codes.</summary>
public sealed partial class SettingsScreenScript : Popup
{
    private HomeSceneScript homeSceneScript = null!;

    /// <summary>
    /// Meant to run once per popup: a second call would subscribe onEndMessage to FocusText again,
    /// and it would then run twice for one edit.
    /// </summary>
    public void init(HomeSceneScript home)
    {
        homeSceneScript = home;
        BtnClose.AddListener(nameof(pressBtnClose), Node);
        BtnChangeUser.AddListener(nameof(pressBtnChangeUser), Node);
        BtnConfirmName.AddListener(nameof(ConfirmName), Node);
        BtnHelp.AddListener(nameof(pressBtnHelp), Node);
        BtnSupport.AddListener(nameof(pressBtnSupport), Node);
        BtnLanguage.AddListener(nameof(pressBtnLanguage), Node);
        BtnPromo.AddListener(nameof(pressBtnPromo), Node);

        // A switch's button shows the present state, so it asks for the other.
        BtnSoundON.AddListener(nameof(pressBtnSoundOFF), Node);
        BtnSoundOFF.AddListener(nameof(pressBtnSoundON), Node);
        BtnMusicON.AddListener(nameof(pressBtnMusicOFF), Node);
        BtnMusicOFF.AddListener(nameof(pressBtnMusicON), Node);
        BtnVibrationON.AddListener(nameof(pressBtnVibrationOFF), Node);
        BtnVibrationOFF.AddListener(nameof(pressBtnVibrationON), Node);
        FocusText.EditEnded += onEndMessage;

        version.Text = "Version: " + Globals.getVersion();
        versionCode.Text = FormattableString.Invariant($"Build: {Globals.getFileVersionCode()}");
        // With no choice matching the current language, the label gets null instead of the lookup
        // throwing.
        txtLanguage.Text = CLanguage.Choices.FirstOrDefault(choice => choice.langid == CLanguage.currentLanguage)?.langstr;
        refreshConfigData();
    }

    public void show()
    {
        message.Text = "";
        ShowNameField(false);
        Appear();
    }

    /// <summary>
    /// Only reads the flags, so code that changes them without going through Switch has to call
    /// this to bring the buttons up to date.
    /// </summary>
    public void refreshConfigData()
    {
        ShowSwitch(BtnSoundON, BtnSoundOFF, CurrentUser.isSound);
        ShowSwitch(BtnMusicON, BtnMusicOFF, CurrentUser.isMusic);
        ShowSwitch(BtnVibrationON, BtnVibrationOFF, CurrentUser.isVibration);
    }

    public void pressBtnClose() => homeSceneScript.closeSettingScreen();

    public void pressBtnHelp() => Stage.Platform.OpenLink(CurrentScene.Links.link_help);

    public void pressBtnSupport() => homeSceneScript.showSupport();

    public void pressBtnLanguage() => homeSceneScript.showLanguageScreen();

    public void pressBtnPromo() => homeSceneScript.ShowPromoScreen();

    public void pressBtnSoundON() => Switch(ref CurrentUser.isSound, true);

    public void pressBtnSoundOFF() => Switch(ref CurrentUser.isSound, false);

    public void pressBtnVibrationON() => Switch(ref CurrentUser.isVibration, true);

    public void pressBtnVibrationOFF() => Switch(ref CurrentUser.isVibration, false);

    public void pressBtnMusicON()
    {
        // The flag is set and saved before the track is chosen and started; switching off runs the
        // other way round, stopping the track first.
        Switch(ref CurrentUser.isMusic, true);
        homeSceneScript.backGroundSound.setSoundNameBG(BackGroundSound.HomeMusic);
        homeSceneScript.backGroundSound.playSoundBG();
    }

    public void pressBtnMusicOFF()
    {
        homeSceneScript.backGroundSound.stopSoundBG();
        Switch(ref CurrentUser.isMusic, false);
    }

    private static void ShowSwitch(Node on, Node off, bool isOn)
    {
        on.SetActive(isOn);
        off.SetActive(!isOn);
    }

    /// <summary>
    /// Taking the flag by ref lets one method serve the three settings, which therefore must be
    /// fields, not properties. For example, pressing BtnSoundON calls pressBtnSoundOFF: isSound
    /// becomes false and is saved, then BtnSoundON hides and BtnSoundOFF appears.
    /// </summary>
    private void Switch(ref bool setting, bool isOn)
    {
        setting = isOn;
        CurrentUser.saveGameConfig();
        refreshConfigData();
    }
}
