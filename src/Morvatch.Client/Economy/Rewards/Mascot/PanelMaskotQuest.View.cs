/*
 * Lays out the mascot's dialog and keeps the pieces that the rest of the class works on. Build
 * puts two columns into one dialog, the quest with its reward and the message that there are no
 * more, and SetPanel later shows one and hides the other. The go and claim buttons also share a
 * column, where IsDone leaves one of them active.
 */
namespace Morvatch.Client.Economy.Rewards.Mascot;

public sealed partial class PanelMaskotQuest
{
    private Node _generalPanel = null!, _finishPanel = null!;
    private Label _txtHeader = null!, _txtDesc = null!, _txtRewardName = null!, _txtRewardValue = null!;
    private Image _imgItem = null!, mascode_icon = null!;
    private Animator mascot = null!;
    private Button _btnClaim = null!, _btnGo = null!, _btnClose = null!, _btnFinish = null!;

    protected override Node Build()
    {
        // Built without a title, because SetPanel writes the header for each quest; the dialog's
        // own title label is kept in _txtHeader for that.
        Dialog dialog = Theme.Dialog("",
            _generalPanel = Theme.Column(20,
                Theme.Well(Dialog.InnerWidth, 180,
                    mascode_icon = Theme.Picture().Sized(140).At(-206, 0),
                    _txtDesc = Theme.Note(27).Tinted(Color.White).Left().Sized(396, 160).At(-124, 0)),
                Theme.Showcase(Theme.Row(14,
                    _imgItem = Theme.Picture().Sized(150),
                    Theme.Column(0,
                        _txtRewardValue = Theme.Value(58).Tinted(Palette.Gold),
                        _txtRewardName = Theme.Value(28))), height: 170),
                _btnGo = Theme.Button("TXT_MASKOT_GO", Tone.Yellow, 340, 100),
                _btnClaim = Theme.Button("TXT_CLAIM", Tone.Green, 340, 100)),
            _finishPanel = Theme.Column(20,
                Theme.Showcase(Theme.Icon("icon_crown", 170), height: 220),
                Theme.Body("TXT_MASKOT_FINISH"),
                _btnFinish = Theme.Button("TXT_OK", Tone.Yellow, 340, 100))).Closable(out Button close);
        (_txtHeader, _btnClose) = (dialog.Title, close);

        // The mascot stands behind the ribbon.
        return Theme.Column(0,
            Theme.Box(400, 330,
                Theme.Glow(560, Palette.Gold.WithAlpha(0.35f)),
                mascot = Animator.Of("mascot").Scaled(1.15f).At(0, -10)),
            dialog).At(0, 10);
    }
}
