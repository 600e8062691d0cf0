/*
 * Lays out the settings dialog and fills the buttons, labels and field that the rest of the class
 * works with. Some controls are built in pairs on the same spot, such as the name and its input
 * field, or the on and off buttons. Build places both halves of a pair without choosing between
 * them, so the class has to show one and hide the other.
 */
namespace Morvatch.Client.Social.Settings;

public sealed partial class SettingsScreenScript
{
    private const float TileWidth = 184, TileGap = 14;

    /// <summary>
    /// Build assigns all of these controls, some through out parameters, so they must not be used
    /// before it has run.
    /// </summary>
    public Button BtnClose = null!, BtnHelp = null!, BtnSupport = null!, BtnLanguage = null!, BtnPromo = null!;
    public Button BtnChangeUser = null!, BtnConfirmName = null!;
    public Button BtnSoundON = null!, BtnMusicON = null!, BtnVibrationON = null!;
    public Button BtnSoundOFF = null!, BtnMusicOFF = null!, BtnVibrationOFF = null!;
    public Label userName = null!, message = null!, txtLanguage = null!, version = null!, versionCode = null!;
    public TextField FocusText = null!;

    /// <summary>
    /// txtLanguage sits inside BtnLanguage as its caption, so a new text there changes what the
    /// button says.
    /// </summary>
    protected override Node Build() =>
        Theme.Dialog("TXT_SETTING_TITLE",
            NameWell(),
            Theme.Row(TileGap,
                SwitchTile("icon_sound", "TXT_SETTING_SOUND", out BtnSoundON, out BtnSoundOFF),
                SwitchTile("icon_music", "TXT_SETTING_MUSIC", out BtnMusicON, out BtnMusicOFF),
                SwitchTile("icon_vibration", "TXT_SETTING_VIBRATION", out BtnVibrationON, out BtnVibrationOFF)),
            Theme.Well(Dialog.InnerWidth, 116,
                Theme.Icon("icon_globe", 72).At(-234, 0),
                Theme.Text("TXT_SETTING_LANGUAGE", 30).Left().Within(190).At(-186, 0),
                BtnLanguage = Theme.Button(Tone.Blue, 250, 80, txtLanguage = Theme.Value(29)).At(147, 0)),
            Theme.Row(TileGap,
                BtnHelp = LinkTile("icon_question", "TXT_SETTING_HELP"),
                BtnSupport = LinkTile("icon_support", "TXT_SETTING_SUPPORT"),
                BtnPromo = LinkTile("icon_ticket", "TXT_PROMO_TITLE")),
            Theme.Row(40,
                version = Theme.Note(22).Tinted(Palette.Muted),
                versionCode = Theme.Note(22).Tinted(Palette.Muted))).Closable(out BtnClose);

    /// <summary>
    /// Both buttons have the same size and place, so only one of them should be active at a time.
    /// </summary>
    private static Node SwitchTile(string icon, string key, out Button on, out Button off) =>
        Theme.Well(TileWidth, 240,
            Theme.Icon(icon, 84).At(0, 64),
            Theme.Text(key, 26).Within(TileWidth - 20).At(0, -2),
            on = Theme.Button("TXT_SETTING_ON", Tone.Green, 152, 76).At(0, -68),
            off = Theme.Button("TXT_SETTING_OFF", Tone.Red, 152, 76).At(0, -68));

    /// <summary>
    /// The caption is 184 - 36 = 148 wide, which leaves 18 free on either side of the tile.
    /// </summary>
    private static Button LinkTile(string icon, string key) =>
        Theme.Button(Tone.Violet, TileWidth, 156,
            Theme.Column(2, Theme.Icon(icon, 80), Theme.Text(key, 24).Sized(TileWidth - 36, 34)));

    /// <summary>
    /// The field is 368 wide around -4, from -188 to 180, and so lies over the name label. The edit
    /// and confirm buttons likewise share the spot at 234, which is why ShowNameField switches both
    /// pairs together.
    /// </summary>
    private Node NameWell() =>
        Theme.Well(Dialog.InnerWidth, 176,
            Theme.Icon("icon_person", 72).At(-234, 0),
            Theme.Caption("TXT_SETTING_NAME").Left().At(-186, 58),
            userName = Theme.Value(38).Left().Within(360).At(-186, 0),
            FocusText = Theme.Field("TXT_SETTING_NEW_NAME", 368).At(-4, 0),
            BtnChangeUser = Theme.IconButton("icon_edit", Tone.Blue).At(234, 0),
            BtnConfirmName = Theme.IconButton("glyph_check", Tone.Green).At(234, 0),
            message = Theme.Note(22).Tinted(Palette.Bad).Left().Within(460).At(-186, -60));
}
